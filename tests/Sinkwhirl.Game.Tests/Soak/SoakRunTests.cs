/*
 * Exercises the soak run at three levels: whole runs through Soak.Run, the parsing of its command
 * line, and the rule that decides whether a measured figure grows. The whole runs use few levels
 * to stay short, and lean on the report's counters to show that the paths and disturbances really
 * occurred. The parsing and growth tests are table-driven and start no game.
 */
using Sinkwhirl.SoakRun;

namespace Sinkwhirl.Game.Tests.Soak;

public class SoakRunTests
{
    /// <summary>The soak run's short form: about twenty level plays with every path and disturbance, all checks passing.</summary>
    [Fact]
    public void A_short_soak_plays_on_through_wins_retries_restarts_and_disturbances_with_every_check_passing()
    {
        var report = global::Sinkwhirl.SoakRun.Soak.Run(new SoakOptions { Levels = 20 });

        Assert.True(report.Passed, report.SummaryLine() + Environment.NewLine + string.Join(Environment.NewLine, report.Failures));
        Assert.Equal(20, report.LevelsPlayed);
        // Each level played is counted under exactly one outcome, so the three add up to the
        // total.
        Assert.Equal(20, report.Wins + report.Retries + report.Restarts);
        Assert.True(report.Wins > 0 && report.Retries > 0 && report.Restarts > 0, report.SummaryLine());
        Assert.True(report.OfflinePeriods > 0 && report.AdModeSwitches > 0, report.SummaryLine());
        // No ad request may be left unanswered when the run ends.
        Assert.Equal(report.AdRequests, report.AdAnswers);
        Assert.True(report.ManagedBytesAtStart > 0 && report.ResidentBytesAtEnd > 0 && report.FrameMillisecondsAtEnd > 0, report.SummaryLine());
    }

    [Fact]
    public void Two_runs_of_a_seed_take_the_same_course()
    {
        var first = global::Sinkwhirl.SoakRun.Soak.Run(new SoakOptions { Levels = 8, Seed = 5 });
        var second = global::Sinkwhirl.SoakRun.Soak.Run(new SoakOptions { Levels = 8, Seed = 5 });

        Assert.Equal(8, first.Plays.Count);
        Assert.Equal(first.Plays, second.Plays);
        // Only the part before ", managed" is compared: memory is measured, and need not repeat
        // for the same seed.
        Assert.Equal(first.SummaryLine().Split(", managed")[0], second.SummaryLine().Split(", managed")[0]);
    }

    /// <summary>
    /// An option left out keeps its default, and order does not matter. In rejected rows the last
    /// three values are fillers that the test does not read.
    /// </summary>
    public static TheoryData<string[], bool, int, int, bool> CommandLines() => new()
    {
        { [], true, SoakOptions.DefaultLevels, SoakOptions.DefaultSeed, false },
        { ["--levels", "20"], true, 20, SoakOptions.DefaultSeed, false },
        { ["--seed", "7", "--levels", "3"], true, 3, 7, false },
        { ["--course", "--seed", "7"], true, SoakOptions.DefaultLevels, 7, true },
        { ["--levels"], false, 0, 0, false },
        { ["--levels", "0"], false, 0, 0, false },
        { ["--levels", "many"], false, 0, 0, false },
        { ["--fast"], false, 0, 0, false },
    };

    [Theory]
    [MemberData(nameof(CommandLines))]
    public void The_command_line_takes_a_level_count_of_one_or_more_a_seed_and_the_course_switch(string[] args, bool valid, int levels, int seed, bool course)
    {
        Assert.Equal(valid, SoakOptions.TryParse(args, out var options, out string error));
        Assert.Equal(valid, error.Length == 0);
        if (valid) Assert.Equal((levels, seed, course), (options.Levels, options.Seed, options.PrintCourse));
    }

    /// <summary>
    /// Each row holds 50 values, one per level. The third climbs steadily from 10 to 34.5; the
    /// fourth stays at 10 for 40 levels and then jumps to 14, so a late step counts as growth just
    /// as a slope does.
    /// </summary>
    public static TheoryData<double[], bool> Figures() => new()
    {
        { [.. Enumerable.Repeat(10.0, 50)], true },
        // Noise and a slow first level (caches warming up) are no growth.
        { [40, 12, .. Enumerable.Range(0, 48).Select(i => 10.0 + i % 3)], true },
        { [.. Enumerable.Range(0, 50).Select(i => 10.0 + i * 0.5)], false },
        { [.. Enumerable.Repeat(10.0, 40), .. Enumerable.Repeat(14.0, 10)], false },
    };

    [Theory]
    [MemberData(nameof(Figures))]
    public void A_figure_is_flat_unless_its_last_stretch_of_levels_outgrows_its_first(double[] values, bool flat)
    {
        var samples = new LevelSamples("the heap", "MB", allowedGrowth: 0.1, allowedSlack: 1);
        foreach (double value in values) samples.Add(value);

        // Growth returns null for a flat figure.
        Assert.Equal(flat, samples.Growth() is null);
    }
}
