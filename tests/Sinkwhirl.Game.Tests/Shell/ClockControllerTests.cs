/*
 * Drives ClockController by hand: each test calls _Update with a chosen time step in a
 * HeadlessWorld, so no real frames blur the numbers. NewClock supplies a clock wired to a label,
 * and the tests then check the label text, the wait for the first press, the star limits and the
 * way from time-up to a revive.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Shell;

namespace Sinkwhirl.Game.Tests.Shell;

public class ClockControllerTests
{
    private static (ClockController Clock, Label Label) NewClock(float seconds)
    {
        var clock = new SceneObject("clock").AddComponent<ClockController>();
        clock.timeText = new SceneObject("label").AddComponent<Label>();
        // Both arguments get the same value, so the clock starts full with no time used.
        clock.Init(seconds, seconds);
        return (clock, clock.timeText);
    }

    [Theory]
    [InlineData(60f, "01:00")]
    [InlineData(90f, "01:30")]
    [InlineData(5f, "00:05")]
    [InlineData(59.99f, "00:59")]
    [InlineData(6000f, "100:00")]
    public void The_label_shows_minutes_and_seconds(float seconds, string expected)
    {
        using var world = new HeadlessWorld();
        var (clock, label) = NewClock(seconds);
        // A step of zero writes the label without moving the clock. Fractions are cut off, so
        // 59.99 shows 00:59, and minutes do not roll over into hours, so 6000 shows 100:00.
        clock._Update(0f);
        Assert.Equal(expected, label.Text);
    }

    [Fact]
    public void The_label_is_written_once_per_whole_second_and_the_clock_waits_for_the_start()
    {
        using var world = new HeadlessWorld();
        var (clock, label) = NewClock(60f);
        clock._Update(0f);
        clock._Update(5f);
        Assert.Equal(60f, clock.RemainTime); // still until the first press
        clock.OnGameStart();
        // A marker that reveals whether the label is written. The first 0.4 s leaves 59.6 and
        // writes 00:59; the next leaves 59.2, the same whole second, so the marker survives.
        label.Text = "untouched";
        clock._Update(0.4f);
        Assert.Equal("00:59", label.Text);
        label.Text = "untouched";
        clock._Update(0.4f);
        Assert.Equal("untouched", label.Text);
    }

    [Theory]
    [InlineData(40f, 3)]
    [InlineData(39.9f, 2)]
    [InlineData(19.9f, 1)]
    [InlineData(0f, 1)]
    public void Stars_follow_the_share_of_time_left(float left, int stars)
    {
        using var world = new HeadlessWorld();
        var (clock, _) = NewClock(60f);
        // Out of 60 s, 40 is exactly two thirds and still earns three stars, 39.9 drops to two,
        // and 19.9, under a third, to one. An empty clock keeps one star.
        clock.RemainTime = left;
        Assert.Equal(stars, clock.GetStar());
    }

    [Fact]
    public void A_revive_after_time_up_runs_the_clock_again_from_the_added_time()
    {
        using var world = new HeadlessWorld();
        var (clock, label) = NewClock(60f);
        int timeUps = 0;
        clock.onTimeUp += () => timeUps++;
        clock.OnGameStart();
        clock.RemainTime = 0.3f;
        // The step overshoots the 0.3 s left, yet the time stops at 0 and onTimeUp has already run
        // when the exception leaves.
        Assert.Throws<InvalidOperationException>(() => clock._Update(0.5f)); // no game asset in this world to tell
        Assert.Equal(0f, clock.RemainTime);
        Assert.Equal(1, timeUps);
        clock._Update(0.5f);
        Assert.Equal(1, timeUps);
        Assert.Equal("00:00", label.Text);

        // With 15 of 60 s left, a quarter, the clock gives one star and 45 s used. It then runs
        // down to 14 without another OnGameStart.
        clock.AddTimeImmediate(15f);
        Assert.Equal(1, clock.GetStar());
        Assert.Equal("00:45", clock.GetUsedTimeString());
        clock._Update(1f);
        Assert.Equal(14f, clock.RemainTime);
    }
}
