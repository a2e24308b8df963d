using System.Diagnostics.Tracing;
using System.Runtime;
using Sinkwhirl.Content;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.Scenes;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Game.UI;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Game.Gameplay;
using Sinkwhirl.TestSupport;
using Mesh = Sinkwhirl.Engine.Rendering.Mesh;
using Texture = Sinkwhirl.Engine.Rendering.Texture;
using SinkwhirlAsset = Sinkwhirl.Game.Shell.Sinkwhirl;

namespace Sinkwhirl.Bench;

/// <summary>
/// What leaving a level and starting the next keeps: "reload [count] [frames]" boots the real game headless (log
/// file on), and over and over steers the level in play for a few seconds, moves the saved level on and quits to
/// home from the pause popup, so the next level is set up. After the 20th reload and the last it reports the
/// resident size, the managed heap after a full collection and the native rest; for the reloads in between, the
/// bytes allocated and the collections per reload.
/// </summary>
public static class ReloadBenchmark
{
    private const int FirstSample = 20;

    public static int Run(string[] args)
    {
        if (args.Contains("window")) return RunInWindow(args);
        int count = args.Length > 1 && int.TryParse(args[1], out int c) ? Math.Max(c, FirstSample + 1) : 200;
        int steerFrames = args.Length > 2 && int.TryParse(args[2], out int f) ? f : 180;
        string folder = Directory.CreateTempSubdirectory("sinkwhirl-reload-").FullName;
        try
        {
            using var fileLog = new FileLogSink(Path.Combine(folder, "sinkwhirl.log"));
            using var registration = Log.AddSink(fileLog);
            using var game = new BootedGame().StartPlay();
            int levels = game.Content.Levels.Levels.Count;
            Sample? first = null;
            // The sampler runs from the start, so what it loads and keeps is in both samples, not in the growth;
            // its counts start over at the first sample.
            using var allocations = new AllocationSampler();
            long allocatedAtFirst = 0, compiledAtFirst = 0;
            int gen0AtFirst = 0, gen1AtFirst = 0, gen2AtFirst = 0;
            for (int reload = 1; reload <= count; reload++)
            {
                var bot = new SteeringBot(game.Host);
                for (int frame = 0; frame < steerFrames && FirstLevel.IsPlaying(); frame++) bot.Steer();
                bot.Release();
                SinkwhirlAsset.LevelNum = SinkwhirlAsset.LevelNum % levels + 1;
                LevelFrameBenchmark.Restart(game.Host);
                if (reload == FirstSample)
                {
                    first = Sample.Take();
                    allocations.Reset();
                    allocatedAtFirst = GC.GetTotalAllocatedBytes(precise: true);
                    compiledAtFirst = JitInfo.GetCompiledMethodCount();
                    (gen0AtFirst, gen1AtFirst, gen2AtFirst) = (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));
                }
            }
            // Taking the first sample collected; the counts after it are the reloads' own.
            int reloads = count - FirstSample;
            double perReload = (GC.GetTotalAllocatedBytes(precise: true) - allocatedAtFirst) / (double)reloads;
            (int gen0, int gen1, int gen2) = (GC.CollectionCount(0) - gen0AtFirst, GC.CollectionCount(1) - gen1AtFirst, GC.CollectionCount(2) - gen2AtFirst);
            var last = Sample.Take();
            Console.WriteLine($"Reloads of the next level after {steerFrames} steered frames, {count} in a row (levels 1 to {levels} in turn):");
            Console.WriteLine($"{"",22} {"resident MB",12} {"managed MB",11} {"native rest MB",15}");
            Console.WriteLine($"{$"after reload {FirstSample}",22} {first!.Resident,12:F1} {first.Managed,11:F1} {first.Resident - first.ManagedCommitted,15:F1}");
            Console.WriteLine($"{$"after reload {count}",22} {last.Resident,12:F1} {last.Managed,11:F1} {last.Resident - last.ManagedCommitted,15:F1}");
            Console.WriteLine($"growth per reload: resident {(last.Resident - first.Resident) * 1024 / reloads:F1} KB, managed {(last.Managed - first.Managed) * 1024 / reloads:F1} KB");
            Console.WriteLine($"allocated per reload (with its {steerFrames} frames): {perReload / 1024:F1} KB; collections over {reloads} reloads: gen0 {gen0}, gen1 {gen1}, gen2 {gen2}");
            Console.WriteLine($"methods compiled after reload {FirstSample}: {JitInfo.GetCompiledMethodCount() - compiledAtFirst}");
            Console.WriteLine("allocated per reload, by type (sampled about every 100 KB):");
            foreach (var (type, bytes) in allocations.Top(12))
                Console.WriteLine($"  {bytes / reloads / 1024.0,8:F1} KB  {type}");
            return 0;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The same in a window ("reload [count] [frames] window", under xvfb-run -a without a display), where levels
    /// also upload meshes and textures; the finger stays off, and the live GPU resources are counted too.
    /// </summary>
    private static int RunInWindow(string[] args)
    {
        int count = args.Length > 1 && int.TryParse(args[1], out int c) ? Math.Max(c, FirstSample + 1) : 200;
        int idleFrames = args.Length > 2 && int.TryParse(args[2], out int f) ? f : 60;
        var content = GameContent.Load();
        string folder = Directory.CreateTempSubdirectory("sinkwhirl-reload-").FullName;
        try
        {
            using var fileLog = new FileLogSink(Path.Combine(folder, "sinkwhirl.log"));
            using var registration = Log.AddSink(fileLog);
            var driver = new WindowDriver(count, idleFrames, content.Levels.Levels.Count);
            var host = new WindowHost(new HostOptions { Store = new MemoryKeyValueStore(), DataDirectory = folder });
            int status = host.Run(runtime =>
            {
                content.RegisterScenes(runtime.Scenes);
                runtime.Scenes.Load(GameContent.FirstScene);
                driver.Runtime = runtime;
                runtime.AddSystem(FramePhase.Input, driver);
            });
            Console.WriteLine($"Reloads of the next level in a window after {idleFrames} frames each, {count} in a row:");
            Console.WriteLine($"{"",22} {"resident MB",12} {"managed MB",11} {"native rest MB",15} {"GPU resources",14}");
            foreach (var (reload, sample, gpu) in driver.Samples)
                Console.WriteLine($"{$"after reload {reload}",22} {sample.Resident,12:F1} {sample.Managed,11:F1} {sample.Resident - sample.ManagedCommitted,15:F1} {gpu,14}");
            foreach (var (name, number) in driver.Kept)
                Console.WriteLine($"kept since reload {FirstSample}: {number} x {name}");
            return status;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static string NameOf(object resource) => resource switch
    {
        Mesh mesh => $"mesh '{mesh.Name}'",
        Texture texture => $"texture '{texture.Name}'",
        RenderTexture target => $"render texture '{target.Name}'",
        Shader shader => $"shader '{shader.Name}'",
        _ => resource.GetType().Name,
    };

    /// <summary>Runs first in every frame: walks the game into a level, idles, quits to home with the next level saved, and samples.</summary>
    private sealed class WindowDriver(int count, int idleFrames, int levels) : IFrameSystem
    {
        private int m_frames, m_reloads, m_stage;
        private HashSet<object> m_atFirst = [];

        public List<(string Name, int Count)> Kept { get; private set; } = [];

        public EngineRuntime Runtime = null!;
        public List<(int Reload, Sample Sample, int Gpu)> Samples { get; } = [];

        public void RunFrame()
        {
            m_frames++;
            var popups = PopupManager.instance;
            switch (m_stage)
            {
                case 0 when m_frames == 2:
                    Runtime.Clock.TargetFrameRate = 0;
                    Runtime.Scenes.Load(GameContent.HomeScene, LoadMode.Single);
                    Next();
                    break;
                case 1 when FirstLevel.IsPlaying():
                    if (m_reloads == FirstSample || m_reloads == count) Samples.Add((m_reloads, Sample.Take(), GpuResources.LiveCount));
                    if (m_reloads == FirstSample) m_atFirst = [.. GpuResources.Live];
                    if (m_reloads == count)
                        Kept = GpuResources.Live.Where(r => !m_atFirst.Contains(r)).GroupBy(NameOf).Select(g => (g.Key, g.Count())).OrderByDescending(g => g.Item2).ToList();
                    if (m_reloads == count)
                    {
                        Runtime.RequestQuit();
                        m_stage = 99;
                        break;
                    }
                    Next();
                    break;
                case 2 when m_frames >= idleFrames:
                    popups!.LoadPopup(PopupID.Pause);
                    Next();
                    break;
                case 3 when m_frames * HeadlessHost.FrameSeconds > popups!.GetPopup<StatePause>(PopupID.Pause)!.DurationIn + 0.1f:
                    SinkwhirlAsset.LevelNum = SinkwhirlAsset.LevelNum % levels + 1;
                    popups.GetPopup<StatePause>(PopupID.Pause)!.OnQuitClicked();
                    m_reloads++;
                    m_stage = 1;
                    m_frames = 0;
                    break;
            }
        }

        private void Next()
        {
            m_stage++;
            m_frames = 0;
        }
    }


    /// <summary>Memory after a full, compacting collection, in megabytes.</summary>
    private sealed record Sample(double Resident, double Managed, double ManagedCommitted)
    {
        public static Sample Take()
        {
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            const double Megabyte = 1024 * 1024;
            using var self = System.Diagnostics.Process.GetCurrentProcess();
            return new Sample(self.WorkingSet64 / Megabyte, GC.GetTotalMemory(false) / Megabyte, GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte);
        }
    }
}
