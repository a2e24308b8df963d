/*
 * Start runs a body at once up to its first wait, and Park files the routine by what it yielded:
 * in the frame list, in the end-of-frame list, or as a waiter on another routine. The two Run
 * methods step the routines that are ready, while a routine that ends steps its waiters directly,
 * inside the same call. Steps run game code that may start or stop other routines, so an ended
 * routine is only marked through IsRunning. RunFrameStep later sweeps the marked ones out of
 * m_frame and m_running.
 */
using System.Collections;
using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.Engine.Timing;

/// <summary>
/// Steps the running routines: once per frame after the updates, and at the end of the frame for those that
/// yielded <see cref="Wait.EndOfFrame"/>. A step that throws is logged and ends its routine and the routines
/// nesting it.
/// </summary>
internal sealed class RoutineScheduler(GameClock clock)
{
    private readonly List<Routine> m_frame = [];
    private readonly List<Routine> m_endOfFrame = [];
    private readonly List<Routine> m_endOfFrameRunning = [];
    private readonly List<Routine> m_running = [];
    private readonly ScratchLists<(int Depth, int Index, Routine Routine)> m_stopLists = new();

    // Outermost routines first, so a stopped nest does not resume into a stopped object; otherwise in starting order.
    private static readonly Comparison<(int Depth, int Index, Routine Routine)> s_outermostFirst =
        static (a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Index.CompareTo(b.Index);

    public Routine Start(Component owner, IEnumerator body)
    {
        ArgumentNullException.ThrowIfNull(body);
        var routine = new Routine(owner, body, parent: null) { Scheduler = this };
        if (owner.IsDestroyed || !owner.Owner.ActiveInHierarchy)
        {
            Log.Error($"Routine on '{owner.Name}' not started: its object is inactive or destroyed.");
            routine.IsRunning = false;
            return routine;
        }
        m_running.Add(routine);
        // The first step runs before Start returns, so a body that yields nothing has already
        // ended when the caller gets its routine.
        Step(routine);
        return routine;
    }

    public int RunningCount => m_running.Count;

    public void RunFrameStep()
    {
        // The list only grows during the pass, so the fixed count leaves routines added by these
        // steps to a later frame.
        int count = m_frame.Count;
        for (int i = 0; i < count; i++)
        {
            var routine = m_frame[i];
            if (!routine.IsRunning || routine.WaitingOn is not null || clock.FrameCount < routine.NotBeforeFrame) continue;
            var wait = routine.PendingWait;
            if (wait is not null && !wait.IsDone(clock, routine.ScaledSince, routine.RealSince)) continue;
            Step(routine);
        }
        m_frame.RemoveAll(static r =>
        {
            // A routine waiting on another keeps its entry and is skipped above. One that now
            // waits for the end of the frame leaves, and its flag drops too so that Park can add
            // it again.
            bool keep = r.IsRunning && r.InFrameList && r.PendingWait?.AtEndOfFrame != true;
            if (!keep) r.InFrameList = false;
            return !keep;
        });
        m_running.RemoveAll(static r => !r.IsRunning);
    }

    public void RunEndOfFrameStep()
    {
        // Routines that yield the end of the frame again during this pass wait for the next frame's end.
        m_endOfFrameRunning.AddRange(m_endOfFrame);
        m_endOfFrame.Clear();
        foreach (var routine in m_endOfFrameRunning)
        {
            // Cleared before the step, or a repeated end-of-frame yield would find the flag set
            // and not be queued.
            routine.InEndOfFrameList = false;
            if (routine.IsRunning && routine.WaitingOn is null) Step(routine);
        }
        m_endOfFrameRunning.Clear();
    }

    private void Step(Routine routine)
    {
        while (routine.IsRunning)
        {
            bool moved;
            try
            {
                moved = routine.Body.MoveNext();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"routine on '{routine.Owner.Name}'");
                Fail(routine);
                return;
            }
            if (!moved)
            {
                Finish(routine);
                return;
            }
            if (!Park(routine, routine.Body.Current)) return;
        }
    }

