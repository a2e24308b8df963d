using System.Numerics;

namespace Sinkwhirl.Engine.Rendering;

/// <summary>
/// A flat sprite at its object's position that always faces the camera (it lies in the view plane), sized in
/// world units times the object's scale. <see cref="FillAmount"/> shows only its left part, for progress bars.
/// Drawn after the opaque scene, blended, tested against depth but not writing it.
/// </summary>
public sealed class Billboard : Component
{
    private Vector2 m_size = Vector2.One;
    private float m_fill = 1f;

    /// <summary>The image; a plain rectangle of <see cref="Color"/> when null.</summary>
    public Texture? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Width and height in world units before the object's scale.</summary>
    public Vector2 Size
    {
        get => m_size;
        set => m_size = value.X >= 0f && value.Y >= 0f && float.IsFinite(value.X) && float.IsFinite(value.Y)
            ? value
            : throw new ArgumentOutOfRangeException(nameof(Size), value, $"Billboard on '{Name}' needs a size of 0 or more.");
    }

    /// <summary>The point of the sprite at the object's position: (0, 0) bottom-left, (0.5, 0.5) centre.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>The part shown from the left, 0 to 1.</summary>
    public float FillAmount
    {
        get => m_fill;
        set => m_fill = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : throw new ArgumentOutOfRangeException(nameof(FillAmount), value, $"Billboard on '{Name}' needs a finite fill.");
    }

    /// <summary>Sprites and labels are drawn by ascending order; equal orders keep the order they were enabled in.</summary>
    public int SortingOrder { get; set; }

    protected override void OnEnable() => RenderWorld.Of(Owner.Runtime).Billboards.Add(this);

    protected override void OnDisable() => RenderWorld.Of(Owner.Runtime).Billboards.Remove(this);
}
