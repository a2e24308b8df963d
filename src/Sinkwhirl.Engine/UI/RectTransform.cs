using System.Numerics;

namespace Sinkwhirl.Engine.UI;

/// <summary>
/// The rectangle of a UI object, placed against its parent's rectangle. <see cref="AnchorMin"/> and
/// <see cref="AnchorMax"/> mark, as fractions of the parent's rectangle, where the corners are pinned; with both
/// anchors at one point the rectangle has a fixed <see cref="SizeDelta"/>, with anchors apart it stretches by the
/// anchors' distance plus <see cref="SizeDelta"/>. <see cref="AnchoredPosition"/> is where the
/// <see cref="Pivot"/> sits, measured from the anchors' reference point.
/// <para>UI space runs +X right and +Y up: anchors (0, 0) are the parent's lower-left corner. A canvas's world
/// space is the screen in pixels with the origin at its lower-left corner; screen points (as
/// <see cref="Inputs.Input.PointerPosition"/> gives them) have their origin at the top left and are converted
/// here. Scale and rotation come from the object's <see cref="Transform"/>; place UI objects through this
/// component, which owns the transform's local position.</para>
/// </summary>
public sealed class RectTransform : Component, Tweens.IAnchoredPosition
{
    private Vector2 m_anchorMin = new(0.5f);
    private Vector2 m_anchorMax = new(0.5f);
    private Vector2 m_pivot = new(0.5f);
    private Vector2 m_anchoredPosition;
    private Vector2 m_sizeDelta = new(100f);

    private UIRect m_rect;
    private bool m_dirty = true;
    private Transform? m_parentTransform;
    private RectTransform? m_parentRect;
    private int m_parentVersion = -1;

    // Bumped whenever the computed rectangle changes, so children know to place themselves again.
    internal int Version;

    // The UI components of this object, set by them as they bind, so the drawing and input walks need no lookups.
    internal Graphic? Graphic;
    internal CanvasGroup? Group;
    internal Canvas? Canvas;
    internal LayoutGroup? LayoutGroup;

    /// <summary>Makes a UI object with a rectangle, under <paramref name="parent"/> when one is given.</summary>
    public static RectTransform Create(string name, RectTransform? parent = null)
    {
        var obj = new SceneObject(name);
        if (parent is not null) obj.Transform.SetParent(parent.Transform, worldPositionStays: false);
        return obj.AddComponent<RectTransform>();
    }

    /// <summary>The rectangle of <paramref name="obj"/>, added when it has none.</summary>
    public static RectTransform Of(SceneObject obj) => obj.GetComponent<RectTransform>() ?? obj.AddComponent<RectTransform>();

    public Vector2 AnchorMin
    {
        get => m_anchorMin;
        set => Set(ref m_anchorMin, value, nameof(AnchorMin));
    }

    public Vector2 AnchorMax
    {
        get => m_anchorMax;
        set => Set(ref m_anchorMax, value, nameof(AnchorMax));
    }

    /// <summary>The point, as a fraction of the rectangle, that the position refers to and that scale and rotation turn about.</summary>
    public Vector2 Pivot
    {
        get => m_pivot;
        set => Set(ref m_pivot, value, nameof(Pivot));
    }

    public Vector2 AnchoredPosition
    {
        get => m_anchoredPosition;
        set => Set(ref m_anchoredPosition, value, nameof(AnchoredPosition));
    }

    /// <summary>The size beyond the anchors' span: the whole size when both anchors are one point.</summary>
    public Vector2 SizeDelta
    {
        get => m_sizeDelta;
        set
        {
            if (Set(ref m_sizeDelta, value, nameof(SizeDelta))) ParentLayoutGroup?.SetDirty();
        }
    }

