namespace Sinkwhirl.Engine.Async;

/// <summary>The pending next-frame and delay awaits, completed on the main thread when they fall due.</summary>
internal sealed class TaskTimers(Timing.GameClock clock)
{
    private readonly List<Timer> m_timers = [];
    private readonly List<Timer> m_due = [];

    public Task NextFrame() => Add(new Timer(new TaskCompletionSource(), clock.FrameCount + 1, 0, Scaled: true));

    public Task Delay(float seconds, bool scaled)
    {
        double due = (scaled ? clock.Elapsed : clock.UnscaledElapsed) + Math.Max(0f, seconds);
        return Add(new Timer(new TaskCompletionSource(), clock.FrameCount + 1, due, scaled));
    }

    private Task Add(Timer timer)
    {
        m_timers.Add(timer);
        return timer.Completion.Task;
    }

    public void CompleteDue()
    {
        if (m_timers.Count == 0) return;
        foreach (var timer in m_timers)
        {
            double now = timer.Scaled ? clock.Elapsed : clock.UnscaledElapsed;
            if (timer.NotBeforeFrame <= clock.FrameCount && timer.DueTime <= now) m_due.Add(timer);
        }
        if (m_due.Count == 0) return;
        foreach (var timer in m_due) m_timers.Remove(timer);
        // Continuations run inline here, on the main thread, and may add new timers for later frames.
        foreach (var timer in m_due) timer.Completion.TrySetResult();
        m_due.Clear();
    }

    public void CancelAll()
    {
        foreach (var timer in m_timers) timer.Completion.TrySetCanceled();
        m_timers.Clear();
    }

    private sealed record Timer(TaskCompletionSource Completion, int NotBeforeFrame, double DueTime, bool Scaled);
}
