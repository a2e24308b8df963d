using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.Engine.Physics;

/// <summary>
/// Finds which colliders overlap which triggers after each step and tells both sides when a pair starts or stops
/// overlapping. Jitter2 has no triggers of its own: the broad-phase filter keeps triggers out of contact solving,
/// and this tracker asks the broad-phase tree for what lies in each trigger's bounds, then tests the shapes exactly.
/// A pair is reported only when at least one side has a <see cref="Rigidbody"/> (kinematic or simulated); two
/// triggers never report each other. A collider that leaves the world ends its pairs without an exit.
/// </summary>
internal sealed class TriggerTracker(PhysicsWorld world)
{
    private readonly List<Collider> m_triggers = [];
    private HashSet<TriggerPair> m_touching = [];
    private HashSet<TriggerPair> m_found = [];
    private readonly List<TriggerPair> m_enters = [];
    private readonly List<TriggerPair> m_exits = [];
    private readonly List<TriggerPair> m_forgotten = [];
    private readonly List<IDynamicTreeProxy> m_candidates = [];
    private readonly List<Component> m_receivers = [];

    public int TriggerCount => m_triggers.Count;

    public void Add(Collider trigger)
    {
        if (trigger.TriggerSlot >= 0) return;
        trigger.TriggerSlot = m_triggers.Count;
        m_triggers.Add(trigger);
    }

    public void Remove(Collider trigger)
    {
        int slot = trigger.TriggerSlot;
        if (slot < 0) return;
        var last = m_triggers[^1];
        m_triggers[slot] = last;
        last.TriggerSlot = slot;
        m_triggers.RemoveAt(m_triggers.Count - 1);
        trigger.TriggerSlot = -1;
    }

    /// <summary>Drops every pair the collider is part of, without reporting an exit.</summary>
    public void Forget(Collider collider)
    {
        foreach (var pair in m_touching)
            if (pair.Involves(collider)) m_forgotten.Add(pair);
        foreach (var pair in m_forgotten) m_touching.Remove(pair);
        m_forgotten.Clear();
    }

    /// <summary>Finds the overlaps after a step and delivers the exits, then the enters, to both sides.</summary>
    public void Update()
    {
        FindOverlaps();

        foreach (var pair in m_found)
            if (!m_touching.Contains(pair)) m_enters.Add(pair);
        foreach (var pair in m_touching)
            if (!m_found.Contains(pair)) m_exits.Add(pair);
        (m_touching, m_found) = (m_found, m_touching);
        m_found.Clear();

        for (int i = 0; i < m_exits.Count; i++) Deliver(m_exits[i], enter: false);
        for (int i = 0; i < m_enters.Count; i++) Deliver(m_enters[i], enter: true);
        m_exits.Clear();
        m_enters.Clear();
    }

    private void FindOverlaps()
    {
        var tree = world.Native.DynamicTree;
        for (int t = 0; t < m_triggers.Count; t++)
        {
            var trigger = m_triggers[t];
            var triggerBody = trigger.Body!;
            int triggerLayer = trigger.Owner.Layer;
            var shapes = trigger.Shapes;
            for (int s = 0; s < shapes.Count; s++)
            {
                var shape = shapes[s];
                var bounds = shape.WorldBoundingBox;
                m_candidates.Clear();
                tree.Query(m_candidates, bounds);
                for (int c = 0; c < m_candidates.Count; c++)
                {
                    if (m_candidates[c] is not RigidBodyShape candidate || candidate is not IColliderShape owned) continue;
                    var other = owned.Collider;
                    var otherBody = other.Body;
                    if (other.IsTrigger || otherBody is null || otherBody == triggerBody) continue;
                    if (triggerBody.Rigidbody is null && otherBody.Rigidbody is null) continue;
                    if (!world.Filter.Collides(triggerLayer, other.Owner.Layer)) continue;
                    var pair = new TriggerPair(trigger, other);
                    if (m_found.Contains(pair)) continue;
                    if (Overlaps(shape, candidate)) m_found.Add(pair);
                }
            }
        }
    }

    private static bool Overlaps(RigidBodyShape a, RigidBodyShape b)
    {
        var bodyA = a.RigidBody;
        var bodyB = b.RigidBody;
        JQuaternion orientationA = bodyA.Orientation, orientationB = bodyB.Orientation;
        JVector positionA = bodyA.Position, positionB = bodyB.Position;
        return NarrowPhase.Overlap(in a, in b, in orientationA, in orientationB, in positionA, in positionB);
    }

    private void Deliver(TriggerPair pair, bool enter)
    {
        if (!pair.Trigger.IsInWorld || !pair.Other.IsInWorld) return;
        Send(pair.Trigger, pair.Other, enter);
        if (!pair.Trigger.IsInWorld || !pair.Other.IsInWorld) return;
        Send(pair.Other, pair.Trigger, enter);
    }

    /// <summary>Calls the hook on the components of the collider's object, and of its rigidbody's object when that is another one.</summary>
    private void Send(Collider self, Collider other, bool enter)
    {
        var owner = self.Owner;
        SendTo(owner, other, enter);
        var bodyOwner = self.AttachedRigidbody?.Owner;
        if (bodyOwner is not null && bodyOwner != owner && self.IsInWorld && other.IsInWorld) SendTo(bodyOwner, other, enter);
    }

    private void SendTo(SceneObject target, Collider other, bool enter)
    {
        m_receivers.Clear();
        m_receivers.AddRange(target.Components);
        for (int i = 0; i < m_receivers.Count; i++)
        {
            var component = m_receivers[i];
            if (!component.IsActiveAndEnabled || component.IsDestroyed) continue;
            try
            {
                if (enter) component.CallOnTriggerEnter(other);
                else component.CallOnTriggerExit(other);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{component.GetType().Name}.{(enter ? "OnTriggerEnter" : "OnTriggerExit")} on '{component.Name}'");
            }
        }
        m_receivers.Clear();
    }
}
