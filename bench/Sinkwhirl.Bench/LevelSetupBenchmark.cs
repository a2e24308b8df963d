using System.Diagnostics;
using System.Numerics;
using Sinkwhirl.Content;
using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Engine.Scenes;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Game.Gameplay;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.TestSupport;
using SinkwhirlAsset = Sinkwhirl.Game.Shell.Sinkwhirl;

namespace Sinkwhirl.Bench;

/// <summary>
/// How level set-up grows with the number of props: the largest shipped level's placements repeated side by side
/// until the level holds N props, booted headless and loaded as the game loads a level. Reports the time from the
/// load until the level is playable (props, ground map, tiles, ring built), and its longest frame, for each N, as the
/// median of rounds that take the sizes in turn, beside a 25-prop level, with the bytes the set-up allocated; a linear
/// set-up doubles its time over that level's with N.
/// </summary>
public static class LevelSetupBenchmark
{
    private const int BaseProps = 25;
    private const int Rounds = 5;

    public static int Run(string[] args)
    {
        bool scatter = args.Length > 1 && args[1] == "scatter";
        var numbers = args.Skip(scatter ? 2 : 1).Select(int.Parse).ToArray();
        int[] counts = numbers.Length > 0 ? numbers : [400, 800, 1600, 3200];
        Console.WriteLine(scatter
            ? "Props scattered at random, one per 6 square units: the ground breaks into many islands."
            : "The largest level's placements repeated side by side.");
        // A 25-prop level is the floor: what a level costs whatever its props. The sizes take turns over the rounds.
        int[] sizes = [BaseProps, .. counts];
        var results = sizes.Select(_ => new List<Result>()).ToArray();
        for (int round = 0; round < Rounds; round++)
        {
            for (int i = 0; i < sizes.Length; i++)
            {
                results[i].Add(Measure(sizes[i], scatter));
            }
        }
        double Median(int i, Func<Result, double> pick) => results[i].Select(pick).Order().ElementAt(Rounds / 2);
        double floor = Median(0, r => r.Total);
        Console.WriteLine($"Median of {Rounds} rounds, the sizes in turn in each.");
        Console.WriteLine($"{"props",6} {"longest frame ms",17} {"until playable ms",18} {$"over {BaseProps} props ms",20} {"ms per prop",12} {"GC pauses ms",13} {"allocated MB",13} {"collection left ms",19}");
        for (int i = 0; i < sizes.Length; i++)
        {
            double total = Median(i, r => r.Total);
            Console.WriteLine($"{sizes[i],6} {Median(i, r => r.Longest),17:F0} {total,18:F0} {total - floor,20:F0} {(total - floor) / sizes[i],12:F3} {Median(i, r => r.Paused),13:F1} {Median(i, r => r.Allocated),13:F1} {Median(i, r => r.Left),19:F1}");
        }
        int at800 = Array.IndexOf(sizes, 800), at3200 = Array.IndexOf(sizes, 3200);
        if (at800 > 0 && at3200 > 0)
        {
            Console.WriteLine($"3,200 props over 800 (each over {BaseProps}): {(Median(at3200, r => r.Total) - floor) / (Median(at800, r => r.Total) - floor):F2} (linear: 4)");
            double settledFloor = Median(0, r => r.Total + r.Left);
            Console.WriteLine($"the same with the collection each leaves: {(Median(at3200, r => r.Total + r.Left) - settledFloor) / (Median(at800, r => r.Total + r.Left) - settledFloor):F2}");
        }
        return 0;
    }

    /// <summary>
    /// One set-up: its longest frame, the time until playable, the collections' pauses within it, what it allocated,
    /// and the collection of the young generation it leaves behind, timed once it is playable. A set-up that stays
    /// within the young generation's budget has its objects moved on by the next collection, in play; one that
    /// outgrows it pays for that within its own time.
    /// </summary>
    private readonly record struct Result(double Longest, double Total, double Paused, double Allocated, double Left);

    private static Result Measure(int propCount, bool scatter)
    {
        var content = GameContent.Load();
        int levelNumber = 1;
        var source = content.Levels.Levels[0];
        for (int i = 0; i < content.Levels.Levels.Count; i++)
            if ((content.Levels.Levels[i].Props?.Length ?? 0) > (source.Props?.Length ?? 0)) (source, levelNumber) = (content.Levels.Levels[i], i + 1);
        source.Props = scatter ? Scatter(source.Props ?? [], propCount) : Repeat(source.Props ?? [], propCount);
        source.SpecialProps = [];

        using var host = new HeadlessHost(new HostOptions { Store = new MemoryKeyValueStore(), DataDirectory = Path.GetTempPath() });
        content.RegisterScenes(host.Runtime.Scenes);
        host.Runtime.Scenes.Load(GameContent.FirstScene);
        host.Step();
        SinkwhirlAsset.LevelNum = levelNumber;
        host.Runtime.Scenes.Load(GameContent.HomeScene, LoadMode.Single);

        var clock = new Stopwatch();
        // Each set-up starts from a collected heap, so it pays for its own garbage and not for the last one's.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        TimeSpan pausedBefore = GC.GetTotalPauseDuration();
        long allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
        var total = Stopwatch.StartNew();
        double longest = 0;
        for (int frame = 0; frame < 2400; frame++)
        {
            clock.Restart();
            host.Step();
            longest = Math.Max(longest, clock.Elapsed.TotalMilliseconds);
            if (FirstLevel.IsPlaying())
            {
                double until = total.Elapsed.TotalMilliseconds;
                const double Megabyte = 1024 * 1024;
                double paused = (GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds;
                double allocated = (GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore) / Megabyte;
                clock.Restart();
                GC.Collect(0, GCCollectionMode.Forced, blocking: true);
                return new Result(longest, until, paused, allocated, clock.Elapsed.TotalMilliseconds);
            }
        }
        throw new InvalidOperationException($"The level of {propCount} props did not load.");
    }

    /// <summary>The level's kinds of prop at random spots over a square that grows with the count.</summary>
    private static PropPlacement[] Scatter(PropPlacement[] placements, int count)
    {
        var random = new Random(7);
        float side = MathF.Sqrt(count * 6f);
        var result = new PropPlacement[count];
        for (int i = 0; i < count; i++)
        {
            var from = placements[i % placements.Length];
            result[i] = new PropPlacement(from.PropUniqueID, random.NextSingle() * side, from.Position.Y, random.NextSingle() * side, 0f, random.NextSingle() * 360f, 0f);
        }
        return result;
    }

    /// <summary>The placements, copied in rows of copies side by side (each copy offset by the level's width and depth).</summary>
    internal static PropPlacement[] Repeat(PropPlacement[] placements, int count)
    {
        float minX = placements.Min(p => p.Position.X), maxX = placements.Max(p => p.Position.X);
        float minZ = placements.Min(p => p.Position.Z), maxZ = placements.Max(p => p.Position.Z);
        var step = new Vector2(maxX - minX + 3f, maxZ - minZ + 3f);
        int copies = (count + placements.Length - 1) / placements.Length;
        int perRow = (int)MathF.Ceiling(MathF.Sqrt(copies));
        var result = new PropPlacement[count];
        for (int i = 0; i < count; i++)
        {
            var from = placements[i % placements.Length];
            int copy = i / placements.Length;
            var offset = new Vector3(copy % perRow * step.X, 0f, copy / perRow * step.Y);
            var p = from.Position + offset;
            result[i] = new PropPlacement(from.PropUniqueID, p.X, p.Y, p.Z, from.Rotation.X, from.Rotation.Y, from.Rotation.Z);
        }
        return result;
    }
}
