/*
 * Times a level's frames in a real window by driving the game from inside its own loop. Run starts
 * the window host and adds a Driver to the input phase, where it is called once a frame and steps
 * through the stages: load the level, let it settle, then alternate rounds of game frames and
 * Floor frames, and last a capped run. Floor is captured from the live scene in the first floor
 * round and redrawn unchanged after that. Report prints once the host has returned.
 */
using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Sinkwhirl.Content;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.Scenes;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Game.Gameplay;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.TestSupport;
using SinkwhirlAsset = Sinkwhirl.Game.Shell.Sinkwhirl;
using Material = Sinkwhirl.Engine.Rendering.Material;
using Mesh = Sinkwhirl.Engine.Rendering.Mesh;

namespace Sinkwhirl.Bench;

/// <summary>
/// The largest shipped level in the window, with its HUD and banner, against its floor: a bare raylib program that
/// draws the same meshes with the same instanced draw calls (same shaders, same transforms, one call per mesh and
/// material) and the same panels and text (<see cref="BareCanvasFloor"/>), in the same window. Rounds of game frames
/// and floor frames take turns, uncapped; then the game runs with its 60 fps cap. Run under 'xvfb-run -a' where
/// there is no display (the renderer is then Mesa's llvmpipe).
/// </summary>
public static class WindowLevelBenchmark
{
    public static int Run(string[] args)
    {
        // The round count follows the command word, so "window 3" gives 3 rounds, and a missing or
        // non-numeric value gives 5. Zero or less still plays one round, because the driver tests
        // the count only after finishing a round.
        int rounds = args.Length > 1 && int.TryParse(args[1], out int r) ? r : 5;
        var content = GameContent.Load();
        int level = LevelFrameBenchmark.LargestLevel(content);
        var driver = new Driver(rounds, level);
        var host = new WindowHost(new HostOptions { Store = new MemoryKeyValueStore(), DataDirectory = Path.Combine(Path.GetTempPath(), $"sinkwhirl-bench-{Environment.ProcessId}") });
        int status = host.Run(runtime =>
        {
            content.RegisterScenes(runtime.Scenes);
            runtime.Scenes.Load(GameContent.FirstScene);
            // The driver uses Runtime from its second frame on, and Report needs it too, so it is
            // set before the driver is added.
            driver.Runtime = runtime;
            runtime.AddSystem(FramePhase.Input, driver);
        });
        driver.Report();
        return status;
    }

    /// <summary>
    /// Stages follow in this order, except that Floor goes back to Game until the rounds are used
    /// up.
    /// </summary>
    private enum Stage { Boot, Loading, Settling, Game, Floor, Capped, Done }

    /// <summary>Runs first in every frame: walks the game into the level, then times game frames and floor frames in turn.</summary>
    private sealed class Driver(int rounds, int level) : IFrameSystem
    {
        private const int FramesPerRound = 200;
        private const int CappedFrames = 300;

        private readonly Stopwatch m_clock = Stopwatch.StartNew();
        /// <summary>
        /// Samples are kept in the order taken, so the last FramesPerRound entries belong to the
        /// round just finished.
        /// </summary>
        private readonly List<double> m_game = [];
        private readonly List<double> m_floor = [];
        private readonly List<double> m_capped = [];
        private readonly List<(double Game, double Floor)> m_rounds = [];
        private Stage m_stage = Stage.Boot;
        /// <summary>
        /// Calls since the stage was entered: Next sets it to 0 and RunFrame adds one before the
        /// switch, so a stage first sees 1.
        /// </summary>
        private int m_frames;
        private int m_round;
        /// <summary>
        /// NaN makes the first gap NaN as well; no list receives it, since Boot records nothing.
        /// </summary>
        private double m_last = double.NaN;
        private Floor? m_bare;

        public EngineRuntime Runtime = null!;

