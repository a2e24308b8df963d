/*
 * Runs the soak program's own code in-process and checks three parts of it: a short run's report,
 * the command line parser and the test for growing figures. The run uses 20 levels, while the
 * other two are table-driven and play nothing.
 */
using Sinkwhirl.SoakRun;

namespace Sinkwhirl.Game.Tests.Soak;

public class SoakRunTests
{
    /// <summary>The soak run's short form: about twenty level plays with every path and disturbance, all checks passing.</summary>
    [Fact]
    public void A_short_soak_plays_on_through_wins_retries_restarts_and_disturbances_with_every_check_passing()
    {
        // The full name is needed because a bare Soak would mean the enclosing namespace of these
        // tests.
        var report = global::Sinkwhirl.SoakRun.Soak.Run(new SoakOptions { Levels = 20 });

        Assert.True(report.Passed, report.SummaryLine() + Environment.NewLine + string.Join(Environment.NewLine, report.Failures));
        Assert.Equal(20, report.LevelsPlayed);
        // Each level play must end in exactly one of the three ways, so the counts add up to the
        // levels played.
        Assert.Equal(20, report.Wins + report.Retries + report.Restarts);
        Assert.True(report.Wins > 0 && report.Retries > 0 && report.Restarts > 0, report.SummaryLine());
        Assert.True(report.OfflinePeriods > 0 && report.AdModeSwitches > 0, report.SummaryLine());
        // A request still waiting for its answer at the end would make these differ.
        Assert.Equal(report.AdRequests, report.AdAnswers);
        Assert.True(report.ManagedBytesAtStart > 0 && report.ResidentBytesAtEnd > 0 && report.FrameMillisecondsAtEnd > 0, report.SummaryLine());
    }

    /// <summary>
    /// Refused rows carry 0 and 0 only to fill the columns; the test compares the numbers for valid
    /// rows alone.
    /// </summary>
    public static TheoryData<string[], bool, int, int> CommandLines() => new()
    {
        { [], true, SoakOptions.DefaultLevels, SoakOptions.DefaultSeed },
        { ["--levels", "20"], true, 20, SoakOptions.DefaultSeed },
        { ["--seed", "7", "--levels", "3"], true, 3, 7 },
        { ["--levels"], false, 0, 0 },
        { ["--levels", "0"], false, 0, 0 },
        { ["--levels", "many"], false, 0, 0 },
        { ["--fast"], false, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(CommandLines))]
    public void The_command_line_takes_a_level_count_of_one_or_more_and_a_seed(string[] args, bool valid, int levels, int seed)
    {
        Assert.Equal(valid, SoakOptions.TryParse(args, out var options, out string error));
        Assert.Equal(valid, error.Length == 0);
        if (valid) Assert.Equal((levels, seed), (options.Levels, options.Seed));
    }

    /// <summary>
    /// The third row climbs by 0.5 a level, from 10 to 34.5. The last stays at 10 for 40 levels and
    /// then holds 14, a rise of 40 percent, so a late step counts as growth just as a steady climb
    /// does.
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
