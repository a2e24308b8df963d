using System.Collections;

namespace Sinkwhirl.Engine.Timing;

/// <summary>A frame-stepped routine started by a component; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    internal Routine(Component owner, IEnumerator body, Routine? parent)
    {
        Owner = owner;
        Body = body;
        Parent = parent;
    }

    internal Component Owner { get; }
    internal IEnumerator Body { get; }

    /// <summary>The routine that yielded this one as a nested step, if any; it stops and fails with it.</summary>
    internal Routine? Parent { get; }

    internal Wait? PendingWait;
    internal Routine? WaitingOn;
    internal List<Routine>? Waiters;
    internal int NotBeforeFrame;
    internal double ScaledSince;
    internal double RealSince;
    internal bool InFrameList;
    internal bool InEndOfFrameList;
    internal RoutineScheduler? Scheduler;

    /// <summary>True until the routine finishes, fails or is stopped.</summary>
    public bool IsRunning { get; internal set; } = true;

    /// <summary>Stops the routine and the nested routine it is waiting on; it runs no further step.</summary>
    public void Stop() => Scheduler?.Stop(this);
}
