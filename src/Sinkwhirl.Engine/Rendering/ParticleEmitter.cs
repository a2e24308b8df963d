using System.Numerics;
using Sinkwhirl.Engine.Timing;

namespace Sinkwhirl.Engine.Rendering;

/// <summary>
/// Simple CPU particles in world space: bursts, or a steady rate while playing. Each particle starts at the
/// emitter within <see cref="Radius"/>, flies out within <see cref="Spread"/> degrees of the object's up axis
/// at a speed between <see cref="MinSpeed"/> and <see cref="MaxSpeed"/>, falls by <see cref="Gravity"/>, and fades
/// from the start to the end colour and size over its life. Particles are camera-facing quads, all of an
/// emitter in one draw call. Simulated in the late update in scaled time, on every host.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private Particle[] m_particles = new Particle[256];
    private int m_alive;
    private float m_emitDebt;
    private Random m_random = new(1);

    /// <summary>The most particles alive at once; new ones are dropped beyond it.</summary>
    public int Capacity
    {
        get => m_particles.Length;
        set
        {
            if (value < 1) throw new ArgumentOutOfRangeException(nameof(Capacity), value, $"Particle emitter on '{Name}' needs a capacity of 1 or more.");
            Array.Resize(ref m_particles, value);
            m_alive = Math.Min(m_alive, value);
        }
    }

    public float Lifetime { get; set; } = 1f;
    public float MinSpeed { get; set; } = 2f;
    public float MaxSpeed { get; set; } = 4f;

    /// <summary>Half-angle in degrees of the cone the particles fly out in, around the object's up; 180 is every way.</summary>
    public float Spread { get; set; } = 30f;

    /// <summary>Particles start within this distance of the emitter.</summary>
    public float Radius { get; set; }

    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>Particles emitted per second while playing.</summary>
    public float Rate { get; set; } = 20f;

    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);
    public float StartSize { get; set; } = 0.3f;
    public float EndSize { get; set; } = 0.05f;

    /// <summary>The image of a particle; a soft round dot when null.</summary>
    public Texture? Sprite { get; set; }

    /// <summary>When set, its texture (if any) replaces <see cref="Sprite"/> and its colour tints every particle.</summary>
    public Material? Material { get; set; }

    public bool IsPlaying { get; private set; }

    public int AliveCount => m_alive;

    /// <summary>Seeds the random numbers, so a run of the headless host repeats exactly.</summary>
    public void Seed(int seed) => m_random = new Random(seed);

    /// <summary>Starts steady emission at <see cref="Rate"/>.</summary>
    public void Play() => IsPlaying = true;

    /// <summary>Stops emitting; particles alive live out their life unless <paramref name="clear"/> removes them.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        m_emitDebt = 0f;
        if (clear) m_alive = 0;
    }

    /// <summary>Emits <paramref name="count"/> particles at once.</summary>
    public void Burst(int count)
    {
        if (count < 0) throw new ArgumentOutOfRangeException(nameof(count), count, $"Particle emitter on '{Name}' cannot burst a negative count.");
        for (int i = 0; i < count; i++) Emit();
    }

    internal ReadOnlySpan<Particle> Alive => m_particles.AsSpan(0, m_alive);

    protected override void OnEnable() => RenderWorld.Of(Owner.Runtime).Emitters.Add(this);

    protected override void OnDisable() => RenderWorld.Of(Owner.Runtime).Emitters.Remove(this);

    protected override void LateUpdate() => Simulate(Time.Delta);

    internal void Simulate(float delta)
    {
        if (IsPlaying && Rate > 0f)
        {
            m_emitDebt += Rate * delta;
            while (m_emitDebt >= 1f)
            {
                Emit();
                m_emitDebt -= 1f;
            }
        }
        var gravity = Gravity * delta;
        for (int i = 0; i < m_alive;)
        {
            ref var p = ref m_particles[i];
            p.Age += delta;
            if (p.Age >= p.Lifetime)
            {
                // Swap the last live particle into the hole; order does not matter.
                m_particles[i] = m_particles[--m_alive];
                continue;
            }
            p.Velocity += gravity;
            p.Position += p.Velocity * delta;
            i++;
        }
    }

    private void Emit()
    {
        if (m_alive == m_particles.Length || !(Lifetime > 0f)) return;
        var up = Transform.Up;
        var direction = RandomDirectionInCone(up, Math.Clamp(Spread, 0f, 180f) * MathF.PI / 180f);
        float speed = MinSpeed + (float)m_random.NextDouble() * (MaxSpeed - MinSpeed);
        var offset = Radius > 0f ? RandomDirectionInCone(Vector3.UnitY, MathF.PI) * (Radius * MathF.Cbrt((float)m_random.NextDouble())) : Vector3.Zero;
        m_particles[m_alive++] = new Particle
        {
            Position = Transform.Position + offset,
            Velocity = direction * speed,
            Age = 0f,
            Lifetime = Lifetime,
        };
    }

    private Vector3 RandomDirectionInCone(Vector3 axis, float halfAngle)
    {
        // Uniform over the spherical cap: cos(theta) uniform between cos(halfAngle) and 1.
        float cosTheta = 1f - (float)m_random.NextDouble() * (1f - MathF.Cos(halfAngle));
        float sinTheta = MathF.Sqrt(MathF.Max(0f, 1f - cosTheta * cosTheta));
        float phi = (float)m_random.NextDouble() * 2f * MathF.PI;
        var tangent = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitX));
        var bitangent = Vector3.Cross(axis, tangent);
        return axis * cosTheta + (tangent * MathF.Cos(phi) + bitangent * MathF.Sin(phi)) * sinTheta;
    }

    internal struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Lifetime;
    }
}
