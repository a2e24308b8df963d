using System.Numerics;
using Jitter2.Dynamics;

namespace Sinkwhirl.Engine.Physics;

/// <summary>
/// Puts an object under physics. A kinematic body follows its transform: it is placed where the transform is before
/// each physics frame, with zero velocity, so it carries nothing along by friction and pushes simulated bodies only by
/// overlapping them. A simulated body is moved by gravity, forces and contacts, and its transform follows it after
/// every step; moving such a transform from code teleports the body. Bodies fall asleep when they come to rest and
/// wake when touched, pushed, given a velocity or switched to simulated. The colliders on this object and on the
/// objects below it (down to the next <see cref="Rigidbody"/>) make up its shape.
/// </summary>
public sealed class Rigidbody : Component
{
    private bool m_isKinematic;
    private bool m_useGravity = true;
    private float m_mass = 1f;
    private Vector3 m_pendingForce;
    private Vector3 m_pendingAcceleration;

    internal PhysicsBody? Body;
    internal bool IsForceQueued;

    /// <summary>Whether the body follows its transform instead of being simulated.</summary>
    public bool IsKinematic
    {
        get => m_isKinematic;
        set
        {
            if (m_isKinematic == value) return;
            m_isKinematic = value;
            Body?.ApplyMotionType();
        }
    }

    public bool UseGravity
    {
        get => m_useGravity;
        set
        {
            m_useGravity = value;
            if (Body is not null) Body.Native.AffectedByGravity = value;
        }
    }

    /// <summary>The mass in kilograms; the inertia follows from the colliders' shapes.</summary>
    public float Mass
    {
        get => m_mass;
        set
        {
            if (!float.IsFinite(value) || value <= 0f)
                throw new ArgumentOutOfRangeException(nameof(value), value, $"Rigidbody on '{Name}': Mass must be a finite number above zero.");
            m_mass = value;
            Body?.UpdateMass();
        }
    }

    /// <summary>The velocity in world units per second. A kinematic body has none of its own; setting it has no effect there.</summary>
    public Vector3 Velocity
    {
        get => Body is { IsSimulated: true } body ? body.Native.Velocity.ToNumerics() : Vector3.Zero;
        set
        {
            RequireFinite(value, nameof(Velocity));
            if (Body is { IsSimulated: true } body) body.Native.Velocity = value.ToJitter();
        }
    }

    /// <summary>The angular velocity in radians per second about the world axes; zero for a kinematic body.</summary>
    public Vector3 AngularVelocity
    {
        get => Body is { IsSimulated: true } body ? body.Native.AngularVelocity.ToNumerics() : Vector3.Zero;
        set
        {
            RequireFinite(value, nameof(AngularVelocity));
            if (Body is { IsSimulated: true } body) body.Native.AngularVelocity = value.ToJitter();
        }
    }

    /// <summary>True while the body rests asleep (or is not in the world). Waking takes effect at the next step.</summary>
    public bool IsSleeping => Body is null || !Body.Native.IsActive;

    /// <summary>Wakes the body at the next step.</summary>
    public void Wake() => Body?.Native.SetActivationState(true);

    /// <summary>
    /// Pushes a simulated body. <see cref="ForceMode.Force"/> and <see cref="ForceMode.Acceleration"/> act over the
    /// next fixed step only (call again to keep pushing); the other modes change the velocity at once. A kinematic
    /// body ignores forces. The body wakes.
    /// </summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        RequireFinite(force, nameof(force));
        switch (mode)
        {
            case ForceMode.Force:
                m_pendingForce += force;
                QueueForce();
                break;
            case ForceMode.Acceleration:
                m_pendingAcceleration += force;
                QueueForce();
                break;
            case ForceMode.Impulse:
                if (Body is { IsSimulated: true } impulsed) impulsed.Native.Velocity += (force / m_mass).ToJitter();
                Wake();
                break;
            case ForceMode.VelocityChange:
                if (Body is { IsSimulated: true } changed) changed.Native.Velocity += force.ToJitter();
                Wake();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(mode), mode, $"Rigidbody on '{Name}': unknown force mode.");
        }
    }

    /// <summary>
    /// Pushes the body away from a blast at <paramref name="explosionPosition"/>: the push is
    /// <paramref name="explosionForce"/> at the centre and falls off linearly to nothing at
    /// <paramref name="explosionRadius"/> (a radius of 0 gives the full push at any distance), and a body beyond the
    /// radius is not pushed. The direction is taken from a point <paramref name="upwardsModifier"/> below the blast,
    /// which lifts the body as well as pushing it aside.
    /// </summary>
    public void AddExplosionForce(float explosionForce, Vector3 explosionPosition, float explosionRadius, float upwardsModifier = 0f, ForceMode mode = ForceMode.Force)
    {
        Vector3 position = Transform.Position;
        float distance = Vector3.Distance(position, explosionPosition);
        if (explosionRadius > 0f && distance > explosionRadius) return;
        float wearoff = explosionRadius > 0f ? 1f - distance / explosionRadius : 1f;
        Vector3 away = position - (explosionPosition - new Vector3(0f, upwardsModifier, 0f));
        float length = away.Length();
        if (length < 0.00001f) return;
        AddForce(away / length * (explosionForce * wearoff), mode);
    }

    protected override void OnEnable() => Owner.Runtime.Physics.AddRigidbody(this);

    protected override void OnDisable() => Owner.Runtime.Physics.RemoveRigidbody(this);

    internal MotionType MotionType => m_isKinematic ? MotionType.Kinematic : MotionType.Dynamic;

    /// <summary>
    /// Turns the force gathered since the last step into the velocity change of the coming step. Jitter2's own force
    /// accumulator would act one step late, so the change is applied here, right before the step.
    /// </summary>
    internal void FlushForce(float stepSeconds)
    {
        IsForceQueued = false;
        var deltaVelocity = (m_pendingForce / m_mass + m_pendingAcceleration) * stepSeconds;
        m_pendingForce = Vector3.Zero;
        m_pendingAcceleration = Vector3.Zero;
        if (Body is not { IsSimulated: true } body || deltaVelocity == Vector3.Zero) return;
        body.Native.Velocity += deltaVelocity.ToJitter();
        body.Native.SetActivationState(true);
    }

    private void QueueForce()
    {
        if (IsForceQueued) return;
        IsForceQueued = true;
        Owner.Runtime.Physics.QueueForce(this);
    }

    private void RequireFinite(Vector3 value, string field)
    {
        if (!PhysicsConvert.IsFinite(value))
            throw new ArgumentOutOfRangeException(field, value, $"Rigidbody on '{Name}': {field} must be finite.");
    }
}
