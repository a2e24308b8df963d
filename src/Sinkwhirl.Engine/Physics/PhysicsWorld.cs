using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Timing;

namespace Sinkwhirl.Engine.Physics;

/// <summary>
/// The physics of one running game, over Jitter2. Every frame it runs as many fixed steps of
/// <see cref="GameClock.FixedDelta"/> as the scaled time that passed allows (at most
/// <see cref="GameClock.MaxFixedStepsPerFrame"/>; none while the time scale is 0). Before each step kinematic bodies
/// are placed at their transforms and moved simulated ones teleport; after it simulated bodies move their
/// transforms and trigger enters and exits are delivered. Layers collide as the collision matrix says (all with all
/// at first). Queries see the bodies where the last step, or the last change of a collider, left them; they include
/// triggers while <see cref="QueriesHitTriggers"/> is set. The plane bodies (<see cref="Rigidbody2D"/>) move on the
/// same steps and take no part in collisions.
/// </summary>
public sealed class PhysicsWorld : IFrameSystem, IDisposable
{
    private readonly GameClock m_clock;
    private readonly List<PhysicsBody> m_bodies = [];
    // Bodies whose transforms moved since the last sync, and new ones: only these need their pose brought over.
    private readonly List<PhysicsBody> m_syncQueue = [];
    private readonly Dictionary<SceneObject, PhysicsBody> m_sceneryBodies = [];
    private readonly List<Rigidbody> m_forceQueue = [];
    private readonly List<Rigidbody2D> m_bodies2D = [];
    private readonly List<Collider> m_scratchColliders = [];
    private readonly List<IDynamicTreeProxy> m_queryCandidates = [];
    private readonly TriggerTracker m_triggers;
    private readonly DynamicTree.RayCastFilterPre m_rayFilter;
    private int m_rayLayerMask;
    private float m_accumulator;

    /// <summary>The running game's physics world.</summary>
    public static PhysicsWorld Current => EngineRuntime.Current.Physics;

    internal PhysicsWorld(GameClock clock)
    {
        m_clock = clock;
        // The deterministic solver orders contacts by body ids rather than by a hash seeded per process, so a
        // level plays the same on every run; the engine steps on one thread, where it costs nothing.
        Native = new World { SolveMode = SolveMode.Deterministic };
        JitterRoom.ReserveContactTable(Native);
        Filter = new CollisionFilter(Native);
        Native.BroadPhaseFilter = Filter;
        Native.DynamicTree.Filter = CollisionFilter.TracksPair;
        m_triggers = new TriggerTracker(this);
        m_rayFilter = AcceptsRayProxy;
    }

    internal World Native { get; }
    internal CollisionFilter Filter { get; }

    /// <summary>Runs right before each fixed step, ahead of the step's forces: the components' fixed-step hook.</summary>
    internal Action? BeforeStep { get; init; }

    /// <summary>The acceleration of gravity on bodies that use it, in world units per second squared.</summary>
    public Vector3 Gravity
    {
        get => Native.Gravity.ToNumerics();
        set
        {
            if (!PhysicsConvert.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "Gravity must be finite.");
            Native.Gravity = value.ToJitter();
        }
    }

    /// <summary>Whether <see cref="OverlapSphere"/> and <see cref="Raycast"/> report trigger colliders; on by default.</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    /// <summary>Bodies in the world, including those of static scenery.</summary>
    public int BodyCount => m_bodies.Count;

    /// <summary>Bodies that are awake (not sleeping); static scenery never counts.</summary>
    public int AwakeBodyCount => Native.RigidBodies.ActiveCount;

    /// <summary>Fixed steps run since the world was made.</summary>
    public long StepCount { get; private set; }

    /// <summary>Sets whether colliders on the two layers touch; the matrix is symmetric.</summary>
    public void SetLayerCollision(int layerA, int layerB, bool collide)
    {
        RequireLayer(layerA, nameof(layerA));
        RequireLayer(layerB, nameof(layerB));
        Filter.Set(layerA, layerB, collide);
    }

    public bool GetLayerCollision(int layerA, int layerB)
    {
        RequireLayer(layerA, nameof(layerA));
        RequireLayer(layerB, nameof(layerB));
        return Filter.Collides(layerA, layerB);
    }