        public void RunFrame()
        {
            // A frame's time is the gap between two successive calls, so it spans the whole loop,
            // drawing and any wait for the cap included, and not only this system.
            double now = m_clock.Elapsed.TotalMilliseconds;
            double frame = now - m_last;
            m_last = now;
            m_frames++;
            switch (m_stage)
            {
                case Stage.Boot when m_frames == 2:
                    SinkwhirlAsset.LevelNum = level;
                    Runtime.Scenes.Load(GameContent.HomeScene, LoadMode.Single);
                    Next(Stage.Loading);
                    break;
                case Stage.Loading when FirstLevel.IsPlaying():
                    Next(Stage.Settling);
                    break;
                case Stage.Settling when m_frames >= 180:
                    Runtime.Clock.TargetFrameRate = 0;
                    Next(Stage.Game);
                    break;
                case Stage.Game:
                    // The first frame of a round follows the floor's frames: it is not one of the game's.
                    if (m_frames > 1) m_game.Add(frame);
                    // Frame 1 is left out, so the round ends at frame 201 with samples from frames
                    // 2 to 201, which makes 200.
                    if (m_frames > FramesPerRound) Next(Stage.Floor);
                    break;
                case Stage.Floor:
                    m_bare ??= Floor.Capture(Runtime);
                    // The whole floor round is drawn within this one call, so the game stands
                    // still while it is timed.
                    for (int i = 0; i < FramesPerRound; i++) m_floor.Add(m_bare.TimedFrame());
                    m_rounds.Add((Median(m_game, m_game.Count - FramesPerRound), Median(m_floor, m_floor.Count - FramesPerRound)));
                    if (++m_round < rounds) Next(Stage.Game);
                    else
                    {
                        Runtime.Clock.TargetFrameRate = 60;
                        Next(Stage.Capped);
                    }
                    // Restarts the gap here, so the time spent drawing the floor is not counted in
                    // the next frame.
                    m_last = m_clock.Elapsed.TotalMilliseconds;
                    break;
                case Stage.Capped:
                    // The first 30 frames after the cap is set are dropped; frames 31 to 330 give
                    // the 300 samples.
                    if (m_frames > 30) m_capped.Add(frame);
                    if (m_capped.Count >= CappedFrames) Next(Stage.Done);
                    break;
                case Stage.Done:
                    Runtime.RequestQuit();
                    break;
            }
        }

        public void Report()
        {
            if (m_stage != Stage.Done) Console.WriteLine($"The benchmark stopped at {m_stage}.");
            Console.WriteLine($"Level {level} in a {Runtime.ScreenWidth} x {Runtime.ScreenHeight} window with HUD and banner, {RenderWorld.Of(Runtime).DrawCalls} 3D draw calls; median frame ms, uncapped.");
            Console.WriteLine($"{"round",6} {"floor",8} {"game",8} {"game/floor",11}");
            for (int i = 0; i < m_rounds.Count; i++)
                Console.WriteLine($"{i + 1,6} {m_rounds[i].Floor,8:F2} {m_rounds[i].Game,8:F2} {m_rounds[i].Game / m_rounds[i].Floor,11:F2}");
            // The run can stop before any floor round, and Median cannot take an empty list.
            if (m_game.Count == 0 || m_floor.Count == 0) return;
            double game = Median(m_game, 0), floor = Median(m_floor, 0);
            Console.WriteLine($"{"all",6} {floor,8:F2} {game,8:F2} {game / floor,11:F2}");
            if (m_capped.Count == 0) return;
            // The picks below index the sorted list: of 300 samples the median is entry 150, p95
            // entry 285 and the worst entry 299. The rate is 1000 over the mean frame time.
            m_capped.Sort();
            Console.WriteLine($"capped at 60 fps: {1000.0 / m_capped.Average():F1} fps, median {m_capped[m_capped.Count / 2]:F2} ms, p95 {m_capped[m_capped.Count * 95 / 100]:F2} ms, worst {m_capped[^1]:F2} ms");
        }

        private void Next(Stage stage)
        {
            m_stage = stage;
            m_frames = 0;
        }

        /// <summary>
        /// Takes the median of the entries from index from to the end; 200 entries give index 100,
        /// the upper of the middle two. GetRange copies, so sorting leaves the caller's list in
        /// time order, which the per-round slices depend on. The slice must not be empty.
        /// </summary>
        private static double Median(List<double> times, int from)
        {
            var slice = times.GetRange(from, times.Count - from);
            slice.Sort();
            return slice[slice.Count / 2];
        }
    }

    /// <summary>The frame as a bare raylib program would draw it, captured from the game as it stands.</summary>
    private sealed class Floor
    {
        /// <summary>
        /// One entry for each instanced draw call. Source is the engine's own material, kept
        /// because its properties are applied again in every frame.
        /// </summary>
        private readonly List<(Raylib_cs.Mesh Mesh, Raylib_cs.Material Material, Material Source, Matrix4x4[] Transforms)> m_batches = [];
        private readonly Stopwatch m_clock = new();
        private Matrix4x4 m_view;
        private Matrix4x4 m_projection;
        private Raylib_cs.Color m_clear;
        private BareCanvasFloor m_canvas = null!;

