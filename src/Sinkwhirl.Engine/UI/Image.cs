/*
 * Draws a sprite or colour as a fan of triangles around the centre of an outline, and hit-tests
 * the pointer against the same fitted rectangle. Draw takes that rectangle from ShapeRect, shrinks
 * it for a linear fill or cuts the outline for a radial one, then hands the points to the painter.
 * The setters raise no change signal; instead KeepsGeometry compares the current settings with
 * those stored by RememberGeometrySettings.
 */
using System.Numerics;

namespace Sinkwhirl.Engine.UI;

/// <summary>
/// A sprite or a plain colour filling its rectangle, as a rectangle, a rounded rectangle or an ellipse drawn
/// procedurally. <see cref="FillAmount"/> with a <see cref="FillMethod"/> shows part of it (progress bars, timers).
/// <see cref="PreserveAspect"/> fits the sprite's proportions (or a circle) inside the rectangle.
/// </summary>
public sealed class Image : Graphic
{
    private float m_cornerRadius = 24f;
    private float m_fillAmount = 1f;
    /// <summary>
    /// The settings at the last RememberGeometrySettings call, in the order Settings lists them.
    /// </summary>
    private (Sprite?, ImageShape, float, ImageFillMethod, float, ImageFillOrigin, bool, bool) m_drawn;

    public Sprite? Sprite { get; set; }

    public ImageShape Shape { get; set; } = ImageShape.Rectangle;

    /// <summary>The corner radius of a rounded rectangle, in canvas units; cut to half the shorter side.</summary>
    public float CornerRadius
    {
        get => m_cornerRadius;
        set
        {
            if (!(value >= 0f) || !float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, $"{Owner}: the corner radius must be zero or more.");
            m_cornerRadius = value;
        }
    }

    public ImageFillMethod FillMethod { get; set; } = ImageFillMethod.None;

    /// <summary>The part shown, from 0 to 1 (values outside are clamped).</summary>
    public float FillAmount
    {
        get => m_fillAmount;
        set
        {
            // NaN has to be refused here because Math.Clamp would let it through; infinities
            // simply clamp to 0 or 1.
            if (float.IsNaN(value)) throw new ArgumentException($"{Owner}: the fill amount must be a number.", nameof(value));
            m_fillAmount = Math.Clamp(value, 0f, 1f);
        }
    }

    public ImageFillOrigin FillOrigin { get; set; } = ImageFillOrigin.Left;

    /// <summary>Whether a radial fill sweeps clockwise.</summary>
    public bool FillClockwise { get; set; } = true;

    public bool PreserveAspect { get; set; }

