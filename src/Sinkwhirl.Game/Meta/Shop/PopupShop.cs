using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Meta.Shop;

/// <summary>The shop popup. Entering and leaving go to the popup base unchanged; a back request leaves it open, and a popup opening over it does not take its input away.</summary>
public class PopupShop : GamePopup
{
    public ShopContentController? shopContentController;
    public RectTransform? contentContainer;
    public Transform? previousParent;

    public void ShowTaskBar() { }
    public void HideTaskbar() { }
    public void OnCloseClicked() { }

    protected override void Update() { }

    public override void OnEnter(bool isAnim, bool isSlide) => base.OnEnter(isAnim, isSlide);
    public override void OnExit(bool isAnim, bool isSlide) => base.OnExit(isAnim, isSlide);

    /// <summary>A back request leaves the shop open.</summary>
    public override void GoBack() { }

    /// <summary>Another popup in front leaves the shop usable.</summary>
    public override void OnBecameEclipsed() { }
}
