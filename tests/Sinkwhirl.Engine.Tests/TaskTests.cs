/*
 * Checks how async code runs inside the frame loop: continuations resume on the main thread during
 * a world step, delays count frames of scaled or real time, and failures that nobody awaits reach
 * the log and Tasks.UnobservedFailure. The tests start async methods by hand and then step a
 * HeadlessWorld to let them go on. That event is static, so a test that subscribes must
 * unsubscribe in a finally block, or its handler would outlive it.
 */
using Sinkwhirl.Engine.Async;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Timing;

namespace Sinkwhirl.Engine.Tests;

public class TaskTests
{
    [Fact]
    public void A_continuation_after_background_work_runs_on_the_main_thread_in_the_next_frame()
    {
        using var world = new HeadlessWorld();
        int mainThread = Environment.CurrentManagedThreadId;
        var seen = new List<(int Thread, int Frame)>();
        async Task Work()
        {
            await Task.Run(() => Thread.Sleep(1));
            seen.Add((Environment.CurrentManagedThreadId, Time.FrameCount));
        }
        // Brings the count to frame 1, so the continuation is expected in frame 2.
        world.Step();
        var task = Work();
        Thread.Sleep(50); // the background part is long done, but nothing runs until the frame's task step
        Assert.Empty(seen);
        world.Step();
        Assert.True(task.IsCompletedSuccessfully);
        Assert.Equal([(mainThread, 2)], seen);
    }

    [Fact]
    public void Next_frame_and_delays_resume_in_the_frames_they_are_due()
    {
        using var world = new HeadlessWorld();
        var log = new List<string>();
        async Task Chain()
        {
            await Tasks.NextFrame();
            log.Add($"next frame {Time.FrameCount}");
            await Tasks.Delay(0.25f);
            log.Add($"scaled {Time.FrameCount}");
            // Stops scaled time, so the last wait can end only if DelayRealtime ignores the scale.
            Time.TimeScale = 0f;
            await Tasks.DelayRealtime(0.25f);
            log.Add($"real {Time.FrameCount}");
        }
        Chain().Forget();
        world.Step(40);
        // A step is 1/60 s, so 0.25 s is 15 frames: resumed in frame 1, the scaled delay ends in 1
        // + 15 = 16 and the real one in 16 + 15 = 31.
        Assert.Equal(["next frame 1", "scaled 16", "real 31"], log);
    }

    [Fact]
    public async Task WhenAll_completes_after_the_last_task_on_the_main_thread()
    {
        using var world = new HeadlessWorld();
        int mainThread = Environment.CurrentManagedThreadId;
        var all = Tasks.WhenAll(Tasks.Delay(0.1f), Tasks.NextFrame());
        int resumedOn = -1;
        var after = ContinueAfter(all, () => resumedOn = Environment.CurrentManagedThreadId);
        // The longer wait of 0.1 s takes six frames of 1/60 s; the seventh is a frame to spare.
        world.Step(7);
        Assert.True(after.IsCompleted);
        Assert.Equal(mainThread, resumedOn);
        // IsCompleted is also true for a failed task; awaiting it here brings such a failure out.
        await after;
    }

    private static async Task ContinueAfter(FrameTask task, Action then)
    {
        await task;
        then();
    }

    [Fact]
    public void A_failed_background_task_that_nobody_watched_is_still_reported_on_the_main_thread()
    {
        using var log = new CaptureLogSink();
        using var world = new HeadlessWorld();
        var reports = new List<(string Message, int Thread)>();
        Action<Exception> onFailure = e => reports.Add((e.Message, Environment.CurrentManagedThreadId));
        Tasks.UnobservedFailure += onFailure;
        try
        {
            FailInTheBackgroundUnwatched();
            // .NET raises an unobserved task failure when the task is finalized, so the test
            // forces a collection, waits for the finalizers and then steps once to have the report
            // delivered on the main thread.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            world.Step();
        }
        finally
        {
            Tasks.UnobservedFailure -= onFailure;
        }
        Assert.Contains(("ground map too large", Environment.CurrentManagedThreadId), reports);
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("ground map too large"));
    }

    // Not inlined, so that nothing keeps the failed task alive for the collection.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static void FailInTheBackgroundUnwatched()
    {
        var task = Task.Run(() => throw new InvalidOperationException("ground map too large"));
        // Polls IsCompleted because Wait would observe the exception, and the failure would then
        // no longer count as unwatched.
        SpinWait.SpinUntil(() => task.IsCompleted);
    }

    [Fact]
    public void A_failing_forgotten_task_is_reported_once()
    {
        using var log = new CaptureLogSink();
        using var world = new HeadlessWorld();
        var reports = new List<Exception>();
        Action<Exception> onFailure = reports.Add;
        Tasks.UnobservedFailure += onFailure;
        try
        {
            async Task Fails()
            {
                await Tasks.NextFrame();
                throw new InvalidOperationException("level build failed");
            }
            Fails().Forget();
            async Task Cancelled()
            {
                await Tasks.NextFrame();
                throw new OperationCanceledException();
            }
            // A cancelled task must stay silent: the single report expected below belongs to
            // Fails.
            Cancelled().Forget();
            world.Step(3);
        }
        finally
        {
            Tasks.UnobservedFailure -= onFailure;
        }
        Assert.Equal("level build failed", Assert.Single(reports).Message);
        Assert.Equal(1, log.Count(e => e.Level == LogLevel.Error && e.Message.Contains("level build failed")));
    }
}