    /// <summary>
    /// Writes the colliders on the layers of <paramref name="layerMask"/> (bit n for layer n) that overlap the sphere
    /// into <paramref name="results"/>, each once, and returns how many it wrote; it stops when the buffer is full.
    /// </summary>
    public int OverlapSphere(Vector3 center, float radius, int layerMask, Collider[] results)
    {
        ArgumentNullException.ThrowIfNull(results);
        if (!PhysicsConvert.IsFinite(center)) throw new ArgumentOutOfRangeException(nameof(center), center, "OverlapSphere: the centre must be finite.");
        if (!float.IsFinite(radius) || radius < 0f) throw new ArgumentOutOfRangeException(nameof(radius), radius, "OverlapSphere: the radius must be finite and not negative.");
        if (results.Length == 0) return 0;

        var sphere = SupportPrimitives.CreateSphere(radius);
        var position = center.ToJitter();
        var orientation = JQuaternion.Identity;
        var extent = new JVector(radius, radius, radius);
        var bounds = new JBoundingBox(position - extent, position + extent);
        m_queryCandidates.Clear();
        Native.DynamicTree.Query(m_queryCandidates, bounds);

        int count = 0;
        for (int i = 0; i < m_queryCandidates.Count && count < results.Length; i++)
        {
            if (m_queryCandidates[i] is not RigidBodyShape shape || shape is not IColliderShape owned) continue;
            var collider = owned.Collider;
            if (!Accepts(collider, layerMask) || Array.IndexOf(results, collider, 0, count) >= 0) continue;
            var body = shape.RigidBody;
            JQuaternion bodyOrientation = body.Orientation;
            JVector bodyPosition = body.Position;
            if (NarrowPhase.Overlap(in sphere, in shape, in orientation, in bodyOrientation, in position, in bodyPosition))
                results[count++] = collider;
        }
        m_queryCandidates.Clear();
        return count;
    }

    /// <summary>Casts a ray and tells the nearest collider it meets within <paramref name="maxDistance"/> on the masked layers.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, out RaycastHit hit)
    {
        if (!PhysicsConvert.IsFinite(origin)) throw new ArgumentOutOfRangeException(nameof(origin), origin, "Raycast: the origin must be finite.");
        if (!PhysicsConvert.IsFinite(direction) || direction.LengthSquared() < 1e-12f)
            throw new ArgumentOutOfRangeException(nameof(direction), direction, "Raycast: the direction must be finite and not zero.");
        if (float.IsNaN(maxDistance) || maxDistance < 0f) throw new ArgumentOutOfRangeException(nameof(maxDistance), maxDistance, "Raycast: the distance must not be negative.");

        var unit = Vector3.Normalize(direction);
        m_rayLayerMask = layerMask;
        bool found = float.IsPositiveInfinity(maxDistance)
            ? Native.DynamicTree.RayCast(origin.ToJitter(), unit.ToJitter(), m_rayFilter, null, out var proxy, out var normal, out float lambda)
            : Native.DynamicTree.RayCast(origin.ToJitter(), unit.ToJitter(), maxDistance, m_rayFilter, null, out proxy, out normal, out lambda);
        if (!found || proxy is not IColliderShape owned)
        {
            hit = default;
            return false;
        }
        hit = new RaycastHit(owned.Collider, origin + unit * lambda, normal.ToNumerics(), lambda);
        return true;
    }

    void IFrameSystem.RunFrame()
    {
        m_accumulator += m_clock.Delta;
        float step = m_clock.FixedDelta;
        int maxSteps = m_clock.MaxFixedStepsPerFrame;
        SyncTransforms();
        // A little slack so that frames of exactly one step do not lose one to rounding.
        for (int i = 0; i < maxSteps && m_accumulator >= step * 0.999f; i++)
        {
            if (i > 0) SyncTransforms();
            Step(step);
            m_accumulator -= step;
        }
        // Past the cap the simulation falls behind rather than trying to catch up.
        if (m_accumulator >= step) m_accumulator = 0f;
    }

    public void Dispose()
    {
        if (!Native.IsDisposed) Native.Dispose();
    }

    internal void AddCollider(Collider collider)
    {
        if (collider.Body is not null) return;
        var body = RigidbodyBodyFor(collider);
        bool madeScenery = false;
        if (body is null && !m_sceneryBodies.TryGetValue(collider.Owner, out body))
        {
            body = Register(new PhysicsBody(this, collider.Owner, rigidbody: null));
            m_sceneryBodies.Add(collider.Owner, body);
            madeScenery = true;
        }
        try { body.Attach(collider); }
        finally
        {
            if (madeScenery && body.Colliders.Count == 0) RemoveBody(body);
        }
        if (collider.IsTrigger) m_triggers.Add(collider);
    }

    internal void RemoveCollider(Collider collider)
    {
        var body = collider.Body;
        if (body is null) return;
        m_triggers.Remove(collider);
        m_triggers.Forget(collider);
        body.Detach(collider);
        if (body.Rigidbody is null && body.Colliders.Count == 0) RemoveBody(body);
    }

    internal void OnTriggerFlagChanged(Collider collider)
    {
        m_triggers.Forget(collider);
        if (collider.IsTrigger) m_triggers.Add(collider);
        else m_triggers.Remove(collider);
    }

    internal void AddRigidbody(Rigidbody rigidbody)
    {
        if (rigidbody.Body is not null) return;
        var body = Register(new PhysicsBody(this, rigidbody.Owner, rigidbody));
        rigidbody.Body = body;
        body.UpdateMass();

        // Colliders below this object that were already in the world now belong to this body.
        m_scratchColliders.Clear();
        rigidbody.Owner.GetComponentsInChildren(m_scratchColliders);
        foreach (var collider in m_scratchColliders)
            if (collider.Body is { } current && current != body && RigidbodyBodyFor(collider) == body) Move(collider, body);
        m_scratchColliders.Clear();
    }

