/*
 * Lays children out in cells of one size, row by row. The setters only store a value and mark the
 * layout dirty; LayoutGroup.EnsureBuilt later calls Arrange with the padded rectangle and the
 * active children. Arrange settles the columns first, derives the rows from them, aligns the block
 * as a whole and passes each cell to Place.
 */
using System.Numerics;

namespace Sinkwhirl.Engine.UI;

/// <summary>Children in cells of <see cref="CellSize"/>, filled row by row from the upper left; the block sits by <see cref="LayoutGroup.ChildAlignment"/>.</summary>
public class GridLayoutGroup : LayoutGroup
{
    private Vector2 m_cellSize = new(100f);
    private Vector2 m_spacing;
    private GridConstraint m_constraint;
    private int m_constraintCount = 2;

    public Vector2 CellSize
    {
        get => m_cellSize;
        set
        {
            // The negated comparison also refuses NaN, which fails every ordering test.
            if (!(value.X > 0) || !(value.Y > 0) || !float.IsFinite(value.X) || !float.IsFinite(value.Y))
                throw new ArgumentOutOfRangeException(nameof(value), value, $"{Owner}: cells must have a positive size.");
            m_cellSize = value;
            SetDirty();
        }
    }

    public Vector2 Spacing
    {
        get => m_spacing;
        set
        {
            // Both axes are checked before the field is written, so a rejected value leaves the
            // old spacing. Negative spacing is accepted.
            ValidSpacing(value.X, nameof(Spacing));
            ValidSpacing(value.Y, nameof(Spacing));
            m_spacing = value;
            SetDirty();
        }
    }

    public GridConstraint Constraint
    {
        get => m_constraint;
        set
        {
            m_constraint = value;
            SetDirty();
        }
    }

    public int ConstraintCount
    {
        get => m_constraintCount;
        set
        {
            if (value < 1) throw new ArgumentOutOfRangeException(nameof(value), value, $"{Owner}: a grid needs at least one row or column.");
            m_constraintCount = value;
            SetDirty();
        }
    }

    protected override void Arrange(UIRect inner, IReadOnlyList<RectTransform> children)
    {
        int count = children.Count;
        if (count == 0) return;
        // n cells take n * cell + (n - 1) * spacing, so one spacing is added to the width: 320
        // wide, cells of 100 and spacing 10 give 330.001 / 110, so 3. The 0.001 keeps rounding
        // from losing a column that fits exactly. Fixed rows divide rounding up: 5 children in 2
        // rows need 3 columns.
        int columns = m_constraint switch
        {
            GridConstraint.FixedColumnCount => m_constraintCount,
            GridConstraint.FixedRowCount => (count + m_constraintCount - 1) / m_constraintCount,
            _ => Math.Max(1, (int)MathF.Floor((inner.Width + m_spacing.X + 0.001f) / (m_cellSize.X + m_spacing.X))),
        };
        // Unused columns would widen the block and shift its alignment. Clamp needs count >= 1,
        // which the early return ensures.
        columns = Math.Clamp(columns, 1, count);
        int rows = (count + columns - 1) / columns;

        var block = new Vector2(columns * m_cellSize.X + (columns - 1) * m_spacing.X, rows * m_cellSize.Y + (rows - 1) * m_spacing.Y);
        float left = inner.X + (inner.Width - block.X) * ChildAlignment.Horizontal();
        float top = inner.YMax - (inner.Height - block.Y) * ChildAlignment.FromTop();
        for (int i = 0; i < count; i++)
        {
            int column = i % columns, row = i / columns;
            var corner = new Vector2(left + column * (m_cellSize.X + m_spacing.X), top - row * (m_cellSize.Y + m_spacing.Y));
            Place(children[i], corner, m_cellSize);
        }
    }
}
