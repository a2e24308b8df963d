using System.Diagnostics;
using Sinkwhirl.Content;
using Sinkwhirl.Content.Data;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Game.Ads;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Sdk.Desktop;
using Sinkwhirl.Sdk.Mediation;
using Sinkwhirl.TestSupport;
using SinkwhirlAsset = Sinkwhirl.Game.Shell.Sinkwhirl;

namespace Sinkwhirl.SoakRun;

/// <summary>
/// The soak run: boots the real game headless on a fresh save in a folder of its own, lets the player play level
/// after level by seeded plans while the connection and the ads come and go, and checks all the way and at the end:
/// a clean log, every ad request answered once, the level number stepping by one on each win and on nothing else,
/// coins and the save as the run left them (also after a restart of the game), and memory and frame cost flat.
/// </summary>
public static class Soak
{
    // Memory may grow this much from the first levels to the last (a share, and a slack for the runtime's own
    // caches); a frame may cost this much more.
    private const double ManagedGrowth = 0.10, ManagedSlackMegabytes = 8;
    private const double ResidentGrowth = 0.15, ResidentSlackMegabytes = 48;
    private const double FrameGrowth = 0.5, FrameSlackMilliseconds = 0.5;
    private const double Megabyte = 1024.0 * 1024.0;
    private const int MinimumSteeredFrames = 300;

    public static SoakReport Run(SoakOptions options)
    {
        var report = new SoakReport();
        var clock = Stopwatch.StartNew();
        string folder = Directory.CreateTempSubdirectory("sinkwhirl-soak-").FullName;
        try
        {
            Play(options, report, Path.Combine(folder, FileKeyValueStore.DefaultFileName));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
            report.Duration = clock.Elapsed;
        }
        return report;
    }

    private static void Play(SoakOptions options, SoakReport report, string storePath)
    {
        using var log = new LogWatch();
        using var ads = new AdLedger();
        var managed = new LevelSamples("the managed heap", "MB", ManagedGrowth, ManagedSlackMegabytes);
        var resident = new LevelSamples("the resident size", "MB", ResidentGrowth, ResidentSlackMegabytes);
        var frames = new LevelSamples("the frame cost", "ms", FrameGrowth, FrameSlackMilliseconds);
        var levels = new LevelWatch();
        int firstLevel = 0, coinsAtStart = 0, keysAtStart = 0;
        string saveDomain;

        using (var game = new BootedGame(new FileKeyValueStore(storePath), StartTime(options.Seed)))
        {
            saveDomain = game.Content.Settings.SaveManager.DataDomain + "_";
            DesktopSdk.Use(RemoteConfigServer.Load(ServiceSettingsLoader.ShippedRemoteConfigPath));
            ads.Watch(MediationSdk.Instance);
            var disturbances = new Disturbances(game.Runtime, options.Seed ^ 0x5eed);
            game.Runtime.AddSystem(FramePhase.Input, disturbances);
            var player = new SoakPlayer(game, new Random(options.Seed), report);
            try
            {
                player.WaitForPlay();
                // Watched from the first play on: before the save is read, the number is still that of an earlier run.
                game.Runtime.AddSystem(FramePhase.Input, levels);
                firstLevel = SinkwhirlAsset.LevelNum;
                coinsAtStart = SinkwhirlAsset.Coins.Value;
                keysAtStart = SinkwhirlAsset.Keys.Value;
                for (int play = 1; play <= options.Levels; play++)
                {
                    player.WaitForPlay();
                    SampleMemory(managed, resident);
                    PlayOne(player, levels, report, play);
                    // Only a level steered a while says what a frame of play costs; a moment's touch before the clock runs out does not.
                    if (player.FrameCosts.Count >= MinimumSteeredFrames) frames.Add(Median(player.FrameCosts));
                }
                disturbances.Calm();
                player.WaitForPlay();
                game.Step(5 * 60); // a banner refused while offline or unfilled is asked for again and shows
                if (Ads.Instance?.HasFullScreenRunningTask == true) report.Fail("a full-screen ad request is still running after the run");
            }
            catch (SoakStopped e)
            {
                report.Fail($"the run stopped in level play {report.LevelsPlayed}: {e.Message}");
            }
            catch (Exception e)
            {
                report.Fail($"the run stopped in level play {report.LevelsPlayed} with {e}");
            }
            report.OfflinePeriods = disturbances.OfflinePeriods;
            report.AdModeSwitches = disturbances.AdModeSwitches;
            if (report.Passed) CheckProgress(report, levels, firstLevel, coinsAtStart, keysAtStart);
        }

        report.AdRequests = ads.Requests;
        report.AdAnswers = ads.Answers;
        report.AdsShown = ads.Shown;
        report.AdsFailed = ads.ShowFailures;
        if (ads.ExtraAnswers > 0) report.Fail($"{ads.ExtraAnswers} ad answers came without a request of their own");
        if (report.Passed && ads.Unanswered != 0) report.Fail($"{ads.Unanswered} of {ads.Requests} ad requests were never answered");
        if (report.Passed) CheckSave(report, storePath, saveDomain, firstLevel + report.Wins, coinsAtStart, keysAtStart);
        if (report.Passed) CheckRestart(report, storePath, firstLevel + report.Wins);

        report.ManagedBytesAtStart = (long)(managed.AtStart * Megabyte);
        report.ManagedBytesAtEnd = (long)(managed.AtEnd * Megabyte);
        report.ResidentBytesAtStart = (long)(resident.AtStart * Megabyte);
        report.ResidentBytesAtEnd = (long)(resident.AtEnd * Megabyte);
        report.FrameMillisecondsAtStart = frames.AtStart;
        report.FrameMillisecondsAtEnd = frames.AtEnd;
        foreach (var samples in new[] { managed, resident, frames })
            if (samples.Growth() is { } growth) report.Fail(growth);

        if (log.BadLineCount > 0)
            report.Fail($"the log has {log.BadLineCount} error or exception lines, the first: {string.Join(" | ", log.FirstBadLines)}");
    }

