/*
 * Drives an Animator inside a HeadlessWorld and checks its states, events, transitions, layers and
 * error messages. Time moves only through world.Step, at 1/60 s a frame, so the step counts in the
 * tests are durations: 30 steps are half a second. Many counts include an extra frame or more, so
 * that float rounding at a boundary does not decide the result. NewAnimator supplies the animator
 * and a list that its event handler fills, which tests read after stepping. Changed parameters
 * take effect on the next step, whereas Play and PlayAt switch the state at once.
 */
using Sinkwhirl.Engine.Animation;
using Sinkwhirl.Engine.Timing;

namespace Sinkwhirl.Engine.Tests.Animation;

public class AnimatorTests
{
    /// <summary>
    /// Must be called inside a live HeadlessWorld. Events are written as "State.Name@frame", so a
    /// test can check the frame an event came in as well as its order.
    /// </summary>
    private static (Animator Animator, List<string> Events) NewAnimator()
    {
        var animator = new SceneObject("overlay").AddComponent<Animator>();
        var events = new List<string>();
        animator.EventRaised += e => events.Add($"{e.State}.{e.Name}@{Time.FrameCount}");
        return (animator, events);
    }

    [Fact]
    public void Play_starts_a_state_from_its_start_and_its_events_reach_the_handler_when_their_times_pass()
    {
        using var world = new HeadlessWorld();
        var (animator, events) = NewAnimator();
        animator.AddState("Idle", 1f, loop: true);
        animator.AddState("CoinFly", 0.5f).AddEvent(0f, "OnCoinAppear").AddEvent(0.5f, "OnCoinFlyAnimEnd");
        world.Step(); // frame 1: Idle plays

        animator.Play("CoinFly");
        Assert.True(animator.IsInState("CoinFly"));
        Assert.Equal(0f, animator.Layers[0].Time);
        // Runs frames 2 to 32. The event at time 0 waits for the first update after Play, in frame
        // 2; the one at 0.5 s comes with the 30th update, in frame 31. The last frame shows that
        // the finished state raises nothing more.
        world.Step(31);

        Assert.Equal(["CoinFly.OnCoinAppear@2", "CoinFly.OnCoinFlyAnimEnd@31"], events);
        // Exactly 1, although 31 frames exceed the 0.5 s length: a state that does not loop stops
        // at its end.
        Assert.Equal(1f, animator.Layers[0].NormalizedTime);

        animator.Play("CoinFly"); // again from the start: the events come again
        world.Step(31);
        Assert.Equal(4, events.Count);
    }

    [Fact]
    public void PlayAt_poses_a_state_part_way_in_and_runs_on_from_there_without_the_earlier_events()
    {
        using var world = new HeadlessWorld();
        var (animator, events) = NewAnimator();
        animator.AddState("Idle", 1f, loop: true);
        var poses = new List<float>();
        var open = animator.AddState("Open", 1f).AddEvent(0.2f, "Early").AddEvent(0.9f, "Late");
        // Records the times the pose is applied with, so the test can see that PlayAt poses
        // straight away, before a step.
        open.Pose = (time, _) => poses.Add(time);

        animator.PlayAt("Open", 0.5f);
        Assert.True(animator.IsInState("Open"));
        Assert.Equal([0.5f], poses);
        Assert.Equal(0.5f, animator.Layers[0].NormalizedTime);

        // From 0.5 s, 31 frames reach about 1.02 s. That passes Late at 0.9 s, while Early at 0.2
        // s lies before the starting point and is skipped.
        world.Step(31);
        Assert.DoesNotContain(events, e => e.StartsWith("Open.Early", StringComparison.Ordinal));
        Assert.Single(events, e => e.StartsWith("Open.Late", StringComparison.Ordinal));
    }

    [Fact]
    public void A_looping_states_events_come_once_per_pass()
    {
        using var world = new HeadlessWorld();
        var (animator, events) = NewAnimator();
        animator.AddState("Pulse", 0.25f, loop: true).AddEvent(0.1f, "Beat");
        // 61 frames are about 1.017 s, or 4.07 passes of 0.25 s. Beats fall at 0.1, 0.35, 0.6 and
        // 0.85 s, and the fifth would be due at 1.1 s. NormalizedTime keeps counting passes
        // instead of wrapping to 0.
        world.Step(61);
        Assert.Equal(4, events.Count);
        Assert.InRange(animator.Layers[0].NormalizedTime, 4f, 4.1f);
    }

