using System.Numerics;

namespace Sinkwhirl.Engine.UI;

/// <summary>
/// A layer of UI drawn over the 3D view in screen space. A root canvas (one without a parent rectangle) covers
/// the screen: its rectangle is the screen's size divided by the <see cref="CanvasScaler"/>'s factor, so its
/// children are laid out in reference units. Root canvases draw by <see cref="SortOrder"/>, lowest first, then
/// in hierarchy order; the last drawn is in front and gets the pointer first. A canvas inside another canvas
/// draws with it, in hierarchy order, and switching it off hides its part of the tree.
/// Switching the component off (<see cref="Component.Enabled"/>) hides the canvas and takes it out of input.
/// </summary>
public sealed class Canvas : Component
{
    private RectTransform? m_rect;
    private int m_sortOrder;
    private int m_appliedWidth = -1;
    private int m_appliedHeight = -1;
    private float m_scaleFactor = 1f;

    internal int RegistrationSequence;

    public RectTransform RectTransform => m_rect ?? Bind();

    /// <summary>Drawing order among root canvases: higher is drawn later, in front.</summary>
    public int SortOrder
    {
        get => m_sortOrder;
        set => m_sortOrder = value;
    }

    /// <summary>How many screen pixels one canvas unit covers, as the scaler last set it.</summary>
    public float ScaleFactor
    {
        get
        {
            RectTransform.EnsureLayout();
            return m_scaleFactor;
        }
    }

    /// <summary>True when this canvas has no parent rectangle and so covers the screen on its own.</summary>
    public bool IsRoot => RectTransform.ParentRect is null;

    protected override void Awake() => Bind();

    protected override void OnEnable() => Owner.Runtime.UI.Register(this);

    protected override void OnDisable() => Owner.Runtime.UI.Unregister(this);

    protected override void OnDestroy()
    {
        if (m_rect is not null && m_rect.Canvas == this) m_rect.Canvas = null;
    }

    /// <summary>Sizes a root canvas's rectangle to the screen and scale; cheap when nothing changed.</summary>
    internal void DriveRootRect()
    {
        var runtime = Owner.Runtime;
        int width = Math.Max(1, runtime.ScreenWidth), height = Math.Max(1, runtime.ScreenHeight);
        var scaler = GetComponent<CanvasScaler>();
        float scale = scaler is { Enabled: true } ? scaler.ScaleFactorFor(width, height) : 1f;
        if (width == m_appliedWidth && height == m_appliedHeight && scale == m_scaleFactor) return;

        m_appliedWidth = width;
        m_appliedHeight = height;
        m_scaleFactor = scale;
        var half = new Vector2(0.5f);
        RectTransform.SetDriven(Vector2.Zero, Vector2.Zero, half, new Vector2(width, height) * 0.5f, new Vector2(width / scale, height / scale));
        Transform.LocalScale = new Vector3(scale, scale, 1f);
        Transform.LocalRotation = Quaternion.Identity;
    }

    private RectTransform Bind()
    {
        if (m_rect is not null) return m_rect;
        m_rect = RectTransform.Of(Owner);
        if (m_rect.Canvas is { } other && other != this && !other.IsDestroyed)
            throw new InvalidOperationException($"{Owner} already has a canvas.");
        m_rect.Canvas = this;
        return m_rect;
    }
}
