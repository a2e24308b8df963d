using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.Engine.Physics;

/// <summary>
/// One Jitter2 body and the engine side of it: the object whose transform it follows or drives, its
/// <see cref="Physics.Rigidbody"/> (none for the body of static scenery) and the colliders whose shapes it carries.
/// </summary>
internal sealed class PhysicsBody : ITransformWatcher
{
    private const float AngularDampingPerStep = 0.001f;

    private readonly List<Collider> m_colliders = [];
    private Matrix4x4 m_syncedPose;
    private Vector3 m_syncedScale;
    private bool m_hasSynced;
    private bool m_badPoseReported;
    private bool m_syncQueued;
    private TimeSpan m_simulatedDeactivationTime;

    private static readonly TimeSpan KinematicDeactivationTime = TimeSpan.FromSeconds(0.1);

    public PhysicsBody(PhysicsWorld world, SceneObject owner, Rigidbody? rigidbody)
    {
        World = world;
        Owner = owner;
        Rigidbody = rigidbody;
        var transform = owner.Transform;
        var position = transform.Position;
        var rotation = transform.Rotation;
        if (!PhysicsConvert.IsFinite(position) || !PhysicsConvert.IsFinite(rotation))
            throw new InvalidOperationException($"'{owner.Name}' cannot enter the physics world: its position {position} or rotation {rotation} is not finite.");

        JitterRoom.TopUpIslands(world.Native);
        Native = world.Native.CreateRigidBody();
        Native.Tag = this;
        Native.Position = position.ToJitter();
        Native.Orientation = rotation.ToJitter();
        if (rigidbody is null) Native.MotionType = MotionType.Static;
        else
        {
            // No linear drag, so falls and pushes behave as the maths says; a touch of angular drag settles tumbling.
            Native.Damping = (0f, AngularDampingPerStep);
            Native.AffectedByGravity = rigidbody.UseGravity;
            Native.MotionType = rigidbody.MotionType;
            m_simulatedDeactivationTime = Native.DeactivationTime;
            ApplyDeactivationTime();
        }
        m_syncedPose = transform.LocalToWorld;
        m_syncedScale = transform.LossyScale;
        // Reading the pose above left it clean, so from here on every move of the transform is told.
        transform.Watcher = this;
    }

    // Room for a body's contacts, made with its shapes rather than in the frames of play: a prop lying
    // across the hole's rim touches dozens of the ring's thin triangles, one contact each, and the ring (scenery
    // that moves) touches every prop at its rim.
    private const int ExpectedContacts = 64;
    private const int ExpectedContactsPerShape = 2;

    public PhysicsWorld World { get; }
    public SceneObject Owner { get; }
    public Rigidbody? Rigidbody { get; }
    public RigidBody Native { get; }
    public int Slot { get; set; } = -1;

    public IReadOnlyList<Collider> Colliders => m_colliders;

    public bool IsSimulated => Native.MotionType == MotionType.Dynamic;

    public void Attach(Collider collider)
    {
        collider.Body = this;
        m_colliders.Add(collider);
        try { AddShapes(collider); }
        catch
        {
            m_colliders.Remove(collider);
            collider.Body = null;
            throw;
        }
        UpdateMass();
    }

    public void Detach(Collider collider)
    {
        RemoveShapes(collider);
        m_colliders.Remove(collider);
        collider.Body = null;
        UpdateMass();
    }

    public void RebuildShapes(Collider collider)
    {
        RemoveShapes(collider);
        AddShapes(collider);
        UpdateMass();
    }

    public void ApplyMotionType()
    {
        if (Rigidbody is null) return;
        var wanted = Rigidbody.MotionType;
        if (Native.MotionType == wanted) return;
        Native.MotionType = wanted;
        ApplyDeactivationTime();
        if (wanted == MotionType.Kinematic)
        {
            Native.Velocity = JVector.Zero;
            Native.AngularVelocity = JVector.Zero;
        }
        else
        {
            UpdateMass();
            Native.SetActivationState(true);
        }
    }

    // A kinematic body moves only with its transform, and the sync wakes it whenever that moves, so it may sleep a
    // few steps after the last move instead of the second a simulated body waits to settle: a level's props, all held
    // when it is set up, would otherwise be refitted in the broadphase every step of their first second. The steps
    // it stays awake still find the triggers and bodies it was placed among.
    private void ApplyDeactivationTime() =>
        Native.DeactivationTime = Native.MotionType == MotionType.Kinematic ? KinematicDeactivationTime : m_simulatedDeactivationTime;

    /// <summary>Gives a simulated body its mass, with the inertia of its shapes (of a unit sphere when they have no volume).</summary>
    public void UpdateMass()
    {
        if (Rigidbody is null) return;
        float mass = Rigidbody.Mass;
        bool solid = m_colliders.Count > 0;
        foreach (var collider in m_colliders) solid &= collider.HasVolume;
        if (solid) Native.SetMassInertia(mass);
        else
        {
            var inertia = JSymmetricMatrix.CreateScale(0.4f * mass, 0.4f * mass, 0.4f * mass);
            Native.SetMassInertia(inertia, mass, setAsInverse: false);
        }
    }