        public static Floor Capture(EngineRuntime runtime)
        {
            var floor = new Floor();
            var world = RenderWorld.Of(runtime);
            var camera = world.MainCamera ?? throw new InvalidOperationException("No camera.");
            // System.Numerics and raylib lay matrices out transposed to each other, so every
            // matrix is turned once here and none during the timed frames.
            floor.m_view = Matrix4x4.Transpose(camera.ViewMatrix);
            floor.m_projection = Matrix4x4.Transpose(camera.ProjectionMatrix((float)runtime.ScreenWidth / runtime.ScreenHeight));
            floor.m_clear = camera.ClearColor.ToRaylib();
            var groups = new Dictionary<(Material, Mesh), List<Matrix4x4>>();
            foreach (var renderer in world.Renderers)
            {
                // Leaves out what gives nothing to draw: a missing, disposed or empty mesh, no
                // material, or a layer the camera does not draw.
                if (renderer.Mesh is not { IsDisposed: false, TriangleCount: > 0 } mesh || renderer.Material is not { } material || !camera.Draws(renderer.Owner.Layer)) continue;
                // Renderers that share both material and mesh fall into one group, so 400 such
                // props become one draw call with 400 transforms.
                if (!groups.TryGetValue((material, mesh), out var list)) groups[(material, mesh)] = list = [];
                list.Add(Matrix4x4.Transpose(renderer.Transform.LocalToWorld));
            }
            // Lower render queues are drawn first; within a queue, ordering by id keeps the
            // batches of one material together.
            foreach (var ((material, mesh), transforms) in groups.OrderBy(g => g.Key.Item1.RenderQueue).ThenBy(g => g.Key.Item1.Id))
            {
                if (!mesh.TryGetNative(out var native)) continue;
                // A fresh raylib material has its own maps, so setting the colour and texture here
                // leaves the game's material alone. Without a main texture, raylib's default one
                // stays.
                var raylibMaterial = Raylib.LoadMaterialDefault();
                raylibMaterial.Shader = material.Shader.Native;
                unsafe
                {
                    raylibMaterial.Maps[(int)MaterialMapIndex.Albedo].Color = material.Color.ToRaylib();
                    if (material.MainTexture is { } texture) raylibMaterial.Maps[(int)MaterialMapIndex.Albedo].Texture = texture.Native;
                }
                floor.m_batches.Add((native, raylibMaterial, material, transforms.ToArray()));
            }
            floor.m_canvas = BareCanvasFloor.Capture(runtime.UI, runtime.ScreenHeight);
            return floor;
        }

        public double TimedFrame()
        {
            // The clock runs until EndDrawing returns, so the buffer swap is part of the floor's
            // time too.
            m_clock.Restart();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(m_clear);
            // Flushes whatever is still batched before the matrices change, or it would be drawn
            // with the 3D ones.
            Rlgl.DrawRenderBatchActive();
            Rlgl.MatrixMode(MatrixMode.Projection);
            // Saves the projection in force, so the pop after the meshes gives it back for the
            // canvas.
            Rlgl.PushMatrix();
            Rlgl.SetMatrixProjection(m_projection);
            Rlgl.MatrixMode(MatrixMode.ModelView);
            Rlgl.LoadIdentity();
            Rlgl.SetMatrixModelView(m_view);
            Rlgl.EnableDepthTest();
            Rlgl.EnableBackfaceCulling();
            // In rlgl 0 culls front faces and 1 back faces; the call after the loop returns to
            // culling back faces before the canvas is drawn.
            Rlgl.SetCullFace(0);
            foreach (var (mesh, material, source, transforms) in m_batches)
            {
                // Materials with the same shader also share its uniforms, so each one's properties
                // are applied right before its own draw.
                source.ApplyProperties();
                Raylib.DrawMeshInstanced(mesh, material, transforms, transforms.Length);
            }
            Rlgl.SetCullFace(1);
            Rlgl.MatrixMode(MatrixMode.Projection);
            Rlgl.PopMatrix();
            Rlgl.MatrixMode(MatrixMode.ModelView);
            Rlgl.LoadIdentity();
            // With the depth test off, the canvas covers the meshes whatever their depth.
            Rlgl.DisableDepthTest();
            m_canvas.Draw();
            Raylib.EndDrawing();
            return m_clock.Elapsed.TotalMilliseconds;
        }
    }
}
