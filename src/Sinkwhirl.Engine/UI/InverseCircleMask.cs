using System.Numerics;

namespace Sinkwhirl.Engine.UI;

/// <summary>
/// Darkness over the whole screen with a round hole: the ellipse inscribed in this object's rectangle, with its
/// scale. Scaling the object up widens the hole until the screen is uncovered; at scale zero the screen is dark.
/// Drawn in <see cref="Graphic.Color"/> (black by default); as a raycast target it stops the pointer outside the hole.
/// </summary>
public sealed class InverseCircleMask : Graphic
{
    public InverseCircleMask() => Color = Color.Black;

    internal override void Draw(CanvasPainter painter, in Matrix3x2 toScreen, float groupAlpha)
    {
        var color = DrawColor(groupAlpha);
        if (color.A <= 0f) return;
        painter.InverseEllipse(RectTransform.Rect, toScreen, color);
    }

    internal override bool CoversWhenFlat => true;

    internal override bool ContainsLocal(Vector2 localPoint, UIRect rect)
    {
        if (rect.Width <= 0f || rect.Height <= 0f) return true;
        var d = (localPoint - rect.Center) / (rect.Size * 0.5f);
        return d.LengthSquared() > 1f;
    }
}
