using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Sinkwhirl.Engine.Physics;

/// <summary>
/// The layer collision matrix, and the broad-phase filter that keeps triggers, pairs of layers that do not collide and
/// pairs without a simulated body out of Jitter2's contact solving. Jitter2 asks it about every overlapping pair on
/// every step, so a change of an object's layer, of the matrix or of a body's kind takes effect at the next step.
/// A mesh triangle and a shape whose box it misses are kept out too: the exact test is far cheaper than Jitter2's. A
/// mesh triangle and a sphere or capsule get their contacts here (<see cref="RoundShapeContacts"/>) and are kept out of
/// Jitter2's own test. <see cref="TracksPair"/> keeps pairs of two bodies that are not simulated out of the broad phase altogether.
/// </summary>
internal sealed class CollisionFilter : IBroadPhaseFilter
{
    public const int LayerCount = 32;

    private readonly uint[] m_masks = new uint[LayerCount];
    private readonly RoundShapeContacts m_roundContacts;

    public CollisionFilter(World world)
    {
        Array.Fill(m_masks, uint.MaxValue);
        m_roundContacts = new RoundShapeContacts(world);
    }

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

    /// <summary>
    /// The broad-phase tree's own pair test: whether an overlap of the two proxies is worth keeping as a pair at all.
    /// Two bodies that are not simulated never touch, so the pairs of the ground ring's long triangles with every
    /// kinematic prop under them are never made (they were most of the pairs, and of the step). Jitter2 wakes a body
    /// that becomes simulated and pairs it in that step.
    /// </summary>
    public static bool TracksPair(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (!World.DefaultDynamicTreeFilter(proxyA, proxyB)) return false;
        if (proxyA is not RigidBodyShape shapeA || proxyB is not RigidBodyShape shapeB) return true;
        return shapeA.RigidBody.MotionType == MotionType.Dynamic || shapeB.RigidBody.MotionType == MotionType.Dynamic;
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
        if (!Collides(colliderA.Owner.Layer, colliderB.Owner.Layer)) return false;
        if (shapeA is MeshTriangleShape triangleA) return LeavesToJitter(triangleA, shapeB);
        if (shapeB is MeshTriangleShape triangleB) return LeavesToJitter(triangleB, shapeA);
        return true;
    }

    private bool LeavesToJitter(MeshTriangleShape triangle, RigidBodyShape other)
    {
        if (other is PrimitiveShape primitive && m_roundContacts.TryCollide(triangle, primitive)) return false;
        return triangle.Touches(other.WorldBoundingBox);
    }
}