    internal override void Draw(CanvasPainter painter, in Matrix3x2 toScreen, float groupAlpha)
    {
        var color = DrawColor(groupAlpha);
        if (color.A <= 0f) return;
        var full = ShapeRect();
        if (full.Width <= 0f || full.Height <= 0f) return;
        // Without a fill method the stored amount is ignored, so an image left at amount 0 still
        // draws whole.
        float fill = FillMethod == ImageFillMethod.None ? 1f : m_fillAmount;
        if (fill <= 0f) return;

        // Linear fills shrink the rectangle before the outline is built, so a partly filled
        // rounded bar is rounded at both ends. At width 200, amount 0.25 and origin Right, the
        // shape is 50 wide and starts at XMax - 50. Any origin other than Right fills from the
        // left, and any other than Top from the bottom.
        var shape = full;
        if (FillMethod == ImageFillMethod.Horizontal && fill < 1f)
        {
            float width = full.Width * fill;
            shape = new UIRect(FillOrigin == ImageFillOrigin.Right ? full.XMax - width : full.X, full.Y, width, full.Height);
        }
        else if (FillMethod == ImageFillMethod.Vertical && fill < 1f)
        {
            float height = full.Height * fill;
            shape = new UIRect(full.X, FillOrigin == ImageFillOrigin.Top ? full.YMax - height : full.Y, full.Width, height);
        }

        // The rows of the matrix are the screen images of the two unit axes; the longer one
        // counts, so a scale of 2 by 1 gives 2.
        float pixelsPerUnit = MathF.Max(new Vector2(toScreen.M11, toScreen.M12).Length(), new Vector2(toScreen.M21, toScreen.M22).Length());
        Span<Vector2> ring = stackalloc Vector2[ShapeGeometry.MaxRingPoints];
        int count = Shape switch
        {
            ImageShape.RoundedRectangle => ShapeGeometry.RoundedRectangle(shape, m_cornerRadius, pixelsPerUnit, ring),
            ImageShape.Circle => ShapeGeometry.Ellipse(shape, pixelsPerUnit, ring),
            _ => ShapeGeometry.Rectangle(shape, ring),
        };
        var outline = ring[..count];
        var centre = shape.Center;

        if (FillMethod == ImageFillMethod.Radial360 && fill < 1f)
        {
            Span<Vector2> cut = stackalloc Vector2[ShapeGeometry.MaxRingPoints + 2];
            // Angles grow counterclockwise with Y up, so a clockwise sweep is negative: a quarter
            // fill from Top runs from PI / 2 by -PI / 2 and ends at the right.
            float sweep = fill * MathF.PI * 2f * (FillClockwise ? -1f : 1f);
            int cutCount = ShapeGeometry.RadialCut(centre, outline, StartAngle(FillOrigin), sweep, cut);
            painter.Fan(centre, cut[..cutCount], closed: false, toScreen, color, Sprite, full);
        }
        else painter.Fan(centre, outline, closed: true, toScreen, color, Sprite, full);
    }

    private protected override bool KeepsGeometry() => m_drawn == Settings();

    private protected override void RememberGeometrySettings() => m_drawn = Settings();

    /// <summary>
    /// A new setting that affects Draw must be added here, or changing it will leave the old
    /// geometry in use.
    /// </summary>
    private (Sprite?, ImageShape, float, ImageFillMethod, float, ImageFillOrigin, bool, bool) Settings() =>
        (Sprite, Shape, m_cornerRadius, FillMethod, m_fillAmount, FillOrigin, FillClockwise, PreserveAspect);

    /// <summary>
    /// The fill and the rounded corners play no part, so a half-empty bar catches the pointer over
    /// its full area. For a circle the offset is divided by the half size, turning the ellipse into
    /// a unit circle: in 200 by 100, a point 60 right of centre gives 0.36 and is inside.
    /// </summary>
    internal override bool ContainsLocal(Vector2 localPoint, UIRect rect)
    {
        var r = ShapeRect();
        if (Shape != ImageShape.Circle) return r.Contains(localPoint);
        if (r.Width <= 0f || r.Height <= 0f) return false;
        var d = (localPoint - r.Center) / (r.Size * 0.5f);
        return d.LengthSquared() <= 1f;
    }

    /// <summary>The rectangle the shape fills: the whole rectangle, or the centred part with the right proportions.</summary>
    private UIRect ShapeRect()
    {
        var rect = RectTransform.Rect;
        if (!PreserveAspect) return rect;
        // Zero means there are no proportions to keep, as for a rectangle without a sprite, and
        // the whole rectangle is used.
        float aspect = Sprite?.Aspect ?? (Shape == ImageShape.Circle ? 1f : 0f);
        if (aspect <= 0f || rect.Height <= 0f) return rect;
        float width = rect.Width, height = rect.Height;
        // The side with room to spare is cut: 300 by 100 at aspect 1 becomes 100 by 100, moved 100
        // to the right.
        if (width / height > aspect) width = height * aspect;
        else height = width / aspect;
        return new UIRect(rect.X + (rect.Width - width) * 0.5f, rect.Y + (rect.Height - height) * 0.5f, width, height);
    }

    private static float StartAngle(ImageFillOrigin origin) => origin switch
    {
        ImageFillOrigin.Right => 0f,
        ImageFillOrigin.Top => MathF.PI / 2f,
        ImageFillOrigin.Left => MathF.PI,
        _ => MathF.PI * 1.5f,
    };
}
