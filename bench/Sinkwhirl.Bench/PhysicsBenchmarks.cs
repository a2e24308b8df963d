using System.Numerics;
using BenchmarkDotNet.Attributes;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Engine.Physics;
using Sinkwhirl.TestSupport;

namespace Sinkwhirl.Bench;

/// <summary>
/// One fixed step of a level in play: 400 kinematic props and 40 simulated ones resting on the ground ring while the
/// ring moves every step (the hole wanders in a small circle, so nothing falls in and the scene stays steady). The
/// engine's frame (transform sync, step, write-back, triggers) against the same scene in bare Jitter2.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(warmupCount: 5, iterationCount: 15)]
public class PhysicsBenchmarks
{
    private const int KinematicProps = 400;
    private const int SimulatedProps = 40;
    private const float Step = 1f / 60f;

    private HeadlessHost m_host = null!;
    private SceneObject m_ring = null!;
    private World m_bare = null!;
    private RigidBody m_bareRing = null!;
    private int m_engineFrame;
    private int m_bareFrame;

    [GlobalSetup]
    public void Setup()
    {
        var spots = PropSpots();

        m_host = new HeadlessHost();
        m_host.Runtime.Scenes.Register("Bench", _ => { });
        m_host.Runtime.Scenes.Load("Bench");
        m_ring = RingFixture.CreateRing();
        for (int i = 0; i < spots.Count; i++)
            RingFixture.CreateBox($"prop {i}", spots[i], kinematic: i < KinematicProps);

        m_bare = new World();
        var (vertices, triangles) = RingFixture.BuildMesh();
        var mesh = TriangleMesh.Create<Vector3>(vertices, triangles, ignoreDegenerated: true);
        m_bareRing = m_bare.CreateRigidBody();
        foreach (var triangle in TriangleShape.CreateAllShapes(mesh)) m_bareRing.AddShape(triangle, MassInertiaUpdateMode.Preserve);
        m_bareRing.MotionType = MotionType.Kinematic;
        for (int i = 0; i < spots.Count; i++)
        {
            var body = m_bare.CreateRigidBody();
            body.AddShape(new BoxShape(1f));
            body.Position = new JVector(spots[i].X, spots[i].Y, spots[i].Z);
            body.Damping = (0f, 0.001f);
            body.MotionType = i < KinematicProps ? MotionType.Kinematic : MotionType.Dynamic;
        }

        // Let the props settle so the measured steps are the steady state of play.
        for (int i = 0; i < 120; i++)
        {
            EngineStep();
            BareStep();
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        m_host.Dispose();
        m_bare.Dispose();
    }

    [Benchmark(Baseline = true, Description = "bare Jitter2 step")]
    public void BareStep()
    {
        // The ring's pose is written as the engine writes it; the Position setter alone costs about as much as a step.
        m_bareRing.Data.Position = RingPosition(m_bareFrame++).ToJitterVector();
        m_bareRing.SetActivationState(true);
        m_bare.Step(Step, multiThread: false);
    }

    [Benchmark(Description = "engine physics frame")]
    public void EngineStep()
    {
        m_ring.Transform.Position = RingPosition(m_engineFrame++);
        m_host.Step();
    }

    private static Vector3 RingPosition(int frame)
    {
        float angle = frame * 0.05f;
        return new Vector3(0.5f * MathF.Cos(angle), 0f, 0.5f * MathF.Sin(angle));
    }

    /// <summary>A grid of resting spots on the ring, well clear of the opening.</summary>
    private static List<Vector3> PropSpots()
    {
        var spots = new List<Vector3>();
        for (int x = -12; x <= 12 && spots.Count < KinematicProps + SimulatedProps; x++)
            for (int z = -12; z <= 12 && spots.Count < KinematicProps + SimulatedProps; z++)
            {
                var spot = new Vector3(x * 1.6f, 0.5f, z * 1.6f);
                if (new Vector2(spot.X, spot.Z).Length() > 3f) spots.Add(spot);
            }
        return spots;
    }
}

internal static class BenchVectors
{
    public static JVector ToJitterVector(this Vector3 v) => new(v.X, v.Y, v.Z);
}