    // The game's clock reads the same times in every run of a seed, and the seed's own milliseconds seed the game's
    // random draws, as the time of day does on a phone.
    private static DateTime StartTime(int seed) => s_firstMorning.AddMilliseconds(seed);

    private static readonly DateTime s_firstMorning = new(2027, 1, 4, 9, 0, 0, DateTimeKind.Local);

    /// <summary>One level play by a fresh plan; the level number must have moved by one exactly when it was won.</summary>
    private static void PlayOne(SoakPlayer player, LevelWatch levels, SoakReport report, int play)
    {
        int level = SinkwhirlAsset.LevelNum;
        int steps = levels.Steps;
        report.LevelsPlayed = play;
        var plan = player.ChoosePlan();
        var end = player.Play(plan);
        report.AddPlay(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"{play}: level {level}, {plan}, {end} at frame {player.FrameCount}"));
        if (end == LevelEnd.Won) report.Wins++;
        int expected = end == LevelEnd.Won ? level + 1 : level;
        if (SinkwhirlAsset.LevelNum != expected || levels.Steps - steps != expected - level)
            report.Fail($"level play {play} ({end} at level {level}) left the level number at {SinkwhirlAsset.LevelNum}, after {levels.Steps - steps} steps");
        foreach (string fault in levels.Faults) report.Fail($"in level play {play}: {fault}");
        if (levels.Faults.Count > 0) throw new SoakStopped("the level number jumped");
    }

    private static void CheckProgress(SoakReport report, LevelWatch levels, int firstLevel, int coins, int keys)
    {
        if (levels.Steps != report.Wins) report.Fail($"the level number stepped {levels.Steps} times in {report.Wins} wins");
        if (SinkwhirlAsset.LevelNum != firstLevel + report.Wins) report.Fail($"the level number is {SinkwhirlAsset.LevelNum} after {report.Wins} wins from level {firstLevel}");
        if (SGame.CurrentLevel != SinkwhirlAsset.LevelNum) report.Fail($"the level in play is {SGame.CurrentLevel}, the saved level {SinkwhirlAsset.LevelNum}");
        // Nothing in a level play pays or costs coins or keys.
        if (SinkwhirlAsset.Coins.Value != coins) report.Fail($"coins went from {coins} to {SinkwhirlAsset.Coins.Value} in a run that earned and spent none");
        if (SinkwhirlAsset.Keys.Value != keys) report.Fail($"keys went from {keys} to {SinkwhirlAsset.Keys.Value} in a run that earned and spent none");
    }

    /// <summary>The save on disk, read afresh once the game has shut down, holds what the run left.</summary>
    private static void CheckSave(SoakReport report, string path, string domain, int level, int coins, int keys)
    {
        var saved = new FileKeyValueStore(path);
        foreach (var (key, expected) in new[] { ("LevelNum", level), ("Coins", coins), ("Keys", keys) })
        {
            int value = saved.GetInt(domain + key, int.MinValue);
            if (value != expected) report.Fail($"the saved {key} is {value}, the run left {expected}");
        }
    }

    /// <summary>The game started again on the run's save plays the level after the last one won.</summary>
    private static void CheckRestart(SoakReport report, string path, int level)
    {
        using var game = new BootedGame(new FileKeyValueStore(path), s_firstMorning.AddDays(1));
        if (!game.Host.StepUntil(FirstLevel.IsPlaying, 60 * 60)) report.Fail("the game started again on the run's save never came into play");
        else if (SGame.CurrentLevel != level) report.Fail($"the game started again on the run's save plays level {SGame.CurrentLevel}, not {level}");
    }

    private static void SampleMemory(LevelSamples managed, LevelSamples resident)
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        managed.Add(GC.GetTotalMemory(forceFullCollection: false) / Megabyte);
        resident.Add(Environment.WorkingSet / Megabyte);
    }

    private static double Median(IReadOnlyList<double> values)
    {
        var sorted = values.ToArray();
        Array.Sort(sorted);
        return sorted[sorted.Length / 2];
    }
}
