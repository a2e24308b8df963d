/*
 * Pins down when FrameTask methods resume, what they allocate, and where their failures and
 * cancellations end up. Each test starts its tasks inside a HeadlessWorld, and their waits move on
 * only as the test steps the world, at about 1/60 s a frame. Failures are then read from an
 * awaited Task, or from Tasks.UnobservedFailure and the log when nobody awaits. That event is
 * static, so a test has to remove its handler or it would collect other tests' failures.
 */
using Sinkwhirl.Engine.Async;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.Tweens;

namespace Sinkwhirl.Engine.Tests;

public class FrameTaskTests
{
    // Notes the frame after each wait.
    private static async FrameTask Grow(List<int> frames)
    {
        await Tasks.NextFrame();
        frames.Add(Time.FrameCount);
        await Tasks.Delay(0.1f);
        frames.Add(Time.FrameCount);
    }

    /// <summary>
    /// The tween lasts 0.05 s, about 3 frames, while Grow needs 7, so Grow decides when WhenAll
    /// ends: the third entry falls in the same frame as Grow's second, giving 1, 7, 7.
    /// </summary>
    private static async FrameTask StageUp(List<int> frames, Transform hole)
    {
        await FrameTask.WhenAll(Grow(frames), WaitFor(hole.TweenScale(2f, 0.05f).SetRecyclable()));
        frames.Add(Time.FrameCount);
    }

    private static async FrameTask WaitFor(TweenHandle tween) => await tween;

    [Fact]
    public void A_method_that_waits_resumes_in_the_frames_its_waits_are_due()
    {
        using var world = new HeadlessWorld();
        var frames = new List<int>();
        var task = Grow(frames);
        Assert.False(task.IsCompleted);
        world.Step(10);
        Assert.True(task.IsCompleted);
        Assert.Equal([1, 7], frames);
    }

