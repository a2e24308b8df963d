/*
 * Checks coroutines and delayed calls run by a component. Each test opens a HeadlessWorld, starts
 * a routine on a Host and steps the world; the routine writes its progress, mostly with the frame
 * number, to Host.Steps, and the test compares that list or the routine's IsRunning. A new world
 * is at frame 0 and each step adds one frame of 1/60 second, from which the step counts below are
 * worked out.
 */
using System.Collections;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Timing;

namespace Sinkwhirl.Engine.Tests;

public class RoutineTests
{
    private sealed class Host : Component
    {
        public readonly List<string> Steps = [];
        public int Calls;

        public void Ping() { Calls++; Steps.Add($"Ping@{Time.FrameCount}"); }
    }

    private static Host NewHost() => new SceneObject("host").AddComponent<Host>();

    /// <summary>
    /// Logs once before the first wait and once after each, so a routine that finishes leaves
    /// repeats + 1 entries.
    /// </summary>
    private static IEnumerator Record(Host host, string name, object? wait, int repeats = 1)
    {
        host.Steps.Add($"{name}@{Time.FrameCount}");
        for (int i = 0; i < repeats; i++)
        {
            yield return wait;
            host.Steps.Add($"{name}@{Time.FrameCount}");
        }
    }

    [Fact]
    public void First_step_runs_at_once_and_a_frame_wait_resumes_next_frame()
    {
        using var world = new HeadlessWorld();
        world.Step(); // frame 1
        var host = NewHost();
        host.StartRoutine(Record(host, "r", null, repeats: 2));
        // No step has run since StartRoutine, so the first entry was written inside that call.
        Assert.Equal(["r@1"], host.Steps);
        world.Step(2);
        Assert.Equal(["r@1", "r@2", "r@3"], host.Steps);
    }

    [Fact]
    public void Scaled_waits_stall_at_time_scale_zero_while_real_waits_go_on()
    {
        using var world = new HeadlessWorld();
        var host = NewHost();
        Time.TimeScale = 0f;
        var scaled = host.StartRoutine(Record(host, "scaled", Wait.Seconds(0.5f)));
        var real = host.StartRoutine(Record(host, "real", Wait.RealSeconds(0.5f)));
        // Forty steps are about 0.67 s of real time, past the 0.5 s wait, while scaled time has
        // not moved at all.
        world.Step(40);
        Assert.True(scaled.IsRunning);
        Assert.False(real.IsRunning);

        Time.TimeScale = 1f;
        // Half a second is 30 steps; one more keeps rounding from leaving the wait just short.
        world.Step(31);
        Assert.False(scaled.IsRunning);
    }

    [Fact]
    public void Nested_routines_resume_their_parent_and_conditions_are_checked_each_frame()
    {
        using var world = new HeadlessWorld();
        var host = NewHost();
        bool gate = false;
        IEnumerator Outer()
        {
            host.Steps.Add("outer begins");
            yield return Record(host, "inner", null);
            host.Steps.Add("inner done");
            // The condition reads the captured local each time it is checked, so setting gate in
            // the test opens it on the next step.
            yield return Wait.Until(() => gate);
            host.Steps.Add("gate open");
        }
        var routine = host.StartRoutine(Outer());
        world.Step(3);
        Assert.Equal(["outer begins", "inner@0", "inner@1", "inner done"], host.Steps);
        gate = true;
        world.Step();
        Assert.Equal("gate open", host.Steps[^1]);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void End_of_frame_waits_resume_after_the_frame_and_before_destroys()
    {
        using var world = new HeadlessWorld();
        var host = NewHost();
        IEnumerator AtEnd()
        {
            yield return Wait.EndOfFrame;
            host.Steps.Add($"end of {Time.FrameCount}, alive {host.IsAlive()}");
        }
        world.Step();
        host.StartRoutine(AtEnd());
        world.Step();
        // The routine starts between frames 1 and 2, so its wait ends with frame 2, while the host
        // is still alive.
        Assert.Equal(["end of 2, alive True"], host.Steps);
    }

    [Fact]
    public void Routines_stop_with_their_object()
    {
        using var world = new HeadlessWorld();
        var host = NewHost();
        // A hundred repeats are far more than the steps run here, so the routine can only end by
        // being stopped.
        var running = host.StartRoutine(Record(host, "r", null, repeats: 100));
        world.Step();
        host.Owner.SetActive(false);
        world.Step(3);
        Assert.False(running.IsRunning);
        // The two entries come from frames 0 and 1; the three steps after deactivation add none.
        Assert.Equal(2, host.Steps.Count);

        host.Owner.SetActive(true);
        var second = host.StartRoutine(Record(host, "s", null, repeats: 100));
        EngineObject.Destroy(host.Owner);
        world.Step();
        Assert.False(second.IsRunning);
    }

    [Fact]
    public void A_failing_nested_routine_ends_the_nest_and_is_logged_once()
    {
        using var log = new CaptureLogSink();
        using var world = new HeadlessWorld();
        var host = NewHost();
        IEnumerator Failing()
        {
            // Waiting a frame first moves the exception out of StartRoutine and into a world step.
            yield return null;
            throw new InvalidOperationException("nested failure");
        }
        IEnumerator Outer()
        {
            yield return Failing();
            host.Steps.Add("outer resumed");
        }
        var outer = host.StartRoutine(Outer());
        world.Step(3);
        Assert.False(outer.IsRunning);
        // The parent is dropped along with its failed child rather than resumed, so its line after
        // the yield never runs.
        Assert.Empty(host.Steps);
        Assert.Equal(1, log.Count(e => e.Message.Contains("nested failure")));
    }

    [Fact]
    public void Delayed_calls_run_by_name_after_scaled_time_and_can_be_cancelled()
    {
        using var log = new CaptureLogSink();
        using var world = new HeadlessWorld();
        var host = NewHost();
        host.Invoke(nameof(Host.Ping), 0.1f);
        Assert.True(host.IsInvoking(nameof(Host.Ping)));
        // A delay of 0.1 s is 6 steps. Five are too few and seven are enough, which avoids testing
        // the exact boundary.
        world.Step(5);
        Assert.Equal(0, host.Calls);
        world.Step(2);
        Assert.Equal(1, host.Calls);
        Assert.False(host.IsInvoking());

        host.Invoke(nameof(Host.Ping), 0.1f);
        host.CancelInvoke(nameof(Host.Ping));
        Time.TimeScale = 0f;
        host.Invoke(nameof(Host.Ping), 0f);
        world.Step(); // a zero delay still waits for the next frame, and paused time does not stop a due call
        Assert.Equal(2, host.Calls);
        world.Step(30);
        Assert.Equal(2, host.Calls);

        host.Invoke("NoSuchMethod", 0f);
        // No step comes between, so the unknown name is reported by Invoke itself, as a log entry
        // and not an exception.
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("'NoSuchMethod'"));
    }
}
