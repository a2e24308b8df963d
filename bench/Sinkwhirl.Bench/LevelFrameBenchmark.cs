using System.Collections;
using System.Diagnostics;
using System.Numerics;
using Sinkwhirl.Content;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Engine.Scenes;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Game.Gameplay;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Game.UI;
using Sinkwhirl.TestSupport;
using SinkwhirlAsset = Sinkwhirl.Game.Shell.Sinkwhirl;

namespace Sinkwhirl.Bench;

/// <summary>
/// The headless frame cost of the largest shipped level while the hole eats its way across it, steered through the
/// joystick by the tests' steering bot. Reports the median and worst frame, the bytes allocated per frame, and the
/// physics phase of the same frames (fixed steps and trigger callbacks) as the floor. Not a BenchmarkDotNet run: the
/// level changes as it is eaten, so every frame is measured once, in order.
/// </summary>
public static class LevelFrameBenchmark
{
    private const int WarmUpFrames = 120;

    public static int Run(string[] args)
    {
        int frames = args.Length > 1 && int.TryParse(args[1], out int f) ? f : 900;
        bool again = args.Contains("again");
        var content = GameContent.Load();
        int levelNumber = LargestLevel(content);
        using var host = new HeadlessHost(new HostOptions { Store = new MemoryKeyValueStore(), DataDirectory = Path.GetTempPath() });
        content.RegisterScenes(host.Runtime.Scenes);
        host.Runtime.Scenes.Load(GameContent.FirstScene);
        host.Step();
        SinkwhirlAsset.LevelNum = levelNumber;
        host.Runtime.Scenes.Load(GameContent.HomeScene, LoadMode.Single);
        if (!host.StepUntil(FirstLevel.IsPlaying, 1200))
            throw new InvalidOperationException("The level did not start.");

        if (again) PlayAndRestart(host);

        var probe = new PhysicsProbe();
        host.Runtime.AddSystem(FramePhase.Physics, probe);
        new SceneObject("PhysicsProbe").AddComponent<PhysicsProbeMarker>().Probe = probe;

        var level = LevelController.LevelBehavior!;
        int props = level.Props.Count;
        var steer = new SteeringBot(host);
        for (int i = 0; i < WarmUpFrames; i++) steer.Steer();

        var frameMs = new double[frames];
        var physicsMs = new double[frames];
        long allocated = 0;
        var frameBytes = new long[frames];
        int eatenBefore = Eaten(level);
        int gen0 = GC.CollectionCount(0), gen1 = GC.CollectionCount(1), gen2 = GC.CollectionCount(2);
        var clock = new Stopwatch();
        // Only frames of play count: measuring stops when the level ends, and the frame it is won in (the win is
        // reported and saved there) is left out.
        int measured = 0;
        for (; measured < frames && FirstLevel.IsPlaying(); measured++)
        {
            steer.Lean();
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            clock.Restart();
            host.Step();
            double ms = clock.Elapsed.TotalMilliseconds;
            long frameAllocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
            if (SinkwhirlAsset.LevelNum != levelNumber) break;
            frameMs[measured] = ms;
            frameBytes[measured] = frameAllocated;
            allocated += frameAllocated;
            physicsMs[measured] = probe.LastMs;
        }
        bool ended = measured < frames;
        frames = measured;
        Array.Resize(ref frameMs, frames);
        Array.Resize(ref physicsMs, frames);
        Array.Resize(ref frameBytes, frames);
        int eaten = Eaten(level) - eatenBefore;
        (gen0, gen1, gen2) = (GC.CollectionCount(0) - gen0, GC.CollectionCount(1) - gen1, GC.CollectionCount(2) - gen2);

        int quietFrames = 0;
        foreach (long b in frameBytes) if (b == 0) quietFrames++;
        Array.Sort(frameBytes);
        Array.Sort(frameMs);
        Array.Sort(physicsMs);
        Console.WriteLine($"Level {levelNumber}{(again ? ", played again after a restart" : "")}: {props} props, {eaten} eaten during {frames} measured frames (after {WarmUpFrames} warm-up){(ended ? ", when the level ended" : "")}, stage {PlayerBehavior.Player?.holeSizeUpgrade?.UpgradeLevel}.");
        Console.WriteLine($"{"",14} {"median ms",10} {"p95 ms",8} {"p99 ms",8} {"worst ms",9}");
        Console.WriteLine($"{"frame",14} {frameMs[frames / 2],10:F3} {frameMs[frames * 95 / 100],8:F3} {frameMs[frames * 99 / 100],8:F3} {frameMs[^1],9:F3}");
        Console.WriteLine($"{"physics phase",14} {physicsMs[frames / 2],10:F3} {physicsMs[frames * 95 / 100],8:F3} {physicsMs[frames * 99 / 100],8:F3} {physicsMs[^1],9:F3}");
        Console.WriteLine($"bytes allocated per frame: mean {allocated / (double)frames:F1}, median {frameBytes[frames / 2]}, worst {frameBytes[^1]}, {quietFrames} of {frames} frames allocate nothing");
        Console.WriteLine($"collections while measured: gen0 {gen0}, gen1 {gen1}, gen2 {gen2}");
        Console.WriteLine($"frame / physics (median): {frameMs[frames / 2] / Math.Max(physicsMs[frames / 2], 1e-6):F2}");
        return 0;
    }

    /// <summary>Plays half the level, then quits it from the pause popup and waits until it is played again.</summary>
    private static void PlayAndRestart(HeadlessHost host)
    {
        var bot = new SteeringBot(host);
        for (int frame = 0; frame < 1500; frame++) bot.Steer();
        bot.Release();
        var popups = PopupManager.instance!;
        var pause = popups.GetPopup<StatePause>(PopupID.Pause)!;
        popups.LoadPopup(PopupID.Pause);
        host.Step((int)MathF.Ceiling(pause.DurationIn / HeadlessHost.FrameSeconds) + 1);
        pause.OnQuitClicked();
        host.Step((int)MathF.Ceiling(pause.DurationOut / HeadlessHost.FrameSeconds) + 1);
        if (!host.StepUntil(FirstLevel.IsPlaying, 1200)) throw new InvalidOperationException("The level did not start again.");
    }

    internal static int LargestLevel(GameContent content)
    {
        int best = 1, bestCount = -1;
        for (int i = 0; i < content.Levels.Levels.Count; i++)
        {
            var level = content.Levels.Levels[i];
            int count = (level.Props?.Length ?? 0) + (level.SpecialProps?.Length ?? 0);
            if (count > bestCount) (best, bestCount) = (i + 1, count);
        }
        return best;
    }

    private static int Eaten(LevelBehavior level)
    {
        int eaten = 0;
        foreach (var prop in level.Props) if (prop.IsEaten) eaten++;
        return eaten;
    }

    /// <summary>Ends the physics timing: it runs right after the physics world in the physics phase.</summary>
    private sealed class PhysicsProbe : IFrameSystem
    {
        private readonly Stopwatch m_clock = Stopwatch.StartNew();
        private double m_start;

        public double LastMs { get; private set; }

        public void MarkStart() => m_start = m_clock.Elapsed.TotalMilliseconds;

        public void RunFrame() => LastMs = m_clock.Elapsed.TotalMilliseconds - m_start;
    }

    /// <summary>Starts the physics timing from a routine: routines run just before the physics phase.</summary>
    private sealed class PhysicsProbeMarker : Component
    {
        public PhysicsProbe? Probe;

        protected override void Start() => StartRoutine(Mark());

        private IEnumerator Mark()
        {
            while (true)
            {
                yield return null;
                Probe?.MarkStart();
            }
        }
    }
}
