using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI;

/// <summary>
/// Base of every view and popup, identified by a value of <typeparamref name="T"/>. Entering switches its canvas
/// and input on, leaving switches both off; being covered by another popup only takes its interactivity away.
/// </summary>
public abstract class GameView<T> : Component where T : struct, Enum
{
    public RectTransform? moveablePanel;
    public Image? background;
    public CanvasGroup? canvasGroup;
    public Canvas? _canvas;
    public T id;

    protected bool isInit;
    protected Vector2 _anchorMin;
    protected Vector2 _anchorMax;
    private RectTransform? _rectTransform;

    public T ID => id;

    public Canvas? Canvas => _canvas;

    /// <summary>The view's own rectangle, looked up on the first read.</summary>
    public RectTransform? RectTransform => _rectTransform ??= GetComponent<RectTransform>();

    public bool IsInit => isInit;

    public virtual void SetId(T value) => id = value;

    /// <summary>Runs once: records the anchors, finds the nearest canvas when none is set, then <see cref="SilentInit"/>.</summary>
    public void Init()
    {
        if (isInit) return;
        if (RectTransform is { } rect)
        {
            _anchorMin = rect.AnchorMin;
            _anchorMax = rect.AnchorMax;
        }
        if (_canvas is null) _canvas = GetComponentInParent<Canvas>();
        SilentInit(false);
        isInit = true;
    }

    public virtual void SilentInit(bool force) { }

    public void AdjustAnchor(float minX, float minY, float maxX, float maxY)
    {
        _anchorMin = new Vector2(minX, minY);
        _anchorMax = new Vector2(maxX, maxY);
        if (RectTransform is { } rect) rect.SetAnchors(_anchorMin, _anchorMax);
    }

    public virtual void OnEnter(bool isAnim, bool isSlide)
    {
        if (!isInit) Init();
        SetCanvasOn(true);
        if (canvasGroup is not null)
        {
            canvasGroup.Alpha = 1f;
            canvasGroup.Interactable = true;
            canvasGroup.BlocksRaycasts = true;
        }
    }

    public virtual void OnExit(bool isAnim, bool isSlide)
    {
        if (canvasGroup is not null)
        {
            canvasGroup.Interactable = false;
            canvasGroup.BlocksRaycasts = false;
        }
        SetCanvasOn(false);
    }

    public virtual void GoBack() => OnExit(true, false);

    public virtual void OnKeyBack() => GoBack();

    /// <summary>Another popup opened over this one: it stays visible and keeps blocking input, but cannot be used.</summary>
    public virtual void OnBecameEclipsed()
    {
        if (canvasGroup is not null) canvasGroup.Interactable = false;
    }

    public RectTransform? GetMovablePanelRect() => moveablePanel;

    protected void SetCanvasOn(bool on)
    {
        if (_canvas.IsAlive()) _canvas!.Enabled = on;
    }
}
