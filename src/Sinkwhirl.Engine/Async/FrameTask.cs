using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Sinkwhirl.Engine.Async;

/// <summary>
/// The game's own awaitable for work that lives on the frame loop: an <c>async FrameTask</c> method, a wait for the
/// next frame or a delay. Its state is recycled once the task is awaited or forgotten, so a stage-up or a goal card's
/// completion allocates nothing however often it runs. A frame task is used exactly once: awaited, or let go with
/// <see cref="Forget"/>; <see cref="AsTask"/> turns it into a <see cref="Task"/> where one is needed. A failed task
/// that is dropped without either is reported as unobserved once it is collected, as a <see cref="Task"/> is.
/// Awaiting code resumes on the main thread, when the task completes. Main thread only.
/// </summary>
[AsyncMethodBuilder(typeof(FrameTaskBuilder))]
public readonly struct FrameTask
{
    private readonly FrameTaskSource? m_source;
    private readonly short m_version;

    internal FrameTask(FrameTaskSource source)
    {
        m_source = source;
        m_version = source.Version;
    }

    /// <summary>A task that has already completed.</summary>
    public static FrameTask CompletedTask => default;

    public bool IsCompleted => m_source is null || m_source.IsCompleted(m_version);

    public Awaiter GetAwaiter() => new(this);

    /// <summary>Lets the task run on without awaiting it; a failure is reported as unobserved, a cancellation is not.</summary>
    public void Forget() => m_source?.Forget(m_version);

    /// <summary>The task as a <see cref="Task"/>, for code that combines or keeps tasks; this allocates.</summary>
    public Task AsTask() => m_source is null ? Task.CompletedTask : Wrap(this);

    /// <summary>Completes when both tasks have; fails with the first failure once both have ended.</summary>
    public static async FrameTask WhenAll(FrameTask first, FrameTask second)
    {
        ExceptionDispatchInfo? failure = null;
        try { await first; }
        catch (Exception e) { failure = ExceptionDispatchInfo.Capture(e); }
        try { await second; }
        catch (Exception e) { failure ??= ExceptionDispatchInfo.Capture(e); }
        failure?.Throw();
    }

    private static async Task Wrap(FrameTask task) => await task;

    public readonly struct Awaiter : ICriticalNotifyCompletion
    {
        private readonly FrameTask m_task;

        internal Awaiter(FrameTask task) => m_task = task;

        public bool IsCompleted => m_task.IsCompleted;

        public void GetResult() => m_task.m_source?.GetResult(m_task.m_version);

        /// <summary>Frame tasks stay on the main thread, so there is no execution context to carry.</summary>
        public void OnCompleted(Action continuation) => UnsafeOnCompleted(continuation);

        public void UnsafeOnCompleted(Action continuation)
        {
            if (m_task.m_source is null) continuation();
            else m_task.m_source.OnCompleted(continuation, m_task.m_version);
        }
    }
}
