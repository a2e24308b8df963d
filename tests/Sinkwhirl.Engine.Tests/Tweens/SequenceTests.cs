/*
 * Checks how a Sequence lays tweens, gaps and callbacks on one timeline and drives them. Each test
 * builds the sequence first and then steps a HeadlessWorld at 60 frames a second. The first step
 * only shows the start, so n steps amount to n - 1 frames of running time. Once placed, a tween is
 * run by its sequence and can't be placed again.
 */
using System.Numerics;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.Tweens;

namespace Sinkwhirl.Engine.Tests.Tweens;

public class SequenceTests
{
    [Fact]
    public void Append_join_insert_intervals_and_callbacks_land_at_their_times()
    {
        using var world = new HeadlessWorld();
        var seen = new List<(string Step, float At)>();
        float start = 0f;
        // Reads start when it is called, not when it is made, so the later assignment to start
        // sets the zero point for all the marks.
        void Mark(string step) => seen.Add((step, Time.Elapsed - start));
        float ignored = 0f;
        Tween Timed(string name, float duration) =>
            Tween.To(() => ignored, v => ignored = v, 1f, duration).OnComplete(() => Mark(name));

        // Timeline: a runs 0 to 0.5, b 0 to 0.25, c 0.25 to 0.75. The interval begins at the
        // latest end, 0.75, and the callback lands at 1. Then d waits until 1.25 and ends at 1.5,
        // since a step's delay counts toward the sequence's length.
        var sequence = Tween.Sequence()
            .Append(Timed("a", 0.5f))
            .Join(Timed("b", 0.25f))
            .Insert(0.25f, Timed("c", 0.5f))
            .AppendInterval(0.25f)
            .AppendCallback(() => Mark("callback"))
            .Append(Timed("d", 0.25f).SetDelay(0.25f))
            .OnComplete(() => Mark("sequence"));
        Assert.Equal(1.5f, sequence.Duration, 4);

        world.Step(); // the frame it is made in shows its start
        start = Time.Elapsed;
        world.Step(100);

        // d and the sequence both end at 1.5, and the step must report before its sequence does.
        Assert.Equal(["b", "a", "c", "callback", "d", "sequence"], seen.ConvertAll(s => s.Step));
        float[] expected = [0.25f, 0.5f, 0.75f, 1f, 1.5f, 1.5f];
        // An end is noticed on the first frame at or after its time, so a mark may come up to one
        // frame late but not early.
        for (int i = 0; i < expected.Length; i++) Assert.InRange(seen[i].At, expected[i] - 0.001f, expected[i] + 1f / 60f + 0.001f);
    }

    [Fact]
    public void An_appended_move_starts_from_where_the_previous_one_ended()
    {
        using var world = new HeadlessWorld();
        var transform = new SceneObject("fly item").Transform;
        Tween.Sequence()
            .Append(transform.TweenLocalMove(new Vector3(10f, 0f, 0f), 0.5f).SetEase(Ease.Linear))
            .Join(transform.TweenScale(2f, 0.5f))
            .Append(transform.TweenLocalMove(new Vector3(10f, 20f, 0f), 0.5f).SetEase(Ease.Linear));

        world.Step(46); // 0.75 s in
        // The second move reads its start when its turn comes. Had it kept the (0, 0, 0) from when
        // it was made, X would be 5 here, halfway through it.
        Assert.Equal(10f, transform.LocalPosition.X, 3);
        Assert.Equal(10f, transform.LocalPosition.Y, 0);
        Assert.Equal(new Vector3(2f), transform.LocalScale);
    }

    [Fact]
    public void Killing_a_sequence_stops_its_steps_without_completing_them()
    {
        using var world = new HeadlessWorld();
        float value = 0f;
        int completions = 0;
        var step = Tween.To(() => value, v => value = v, 1f, 1f).OnComplete(() => completions++);
        var sequence = Tween.Sequence().Append(step).AppendCallback(() => completions++);
        world.Step(20);
        sequence.Kill();
        float where = value;
        world.Step(60);
        Assert.Equal(where, value);
        Assert.Equal(0, completions);
        Assert.True(step.IsActive); // a placed step is driven by its sequence only
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void A_sequence_runs_on_real_time_when_asked()
    {
        using var world = new HeadlessWorld();
        float value = 0f;
        Time.TimeScale = 0f;
        var sequence = Tween.Sequence().Append(Tween.To(() => value, v => value = v, 1f, 0.25f)).SetUnscaled();
        world.Step(20);
        Assert.True(sequence.IsComplete);
        Assert.Equal(1f, value);
    }

    [Fact]
    public void A_tween_placed_twice_or_after_it_began_is_refused()
    {
        using var world = new HeadlessWorld();
        float value = 0f;
        var tween = Tween.To(() => value, v => value = v, 1f, 1f);
        var first = Tween.Sequence().Append(tween);
        Assert.Throws<InvalidOperationException>(() => Tween.Sequence().Append(tween));

        var running = Tween.To(() => value, v => value = v, 1f, 1f);
        world.Step(2);
        // Both the lone tween and the first sequence have begun by now, so one can no longer be
        // placed and the other no longer extended.
        Assert.Throws<InvalidOperationException>(() => Tween.Sequence().Append(running));
        Assert.Throws<InvalidOperationException>(() => first.AppendInterval(1f));
    }
}
