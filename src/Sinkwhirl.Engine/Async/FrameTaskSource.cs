using System.Runtime.ExceptionServices;

namespace Sinkwhirl.Engine.Async;

/// <summary>
/// What a <see cref="FrameTask"/> waits on: an async method's state, a timer. A source is leased to one task at a
/// time; it completes once, is awaited or forgotten once, and then goes back to its pool with a new version, so a
/// task still holding the old version is refused instead of reading someone else's result. Main thread only.
/// </summary>
internal abstract class FrameTaskSource
{
    private Action? m_continuation;
    private UnobservedFailure? m_failure;
    private bool m_completed;
    private bool m_forgotten;

    /// <summary>The lease: the task handed out for it carries this number.</summary>
    public short Version { get; private set; }

    public bool IsCompleted(short version)
    {
        Check(version);
        return m_completed;
    }

    public void OnCompleted(Action continuation, short version)
    {
        Check(version);
        if (m_continuation is not null || m_forgotten) throw new InvalidOperationException("A frame task can be awaited once.");
        if (m_completed)
        {
            continuation();
            return;
        }
        m_continuation = continuation;
    }

    /// <summary>Ends the lease: rethrows the failure, if any, once the source is back in its pool.</summary>
    public void GetResult(short version)
    {
        Check(version);
        if (!m_completed) throw new InvalidOperationException("A frame task cannot be waited on before it completes; await it.");
        var failure = m_failure?.Observe();
        Release();
        failure?.Throw();
    }

    /// <summary>Nobody will await the task: the source goes back when it completes, and a failure is reported.</summary>
    public void Forget(short version)
    {
        Check(version);
        if (m_continuation is not null) throw new InvalidOperationException("A frame task that is awaited cannot also be forgotten.");
        if (!m_completed)
        {
            m_forgotten = true;
            return;
        }
        var failure = m_failure?.Observe();
        Release();
        if (failure is not null) Tasks.ReportUnobserved(failure.SourceException);
    }

    /// <summary>Completes the lease; the awaiting code resumes here, inline.</summary>
    protected void Complete(Exception? failure = null)
    {
        if (m_completed) throw new InvalidOperationException("A frame task completes once.");
        m_completed = true;
        if (m_forgotten)
        {
            Release();
            if (failure is not null) Tasks.ReportUnobserved(failure);
            return;
        }
        if (failure is not null) m_failure = new UnobservedFailure(failure);
        var continuation = m_continuation;
        m_continuation = null;
        continuation?.Invoke();
    }

    /// <summary>Puts the source back in its pool, ready for its next lease.</summary>
    protected abstract void Recycle();

    private void Release()
    {
        m_continuation = null;
        m_failure = null;
        m_completed = false;
        m_forgotten = false;
        Version++;
        Recycle();
    }

    /// <summary>
    /// A failure that nobody has seen yet. A failed task dropped without being awaited or forgotten leaves it to the
    /// collector: when it is finalized unseen, the failure is reported on the main thread, once, as a dropped
    /// <see cref="Task"/>'s is. Only failures make one, so a task that succeeds allocates nothing.
    /// </summary>
    private sealed class UnobservedFailure
    {
        private readonly ExceptionDispatchInfo m_failure;
        private readonly MainThreadContext? m_context;

        public UnobservedFailure(Exception failure)
        {
            m_failure = ExceptionDispatchInfo.Capture(failure);
            m_context = EngineRuntime.CurrentOrNull?.TaskContext;
            if (failure is OperationCanceledException) GC.SuppressFinalize(this);
        }

        /// <summary>Hands the failure to the code that saw it; it is no longer reported when collected.</summary>
        public ExceptionDispatchInfo Observe()
        {
            GC.SuppressFinalize(this);
            return m_failure;
        }

        ~UnobservedFailure()
        {
            var failure = m_failure.SourceException;
            if (m_context is { } context) context.Post(static state => Tasks.ReportUnobserved((Exception)state!), failure);
            else Tasks.ReportUnobserved(failure);
        }
    }

    private void Check(short version)
    {
        if (version != Version) throw new InvalidOperationException("This frame task has already been awaited or forgotten; a frame task is used once.");
    }
}
