/*
 * Runs the same island scene with several numbers of props and kinds and prints one row of timings
 * for each. Measure opens a window host per case, and the host runs a scene filled by BuildIsland
 * for a fixed number of frames. A FrameTimer hooks into the input, tween and render phases and
 * writes its samples into lists owned by Measure, which reduces them to a Result once the host
 * returns.
 */
using System.Diagnostics;
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Bench;

/// <summary>
/// Draws an island of props in the window host and reports frame times and draw calls. Not a BenchmarkDotNet
/// run: it needs a window (run it under 'xvfb-run -a' without a display), and what it shows is how the cost
/// grows with the number of kinds and of props.
/// </summary>
public static class DrawBenchmark
{
    /// <summary>
    /// Reads the frame count from args[1] and a screenshot path from args[2]; args[0] is not looked
    /// at. A missing or unreadable count becomes 300.
    /// </summary>
    public static int Run(string[] args)
    {
        int frames = args.Length > 1 && int.TryParse(args[1], out int f) ? f : 300;
        string? screenshot = args.Length > 2 ? args[2] : null;
        Console.WriteLine($"Props on a 60 x 60 island, {frames} frames each, frame rate uncapped; submit = the renderer's CPU time.");
        Console.WriteLine($"{"props",6} {"kinds",6} {"draw calls",11} {"mean ms",8} {"p50 ms",7} {"p95 ms",7} {"submit ms",10}");
        // The first three cases hold 600 props and vary the kinds; the last three hold 12 kinds
        // and vary the props. The case they share, 600 with 12, is the only one that takes the
        // screenshot.
        foreach (var (props, kinds) in new[] { (600, 1), (600, 4), (600, 12), (100, 12), (1200, 12) })
        {
            var result = Measure(props, kinds, frames, props == 600 && kinds == 12 ? screenshot : null);
            Console.WriteLine($"{props,6} {kinds,6} {result.DrawCalls,11} {result.Mean,8:F2} {result.P50,7:F2} {result.P95,7:F2} {result.RenderMean,10:F2}");
        }
        return 0;
    }

    /// <summary>
    /// Times are in milliseconds. DrawCalls is the count from the last recorded frame, not a mean.
    /// </summary>
    private sealed record Result(int DrawCalls, double Mean, double P50, double P95, double RenderMean);

    private static Result Measure(int props, int kinds, int frames, string? screenshot)
    {
        var frameTimes = new List<double>(frames);
        var renderTimes = new List<double>(frames);
        int drawCalls = 0;
        // The 30 extra frames match the timer's skip below, so the two numbers must change
        // together.
        var host = new WindowHost(new HostOptions { Store = new MemoryKeyValueStore(), MaxFrames = frames + 30, DataDirectory = Path.GetTempPath(), ScreenshotPath = screenshot });
        host.Run(runtime =>
        {
            runtime.Clock.TargetFrameRate = 0;
            runtime.Scenes.Register("Island", _ => BuildIsland(props, kinds));
            runtime.Scenes.Load("Island");
            var stopwatch = new FrameTimer(frameTimes, renderTimes, skip: 30, v => drawCalls = v);
            runtime.AddSystem(FramePhase.Input, stopwatch.FrameStart);
            // The submit time runs from this hook to the one in the render phase, so anything the
            // engine runs between them is included.
            runtime.AddSystem(FramePhase.Tweens, stopwatch.RenderStart);
            // After the renderer, which the host registered first.
            runtime.AddSystem(FramePhase.Render, stopwatch.RenderEnd);
        });
        frameTimes.Sort();
        // The percentiles are read by index and need the sorted list: 299 samples give indices 149
        // and 284. The render times are only averaged, so their order does not matter.
        return new Result(drawCalls, frameTimes.Average(), frameTimes[frameTimes.Count / 2], frameTimes[(int)(frameTimes.Count * 0.95)], renderTimes.Average());
    }