    /// <summary>Parks a routine on what it yielded; returns true when it may go on at once.</summary>
    private bool Park(Routine routine, object? yielded)
    {
        routine.PendingWait = null;
        switch (yielded)
        {
            case IEnumerator nested:
                var child = new Routine(routine.Owner, nested, parent: routine) { Scheduler = this };
                m_running.Add(child);
                // Both links must be in place before the child's first step: a child that ends
                // without waiting resumes this routine inside that call. False is then right
                // either way, as the parent is waiting or has already been stepped on.
                routine.WaitingOn = child;
                (child.Waiters ??= []).Add(routine);
                Step(child);
                return false;
            case Routine other:
                if (!other.IsRunning) return true;
                routine.WaitingOn = other;
                (other.Waiters ??= []).Add(routine);
                return false;
            case Wait { AtEndOfFrame: true } wait:
                routine.PendingWait = wait;
                if (!routine.InEndOfFrameList)
                {
                    routine.InEndOfFrameList = true;
                    m_endOfFrame.Add(routine);
                }
                return false;
            default:
                routine.PendingWait = yielded as Wait;
                // A routine that yields in frame 10 resumes in frame 11 at the earliest, even from
                // a zero-second wait. With 0.5 scaled seconds yielded at 2.0, it resumes in the
                // first such frame where Elapsed reaches 2.5.
                routine.NotBeforeFrame = clock.FrameCount + 1;
                routine.ScaledSince = clock.Elapsed;
                routine.RealSince = clock.UnscaledElapsed;
                if (!routine.InFrameList)
                {
                    routine.InFrameList = true;
                    m_frame.Add(routine);
                }
                return false;
        }
    }

    private void Finish(Routine routine)
    {
        routine.IsRunning = false;
        ResumeWaiters(routine);
    }

    private void Fail(Routine routine)
    {
        routine.IsRunning = false;
        // Failure climbs the Parent links: if A nests B and B nests C, a throw in C ends all
        // three. Routines that merely waited on one of them are resumed instead, A's waiters
        // first.
        if (routine.Parent is { IsRunning: true } parent)
        {
            routine.Waiters?.Remove(parent);
            parent.WaitingOn = null;
            Fail(parent);
        }
        ResumeWaiters(routine);
    }

    public void Stop(Routine routine)
    {
        if (!routine.IsRunning) return;
        routine.IsRunning = false;
        // Only a nested child stops along with this routine; a separately started one it was
        // waiting on runs on. IsRunning is already false here, so the child's end does not resume
        // this routine.
        if (routine.WaitingOn is { Parent: var p } nested && p == routine) Stop(nested);
        routine.WaitingOn = null;
        // A nested routine stopped on its own leaves its parent waiting on it to carry on.
        ResumeWaiters(routine);
    }

    private void ResumeWaiters(Routine routine)
    {
        var waiters = routine.Waiters;
        if (waiters is null) return;
        routine.Waiters = null;
        foreach (var waiter in waiters)
        {
            // A waiter may have been stopped or failed since it was listed, even by a waiter
            // resumed earlier in this loop.
            if (!waiter.IsRunning || waiter.WaitingOn != routine) continue;
            waiter.WaitingOn = null;
            Step(waiter);
        }
    }

    public void StopAll(Component owner)
    {
        if (m_running.Count == 0) return;
        var targets = m_stopLists.Rent();
        // Targets are gathered before any is stopped, so routines started by game code during the
        // stops are not among them.
        for (int i = 0; i < m_running.Count; i++)
            if (m_running[i] is { IsRunning: true } r && r.Owner == owner) targets.Add((Depth(r), i, r));
        StopInOrder(targets);
    }

    public void StopAllUnder(SceneObject root)
    {
        if (m_running.Count == 0) return;
        var targets = m_stopLists.Rent();
        for (int i = 0; i < m_running.Count; i++)
            if (m_running[i] is { IsRunning: true } r && IsUnder(r.Owner, root)) targets.Add((Depth(r), i, r));
        StopInOrder(targets);
    }

    // Stopping resumes routines that waited on the stopped ones, which runs game code: the list is lent, not shared.
    private void StopInOrder(List<(int Depth, int Index, Routine Routine)> targets)
    {
        // List.Sort is not stable, so the index settles equal depths. Nested routines already
        // stopped through their parent are ignored when their own turn comes.
        targets.Sort(s_outermostFirst);
        foreach (var (_, _, routine) in targets) Stop(routine);
        m_stopLists.Return(targets);
    }

    private static int Depth(Routine routine)
    {
        int depth = 0;
        for (var r = routine.Parent; r is not null; r = r.Parent) depth++;
        return depth;
    }

    private static bool IsUnder(Component component, SceneObject root)
    {
        // The walk begins at the component's own object, so routines on the root itself count as
        // under it.
        for (var t = component.Owner.Transform; t is not null; t = t.Parent)
            if (t.Owner == root) return true;
        return false;
    }
}
