/*
 * Checks the level generator through what it produces: repeatable text for a seed, a shipped
 * levels.json that matches its output, and plans that keep the rules on goals, timer, spawn room
 * and spacing. The tests share one generator, built from the shipped prop catalogue and hole
 * stages. A change to that data can therefore change the generated levels and make the shipped
 * file out of date. The overlap test does its own geometry in Overlap, Axes and Reach instead of
 * asking the generator.
 */
using System.Numerics;
using Sinkwhirl.Content.Data;
using Sinkwhirl.Game.Gameplay;
using Sinkwhirl.LevelGenerator;

namespace Sinkwhirl.Game.Tests.Content;

public class LevelGeneratorTests
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so the props and the growth must stay
    /// above the generator that takes them.
    /// </summary>
    private static readonly IReadOnlyList<PropSpec> s_props = PropSpecs.FromShippedCatalogue();
    private static readonly HoleGrowth s_growth = HoleGrowth.FromShippedStages();
    private static readonly LevelSetGenerator s_generator = new(s_props, s_growth);

    [Fact]
    public void The_same_seed_gives_the_same_levels_and_another_seed_other_levels()
    {
        // The second text comes from a newly built generator, so state kept from an earlier run or
        // randomness outside the seed would show up as a difference.
        Assert.Equal(s_generator.GenerateJson(7), new LevelSetGenerator(s_props, s_growth).GenerateJson(7));
        Assert.NotEqual(s_generator.GenerateJson(7), s_generator.GenerateJson(8));
    }

    [Fact]
    public void The_shipped_levels_are_the_generator_output_for_its_seed()
    {
        string shipped = File.ReadAllText(Path.Combine(LevelDatabaseLoader.ShippedDirectory, LevelDatabaseLoader.LevelsFileName));

        // Compares the whole text, so a hand edit of levels.json fails even when it is valid.
        // Assert.True is used because it can carry the command that renews the file.
        Assert.True(shipped == s_generator.GenerateJson(),
            "levels.json is out of date: run 'dotnet run --project tools/LevelGenerator -- src/Sinkwhirl.Content/Data/levels.json'");
    }

    [Fact]
    public void Levels_get_harder_and_every_goal_can_be_eaten_by_a_hole_grown_on_part_of_its_level()
    {
        IReadOnlyList<LevelPlan> levels = s_generator.Generate();

        // Difficulty is judged by the two ends only: the first level has one goal, the last at
        // least three and more than twice as many placements. Levels in between may go up and
        // down.
        Assert.True(levels.Count >= 30);
        Assert.Single(levels[0].Goals);
        Assert.True(levels[^1].Goals.Count >= 3);
        Assert.True(levels[^1].Placements.Count > 2 * levels[0].Placements.Count);
        for (int i = 0; i < levels.Count; i++)
        {
            LevelPlan level = levels[i];
            Assert.InRange(level.Goals.Count, 1, GoalCardRow.SlotCount);
            // This is the radius the generator works out from the level's own placements, so each
            // goal is measured against what the hole can become in that level.
            float reachable = s_generator.ReachableRadius(level.Placements);
            foreach (string goal in level.Goals)
            {
                PropSpec prop = s_props.Single(p => p.Id == goal);
                Assert.True(HoleGrowth.Fits(prop.FootprintRadius, reachable), $"Level {i + 1}: a hole of {reachable} cannot eat the goal {goal}");
            }
            // The first goal is a small prop the hole can eat from the start; from the ninth on another needs growth.
            PropSpec first = s_props.Single(p => p.Id == level.Goals[0]);
            Assert.True(HoleGrowth.Fits(first.FootprintRadius, s_growth.Radii[0]), $"Level {i + 1} starts with the goal {first.Id}");
            if (i >= 8)
                Assert.True(level.Goals.Any(goal => !HoleGrowth.Fits(s_props.Single(p => p.Id == goal).FootprintRadius, s_growth.Radii[0])),
                    $"Level {i + 1}: no goal needs the hole to grow ({string.Join(", ", level.Goals)})");
        }
    }

    [Fact]
    public void The_timer_leaves_a_quick_player_room_in_proportion_to_the_route_to_the_goals()
    {
        foreach (LevelPlan level in s_generator.Generate())
        {
            float route = BotRoute.Seconds(s_growth, level.Placements, level.Goals, LevelSetGenerator.SpawnPoint(level.Placements));
            Assert.True(float.IsFinite(route));
            // The bot's route must take 15 to 35 percent of the timer: with a 60 second timer that
            // is 9 to 21 seconds.
            Assert.InRange(route / level.Timer, 0.15f, 0.35f);
        }
    }

    [Fact]
    public void Nothing_stands_within_reach_of_the_holes_spawn_point()
    {
        foreach (LevelPlan level in s_generator.Generate())
        {
            // The spawn point is worked out from the placements, so it has to be asked for again
            // for each level.
            var spawn = LevelSetGenerator.SpawnPoint(level.Placements);
            Assert.DoesNotContain(level.Placements, p => s_generator.InReachOfSpawn(p, spawn));
        }
    }

    [Fact]
    public void Props_stand_apart_on_a_narrow_island_about_forty_deep()
    {
        foreach (LevelPlan level in s_generator.Generate())
        {
            IReadOnlyList<Placement> placements = level.Placements;
            for (int a = 0; a < placements.Count; a++)
            {
                // These two ranges bound the centre of a prop, not its edges.
                Assert.InRange(placements[a].X, -6.5f, 6.5f);
                Assert.InRange(placements[a].Z, -20f, 20f);
                // Starting at a + 1 tests each pair once and keeps a prop from being compared with
                // itself.
                for (int b = a + 1; b < placements.Count; b++)
                    Assert.False(Overlap(placements[a], placements[b]), $"{placements[a]} and {placements[b]} overlap");
            }
        }
    }

    // Two turned footprint rectangles overlap unless one of their four edge directions separates them.
    private static bool Overlap(Placement a, Placement b)
    {
        Vector2[] axes = [.. Axes(a), .. Axes(b)];
        var offset = new Vector2(b.X - a.X, b.Z - a.Z);
        foreach (Vector2 axis in axes)
        {
            // A gap on one axis is enough to prove the two apart. With reaches of 0.5 each,
            // centres 1.2 apart are separate, as 1.2 > 1; centres exactly 1 apart touch and count
            // as overlapping.
            if (MathF.Abs(Vector2.Dot(offset, axis)) > Reach(a, axis) + Reach(b, axis)) return false;
        }
        return true;
    }

    private static Vector2[] Axes(Placement p)
    {
        // Yaw is in degrees and MathF wants radians. The two unit vectors are the prop's width and
        // length directions on the ground, with Z held in the vector's Y: a yaw of 0 gives (1, 0)
        // and (0, 1), a yaw of 90 gives (0, -1) and (1, 0).
        float yaw = p.Yaw * MathF.PI / 180f;
        return [new(MathF.Cos(yaw), -MathF.Sin(yaw)), new(MathF.Sin(yaw), MathF.Cos(yaw))];
    }

    private static float Reach(Placement p, Vector2 axis)
    {
        Vector2[] own = Axes(p);
        // Half the extent of the turned rectangle along the axis. With half sizes of 1 and 2 and a
        // yaw of 45 degrees, the reach along X is 0.71 + 1.41, about 2.12. The axis must have
        // length 1, as those from Axes do.
        return p.Prop.HalfWidth * MathF.Abs(Vector2.Dot(own[0], axis)) + p.Prop.HalfLength * MathF.Abs(Vector2.Dot(own[1], axis));
    }

    [Fact]
    public void The_hole_reaches_each_stage_only_once_its_collected_value_exceeds_the_stage_threshold()
    {
        Assert.Equal(1f, s_growth.RadiusAt(0f));
        // Exactly 10 is still the first stage and 10.5 is the second, so a threshold must be
        // passed and not just met. Beyond the last threshold the radius stays at its largest. The
        // figures follow the shipped stages and must change with them.
        Assert.Equal(1f, s_growth.RadiusAt(10f));
        Assert.Equal(1.35f, s_growth.RadiusAt(10.5f));
        Assert.Equal(1.75f, s_growth.RadiusAt(26f));
        Assert.Equal(s_growth.Radii[^1], s_growth.RadiusAt(100000f));
    }
}