    private static void BuildIsland(int props, int kinds)
    {
        var cameraObject = new SceneObject("Camera");
        var camera = cameraObject.AddComponent<Camera>();
        camera.Projection = CameraProjection.Orthographic;
        camera.OrthographicSize = 34f;
        camera.NearClip = 1f;
        camera.FarClip = 200f;
        cameraObject.Transform.Position = new Vector3(0f, 30f, -22f) * 2f;
        cameraObject.Transform.LookAt(Vector3.Zero);

        var ground = new Material(GroundShader.Shader, "Ground") { Color = Color.FromHex("#7BC96F"), RenderQueue = GameRenderQueue.Ground };
        ground.SetVector(GroundShader.HoleCentreProperty, Vector2.Zero);
        ground.SetFloat(GroundShader.HoleRadiusProperty, 2f);
        Add("Ground", Primitives.Plane(60f, 60f), ground, Vector3.Zero, Vector3.One);

        // Props share one mesh and one material per kind, handed out by i % kinds: 600 props of 12
        // kinds make 50 of each.
        var meshes = new Mesh[kinds];
        var materials = new Material[kinds];
        for (int k = 0; k < kinds; k++)
        {
            // Four shapes repeat, with sizes or segment counts that depend on k, so kinds of the
            // same shape still differ: cube 0 is 1 high and cube 4 is 1.4.
            meshes[k] = (k % 4) switch
            {
                0 => Primitives.Cube(new Vector3(1f, 1f + k * 0.1f, 1f)),
                1 => Primitives.Sphere(0.5f, 8 + k, 6).ApplyFlatShading(),
                2 => Primitives.Cylinder(0.4f, 1f + k * 0.05f, 8 + k).ApplyFlatShading(),
                _ => Primitives.Cone(0.5f, 1.2f, 6 + k).ApplyFlatShading(),
            };
            // Three cosines a third of a turn apart spread the colours and keep each channel
            // within 0 to 1. Kind 3 of 12 has hue 0.25 and gets about (0.5, 0.06, 0.94).
            float hue = (float)k / kinds;
            materials[k] = new Material(Shader.Lit, $"Kind {k}") { Color = new Color(0.5f + 0.5f * MathF.Cos(hue * 6.28f), 0.5f + 0.5f * MathF.Cos((hue + 0.33f) * 6.28f), 0.5f + 0.5f * MathF.Cos((hue + 0.67f) * 6.28f)) };
        }
        // The fixed seed repeats the same layout on each run. Adding or reordering the random
        // calls in the loop changes the whole island.
        var random = new Random(42);
        for (int i = 0; i < props; i++)
        {
            var position = new Vector3(random.NextSingle() * 56f - 28f, 0.5f, random.NextSingle() * 56f - 28f);
            var obj = Add($"Prop {i}", meshes[i % kinds], materials[i % kinds], position, new Vector3(0.6f + random.NextSingle() * 0.6f));
            obj.Transform.EulerAngles = new Vector3(0f, random.NextSingle() * 360f, 0f);
        }
    }

    private static SceneObject Add(string name, Mesh mesh, Material material, Vector3 position, Vector3 scale)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = position;
        obj.Transform.LocalScale = scale;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        return obj;
    }

    /// <summary>Times whole frames (input phase to input phase, so with the buffer swap) and the submission of the drawing.</summary>
    private sealed class FrameTimer(List<double> frameTimes, List<double> renderTimes, int skip, Action<int> reportDrawCalls)
    {
        private readonly Stopwatch m_clock = Stopwatch.StartNew();
        /// <summary>
        /// NaN marks a moment that has not been recorded yet.
        /// </summary>
        private double m_frameStart = double.NaN;
        private double m_renderStart = double.NaN;
        private double m_renderEnd = double.NaN;
        private int m_seen;

        public IFrameSystem FrameStart => new Hook(() =>
        {
            double now = m_clock.Elapsed.TotalMilliseconds;
            // The counter goes up on every call, recorded or not. With a skip of 30 the 32nd call
            // is the first to record, and what it records is frame 31, which has just ended.
            if (m_seen++ > skip && !double.IsNaN(m_frameStart))
            {
                frameTimes.Add(now - m_frameStart);
                // Both render marks still belong to the finished frame here, because the new one
                // has not reached those phases.
                renderTimes.Add(m_renderEnd - m_renderStart);
                reportDrawCalls(Graphics.DrawCalls);
            }
            m_frameStart = now;
        });

        public IFrameSystem RenderStart => new Hook(() => m_renderStart = m_clock.Elapsed.TotalMilliseconds);

        public IFrameSystem RenderEnd => new Hook(() => m_renderEnd = m_clock.Elapsed.TotalMilliseconds);

        /// <summary>
        /// Adapts a delegate to the engine's system interface, so the three hooks can share the
        /// timer's fields.
        /// </summary>
        private sealed class Hook(Action action) : IFrameSystem
        {
            public void RunFrame() => action();
        }
    }
}
