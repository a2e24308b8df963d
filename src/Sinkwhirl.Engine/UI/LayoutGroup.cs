using System.Numerics;
using System.Runtime.CompilerServices;

namespace Sinkwhirl.Engine.UI;

/// <summary>
/// Places the active child rectangles of its object. It rebuilds when one of its settings or its own rectangle
/// changes, when a child's size is set, and when children come, go or switch on or off (checked once a frame);
/// <see cref="SetDirty"/> forces a rebuild, for example after a right-to-left switch. Children are pinned to the
/// group's upper-left corner and positioned there; their own anchors are overwritten.
/// </summary>
public abstract class LayoutGroup : Component
{
    private readonly List<RectTransform> m_children = [];
    private RectTransform? m_rect;
    private Padding m_padding;
    private TextAnchor m_childAlignment = TextAnchor.UpperLeft;
    private bool m_dirty = true;
    private bool m_building;
    private int m_checkedFrame = -1;
    private int m_builtVersion = -1;
    private int m_signature;

    public RectTransform RectTransform => m_rect ?? Bind();

    public Padding Padding
    {
        get => m_padding;
        set
        {
            m_padding = value;
            SetDirty();
        }
    }

    /// <summary>Where the children as a block sit in the space left over.</summary>
    public TextAnchor ChildAlignment
    {
        get => m_childAlignment;
        set
        {
            m_childAlignment = value;
            SetDirty();
        }
    }

    /// <summary>Asks for the children to be placed again before they are next drawn or read.</summary>
    public void SetDirty() => m_dirty = true;

    protected override void Awake() => Bind();

    protected override void OnEnable() => SetDirty();

    protected override void OnDestroy()
    {
        if (m_rect is not null && m_rect.LayoutGroup == this) m_rect.LayoutGroup = null;
    }

    /// <summary>Places <paramref name="children"/> (active, in hierarchy order) inside <paramref name="inner"/>, the rectangle less padding.</summary>
    protected abstract void Arrange(UIRect inner, IReadOnlyList<RectTransform> children);

    /// <summary>Sets a child to the given size with its upper-left corner at <paramref name="topLeft"/> in the group's own space.</summary>
    protected void Place(RectTransform child, Vector2 topLeft, Vector2 size)
    {
        var rect = RectTransform.Rect;
        var pivot = child.Pivot;
        // The anchor is the group's upper-left corner.
        var fromCorner = new Vector2(topLeft.X - rect.X, topLeft.Y - rect.YMax);
        var anchored = new Vector2(fromCorner.X + pivot.X * size.X, fromCorner.Y - (1f - pivot.Y) * size.Y);
        child.SetDriven(new Vector2(0, 1), new Vector2(0, 1), pivot, anchored, size);
    }

    protected static float ValidSpacing(float value, string name)
    {
        if (!float.IsFinite(value)) throw new ArgumentException($"{name} must be finite, got {value}.", nameof(value));
        return value;
    }

    /// <summary>Rebuilds when needed; cheap when nothing changed.</summary>
    internal void EnsureBuilt()
    {
        if (m_building || !IsActiveAndEnabled) return;
        var rect = RectTransform;
        int frame = Owner.Runtime.Clock.FrameCount;
        if (!m_dirty && m_builtVersion == rect.Version && m_checkedFrame == frame) return;
        m_checkedFrame = frame;

        CollectChildren();
        int signature = Signature();
        if (!m_dirty && m_builtVersion == rect.Version && signature == m_signature) return;

        m_building = true;
        try
        {
            var r = rect.Rect;
            var inner = new UIRect(r.X + m_padding.Left, r.Y + m_padding.Bottom,
                r.Width - m_padding.Left - m_padding.Right, r.Height - m_padding.Top - m_padding.Bottom);
            Arrange(inner, m_children);
        }
        finally
        {
            m_building = false;
        }
        m_dirty = false;
        m_builtVersion = rect.Version;
        m_signature = Signature();
    }

    private void CollectChildren()
    {
        m_children.Clear();
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var owner = children[i].Owner;
            if (!owner.ActiveSelf) continue;
            var child = owner.GetComponent<RectTransform>();
            if (child is not null) m_children.Add(child);
        }
    }

    private int Signature()
    {
        var hash = new HashCode();
        hash.Add(m_children.Count);
        for (int i = 0; i < m_children.Count; i++)
        {
            hash.Add(RuntimeHelpers.GetHashCode(m_children[i]));
            hash.Add(m_children[i].SizeDelta);
        }
        return hash.ToHashCode();
    }

    private RectTransform Bind()
    {
        if (m_rect is not null) return m_rect;
        m_rect = RectTransform.Of(Owner);
        if (m_rect.LayoutGroup is { } other && other != this && !other.IsDestroyed)
            throw new InvalidOperationException($"{Owner} already has a layout group.");
        m_rect.LayoutGroup = this;
        return m_rect;
    }
}