    internal void RemoveRigidbody(Rigidbody rigidbody)
    {
        var body = rigidbody.Body;
        if (body is null) return;
        m_scratchColliders.Clear();
        m_scratchColliders.AddRange(body.Colliders);
        foreach (var collider in m_scratchColliders) body.Detach(collider);
        rigidbody.Body = null;
        RemoveBody(body);

        // Colliders that stay in play fall back to a rigidbody further up, or to static scenery.
        foreach (var collider in m_scratchColliders)
        {
            if (collider.Enabled && collider.Owner.ActiveInHierarchy && !collider.IsDestroyed)
            {
                try { AddCollider(collider); }
                catch (Exception e) { Log.Exception(e, $"Physics: re-adding the collider of '{collider.Name}'"); }
            }
            else
            {
                m_triggers.Remove(collider);
                m_triggers.Forget(collider);
            }
        }
        m_scratchColliders.Clear();
    }

    internal void QueueForce(Rigidbody rigidbody) => m_forceQueue.Add(rigidbody);

    internal void AddRigidbody2D(Rigidbody2D body)
    {
        if (body.Slot >= 0) return;
        body.Slot = m_bodies2D.Count;
        m_bodies2D.Add(body);
    }

    internal void RemoveRigidbody2D(Rigidbody2D body)
    {
        int slot = body.Slot;
        if (slot < 0) return;
        var last = m_bodies2D[^1];
        m_bodies2D[slot] = last;
        last.Slot = slot;
        m_bodies2D.RemoveAt(m_bodies2D.Count - 1);
        body.Slot = -1;
    }

    private void Move(Collider collider, PhysicsBody to)
    {
        var from = collider.Body!;
        from.Detach(collider);
        if (from.Rigidbody is null && from.Colliders.Count == 0) RemoveBody(from);
        to.Attach(collider);
    }

    /// <summary>The body of the nearest rigidbody in play on the collider's object or above it.</summary>
    private static PhysicsBody? RigidbodyBodyFor(Collider collider)
    {
        for (var t = collider.Owner.Transform; t is not null; t = t.Parent)
        {
            var rigidbody = t.Owner.GetComponent<Rigidbody>();
            if (rigidbody?.Body is { } body) return body;
        }
        return null;
    }

    private PhysicsBody Register(PhysicsBody body)
    {
        body.Slot = m_bodies.Count;
        m_bodies.Add(body);
        // Its first sync marks the frame it came in, after which static scenery that moves turns kinematic.
        body.QueueSync();
        return body;
    }

    private void RemoveBody(PhysicsBody body)
    {
        int slot = body.Slot;
        var last = m_bodies[^1];
        m_bodies[slot] = last;
        last.Slot = slot;
        m_bodies.RemoveAt(m_bodies.Count - 1);
        body.Slot = -1;
        if (body.Rigidbody is null) m_sceneryBodies.Remove(body.Owner);
        body.RemoveFromWorld();
    }

    /// <summary>
    /// One fixed step: the fixed-step hooks, pending forces, the Jitter2 step, simulated transforms, the 2D bodies,
    /// then the trigger callbacks.
    /// </summary>
    private void Step(float seconds)
    {
        BeforeStep?.Invoke();
        FlushForces(seconds);
        Native.Step(seconds, multiThread: false);
        StepCount++;
        WriteSimulatedTransforms();
        for (int i = 0; i < m_bodies2D.Count; i++) m_bodies2D[i].Step(seconds);
        m_triggers.Update();
    }

    internal void QueueSync(PhysicsBody body) => m_syncQueue.Add(body);

    private void SyncTransforms()
    {
        for (int i = 0; i < m_syncQueue.Count; i++) m_syncQueue[i].SyncQueued();
        m_syncQueue.Clear();
    }

    private void FlushForces(float stepSeconds)
    {
        for (int i = 0; i < m_forceQueue.Count; i++) m_forceQueue[i].FlushForce(stepSeconds);
        m_forceQueue.Clear();
    }

    private void WriteSimulatedTransforms()
    {
        var active = Native.RigidBodies.Active;
        for (int i = 0; i < active.Length; i++)
            if (active[i].Tag is PhysicsBody { IsSimulated: true } body) body.WriteToTransform();
    }

    private bool Accepts(Collider collider, int layerMask) =>
        (layerMask & (1 << collider.Owner.Layer)) != 0 && (QueriesHitTriggers || !collider.IsTrigger);

    private bool AcceptsRayProxy(IDynamicTreeProxy proxy) => proxy is IColliderShape owned && Accepts(owned.Collider, m_rayLayerMask);

    private static void RequireLayer(int layer, string name)
    {
        if ((uint)layer >= CollisionFilter.LayerCount) throw new ArgumentOutOfRangeException(name, layer, "Layers run from 0 to 31.");
    }
}