    /// <summary>Rotation about the axis out of the screen, in degrees, counter-clockwise.</summary>
    public float Angle
    {
        get => Transform.LocalEulerAngles.Z;
        set
        {
            if (!float.IsFinite(value)) throw new ArgumentException($"{Owner}: {nameof(Angle)} must be a finite number, got {value}.", nameof(value));
            Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, value * (MathF.PI / 180f));
        }
    }

    /// <summary>The rectangle in this object's own space: its lower-left corner relative to the pivot, and its size.</summary>
    public UIRect Rect
    {
        get
        {
            EnsureLayout();
            return m_rect;
        }
    }

    /// <summary>Sets both anchors.</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        AnchorMin = min;
        AnchorMax = max;
    }

    /// <summary>Pins the rectangle to fill its parent, with optional margins in parent units.</summary>
    public void Stretch(float left = 0, float right = 0, float bottom = 0, float top = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = new Vector2(-(left + right), -(bottom + top));
        AnchoredPosition = new Vector2(left - m_pivot.X * (left + right), bottom - m_pivot.Y * (bottom + top));
    }

    /// <summary>Writes the four corners in world space (screen pixels, origin lower left): lower left, upper left, upper right, lower right.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        if (corners.Length < 4) throw new ArgumentException($"{Owner}: four corners need a span of at least four.", nameof(corners));
        var r = Rect;
        var m = Transform.LocalToWorld;
        corners[0] = ToWorld(new Vector2(r.X, r.Y), m);
        corners[1] = ToWorld(new Vector2(r.X, r.YMax), m);
        corners[2] = ToWorld(new Vector2(r.XMax, r.YMax), m);
        corners[3] = ToWorld(new Vector2(r.XMax, r.Y), m);
    }

    /// <summary>The smallest world rectangle (screen pixels, origin lower left) that holds the four corners.</summary>
    public UIRect WorldRect
    {
        get
        {
            Span<Vector2> c = stackalloc Vector2[4];
            GetWorldCorners(c);
            var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
            var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
            return UIRect.FromMinMax(min, max);
        }
    }

    /// <summary>
    /// Converts a screen point (pixels, origin top left) into this rectangle's own space (relative to the pivot,
    /// +Y up). False when the rectangle is squashed flat (a zero scale) and no point maps onto it.
    /// </summary>
    public bool ScreenPointToLocal(Vector2 screenPoint, out Vector2 localPoint)
    {
        if (!float.IsFinite(screenPoint.X) || !float.IsFinite(screenPoint.Y))
        {
            localPoint = default;
            return false;
        }
        EnsureLayout();
        return WorldToLocal(ScreenToWorld(screenPoint), out localPoint);
    }

    /// <summary>Whether a screen point (pixels, origin top left) falls inside the rectangle.</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint) => ScreenPointToLocal(screenPoint, out var local) && m_rect.Contains(local);

    /// <summary>A screen point (origin top left) in world space (origin lower left).</summary>
    internal Vector2 ScreenToWorld(Vector2 screenPoint) => new(screenPoint.X, Owner.Runtime.ScreenHeight - screenPoint.Y);

    /// <summary>A world point (origin lower left) in this rectangle's own space; false when the transform is flat.</summary>
    internal bool WorldToLocal(Vector2 world, out Vector2 localPoint)
    {
        var m = Transform.LocalToWorld;
        float det = m.M11 * m.M22 - m.M12 * m.M21;
        if (MathF.Abs(det) < 1e-12f)
        {
            localPoint = default;
            return false;
        }
        float dx = world.X - m.M41, dy = world.Y - m.M42;
        localPoint = new Vector2((dx * m.M22 - dy * m.M21) / det, (dy * m.M11 - dx * m.M12) / det);
        return true;
    }

    internal RectTransform? ParentRect
    {
        get
        {
            RefreshParent();
            return m_parentRect;
        }
    }

    private LayoutGroup? ParentLayoutGroup => ParentRect?.LayoutGroup;

    // Layout values written by a canvas or a layout group: they mark the rectangle dirty without asking anyone to rebuild.
    internal void SetDriven(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        if (m_anchorMin == anchorMin && m_anchorMax == anchorMax && m_pivot == pivot && m_anchoredPosition == anchoredPosition && m_sizeDelta == sizeDelta) return;
        m_anchorMin = anchorMin;
        m_anchorMax = anchorMax;
        m_pivot = pivot;
        m_anchoredPosition = anchoredPosition;
        m_sizeDelta = sizeDelta;
        m_dirty = true;
    }

    /// <summary>Brings the rectangle and its local position up to date with the parent, the canvas and a parent layout group.</summary>
    internal void EnsureLayout()
    {
        RefreshParent();
        var parent = m_parentRect;
        if (parent is not null)
        {
            parent.EnsureLayout();
            parent.LayoutGroup?.EnsureBuilt();
            if (parent.Version != m_parentVersion)
            {
                m_parentVersion = parent.Version;
                m_dirty = true;
            }
        }
        else if (Canvas is { } canvas) canvas.DriveRootRect();

        if (!m_dirty) return;
        m_dirty = false;

        var parentMin = parent is null ? Vector2.Zero : parent.m_rect.Min;
        var parentSize = parent is null ? Vector2.Zero : parent.m_rect.Size;
        var size = parentSize * (m_anchorMax - m_anchorMin) + m_sizeDelta;
        var rect = new UIRect(-m_pivot.X * size.X, -m_pivot.Y * size.Y, size.X, size.Y);
        if (rect != m_rect)
        {
            m_rect = rect;
            Version++;
        }

        var anchorPoint = m_anchorMin + (m_anchorMax - m_anchorMin) * m_pivot;
        var local2 = parentMin + parentSize * anchorPoint + m_anchoredPosition;
        var local = Transform.LocalPosition;
        if (local.X != local2.X || local.Y != local2.Y) Transform.LocalPosition = new Vector3(local2, local.Z);
    }

    private void RefreshParent()
    {
        var parentTransform = Transform.Parent;
        if (ReferenceEquals(parentTransform, m_parentTransform) && (m_parentRect is null || !m_parentRect.IsDestroyed)) return;
        m_parentTransform = parentTransform;
        m_parentRect = parentTransform?.Owner.GetComponent<RectTransform>();
        m_parentVersion = -1;
        m_dirty = true;
    }

    private bool Set(ref Vector2 field, Vector2 value, string name)
    {
        if (!float.IsFinite(value.X) || !float.IsFinite(value.Y))
            throw new ArgumentException($"{Owner}: {name} must be finite, got {value}.", nameof(value));
        if (field == value) return false;
        field = value;
        m_dirty = true;
        return true;
    }

    private static Vector2 ToWorld(Vector2 local, in Matrix4x4 m) =>
        new(local.X * m.M11 + local.Y * m.M21 + m.M41, local.X * m.M12 + local.Y * m.M22 + m.M42);
}
