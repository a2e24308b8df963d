using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Sinkwhirl.Engine.Physics;

/// <summary>A box, sphere or capsule placed, turned and scaled into its body's frame.</summary>
internal sealed class PrimitiveShape(Collider collider, RigidBodyShape shape, JVector translation, JMatrix linear)
    : TransformedShape(shape, translation, linear), IColliderShape
{
    public Collider Collider { get; } = collider;
}
