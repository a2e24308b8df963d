/*
 * Checks single tweens through their whole life: start, delay, completion, kill, await, binding to
 * an object, and the Transform shortcuts. Tests make a tween, step a HeadlessWorld by whole frames
 * of 1/60 s and compare the tweened value with the tween's state flags. The first step shows the
 * start value and uses no time, so a tween of one second ends on step 61. Callbacks count
 * completions, which tells a finished tween from a killed one.
 */
using System.Numerics;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.Tweens;

namespace Sinkwhirl.Engine.Tests.Tweens;

public class TweenTests
{
    /// <summary>
    /// The smallest possible fade target, so the target tests need no scene object or UI.
    /// </summary>
    private sealed class Fader : IFadeable
    {
        public float Alpha { get; set; }
    }

    [Fact]
    public void A_tween_shows_its_start_in_the_frame_it_is_made_then_runs_its_duration_and_completes_once()
    {
        using var world = new HeadlessWorld();
        float value = 0f;
        int completions = 0;
        var tween = Tween.To(() => value, v => value = v, 10f, 1f).SetEase(Ease.Linear).OnComplete(() => completions++);

        world.Step();
        Assert.Equal(0f, value);
        // Thirty frames are half of the one second, so the linear tween stands at 5.
        world.Step(30);
        Assert.Equal(5f, value, 3);
        Assert.True(tween.IsPlaying);

        world.Step(31);
        Assert.Equal(10f, value);
        Assert.Equal(1, completions);
        Assert.True(tween.IsComplete);
        Assert.False(tween.IsActive);
        // Further frames must not fire the completion callback again.
        world.Step(10);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_delayed_tween_reads_its_start_value_when_the_delay_is_over()
    {
        using var world = new HeadlessWorld();
        float value = 0f;
        Tween.To(() => value, v => value = v, 10f, 0.5f).SetEase(Ease.Linear).SetDelay(0.5f);
        // Sixteen steps are 0.25 s, halfway through the delay, so the tween hasn't read its start
        // yet.
        world.Step(16);
        value = 4f; // changed during the delay: the tween starts from here
        world.Step(15);
        Assert.InRange(value, 4f, 4.5f);
        world.Step(15);
        // A quarter second into the half-second run from 4 to 10 is 7; a start read when the tween
        // was made would give 5.
        Assert.Equal(7f, value, 1);
    }

    [Fact]
    public void Kill_stops_where_the_tween_is_without_completing_and_kill_with_complete_jumps_to_the_end()
    {
        using var world = new HeadlessWorld();
        float a = 0f, b = 0f;
        int completions = 0;
        var stopped = Tween.To(() => a, v => a = v, 10f, 1f).OnComplete(() => completions++);
        var finished = Tween.To(() => b, v => b = v, 10f, 1f).OnComplete(() => completions++);
        world.Step(20);
        float where = a;

        stopped.Kill();
        finished.Kill(complete: true);
        // Long enough for the stopped tween to have finished if it were still running, which makes
        // the unchanged value below meaningful.
        world.Step(60);

        Assert.Equal(where, a);
        Assert.True(stopped.IsKilled);
        Assert.Equal(10f, b);
        Assert.True(finished.IsComplete);
        // The single completion belongs to the tween killed with complete set; a plain kill fires
        // none.
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Killing_by_target_ends_only_that_targets_tweens()
    {
        using var world = new HeadlessWorld();
        var panel = new Fader();
        var other = new Fader();
        var fade = panel.TweenFade(1f, 1f);
        // Its getter and setter never touch the panel, so SetTarget is the only link by which it
        // can be found. TweenFade sets its target by itself.
        var second = Tween.To(() => 0f, _ => { }, 1f, 1f).SetTarget(panel);
        var unrelated = other.TweenFade(1f, 1f);
        world.Step(5);

        Assert.True(Tween.IsTweening(panel));
        // The call returns how many tweens it ended, here the fade and the one tagged by hand.
        Assert.Equal(2, Tween.KillTweensOf(panel));
        Assert.False(fade.IsActive);
        Assert.False(second.IsActive);
        Assert.True(unrelated.IsActive);
        Assert.False(Tween.IsTweening(panel));
    }

    [Fact]
    public void Awaiting_a_killed_tween_returns_without_an_error_and_awaiting_a_finished_one_returns_at_once()
    {
        using var world = new HeadlessWorld();
        float value = 0f;
        var tween = Tween.To(() => value, v => value = v, 1f, 5f);
        var steps = new List<string>();
        async Task Wait()
        {
            await tween;
            steps.Add(tween.IsKilled ? "killed" : "completed");
            // Awaiting an ended tween goes on without waiting for another frame, so the single
            // step after the kill is enough for both entries.
            await tween; // already ended
            steps.Add("again");
        }
        var task = Wait();
        world.Step(3);
        Assert.Empty(steps);

        tween.Kill();
        world.Step();
        Assert.True(task.IsCompletedSuccessfully);
        Assert.Equal(["killed", "again"], steps);
    }

    [Fact]
    public async Task Awaiting_a_tween_resumes_after_it_completes()
    {
        using var world = new HeadlessWorld();
        var transform = new SceneObject("panel").Transform;
        var tween = transform.TweenScale(2f, 0.25f);
        var waiting = tween.AsTask();
        // Thirteen of the fifteen frames have run. The tween ends on step 16, and step 17 leaves a
        // frame for the waiting task to resume.
        world.Step(14);
        Assert.False(waiting.IsCompleted);
        world.Step(3);
        Assert.True(waiting.IsCompletedSuccessfully);
        await waiting;
        Assert.Equal(new Vector3(2f), transform.LocalScale);
    }

    [Fact]
    public void Unscaled_tweens_run_at_time_scale_zero_while_scaled_ones_stall()
    {
        using var world = new HeadlessWorld();
        float scaled = 0f, unscaled = 0f;
        Time.TimeScale = 0f;
        var stalled = Tween.To(() => scaled, v => scaled = v, 1f, 0.5f);
        var running = Tween.To(() => unscaled, v => unscaled = v, 1f, 0.5f).SetUnscaled();
        world.Step(40);

        Assert.Equal(0f, scaled);
        // Stalled is not ended: the tween stays in play and carries on once the time scale is back
        // at 1.
        Assert.True(stalled.IsPlaying);
        Assert.Equal(1f, unscaled);
        Assert.True(running.IsComplete);

        Time.TimeScale = 1f;
        world.Step(40);
        Assert.Equal(1f, scaled);
    }

    /// <summary>
    /// The first row is the kept case, the second the killed one. The flag is compared with
    /// IsActive only, so the rows say nothing about whether the value moves while the object is
    /// off.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_bound_tween_dies_with_its_object_and_is_kept_or_killed_while_it_is_switched_off(bool killWhenInactive, bool runsWhileInactive)
    {
        using var world = new HeadlessWorld();
        var obj = new SceneObject("coin");
        float value = 0f;
        int completions = 0;
        var tween = Tween.To(() => value, v => value = v, 1f, 1f).BindTo(obj, killWhenInactive).OnComplete(() => completions++);
        world.Step(10);

        obj.SetActive(false);
        world.Step(10);
        // Only 20 of the 60 frames have passed, so an inactive tween here was killed and did not
        // run out.
        Assert.Equal(runsWhileInactive, tween.IsActive);

        obj.SetActive(true);
        EngineObject.Destroy(obj);
        // The tween has to be gone within two frames of the Destroy call, and the 60 after that
        // would expose one still running.
        world.Step(2);
        Assert.False(tween.IsActive);
        float where = value;
        world.Step(60);
        Assert.Equal(where, value);
        Assert.Equal(0, completions);
    }

    [Fact]
    public void Transform_shortcuts_bind_to_their_object_so_destroying_it_stops_them()
    {
        using var world = new HeadlessWorld();
        var obj = new SceneObject("prop");
        // There is no BindTo call here; the shortcut itself ties the tween to the transform's
        // object.
        var move = obj.Transform.TweenMove(new Vector3(5f, 0f, 0f), 1f);
        world.Step(5);
        EngineObject.Destroy(obj);
        world.Step(2);
        Assert.True(move.IsKilled);
    }

    [Fact]
    public void Transform_shortcuts_reach_their_end_values()
    {
        using var world = new HeadlessWorld();
        var parent = new SceneObject("parent").Transform;
        parent.LocalPosition = new Vector3(1f, 0f, 0f);
        var child = new SceneObject("child").Transform;
        child.SetParent(parent, worldPositionStays: false);

        // TweenMove aims at a world position. With the parent at X = 1, the world target (3, 2, 0)
        // is (2, 2, 0) in local terms, as checked below. All three tweens run at once on one
        // transform without disturbing each other, and TweenScaleY leaves X and Z at 1.
        child.TweenMove(new Vector3(3f, 2f, 0f), 0.2f);
        child.TweenScaleY(4f, 0.2f);
        child.TweenLocalRotate(new Vector3(0f, 90f, 0f), 0.2f);
        world.Step(15);

        Assert.Equal(new Vector3(3f, 2f, 0f), child.Position);
        Assert.Equal(new Vector3(2f, 2f, 0f), child.LocalPosition);
        Assert.Equal(new Vector3(1f, 4f, 1f), child.LocalScale);
        Assert.Equal(90f, child.LocalEulerAngles.Y, 3);
    }

    [Fact]
    public void A_punch_swings_toward_the_punch_and_back_and_ends_where_it_began()
    {
        using var world = new HeadlessWorld();
        var transform = new SceneObject("button").Transform;
        var tween = transform.TweenPunchScale(new Vector3(0.2f), 0.5f, vibrato: 4, elasticity: 0.5f);
        float largest = 1f, smallest = 1f;
        // The extremes are sampled once a frame, so the true peak may fall between two samples;
        // the ranges below leave room for that.
        for (int i = 0; i < 40; i++)
        {
            world.Step();
            largest = MathF.Max(largest, transform.LocalScale.X);
            smallest = MathF.Min(smallest, transform.LocalScale.X);
        }
        Assert.True(tween.IsComplete);
        // Compared exactly, without tolerance: the last frame must put back the very scale the
        // punch began from.
        Assert.Equal(Vector3.One, transform.LocalScale);
        Assert.InRange(largest, 1.15f, 1.2f);
        Assert.InRange(smallest, 0.93f, 0.95f); // the swing past the start is halved by the elasticity
    }

    [Fact]
    public void A_curve_can_ease_a_tween()
    {
        using var world = new HeadlessWorld();
        float value = 0f;
        // The curve reaches 1 at half time and stays there, so the value is already about 100
        // after 0.5 s, where linear progress would give 50.
        var ease = new Curve(new Keyframe(0f, 0f), new Keyframe(0.5f, 1f), new Keyframe(1f, 1f));
        Tween.To(() => value, v => value = v, 100f, 1f).SetEase(ease);
        world.Step(31);
        Assert.Equal(100f, value, 0);
    }

    [Fact]
    public void Bad_arguments_are_refused_with_the_field_named()
    {
        using var world = new HeadlessWorld();
        float value = 0f;
        // Arguments are checked in the call itself, so the exception reaches the caller and not a
        // later frame. NaN and infinity are refused as well as values out of range.
        Assert.Equal("duration", Assert.Throws<ArgumentOutOfRangeException>(() => Tween.To(() => value, v => value = v, 1f, -1f)).ParamName);
        Assert.Equal("end", Assert.Throws<ArgumentOutOfRangeException>(() => Tween.To(() => value, v => value = v, float.NaN, 1f)).ParamName);
        Assert.Equal("seconds", Assert.Throws<ArgumentOutOfRangeException>(() => Tween.To(() => value, v => value = v, 1f, 1f).SetDelay(float.PositiveInfinity)).ParamName);
        Assert.Equal("elasticity", Assert.Throws<ArgumentOutOfRangeException>(() => new SceneObject().Transform.TweenPunchScale(Vector3.One, 1f, 10, 2f)).ParamName);
    }

    [Fact]
    public void Running_tweens_allocate_nothing_per_frame()
    {
        using var world = new HeadlessWorld();
        var objects = new List<Transform>();
        for (int i = 0; i < 100; i++)
        {
            var transform = new SceneObject($"o{i}").Transform;
            objects.Add(transform);
            transform.TweenMove(new Vector3(i, 1f, 0f), 10f).SetEase(Ease.OutElastic, 0.8f, 0.3f);
            transform.TweenScale(2f, 10f).SetUnscaled();
        }
        // The placed rotation and the interval make 10 s, as long as the tweens above, so
        // everything is still running while memory is measured.
        var sequence = Tween.Sequence().Append(objects[0].TweenLocalRotate(new Vector3(0f, 45f, 0f), 5f)).AppendInterval(5f);
        world.Step(3);

        // Steady state: the runtime's first calls of a method may allocate while it is compiled, so the
        // check looks for a window of frames that allocates nothing.
        var runner = world.Runtime.Tweens;
        // The starting value makes sure the loop is entered and the assert fails unless some
        // window really measured zero.
        long allocated = long.MaxValue;
        for (int attempt = 0; attempt < 5 && allocated != 0; attempt++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            // Calls the tween runner alone, so nothing else in the frame is counted. At 1/60 s a
            // call, five windows of 100 come to about 8.3 s, still inside the 10 s tweens.
            for (int i = 0; i < 100; i++) runner.RunFrame();
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
        Assert.True(sequence.IsPlaying);
    }
}
