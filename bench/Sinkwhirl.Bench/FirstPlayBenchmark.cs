using System.Diagnostics;
using System.Runtime;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Scenes;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Game.Gameplay;
using Sinkwhirl.TestSupport;
using static Sinkwhirl.Bench.LevelFrameBenchmark;
using SinkwhirlAsset = Sinkwhirl.Game.Shell.Sinkwhirl;

namespace Sinkwhirl.Bench;

/// <summary>
/// The first play of a fresh process: level 1 from a fresh save, steered by the tests' steering bot from the first
/// frame of play to the win, with the log file written as the game writes it. What the runtime has not compiled
/// yet is compiled during this play, so each run is a process of its own: "firstplay [runs] [baseline-bench-dir]"
/// starts this benchmark's own build (and, given the folder of another build of it, that one in turns) once a run,
/// and reports the median of each figure over the runs. Every frame of play counts; the floor is one frame at 60 fps.
/// </summary>
public static class FirstPlayBenchmark
{
    private const double FrameBudgetMs = 1000.0 / 60.0;

    public static int Run(string[] args)
    {
        if (args.Contains("once")) return PlayOnce();
        int runs = args.Length > 1 && int.TryParse(args[1], out int r) ? r : 5;
        string? baseline = args.Length > 2 ? args[2] : null;
        var builds = new List<(string Name, string Exe)> { ("this build", Environment.ProcessPath!) };
        if (baseline is not null) builds.Add(("baseline", Path.Combine(baseline, Path.GetFileName(Environment.ProcessPath!))));
        var results = builds.Select(_ => new List<double[]>()).ToList();
        var hitches = builds.Select(_ => new List<string>()).ToList();
        for (int run = 0; run < runs; run++)
        {
            for (int b = 0; b < builds.Count; b++)
            {
                var start = new ProcessStartInfo(builds[b].Exe, ["firstplay", "once"]) { RedirectStandardOutput = true };
                using var child = Process.Start(start)!;
                string output = child.StandardOutput.ReadToEnd();
                child.WaitForExit();
                if (child.ExitCode != 0) throw new InvalidOperationException($"{builds[b].Name} failed: {output}");
                string[] lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
                results[b].Add(lines[0].Split(' ').Select(double.Parse).ToArray());
                hitches[b].AddRange(lines.Skip(1));
            }
        }
        Console.WriteLine($"First play of level 1, {runs} fresh processes each (median over processes; frame budget {FrameBudgetMs:F1} ms):");
        Console.WriteLine($"{"",12} {"frames",7} {"mean ms",8} {"median",8} {"p99",8} {"worst",8} {"worst physics",14} {"frames over budget",19}");
        for (int b = 0; b < builds.Count; b++)
        {
            double Median(int column) => results[b].Select(x => x[column]).Order().ElementAt(runs / 2);
            Console.WriteLine($"{builds[b].Name,12} {Median(0),7:F0} {Median(1),8:F3} {Median(2),8:F3} {Median(3),8:F3} {Median(4),8:F3} {Median(5),14:F3} {results[b].Sum(x => x[6]),19:F0}");
            foreach (string hitch in hitches[b]) Console.WriteLine($"{"",12} {hitch}");
        }
        return 0;
    }

    /// <summary>
    /// One first play; prints "frames mean median p99 worst worstPhysics overBudget", then the worst frame (with the
    /// methods compiled during it) and each frame over budget.
    /// </summary>
    private static int PlayOnce()
    {
        string folder = Directory.CreateTempSubdirectory("sinkwhirl-firstplay-").FullName;
        try
        {
            using var fileLog = new FileLogSink(Path.Combine(folder, "sinkwhirl.log"));
            using var registration = Log.AddSink(fileLog);
            using var game = new BootedGame().StartPlay();
            var probe = new PhysicsProbe();
            game.Runtime.AddSystem(FramePhase.Physics, probe);
            var marker = new SceneObject("PhysicsProbe");
            marker.AddComponent<PhysicsProbeMarker>().Probe = probe;
            marker.KeepAlive();

            var level = LevelController.LevelBehavior!;
            var steer = new SteeringBot(game.Host);
            var frameMs = new List<double>();
            var slow = new List<string>();
            double worstPhysics = 0, worstMs = 0;
            string worst = "";
            var clock = new Stopwatch();
            while (FirstLevel.IsPlaying() && SinkwhirlAsset.LevelNum == 1 && frameMs.Count < 60 * 120)
            {
                steer.Lean();
                long compiledBefore = JitInfo.GetCompiledMethodCount(currentThread: false);
                TimeSpan jitBefore = JitInfo.GetCompilationTime(currentThread: false);
                clock.Restart();
                game.Step();
                double ms = clock.Elapsed.TotalMilliseconds;
                frameMs.Add(ms);
                worstPhysics = Math.Max(worstPhysics, probe.LastMs);
                if (ms > FrameBudgetMs || ms > worstMs)
                {
                    string details = $"frame {frameMs.Count} {ms:F1} ms (physics {probe.LastMs:F1} ms, {JitInfo.GetCompiledMethodCount(false) - compiledBefore} methods compiled in {(JitInfo.GetCompilationTime(false) - jitBefore).TotalMilliseconds:F1} ms), {level.Props.Count(p => p.IsEaten)} props eaten";
                    if (ms > FrameBudgetMs) slow.Add(details);
                    if (ms > worstMs) (worstMs, worst) = (ms, details);
                }
            }
            var sorted = frameMs.Order().ToArray();
            Console.WriteLine(string.Join(' ', sorted.Length, sorted.Average(), sorted[sorted.Length / 2], sorted[sorted.Length * 99 / 100],
                sorted[^1], worstPhysics, slow.Count));
            Console.WriteLine($"worst {worst}");
            foreach (string line in slow) Console.WriteLine($"over budget: {line}");
            return 0;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
