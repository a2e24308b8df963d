using System.Numerics;

namespace Sinkwhirl.Engine.Physics;

/// <summary>
/// A point mass that moves in the x-y plane of the world. Each physics step turns the force gathered since the last
/// one into velocity and moves the object's transform by the velocity; x and y of the world position are the body's
/// position, and z is left alone. It has no gravity, no drag and no collisions: it moves only as it is pushed.
/// </summary>
public sealed class Rigidbody2D : Component
{
    private Vector2 m_velocity;
    private Vector2 m_pendingForce;
    private float m_mass = 1f;

    internal int Slot = -1;

    /// <summary>The body's position: x and y of its object's world position. Setting it moves the object.</summary>
    public Vector2 Position
    {
        get
        {
            Vector3 position = Transform.Position;
            return new Vector2(position.X, position.Y);
        }
        set
        {
            RequireFinite(value, nameof(Position));
            Transform.Position = Transform.Position with { X = value.X, Y = value.Y };
        }
    }

    /// <summary>The velocity in world units per second.</summary>
    public Vector2 Velocity
    {
        get => m_velocity;
        set
        {
            RequireFinite(value, nameof(Velocity));
            m_velocity = value;
        }
    }

    /// <summary>The mass in kilograms.</summary>
    public float Mass
    {
        get => m_mass;
        set
        {
            if (!float.IsFinite(value) || value <= 0f)
                throw new ArgumentOutOfRangeException(nameof(value), value, $"Rigidbody2D on '{Name}': Mass must be a finite number above zero.");
            m_mass = value;
        }
    }

    /// <summary>
    /// Pushes the body. <see cref="ForceMode2D.Force"/> acts over the next physics step only (call again to keep
    /// pushing); <see cref="ForceMode2D.Impulse"/> changes the velocity at once.
    /// </summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        RequireFinite(force, nameof(force));
        switch (mode)
        {
            case ForceMode2D.Force:
                m_pendingForce += force;
                break;
            case ForceMode2D.Impulse:
                m_velocity += force / m_mass;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(mode), mode, $"Rigidbody2D on '{Name}': unknown force mode.");
        }
    }

    protected override void OnEnable() => Owner.Runtime.Physics.AddRigidbody2D(this);

    protected override void OnDisable()
    {
        Owner.Runtime.Physics.RemoveRigidbody2D(this);
        m_pendingForce = Vector2.Zero;
    }

    /// <summary>One physics step: the gathered force becomes velocity, then the velocity moves the body.</summary>
    internal void Step(float seconds)
    {
        m_velocity += m_pendingForce / m_mass * seconds;
        m_pendingForce = Vector2.Zero;
        if (m_velocity != Vector2.Zero) Position += m_velocity * seconds;
    }

    private void RequireFinite(Vector2 value, string field)
    {
        if (!float.IsFinite(value.X) || !float.IsFinite(value.Y))
            throw new ArgumentOutOfRangeException(field, value, $"Rigidbody2D on '{Name}': {field} must be finite.");
    }
}
