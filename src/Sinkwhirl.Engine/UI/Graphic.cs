using System.Numerics;

namespace Sinkwhirl.Engine.UI;

/// <summary>
/// Something drawn on a canvas: an image, a label, a mask. It is drawn in <see cref="Color"/> modulated by a
/// <see cref="Tint"/> that transitions cross-fade (a button's colour block), and by the alpha of the canvas
/// groups above it. A graphic with <see cref="RaycastTarget"/> set catches the pointer where it is drawn.
/// One graphic per object.
/// </summary>
public abstract class Graphic : Component
{
    private RectTransform? m_rect;
    private Color m_color = Color.White;
    private Color m_tint = Color.White;
    private Color m_fadeFrom;
    private Color m_fadeTo;
    private float m_fadeElapsed;
    private float m_fadeDuration;

    internal bool IsFading;
    private GraphicGeometry? m_geometry;

    public RectTransform RectTransform => m_rect ?? Bind();

    public Color Color
    {
        get => m_color;
        set
        {
            if (!value.IsFinite) throw new ArgumentException($"{Owner}: colour channels must be numbers, got {value}.", nameof(value));
            m_color = value;
        }
    }

    /// <summary>The colour a transition has faded to; multiplied with <see cref="Color"/> when drawing.</summary>
    public Color Tint => m_tint;

    /// <summary>Whether the pointer stops at this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Fades <see cref="Tint"/> to <paramref name="target"/> over real seconds (at once for 0), unaffected by the time scale.</summary>
    public void CrossFadeColor(Color target, float duration)
    {
        if (!target.IsFinite) throw new ArgumentException($"{Owner}: colour channels must be numbers, got {target}.", nameof(target));
        if (float.IsNaN(duration)) throw new ArgumentException($"{Owner}: the fade duration must be a number.", nameof(duration));
        if (duration <= 0f || m_tint == target)
        {
            m_tint = target;
            m_fadeDuration = 0f;
            return;
        }
        m_fadeFrom = m_tint;
        m_fadeTo = target;
        m_fadeElapsed = 0f;
        m_fadeDuration = duration;
        if (!IsFading) Owner.Runtime.UI.StartFade(this);
    }

    protected override void Awake() => Bind();

    protected override void OnDestroy()
    {
        if (m_rect is not null && m_rect.Graphic == this) m_rect.Graphic = null;
    }

    /// <summary>Moves the fade on; false once it is done.</summary>
    internal bool AdvanceFade(float realDelta)
    {
        if (m_fadeDuration <= 0f || IsDestroyed) return false;
        m_fadeElapsed += realDelta;
        float t = m_fadeElapsed / m_fadeDuration;
        if (t >= 1f)
        {
            m_tint = m_fadeTo;
            m_fadeDuration = 0f;
            return false;
        }
        m_tint = Color.Lerp(m_fadeFrom, m_fadeTo, t);
        return true;
    }

    /// <summary>The colour to draw with under groups whose alphas multiply to <paramref name="groupAlpha"/>.</summary>
    internal Color DrawColor(float groupAlpha)
    {
        var c = m_color * m_tint;
        return c with { A = c.A * groupAlpha };
    }

    /// <summary>Draws the graphic; <paramref name="toScreen"/> maps its own space to screen pixels (origin top left).</summary>
    internal abstract void Draw(CanvasPainter painter, in Matrix3x2 toScreen, float groupAlpha);

    /// <summary>
    /// Draws the graphic, or hands the painter what it drew last time when it would draw the same again: the same
    /// placement, colour, rectangle and settings (<see cref="KeepsGeometry"/>) under the same painter stamp.
    /// </summary>
    internal void Paint(CanvasPainter painter, in Matrix3x2 toScreen, float groupAlpha)
    {
        var color = DrawColor(groupAlpha);
        var rect = RectTransform.Rect;
        long stamp = painter.Stamp;
        var geometry = m_geometry;
        if (geometry is not null && geometry.BuiltFrom(stamp, toScreen, color, rect) && KeepsGeometry())
        {
            painter.Replay(geometry);
            return;
        }
        geometry = m_geometry ??= new GraphicGeometry();
        painter.BeginCapture();
        Draw(painter, toScreen, groupAlpha);
        painter.EndCapture(geometry);
        (geometry.PainterStamp, geometry.ToScreen, geometry.Color, geometry.Rect) = (stamp, toScreen, color, rect);
        RememberGeometrySettings();
    }

    /// <summary>Whether the settings the graphic's own drawing reads are those it last drew with.</summary>
    private protected virtual bool KeepsGeometry() => true;

    /// <summary>Notes the settings the graphic just drew with, for <see cref="KeepsGeometry"/>.</summary>
    private protected virtual void RememberGeometrySettings()
    {
    }

    /// <summary>Whether a world point (screen pixels, origin lower left) is on the graphic.</summary>
    internal bool ContainsWorld(Vector2 world)
    {
        var rect = RectTransform;
        return rect.WorldToLocal(world, out var local) ? ContainsLocal(local, rect.Rect) : CoversWhenFlat;
    }

    /// <summary>Whether the graphic still covers points when its transform is squashed flat.</summary>
    internal virtual bool CoversWhenFlat => false;

    /// <summary>Whether a point in the graphic's own space is on it.</summary>
    internal virtual bool ContainsLocal(Vector2 localPoint, UIRect rect) => rect.Contains(localPoint);

    private RectTransform Bind()
    {
        if (m_rect is not null) return m_rect;
        m_rect = RectTransform.Of(Owner);
        if (m_rect.Graphic is { } other && other != this && !other.IsDestroyed)
            throw new InvalidOperationException($"{Owner} already has a {other.GetType().Name}; an object carries one graphic.");
        m_rect.Graphic = this;
        return m_rect;
    }
}
