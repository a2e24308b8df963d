/*
 * Checks that a RunLocal value belongs to one engine run: the factory makes it on first read, it
 * stays the same object while a HeadlessWorld lives, and the next world does not see it. The tests
 * share the static s_notes and its counter.
 */
namespace Sinkwhirl.Engine.Tests;

public class RunLocalTests
{
    private static int s_made;
    private static readonly RunLocal<List<string>> s_notes = new(static () =>
    {
        s_made++;
        return [];
    });

    [Fact]
    public void A_value_is_made_once_per_run_and_a_new_run_starts_from_a_fresh_one()
    {
        // Other tests also run the factory, so the count is compared as a difference: one list
        // made in either world gives before + 2.
        int before = s_made;
        List<string> first;
        using (var world = new HeadlessWorld())
        {
            first = s_notes.Value;
            first.Add("left over");
            world.Step();
            Assert.Same(first, s_notes.Value);
            Assert.Same(first, s_notes.Of(world.Runtime));
        }
        using (new HeadlessWorld())
        {
            // Asked before Value, because reading Value runs the factory and would make this true.
            Assert.False(s_notes.HasValue);
            Assert.Empty(s_notes.Value);
            Assert.NotSame(first, s_notes.Value);
        }
        Assert.Equal(before + 2, s_made);
    }

    [Fact]
    public void A_value_set_in_a_run_stays_for_that_run_only()
    {
        var mine = new List<string> { "set" };
        using (new HeadlessWorld())
        {
            s_notes.Value = mine;
            Assert.Same(mine, s_notes.Value);
        }
        using (new HeadlessWorld()) Assert.NotSame(mine, s_notes.Value);
    }

    [Fact]
    public void Between_runs_a_spare_value_serves_and_the_next_run_does_not_see_it()
    {
        var outside = s_notes.Value;
        outside.Add("between runs");
        Assert.Same(outside, s_notes.Value);
        using (new HeadlessWorld()) Assert.Empty(s_notes.Value);
        Assert.NotSame(outside, s_notes.Value); // the spare store was replaced when the run began
    }
}
