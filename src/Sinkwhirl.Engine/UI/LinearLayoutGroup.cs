/*
 * Lines children up along one axis, with a single Arrange serving both rows and columns. It
 * translates width and height into "along" and "across" according to IsHorizontal, measures the
 * whole line to align it, then walks a cursor through the children and turns each position back
 * into X and Y for Place. Setters only mark the layout dirty; LayoutGroup.EnsureBuilt calls
 * Arrange.
 */
using System.Numerics;

namespace Sinkwhirl.Engine.UI;

/// <summary>
/// Children in one row or one column with <see cref="Spacing"/> between them. Each keeps its own size unless the
/// group controls it: along the line, controlled children share the room equally; across it, they fill it.
/// </summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    private float m_spacing;
    private bool m_controlWidth;
    private bool m_controlHeight;

    public float Spacing
    {
        get => m_spacing;
        set
        {
            m_spacing = ValidSpacing(value, nameof(Spacing));
            SetDirty();
        }
    }

    public bool ControlChildWidth
    {
        get => m_controlWidth;
        set
        {
            m_controlWidth = value;
            SetDirty();
        }
    }

    public bool ControlChildHeight
    {
        get => m_controlHeight;
        set
        {
            m_controlHeight = value;
            SetDirty();
        }
    }

    /// <summary>True for a row, false for a column.</summary>
    private protected abstract bool IsHorizontal { get; }

    protected override void Arrange(UIRect inner, IReadOnlyList<RectTransform> children)
    {
        int count = children.Count;
        if (count == 0) return;
        bool horizontal = IsHorizontal;
        float along = horizontal ? inner.Width : inner.Height;
        float across = horizontal ? inner.Height : inner.Width;
        bool controlAlong = horizontal ? m_controlWidth : m_controlHeight;
        bool controlAcross = horizontal ? m_controlHeight : m_controlWidth;
        // The gaps come off before dividing: 320 long with 3 children and spacing 10 leaves 300,
        // so 100 each.
        float share = (along - m_spacing * (count - 1)) / count;

        float total = 0f;
        for (int i = 0; i < count; i++) total += controlAlong ? share : Along(children[i].Rect.Size, horizontal);
        total += m_spacing * (count - 1);

        // Horizontal and vertical alignment swap roles with the direction, since each factor must
        // scale the leftover on its own axis.
        float alignAlong = horizontal ? ChildAlignment.Horizontal() : ChildAlignment.FromTop();
        float alignAcross = horizontal ? ChildAlignment.FromTop() : ChildAlignment.Horizontal();
        // Children of 50 and 70 with spacing 10 total 130; in 320 at factor 0.5 the cursor starts
        // at 95. Controlled children use up the whole length, so nothing is left to align. A line
        // that is too long makes the leftover negative and overflows.
        float cursor = (along - total) * alignAlong;
        for (int i = 0; i < count; i++)
        {
            var child = children[i];
            var own = child.Rect.Size;
            float length = controlAlong ? share : Along(own, horizontal);
            float thickness = controlAcross ? across : Along(own, !horizontal);
            float offset = (across - thickness) * alignAcross;
            // Y grows upwards, so a column moves down by subtracting the cursor from YMax.
            if (horizontal) Place(child, new Vector2(inner.X + cursor, inner.YMax - offset), new Vector2(length, thickness));
            else Place(child, new Vector2(inner.X + offset, inner.YMax - cursor), new Vector2(thickness, length));
            cursor += length + m_spacing;
        }
    }

    private static float Along(Vector2 size, bool horizontal) => horizontal ? size.X : size.Y;
}
