using System.Numerics;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.Engine.Physics;

/// <summary>
/// Runs a small throwaway physics scene once per process on a background thread: boxes, balls and capsules dropped
/// onto a triangle-mesh floor and onto each other, solved as the game's world solves. Jitter2's contact solver uses
/// vector types that code compiled ahead of time cannot hold, and its tables (and the trigger tracker's) are generic
/// collections of its own types, so all of that is compiled the first time it runs; run here while the launch screen
/// shows, the first contacts of play find it compiled instead of compiling it in the middle of a frame.
/// </summary>
public static class PhysicsWarmUp
{
    private static int s_started;

    /// <summary>Starts the warm-up on a background thread; later calls do nothing. Never throws.</summary>
    public static void Start()
    {
        if (Interlocked.Exchange(ref s_started, 1) != 0) return;
        ThreadPool.UnsafeQueueUserWorkItem(static _ => Run(), null);
    }

    /// <summary>
    /// The warm-up itself, on the calling thread; the scene is made and dropped. Returns the height of the lowest body
    /// at the end, which stays on the floor when the bodies have touched it (NaN when the warm-up failed).
    /// </summary>
    internal static float Run()
    {
        try
        {
            var world = new World { SolveMode = SolveMode.Deterministic };
            JitterRoom.ReserveContactTable(world);
            var floor = world.CreateRigidBody();
            floor.MotionType = MotionType.Static;
            foreach (var triangle in Floor()) floor.AddShape(triangle, MassInertiaUpdateMode.Preserve);
            RigidBodyShape[] shapes =
            [
                new BoxShape(1f), new SphereShape(0.5f), new CapsuleShape(0.3f, 0.8f), new CylinderShape(0.8f, 0.4f),
                new BoxShape(0.6f, 0.3f, 0.9f), new SphereShape(0.25f),
            ];
            var bodies = new RigidBody[shapes.Length];
            for (int i = 0; i < shapes.Length; i++)
            {
                JitterRoom.TopUpIslands(world);
                var body = bodies[i] = world.CreateRigidBody();
                body.AddShape(shapes[i]);
                body.Position = new JVector(0.4f * (i % 3), 0.6f + 0.9f * i, 0.3f * (i / 3));
            }
            for (int step = 0; step < 120; step++) world.Step(1f / 60f, multiThread: false);
            float lowest = bodies.Min(body => body.Position.Y);
            world.Clear();
            TrackTriggerPairs();
            return lowest;
        }
        catch (Exception e)
        {
            // Only a missed speed-up: the game compiles the same code when it first needs it.
            Log.Warning($"Physics warm-up failed: {e.Message}");
            return float.NaN;
        }
    }

    /// <summary>The trigger tracker's sets and lists of pairs, used as it uses them when a first prop meets a trigger.</summary>
    private static void TrackTriggerPairs()
    {
        var found = new HashSet<TriggerPair>();
        var enters = new List<TriggerPair>();
        var pair = default(TriggerPair);
        if (!found.Contains(pair)) found.Add(pair);
        foreach (var each in found) enters.Add(each);
        foreach (var each in enters) found.Remove(each);
        enters.Clear();
    }

    /// <summary>A 12 x 12 m floor of eight triangles, slightly tilted so that what lands on it slides, and wide enough to keep it.</summary>
    private static IEnumerable<TriangleShape> Floor()
    {
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        for (int z = 0; z <= 2; z++)
            for (int x = 0; x <= 2; x++)
                vertices.Add(new Vector3(6f * x - 6f, 0.05f * x, 6f * z - 6f));
        for (int z = 0; z < 2; z++)
        {
            for (int x = 0; x < 2; x++)
            {
                int a = z * 3 + x;
                triangles.AddRange([a, a + 3, a + 1, a + 1, a + 3, a + 4]);
            }
        }
        var mesh = TriangleMesh.Create<Vector3>(vertices.ToArray(), triangles.ToArray(), ignoreDegenerated: true);
        for (int i = 0; i < mesh.Indices.Length; i++) yield return new TriangleShape(mesh, i);
    }
}
