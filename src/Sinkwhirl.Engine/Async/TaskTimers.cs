namespace Sinkwhirl.Engine.Async;

/// <summary>
/// The pending next-frame and delay awaits, completed on the main thread in the frame's task step when they fall
/// due. Their timers are recycled once awaited, so waiting allocates nothing.
/// </summary>
internal sealed class TaskTimers(Timing.GameClock clock)
{
    private readonly List<Timer> m_timers = [];
    private readonly List<Timer> m_due = [];
    private readonly Stack<Timer> m_spare = new();

    public int PendingCount => m_timers.Count;

    public FrameTask NextFrame() => Add(clock.FrameCount + 1, 0d, scaled: true);

    public FrameTask Delay(float seconds, bool scaled) =>
        Add(clock.FrameCount + 1, (scaled ? clock.Elapsed : clock.UnscaledElapsed) + Math.Max(0f, seconds), scaled);

    private FrameTask Add(int notBeforeFrame, double dueTime, bool scaled)
    {
        var timer = m_spare.TryPop(out var spare) ? spare : new Timer(this);
        timer.Arm(notBeforeFrame, dueTime, scaled);
        m_timers.Add(timer);
        return new FrameTask(timer);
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
        foreach (var timer in m_due) timer.Fire();
        m_due.Clear();
    }

    public void CancelAll()
    {
        m_due.AddRange(m_timers);
        m_timers.Clear();
        foreach (var timer in m_due) timer.Cancel();
        m_due.Clear();
    }

    private sealed class Timer(TaskTimers owner) : FrameTaskSource
    {
        public int NotBeforeFrame { get; private set; }
        public double DueTime { get; private set; }
        public bool Scaled { get; private set; }

        public void Arm(int notBeforeFrame, double dueTime, bool scaled) => (NotBeforeFrame, DueTime, Scaled) = (notBeforeFrame, dueTime, scaled);

        public void Fire() => Complete();

        public void Cancel() => Complete(new OperationCanceledException("The game stopped before the wait was over."));

        protected override void Recycle() => owner.m_spare.Push(this);
    }
}
