/*
 * Runs the headless host and the window host and checks what a run leaves behind: frame counts,
 * clock readings, exit codes, saved values and a screenshot file. PlayScript drives a world by
 * hand, feeding pointer events before each step, and turns the outcome into one string so that two
 * plays can be compared. The tests that call Run pass a callback that registers and loads an empty
 * scene, and MaxFrames ends the run. Input and Time are read through static members, so each world
 * is disposed before the next one starts.
 */
using System.Numerics;
using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Engine.Timing;

namespace Sinkwhirl.Engine.Tests;

public class HostTests
{
    /// <summary>Follows the pointer while it is held, and drops a marker every quarter second of game time.</summary>
    private sealed class Follower : Component
    {
        /// <summary>
        /// Doubles as the suffix of the next marker's name, so the names run marker0, marker1 and
        /// so on.
        /// </summary>
        public int Dropped;

        protected override void Start() => StartRoutine(Drop());

        protected override void Update()
        {
            if (!Engine.Inputs.Input.IsPointerHeld) return;
            var target = new Vector3(Engine.Inputs.Input.PointerPosition.X, 0, Engine.Inputs.Input.PointerPosition.Y);
            // Covers a share of the remaining distance: at 1/60 s a frame that is 3/60, or 5
            // percent. The cap of 1 makes a frame longer than a third of a second land on the
            // target instead of overshooting it.
            Transform.Position += (target - Transform.Position) * MathF.Min(1f, Time.Delta * 3f);
        }

        private System.Collections.IEnumerator Drop()
        {
            while (true)
            {
                // The wait comes before the drop, so the first marker appears after a quarter
                // second and not in the first frame.
                yield return Wait.Seconds(0.25f);
                new SceneObject($"marker{Dropped++}").Transform.Position = Transform.Position;
            }
        }
    }

    private static string PlayScript()
    {
        using var world = new HeadlessWorld();
        var follower = new SceneObject("follower").AddComponent<Follower>();
        for (int frame = 0; frame < 180; frame++)
        {
            // Input goes in before the step that should see it. The pointer is held for frames 10
            // to 89, moving from (111, 189) to (189, 111); for the last 90 frames the follower
            // stands still while markers keep dropping.
            if (frame == 10) world.Host.PressPointer(new Vector2(100, 200));
            if (frame is > 10 and < 90) world.Host.MovePointer(new Vector2(100 + frame, 200 - frame));
            if (frame == 90) world.Host.ReleasePointer();
            world.Step();
        }
        // The query is lazy: it runs inside string.Join on the next line, while the world is still
        // undisposed.
        var markers = world.Scenes.ActiveScene!.Roots.Where(r => r.Name.StartsWith("marker")).Select(r => $"{r.Name}:{r.Transform.Position}");
        return $"frames={world.Host.FrameCount} time={Time.Elapsed:R} pos={follower.Transform.Position} {string.Join(";", markers)}";
    }

    [Fact]
    public void The_headless_host_is_deterministic()
    {
        // Both plays share one process, so state left over from the first world would show up as a
        // difference too.
        string first = PlayScript();
        string second = PlayScript();
        Assert.Equal(first, second);
        Assert.StartsWith("frames=180 ", first);
        // Two plays in which nothing happened would also be equal. 180 frames are 3 s, and even at
        // 16 frames a wait that gives eleven drops, the last being marker10.
        Assert.Contains("marker10:", first);
    }

    [Fact]
    public void Run_boots_and_stops_after_the_frame_limit_writing_the_store()
    {
        var store = new MemoryKeyValueStore();
        using var host = new HeadlessHost(new HostOptions { Store = store, MaxFrames = 12 });
        host.Run(runtime =>
        {
            runtime.Scenes.Register("Boot", static _ => { });
            runtime.Scenes.Load("Boot");
            // Leaves a change with no save call after it, so a store that is clean at the end was
            // written by the run itself.
            store.SetInt("booted", 1);
        });
        Assert.Equal(12, host.FrameCount);
        Assert.True(host.Runtime.IsQuitting);
        Assert.False(store.IsDirty);
    }