    [Fact]
    public void A_bool_parameter_drives_open_and_close_states_and_the_close_ends_in_the_hidden_state()
    {
        using var world = new HeadlessWorld();
        var (animator, events) = NewAnimator();
        // The first state added is the one the animator starts in, so Hidden has to come before
        // Open and Close.
        var hidden = animator.AddState("Hidden", 0f);
        var open = animator.AddState("Open", 0.3f).AddEvent(0.3f, "OnAnimOpen");
        var close = animator.AddState("Close", 0.3f).AddEvent(0.3f, "OnAnimClose");
        animator.AddBool("open");
        animator.AddTransition(hidden, open).WhenBool("open", true);
        animator.AddTransition(open, close).WhenBool("open", false);
        animator.AddTransition(close, open).WhenBool("open", true);
        // Close has two ways out: back to Open if the bool turns true, or on to Hidden once it has
        // played through. Open has no exit-time transition, so it holds its end while the bool
        // stays true.
        animator.AddTransition(close, hidden).AfterExitTime();

        world.Step(5);
        Assert.True(animator.IsInState("Hidden"));
        animator.SetBool("open", true);
        world.Step();
        Assert.True(animator.IsInState("Open"));
        // 20 frames are 0.33 s, enough to pass the 0.3 s length and raise the event placed at its
        // very end.
        world.Step(20);
        animator.SetBool("open", false);
        world.Step();
        Assert.True(animator.IsInState("Close"));
        world.Step(20);
        Assert.True(animator.IsInState("Hidden"));
        // The close event arrives even though reaching the end of Close also moves the animator on
        // to Hidden.
        Assert.Equal(2, events.Count);
        Assert.StartsWith("Open.OnAnimOpen", events[0]);
        Assert.StartsWith("Close.OnAnimClose", events[1]);
    }

    [Fact]
    public void A_trigger_is_used_up_by_the_transition_that_takes_it_and_floats_compare_with_thresholds()
    {
        using var world = new HeadlessWorld();
        var (animator, _) = NewAnimator();
        var idle = animator.AddState("Idle", 1f, loop: true);
        var jump = animator.AddState("Jump", 0.2f);
        var run = animator.AddState("Run", 1f, loop: true);
        animator.AddTrigger("jump");
        animator.AddFloat("speed");
        // A null source lets the transition start from whatever state is current. The trigger must
        // therefore be cleared when taken, or Jump could be entered again after it ends.
        animator.AddTransition(null, jump).WhenTrigger("jump");
        animator.AddTransition(jump, idle).AfterExitTime();
        animator.AddTransition(idle, run).WhenFloatAbove("speed", 0.5f);

        animator.SetTrigger("jump");
        world.Step();
        Assert.True(animator.IsInState("Jump"));
        Assert.False(animator.IsTriggerSet("jump"));
        // 15 frames are 0.25 s, past the 0.2 s Jump, so its exit-time transition has led back to
        // Idle.
        world.Step(15);
        Assert.True(animator.IsInState("Idle"));

        // The comparison is strict: a speed equal to the 0.5 threshold stays in Idle, and 0.6
        // moves to Run.
        animator.SetFloat("speed", 0.5f);
        world.Step();
        Assert.True(animator.IsInState("Idle"));
        animator.SetFloat("speed", 0.6f);
        world.Step();
        Assert.True(animator.IsInState("Run"));
    }

    [Fact]
    public void A_switched_off_animator_holds_its_time_and_layers_pass_their_weights_to_the_poses()
    {
        using var world = new HeadlessWorld();
        var (animator, _) = NewAnimator();
        var arm = new SceneObject("arm").Transform;
        arm.SetParent(animator.Transform);
        float lastWeight = -1f;
        animator.AddState("Idle", 1f, loop: true);
        // The added layer gets index 1, after the layer 0 that Idle plays in; the state below
        // joins it through its layer argument.
        animator.AddLayer("Wave", weight: 0.5f);
        animator.AddState("Wave", 1f, loop: true, layer: 1).Pose = (time, weight) =>
        {
            arm.LocalEulerAngles = new(0f, 0f, 90f * time);
            lastWeight = weight;
        };

        // 30 frames bring the state to 0.5 s, so the pose turns the arm by 90 × 0.5 = 45 degrees.
        world.Step(30); // its first update is in the first frame
        Assert.Equal(45f, arm.LocalEulerAngles.Z, 0);
        Assert.Equal(0.5f, lastWeight);

        animator.Enabled = false;
        world.Step(30);
        // Still 0.5 s after 30 more frames; a running animator would have moved on by another half
        // second.
        Assert.Equal(0.5f, animator.Layers[1].Time, 2);
        // Weights are clamped to 1, and can be set while the animator is switched off.
        animator.SetLayerWeight(1, 2f);
        Assert.Equal(1f, animator.GetLayerWeight(1));
    }

    [Fact]
    public void Unknown_states_and_parameters_are_refused_with_their_names()
    {
        using var world = new HeadlessWorld();
        var (animator, _) = NewAnimator();
        animator.AddState("Idle", 1f);
        animator.AddBool("open");
        Assert.Contains("'RatePop-4'", Assert.Throws<ArgumentException>(() => animator.Play("RatePop-4")).Message);
        Assert.Contains("no parameter 'opne'", Assert.Throws<ArgumentException>(() => animator.SetBool("opne", true)).Message);
        Assert.Contains("is a bool, not a trigger", Assert.Throws<ArgumentException>(() => animator.SetTrigger("open")).Message);
        // An event has to lie within its state's length. The end itself is allowed, as the 0.5 s
        // event of the 0.5 s CoinFly state shows.
        Assert.Throws<ArgumentOutOfRangeException>(() => animator.AddState("Late", 1f).AddEvent(2f, "after the end"));
    }
}
