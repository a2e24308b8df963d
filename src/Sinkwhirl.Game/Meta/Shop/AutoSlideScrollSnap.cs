using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI.Inert;
using System.Collections;

namespace Sinkwhirl.Game.Meta.Shop;

/// <summary>The carousel that pages through offer banners. Every operation does nothing here; its banner-count event keeps its subscribers and is never raised.</summary>
public class AutoSlideScrollSnap : Component
{
    public bool hideOutSideRect;
    public float autoSlideTime;
    public PageScroller.ScrollDirection direction;
    public PageScroller? pageScroller;
    public PaginationDotReactor? pageDotReactor;
    public RectTransform? mainRect;
    public LayoutGroup? layoutGroup;
    public ScrollRect? scrollRect;
    public RectTransform? currentRect;

    private Routine? _autoSlide;
    private int _currentPage;
    private int _totalPageNum;
    private bool _isSliding;
    private Wait? _cachedWait;
    public bool IsInShop;

    /// <summary>The number of banners changed; raised by nothing here.</summary>
    public event Action? OnChangeBannerAmount;

    public int GetAvailableBanner() => 0;
    public void ResetWhenOpenShop() { }
    public void ResetWhenCloseShop() { }
    public void StartSetUp() { }
    public void CancelSetUp() { }
    public void HandleRectSize() { }
    public void StartAutoSlide() { }
    public void StopAutoSlide() { }
    public void ChangePagination(int number) { }
    public IEnumerator? C_AutoSlide() => null;

    protected override void Start() { }
    protected override void LateUpdate() { }
    protected override void OnEnable() { }
    protected override void OnDisable() { }
}
