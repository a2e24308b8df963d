using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Sinkwhirl.Engine.Physics;

/// <summary>
/// The layer collision matrix, and the broad-phase filter that keeps triggers, pairs of layers that do not collide and
/// pairs without a simulated body out of Jitter2's contact solving. Jitter2 asks it about every overlapping pair on
/// every step, so a change of an object's layer, of the matrix or of a body's kind takes effect at the next step.
/// </summary>
internal sealed class CollisionFilter : IBroadPhaseFilter
{
    public const int LayerCount = 32;

    private readonly uint[] m_masks = new uint[LayerCount];

    public CollisionFilter() => Array.Fill(m_masks, uint.MaxValue);

    public bool Collides(int layerA, int layerB) => (m_masks[layerA] & (1u << layerB)) != 0;

    public void Set(int layerA, int layerB, bool collide)
    {
        if (collide)
        {
            m_masks[layerA] |= 1u << layerB;
            m_masks[layerB] |= 1u << layerA;
        }
        else
        {
            m_masks[layerA] &= ~(1u << layerB);
            m_masks[layerB] &= ~(1u << layerA);
        }
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not RigidBodyShape shapeA || proxyB is not RigidBodyShape shapeB) return true;
        // Two bodies that are not simulated never push each other: a kinematic prop resting on the moving ring
        // need not be tested against it.
        if (shapeA.RigidBody.MotionType != MotionType.Dynamic && shapeB.RigidBody.MotionType != MotionType.Dynamic) return false;
        if (shapeA is not IColliderShape a || shapeB is not IColliderShape b) return true;
        var colliderA = a.Collider;
        var colliderB = b.Collider;
        if (colliderA.IsTrigger || colliderB.IsTrigger) return false;
        return Collides(colliderA.Owner.Layer, colliderB.Owner.Layer);
    }
}