    [Fact]
    public void The_headless_wall_clock_starts_where_asked_and_moves_with_the_frames_alone()
    {
        var start = new DateTime(2027, 1, 4, 9, 0, 0, 22, DateTimeKind.Local);
        using var host = new HeadlessHost(new HostOptions { StartTime = start });
        Assert.Equal(start, Timing.Time.Now);
        // A real pause of 20 ms is well beyond the 1 ms tolerance below, so a clock that followed
        // real time would fail.
        Thread.Sleep(20);
        host.Step(90);
        // 90 frames of 1/60 s make 1.5 s.
        Assert.Equal(start.AddSeconds(1.5), Timing.Time.Now, TimeSpan.FromMilliseconds(1));
    }

    [WindowFact]
    public void The_window_host_saves_a_screenshot_of_what_it_drew()
    {
        string path = Path.Combine(Path.GetTempPath(), $"sinkwhirl-shot-{Guid.NewGuid():N}.png");
        try
        {
            var host = new WindowHost(new HostOptions { FixedStep = true, Title = "Host test", Store = new MemoryKeyValueStore(), MaxFrames = 5, ScreenshotPath = path, DataDirectory = Path.GetTempPath() });
            // Starts at a value no clock reading gives, so the check below also fails if the
            // drawer never ran.
            double realSeconds = -1;
            int exit = host.Run(runtime =>
            {
                runtime.Scenes.Register("Boot", static _ => { });
                runtime.Scenes.Load("Boot");
                // The reading is overwritten in each frame, so what remains is the one from the
                // last frame drawn.
                runtime.AddSystem(FramePhase.Render, new DiscDrawer(() => realSeconds = runtime.Clock.UnscaledElapsed));
            });
            Assert.Equal(0, exit);
            Assert.True(File.Exists(path));
            // Five frames of exactly 1/60 s each, however long they took to draw.
            Assert.Equal(5.0 / 60.0, realSeconds, 4);

            var shot = new Screenshot(path);
            Assert.Equal(540, shot.Width);
            // (5, 5) lies far outside the disc of radius 120 and (270, 480) is its centre; equal
            // colours would mean the picture was saved without the drawing.
            Assert.NotEqual(shot[5, 5], shot[270, 480]);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [WindowTheory]
    [InlineData("under a file")]
    [InlineData("a folder")]
    public void A_screenshot_that_cannot_be_saved_makes_the_run_fail(string fault)
    {
        // Two ways to block the save: a folder that already has the picture's own name, or a plain
        // file standing where the path needs a folder.
        string blocker = Path.Combine(Path.GetTempPath(), $"sinkwhirl-shot-{Guid.NewGuid():N}");
        if (fault == "a folder") Directory.CreateDirectory(blocker + ".png");
        else File.WriteAllText(blocker, "a file");
        string path = fault == "a folder" ? blocker + ".png" : Path.Combine(blocker, "shot.png");
        try
        {
            using var log = new Logging.CaptureLogSink();
            var host = new WindowHost(new HostOptions { FixedStep = true, Store = new MemoryKeyValueStore(), MaxFrames = 2, ScreenshotPath = path, DataDirectory = Path.GetTempPath() });
            int exit = host.Run(runtime =>
            {
                runtime.Scenes.Register("Boot", static _ => { });
                runtime.Scenes.Load("Boot");
            });
            Assert.NotEqual(0, exit);
            Assert.Contains($"Could not save the screenshot to {path}", log.Messages);
        }
        finally
        {
            // Only one of the two blockers exists in a given case. Directory.Delete throws on a
            // missing folder, hence the check; File.Delete does nothing when the file is missing.
            if (Directory.Exists(blocker + ".png")) Directory.Delete(blocker + ".png");
            File.Delete(blocker);
        }
    }

    /// <summary>
    /// Calls back after drawing, so the caller reads the clock within a frame that has the disc in
    /// it.
    /// </summary>
    private sealed class DiscDrawer(Action afterDrawing) : IFrameSystem
    {
        public void RunFrame()
        {
            Raylib_cs.Raylib.DrawCircle(270, 480, 120, Raylib_cs.Color.DarkBlue);
            afterDrawing();
        }
    }

    /// <summary>
    /// The radeonsi string mentions LLVM although it names real hardware, so that word alone must
    /// not count as software. An unknown renderer (null) counts as hardware.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("Microsoft Basic Render Driver", true)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.7, DRM 3.49)", false)]
    [InlineData(null, false)]
    public void Multisampling_is_left_off_only_on_a_software_renderer(string? renderer, bool software) =>
        Assert.Equal(software, GameWindow.IsSoftwareRenderer(renderer));
}