    [Fact]
    public void Waiting_on_frames_delays_and_tweens_allocates_nothing_once_warm()
    {
        using var world = new HeadlessWorld();
        var hole = new SceneObject("hole").Transform;
        // Room for the three entries a run adds, so the list does not grow while allocations are
        // counted.
        var frames = new List<int>(3);
        int start = 0;
        long RunOnce()
        {
            // Back to 1, so that each run's tween has the way to 2 to go and the final scale
            // speaks for the last run.
            hole.LocalScale = System.Numerics.Vector3.One;
            frames.Clear();
            start = Time.FrameCount;
            long before = GC.GetAllocatedBytesForCurrentThread();
            StageUp(frames, hole).Forget();
            world.Step(12);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // The first runs fill the pools and compile the code.
        for (int i = 0; i < 3; i++) RunOnce();

        Assert.Equal(0, RunOnce());
        // The frame counter runs on across the four runs, so entries are compared relative to the
        // measured run's start. The LINQ call allocates, but only after the count was taken.
        Assert.Equal([1, 7, 7], frames.Select(frame => frame - start));
        Assert.Equal(2f, hole.LocalScale.X);
    }

    [Fact]
    public async Task A_frame_task_is_awaited_once()
    {
        using var world = new HeadlessWorld();
        var task = Tasks.NextFrame();
        // AsTask uses up the one await the task allows, so the later await and Forget both throw
        // although the wait itself succeeded.
        var first = task.AsTask();
        world.Step();
        await first;
        await Assert.ThrowsAsync<InvalidOperationException>(async () => await task);
        Assert.Throws<InvalidOperationException>(task.Forget);
    }

    [Fact]
    public async Task A_failure_reaches_the_awaiting_code_after_both_halves_of_a_when_all_have_ended()
    {
        using var world = new HeadlessWorld();
        var frames = new List<int>();
        async FrameTask Fails()
        {
            await Tasks.NextFrame();
            throw new InvalidOperationException("bar missing");
        }
        async FrameTask FailsAtOnce() => throw new InvalidOperationException("no hole");

        var both = FrameTask.WhenAll(Fails(), Grow(frames)).AsTask();
        // Fails throws in frame 1, but Grow ends in frame 7. Step 3 lies between the two, and step
        // 11 beyond both.
        world.Step(3);
        Assert.False(both.IsCompleted); // the delay still runs
        world.Step(8);
        Assert.Equal("bar missing", (await Assert.ThrowsAsync<InvalidOperationException>(() => both)).Message);
        Assert.Equal(2, frames.Count);
        Assert.Equal("no hole", (await Assert.ThrowsAsync<InvalidOperationException>(() => FailsAtOnce().AsTask())).Message);
    }

    [Fact]
    public void A_forgotten_task_reports_its_failure_once_and_a_cancellation_not_at_all()
    {
        using var log = new CaptureLogSink();
        using var world = new HeadlessWorld();
        var reports = new List<Exception>();
        Action<Exception> onFailure = reports.Add;
        Tasks.UnobservedFailure += onFailure;
        try
        {
            async FrameTask Fails()
            {
                await Tasks.NextFrame();
                throw new InvalidOperationException("card row missing");
            }
            async FrameTask Cancelled()
            {
                await Tasks.NextFrame();
                throw new OperationCanceledException();
            }
            async FrameTask FailsAtOnce() => throw new InvalidOperationException("no level");
            Fails().Forget();
            Cancelled().Forget();
            FailsAtOnce().Forget();
            world.Step(3);
        }
        finally
        {
            Tasks.UnobservedFailure -= onFailure;
        }
        // FailsAtOnce was forgotten last but throws before any wait, so it is reported ahead of
        // Fails, which throws a frame later. The cancellation leaves no entry.
        Assert.Equal(["no level", "card row missing"], reports.Select(e => e.Message));
        Assert.Equal(1, log.Count(e => e.Level == LogLevel.Error && e.Message.Contains("card row missing")));
    }

    [Fact]
    public void A_failed_task_dropped_unawaited_is_reported_once_when_collected()
    {
        using var log = new CaptureLogSink();
        using var world = new HeadlessWorld();
        var reports = new List<Exception>();
        Action<Exception> onFailure = reports.Add;
        Tasks.UnobservedFailure += onFailure;
        try
        {
            DropFailingTasks();
            // The tasks that wait must reach their throw before the collection, as a pending task
            // has not failed yet.
            world.Step(3);
            GC.Collect();
            GC.WaitForPendingFinalizers();
            world.Step();
        }
        finally
        {
            Tasks.UnobservedFailure -= onFailure;
        }
        // Sorted, as finalizers run in no fixed order. Three tasks were dropped but two are
        // reported: the cancelled one does not count as a failure.
        Assert.Equal(["card row missing", "no level"], reports.Select(e => e.Message).Order());
        Assert.Equal(1, log.Count(e => e.Level == LogLevel.Error && e.Message.Contains("card row missing")));
    }

    // Not inlined, so that nothing keeps the dropped tasks alive for the collection.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static void DropFailingTasks()
    {
        static async FrameTask Fails()
        {
            await Tasks.NextFrame();
            throw new InvalidOperationException("card row missing");
        }
        static async FrameTask Cancelled()
        {
            await Tasks.NextFrame();
            throw new OperationCanceledException();
        }
        static async FrameTask FailsAtOnce() => throw new InvalidOperationException("no level");
        _ = Fails();
        _ = Cancelled();
        _ = FailsAtOnce();
    }

    [Fact]
    public void Waits_still_pending_when_the_game_stops_end_as_cancelled()
    {
        var world = new HeadlessWorld();
        // Ten seconds are some 600 frames, so after a single step only Dispose can have ended the
        // wait.
        var delay = Tasks.Delay(10f).AsTask();
        world.Step();
        world.Dispose();
        Assert.True(delay.IsCanceled);
    }
}
