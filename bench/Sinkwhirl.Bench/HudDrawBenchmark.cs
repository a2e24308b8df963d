using System.Diagnostics;
using Raylib_cs;
using Sinkwhirl.Content;
using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Engine.Scenes;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Gameplay;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.TestSupport;
using SinkwhirlAsset = Sinkwhirl.Game.Shell.Sinkwhirl;

namespace Sinkwhirl.Bench;

/// <summary>
/// The in-play HUD of the largest level (or the one named) drawn into a hidden window (under 'xvfb-run -a' on a machine without a display), against its
/// floor: a bare raylib program drawing the same panels, circles, sprites and text with raylib's own shape, texture
/// and text functions, one call each. The game runs headless (no 3D view), so only the canvases are drawn. Rounds of
/// floor frames and HUD frames take turns, so both see the same machine; each frame is timed from the start of the
/// drawing to the end of the buffer swap, and the drawing calls alone (building the frame and handing it to the
/// driver, before the swap) are timed too.
/// </summary>
public static class HudDrawBenchmark
{
    public static int Run(string[] args)
    {
        int rounds = args.Length > 1 && int.TryParse(args[1], out int r) ? r : 5;
        int? levelArgument = args.Length > 2 && int.TryParse(args[2], out int l) ? l : null;
        const int framesPerRound = 200;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(540, 960, "HUD benchmark");
        Raylib.SetTargetFPS(0);
        try
        {
            var content = GameContent.Load();
            using var host = new HeadlessHost(new HostOptions { Store = new MemoryKeyValueStore(), DataDirectory = Path.GetTempPath() });
            host.Runtime.ScreenWidth = 540;
            host.Runtime.ScreenHeight = 960;
            content.RegisterScenes(host.Runtime.Scenes);
            host.Runtime.Scenes.Load(GameContent.FirstScene);
            host.Step();
            int level = levelArgument ?? LevelFrameBenchmark.LargestLevel(content);
            SinkwhirlAsset.LevelNum = level;
            host.Runtime.Scenes.Load(GameContent.HomeScene, LoadMode.Single);
            if (!host.StepUntil(FirstLevel.IsPlaying, 1200))
                throw new InvalidOperationException("The level did not start.");
            host.Step(240);
            var ui = host.Runtime.UI;
            for (int i = 0; i < 5; i++) DrawFrame(() => ui.Drawing.RunFrame());

            var floor = BareCanvasFloor.Capture(ui, 960f);
            Console.WriteLine($"HUD of level {level} in play: {floor.Count} graphics; {rounds} rounds of {framesPerRound} frames each, median frame ms.");
            Console.WriteLine($"{"round",6} {"floor",8} {"HUD",8} {"HUD/floor",10} {"floor calls",12} {"HUD calls",10}");
            var floorAll = new List<double>();
            var hudAll = new List<double>();
            for (int round = 1; round <= rounds; round++)
            {
                double floorMs = Median(framesPerRound, () => floor.Draw(), floorAll);
                double floorCalls = s_lastMedianCallsMs;
                double hudMs = Median(framesPerRound, () => ui.Drawing.RunFrame(), hudAll);
                Console.WriteLine($"{round,6} {floorMs,8:F3} {hudMs,8:F3} {hudMs / floorMs,10:F2} {floorCalls,12:F3} {s_lastMedianCallsMs,10:F3}");
            }
            floorAll.Sort();
            hudAll.Sort();
            double f = floorAll[floorAll.Count / 2], h = hudAll[hudAll.Count / 2];
            Console.WriteLine($"{"all",6} {f,8:F3} {h,8:F3} {h / f,10:F2}");
            Console.WriteLine($"the HUD's draw calls: {((CanvasDrawer)ui.Drawing).Batches}");
            floor.Unload();
        }
        finally
        {
            Raylib.CloseWindow();
        }
        return 0;
    }

    private static double Median(int frames, Action draw, List<double> all)
    {
        var times = new double[frames];
        var calls = new double[frames];
        var clock = new Stopwatch();
        for (int i = 0; i < frames; i++)
        {
            clock.Restart();
            DrawFrame(draw);
            times[i] = clock.Elapsed.TotalMilliseconds;
            calls[i] = s_lastCallsMs;
        }
        all.AddRange(times);
        Array.Sort(times);
        Array.Sort(calls);
        s_lastMedianCallsMs = calls[frames / 2];
        return times[frames / 2];
    }

    private static void DrawFrame(Action draw)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.SkyBlue);
        long start = Stopwatch.GetTimestamp();
        draw();
        s_lastCallsMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Raylib.EndDrawing();
    }

    // The time of the drawing calls alone (building and sending the frame), without the buffer swap that waits for it.
    private static double s_lastCallsMs;
    private static double s_lastMedianCallsMs;
}
