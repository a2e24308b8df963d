/*
 * Checks that state held in static fields through RunLocal and RunLocalValue belongs to one run,
 * where building a HeadlessWorld begins a run and disposing it ends it. A test changes something
 * in one run, or between runs, and then looks for traces of it in the next. The static fields are
 * shared by the tests, so none may rely on what another left behind.
 */
using Sinkwhirl.Engine.Tweens;

namespace Sinkwhirl.Engine.Tests;

public class RunLocalTests
{
    /// <summary>
    /// Counts factory calls across the tests of this class, so a test must compare it with the
    /// count it read at its start.
    /// </summary>
    private static int s_made;
    private static readonly RunLocal<List<string>> s_notes = new(static () =>
    {
        s_made++;
        return [];
    });

    [Fact]
    public void A_value_is_made_once_per_run_and_a_new_run_starts_from_a_fresh_one()
    {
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
            // Must come before the reads of Value, as reading it would make the value.
            Assert.False(s_notes.HasValue);
            Assert.Empty(s_notes.Value);
            Assert.NotSame(first, s_notes.Value);
        }
        // One factory call for the first read in each world; the repeated reads and Of found the
        // value already made.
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

    private static readonly RunLocalValue<bool> s_opened = new();

    [Fact]
    public void A_run_local_value_starts_at_its_default_in_every_run()
    {
        using (new HeadlessWorld())
        {
            Assert.False(s_opened.Value);
            s_opened.Value = true;
            Assert.True(s_opened.Value);
        }
        using (new HeadlessWorld()) Assert.False(s_opened.Value);
    }

    [Fact]
    public void A_new_run_draws_from_seed_zero_and_hands_out_no_tween_recycled_in_the_last_one()
    {
        Tween recycled;
        using (var world = new HeadlessWorld())
        {
            EngineRandom.InitState(42);
            recycled = new SceneObject("hole").Transform.TweenScale(2f, 0.05f);
            recycled.SetRecyclable();
            // The steps carry the 0.05 s tween past its end, so it is recycled before this run
            // closes.
            world.Step(6);
        }
        using (new HeadlessWorld())
        {
            var seedZero = new System.Random(0);
            // The last run was seeded with 42, so a generator carried over would not follow this
            // sequence.
            for (int i = 0; i < 8; i++) Assert.Equal(seedZero.Next(0, 1_000_000), EngineRandom.Range(0, 1_000_000));
            Assert.NotSame(recycled, new SceneObject("ring").Transform.TweenScale(3f, 0.05f));
        }
    }
}
