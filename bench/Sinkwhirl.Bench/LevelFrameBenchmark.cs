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
/// physics phase of the same frames (fixed steps and trigger callbacks) as the floor, and the collections made while
/// measuring. Only frames of play count, up to the win. With "again", half the level is played first and left from
/// the pause popup, so the level measured is one played again; with "plays K", K plays in a row are measured, each
/// left from the pause popup before the next; with "paced", the measured frames come one every 1/60 s, as in play. Not a BenchmarkDotNet run: the level changes as it is eaten, so every
/// frame is measured once, in order.
/// </summary>
public static class LevelFrameBenchmark
{
    private const int WarmUpFrames = 120;

    public static int Run(string[] args)
    {
        int frames = args.Length > 1 && int.TryParse(args[1], out int f) ? f : 900;
        bool again = args.Contains("again");
        // "paced": one frame every 1/60 s, as a player's frames come, so the runtime's recompiling of hot code has the
        // time it has in play; otherwise frames run back to back.
        bool paced = args.Contains("paced");
        var pace = Stopwatch.StartNew();
        int playsAt = Array.IndexOf(args, "plays");
        int plays = playsAt >= 0 && playsAt + 1 < args.Length && int.TryParse(args[playsAt + 1], out int p) ? Math.Max(1, p) : 1;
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

        if (again)
        {
            var bot = new SteeringBot(host);
            for (int frame = 0; frame < 1500; frame++) bot.Steer();
            bot.Release();
            Restart(host);
        }

        var probe = new PhysicsProbe();
        host.Runtime.AddSystem(FramePhase.Physics, probe);
        var marker = new SceneObject("PhysicsProbe");
        marker.AddComponent<PhysicsProbeMarker>().Probe = probe;
        marker.KeepAlive();

        var frameMs = new double[frames * plays];
        var physicsMs = new double[frames * plays];
        var frameBytes = new long[frames * plays];
        long allocated = 0;
        int measured = 0, eaten = 0, props = 0, ended = 0;
        int gen0 = 0, gen1 = 0, gen2 = 0;
        var clock = new Stopwatch();
        for (int play = 0; play < plays; play++)
        {
            if (play > 0 && ended > 0)
                throw new InvalidOperationException($"Play {play} ended before {frames} frames; to measure several plays, measure fewer frames of each.");
            if (play > 0) Restart(host);
            var level = LevelController.LevelBehavior!;
            props = level.Props.Count;
            var steer = new SteeringBot(host);
            for (int i = 0; i < WarmUpFrames; i++) steer.Steer();

            int eatenBefore = Eaten(level);
            (int c0, int c1, int c2) = (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));
            // Only frames of play count: measuring stops when the level ends, and the frame it is won in (the win
            // is reported and saved there) is left out.
            for (int frame = 0; frame < frames; frame++)
            {
                if (!FirstLevel.IsPlaying())
                {
                    ended++;
                    break;
                }
                steer.Lean();
                if (paced)
                {
                    while (pace.Elapsed.TotalSeconds < HeadlessHost.FrameSeconds) Thread.Sleep(1);
                    pace.Restart();
                }
                long bytes = GC.GetAllocatedBytesForCurrentThread();
                clock.Restart();
                host.Step();
                double ms = clock.Elapsed.TotalMilliseconds;
                long frameAllocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
                if (SinkwhirlAsset.LevelNum != levelNumber)
                {
                    ended++;
                    break;
                }
                frameMs[measured] = ms;
                frameBytes[measured] = frameAllocated;
                physicsMs[measured] = probe.LastMs;
                allocated += frameAllocated;
                measured++;
            }
            eaten += Eaten(level) - eatenBefore;
            gen0 += GC.CollectionCount(0) - c0;
            gen1 += GC.CollectionCount(1) - c1;
            gen2 += GC.CollectionCount(2) - c2;
            steer.Release();
            SinkwhirlAsset.LevelNum = levelNumber;
        }

        frames = measured;
        Array.Resize(ref frameMs, frames);
        Array.Resize(ref physicsMs, frames);
        Array.Resize(ref frameBytes, frames);
        int quietFrames = 0;
        foreach (long b in frameBytes) if (b == 0) quietFrames++;
        Array.Sort(frameBytes);
        Array.Sort(frameMs);
        Array.Sort(physicsMs);
        string played = (again, plays) switch
        {
            (false, 1) => "",
            (true, 1) => ", played again after a restart",
            _ => $", {plays} plays measured{(again ? " after a first one" : "")}",
        };
        Console.WriteLine($"Level {levelNumber}{played}: {props} props, {eaten} eaten during {frames} measured frames (after {WarmUpFrames} warm-up each){(ended > 0 ? $", {ended} of {plays} plays until the level ended" : "")}.");
        Console.WriteLine($"{"",14} {"median ms",10} {"p95 ms",8} {"p99 ms",8} {"worst ms",9}");
        Console.WriteLine($"{"frame",14} {frameMs[frames / 2],10:F3} {frameMs[frames * 95 / 100],8:F3} {frameMs[frames * 99 / 100],8:F3} {frameMs[^1],9:F3}");
        Console.WriteLine($"{"physics phase",14} {physicsMs[frames / 2],10:F3} {physicsMs[frames * 95 / 100],8:F3} {physicsMs[frames * 99 / 100],8:F3} {physicsMs[^1],9:F3}");
        Console.WriteLine($"bytes allocated per frame: mean {allocated / (double)frames:F1}, median {frameBytes[frames / 2]}, worst {frameBytes[^1]}, {quietFrames} of {frames} frames allocate nothing");
        Console.WriteLine($"collections while measured: gen0 {gen0}, gen1 {gen1}, gen2 {gen2}");
        Console.WriteLine($"frame / physics (median): {frameMs[frames / 2] / Math.Max(physicsMs[frames / 2], 1e-6):F2}");
        return 0;
    }

    /// <summary>Quits the level from the pause popup and waits until it is played again.</summary>
    internal static void Restart(HeadlessHost host)
    {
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
    internal sealed class PhysicsProbe : IFrameSystem
    {
        private readonly Stopwatch m_clock = Stopwatch.StartNew();
        private double m_start;

        public double LastMs { get; private set; }

        public void MarkStart() => m_start = m_clock.Elapsed.TotalMilliseconds;

        public void RunFrame() => LastMs = m_clock.Elapsed.TotalMilliseconds - m_start;
    }

    /// <summary>Starts the physics timing from a routine: routines run just before the physics phase.</summary>
    internal sealed class PhysicsProbeMarker : Component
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