    /// <summary>The world syncs this body before its next step.</summary>
    public void QueueSync()
    {
        if (m_syncQueued) return;
        m_syncQueued = true;
        World.QueueSync(this);
    }

    void ITransformWatcher.OnWorldPoseChanged() => QueueSync();

    /// <summary>Syncs a queued body that is still in the world.</summary>
    public void SyncQueued()
    {
        m_syncQueued = false;
        if (Slot >= 0) SyncFromTransform();
    }

    /// <summary>
    /// Brings the body to its transform when the transform changed since the body last matched it: a kinematic body
    /// (or static scenery, which becomes kinematic once moved after its first frame) is placed there, a simulated one
    /// teleports. A change of world scale rebuilds the shapes.
    /// </summary>
    private void SyncFromTransform()
    {
        var transform = Owner.Transform;
        var pose = transform.LocalToWorld;
        if (pose == m_syncedPose)
        {
            m_hasSynced = true;
            return;
        }

        var position = pose.Translation;
        var rotation = transform.Rotation;
        var scale = transform.LossyScale;
        if (!PhysicsConvert.IsFinite(position) || !PhysicsConvert.IsFinite(rotation) || !PhysicsConvert.IsFinite(scale))
        {
            if (!m_badPoseReported)
                Log.Error($"Physics: '{Owner.Name}' has a position {position}, rotation {rotation} or scale {scale} that is not finite; its body stays where it was.");
            m_badPoseReported = true;
            return;
        }
        m_badPoseReported = false;

        // Reshaped before the pose is written: whichever way the pose is written below, the shapes' bounds are
        // refreshed from their new corners.
        if (scale != m_syncedScale)
        {
            m_syncedScale = scale;
            for (int i = 0; i < m_colliders.Count; i++) Reshape(m_colliders[i]);
            UpdateMass();
        }

        if (Rigidbody is null && Native.MotionType == MotionType.Static && m_hasSynced)
        {
            Native.MotionType = MotionType.Kinematic;
            Native.Position = position.ToJitter();
            Native.Orientation = rotation.ToJitter();
        }
        else if (Native.MotionType == MotionType.Kinematic)
        {
            // Writing the pose directly and waking the body lets the step refresh its bounds with the other awake
            // bodies. The Position setter would refresh and re-pair every shape at once and drop their contacts,
            // which for the ground ring's 256 triangles costs more than the whole step.
            ref var data = ref Native.Data;
            data.Position = position.ToJitter();
            data.Orientation = rotation.ToJitter();
            Native.SetActivationState(true);
        }
        else
        {
            Native.Position = position.ToJitter();
            Native.Orientation = rotation.ToJitter();
        }
        if (IsSimulated) Native.SetActivationState(true);
        m_syncedPose = pose;
        m_hasSynced = true;
    }

    /// <summary>Moves the transform of a simulated body to where the step left the body.</summary>
    public void WriteToTransform()
    {
        var transform = Owner.Transform;
        transform.SetPositionAndRotation(Native.Position.ToNumerics(), Native.Orientation.ToNumerics());
        m_syncedPose = transform.LocalToWorld;
    }

    public void RemoveFromWorld()
    {
        foreach (var collider in m_colliders)
        {
            collider.Shapes.Clear();
            collider.Body = null;
        }
        m_colliders.Clear();
        if (Owner.Transform.Watcher == this) Owner.Transform.Watcher = null;
        World.Native.Remove(Native);
    }

    private void ReserveContacts() =>
        JitterRoom.ReserveBodyLists(Native, Math.Max(ExpectedContacts, ExpectedContactsPerShape * Native.Shapes.Count));

    /// <summary>Fits the collider to a new world scale: in place where it can, else by building its shapes again.</summary>
    private void Reshape(Collider collider)
    {
        try
        {
            if (collider.Shapes.Count > 0 && collider.TryReshape(ToBody(collider))) return;
            RemoveShapes(collider);
            AddShapes(collider);
        }
        catch (Exception e) { Log.Exception(e, $"Physics: rescaling the collider of '{collider.Name}'"); }
    }

    /// <summary>The collider object's transform into the frame of this body (its position and rotation, without scale).</summary>
    private Matrix4x4 ToBody(Collider collider)
    {
        var transform = Owner.Transform;
        var bodyFrame = Matrix4x4.CreateFromQuaternion(transform.Rotation) * Matrix4x4.CreateTranslation(transform.Position);
        Matrix4x4.Invert(bodyFrame, out var worldToBody);
        return collider.Owner.Transform.LocalToWorld * worldToBody;
    }

    private void AddShapes(Collider collider)
    {
        var toBody = ToBody(collider);
        var shapes = collider.Shapes;
        shapes.Clear();
        collider.CreateShapes(toBody, shapes);
        for (int i = 0; i < shapes.Count; i++) Native.AddShape(shapes[i], MassInertiaUpdateMode.Preserve);
        ReserveContacts();
    }

    // One by one, last first: Jitter2's removal of several shapes at once makes a set of their ids each time, and
    // every eaten prop removes its shapes.
    private void RemoveShapes(Collider collider)
    {
        var shapes = collider.Shapes;
        for (int i = shapes.Count - 1; i >= 0; i--) Native.RemoveShape(shapes[i], MassInertiaUpdateMode.Preserve);
        shapes.Clear();
    }
}
