/*
 * Turns a stored size into a Jitter2 box, checking each new size and rebuilding the shapes if the
 * collider is in the world.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Sinkwhirl.Engine.Physics;

/// <summary>A box of <see cref="Size"/> (full extents, local units) around <see cref="PrimitiveCollider.Center"/>.</summary>
public sealed class BoxCollider : PrimitiveCollider
{
    private Vector3 m_size = Vector3.One;

    public Vector3 Size
    {
        get => m_size;
        set
        {
            // All extents are checked before the store, so (1, 0, 1) throws for Size.Y and leaves
            // the old size and shapes in place.
            RequirePositive(value.X, nameof(Size) + ".X");
            RequirePositive(value.Y, nameof(Size) + ".Y");
            RequirePositive(value.Z, nameof(Size) + ".Z");
            m_size = value;
            ShapeChanged();
        }
    }

    /// <summary>
    /// The size goes in unscaled; toBody brings the object's scale.
    /// </summary>
    internal override void CreateShapes(in Matrix4x4 toBody, List<RigidBodyShape> into) =>
        AddPrimitive(new BoxShape(m_size.X, m_size.Y, m_size.Z), toBody, Center, Matrix4x4.Identity, into);
}
