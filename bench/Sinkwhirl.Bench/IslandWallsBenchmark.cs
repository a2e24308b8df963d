/*
 * Measures how long a set of island walls takes to build, printing one table row per prop count.
 * Run reads the arguments and calls Measure for each count. Measure changes the level data, brings
 * a headless game into play, and borrows the ground, the hole stages and the wall settings from
 * the running level. Each round then calls BuildMap, BuildStages and BuildShoreFence in that order
 * on a new component, and Count reads the colliders before the owner is destroyed.
 */
using System.Diagnostics;
using Sinkwhirl.Content;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Engine.Physics;
using Sinkwhirl.Engine.Scenes;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Game.Gameplay;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.TestSupport;
using SinkwhirlAsset = Sinkwhirl.Game.Shell.Sinkwhirl;

namespace Sinkwhirl.Bench;

/// <summary>
/// The island walls' build, step by step: the shore map, the stages' walls and the shore fence, each timed over
/// rounds on the largest shipped level and on that level's placements repeated to N props (as in "setup"), with the
/// map's size, the fence's posts and the walls' triangles. Each round builds a fresh set of walls beside the level's
/// own and destroys it after.
/// </summary>
public static class IslandWallsBenchmark
{
    public static int Run(string[] args)
    {
        int rounds = args.Length > 1 ? int.Parse(args[1]) : 9;
        // Prop counts start at the third argument, so "5 0 800" after the first one means 5 rounds
        // for 0 props and 5 for 800. Text that is not a whole number throws.
        int[] counts = args.Length > 2 ? args.Skip(2).Select(int.Parse).ToArray() : [0, 3200];
        Console.WriteLine($"Median of {rounds} rounds; 0 props is the largest shipped level as it ships.");
        Console.WriteLine($"{"props",6} {"samples",10} {"map ms",8} {"stages ms",10} {"fence ms",9} {"total ms",9} {"posts",6} {"triangles",10}");
        foreach (int count in counts) Measure(count, rounds);
        return 0;
    }

    private static void Measure(int propCount, int rounds)
    {
        var content = GameContent.Load();
        int levelNumber = 1;
        var source = content.Levels.Levels[0];
        // Only Props are compared, with null as zero. A tie keeps the earlier level, and the level
        // number is the index plus one.
        for (int i = 0; i < content.Levels.Levels.Count; i++)
            if ((content.Levels.Levels[i].Props?.Length ?? 0) > (source.Props?.Length ?? 0)) (source, levelNumber) = (content.Levels.Levels[i], i + 1);
        if (propCount > 0) source.Props = LevelSetupBenchmark.Repeat(source.Props ?? [], propCount);
        source.SpecialProps = [];

        using var host = new HeadlessHost(new HostOptions { Store = new MemoryKeyValueStore(), DataDirectory = Path.GetTempPath() });
        content.RegisterScenes(host.Runtime.Scenes);
        host.Runtime.Scenes.Load(GameContent.FirstScene);
        host.Step();
        SinkwhirlAsset.LevelNum = levelNumber;
        host.Runtime.Scenes.Load(GameContent.HomeScene, LoadMode.Single);
        if (!host.StepUntil(FirstLevel.IsPlaying, 2400)) throw new InvalidOperationException($"The level of {propCount} props did not load.");

        GroundGenerator ground = LevelController.LevelBehavior!.GroundGenerator!;
        HoleSizeUpgradeStage[] stages = PlayerBehavior.Player!.holeSizeUpgrade!.Upgrades;
        IslandWalls shipped = SceneObject.FindFirst<IslandWalls>()!;
        var map = new List<double>();
        var walls = new List<double>();
        var fence = new List<double>();
        int posts = 0, triangles = 0, samples = 0;
        var clock = new Stopwatch();
        for (int round = 0; round < rounds; round++)
        {
            // Clears garbage left by earlier work so that it weighs less on the timed steps; the
            // second collection takes objects whose finalizers have just run.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            var owner = new SceneObject("BenchWalls");
            // The level's own wall settings are copied over before the clock starts, so the build
            // uses the same values.
            IslandWalls built = owner.AddComponent<IslandWalls>();
            (built.shoreLandValue, built.openingRadius) = (shipped.shoreLandValue, shipped.openingRadius);
            clock.Restart();
            built.BuildMap(ground, stages);
            map.Add(clock.Elapsed.TotalMilliseconds);
            clock.Restart();
            built.BuildStages(stages);
            walls.Add(clock.Elapsed.TotalMilliseconds);
            clock.Restart();
            built.BuildShoreFence();
            fence.Add(clock.Elapsed.TotalMilliseconds);
            samples = built.Map!.Width * built.Map.Height;
            (posts, triangles) = Count(owner);
            EngineObject.Destroy(owner);
            // Runs a frame between rounds, outside the timings.
            host.Step();
        }
        // Takes the upper middle for an even count: of 4 values, the third smallest. An empty list
        // throws, so at least one round is needed.
        double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
        // Sums each round first, so the total can differ from the three medians added up: rounds
        // 1+5+1, 2+1+1 and 3+2+9 give 7, not 5.
        double total = Median(map.Zip(walls, fence).Select(t => t.First + t.Second + t.Third).ToList());
        Console.WriteLine($"{propCount,6} {samples,10} {Median(map),8:F1} {Median(walls),10:F1} {Median(fence),9:F1} {total,9:F1} {posts,6} {triangles,10}");
    }

    // The fence's posts (its box colliders) and the triangles of every stage's walls.
    private static (int Posts, int Triangles) Count(SceneObject owner)
    {
        var boxes = new List<BoxCollider>();
        var meshes = new List<MeshCollider>();
        // Colliders on inactive children count too.
        owner.GetComponentsInChildren(boxes, includeInactive: true);
        owner.GetComponentsInChildren(meshes, includeInactive: true);
        return (boxes.Count, meshes.Sum(m => m.TriangleCount));
    }
}
