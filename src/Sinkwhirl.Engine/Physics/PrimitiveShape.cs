using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Sinkwhirl.Engine.Physics;

/// <summary>
/// A box, sphere or capsule placed, turned and scaled into its body's frame; it keeps its centre and turn in its
/// object's space, so it can be placed again when the object's scale changes.
/// </summary>
internal sealed class PrimitiveShape(Collider collider, RigidBodyShape shape, JVector translation, JMatrix linear, Vector3 center, Matrix4x4 localTurn)
    : TransformedShape(shape, translation, linear), IColliderShape
{
    public Collider Collider { get; } = collider;

    public Vector3 Center { get; } = center;

    public Matrix4x4 LocalTurn { get; } = localTurn;
}
