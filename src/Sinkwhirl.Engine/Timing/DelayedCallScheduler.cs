/*
 * Queues component methods by name and invokes them through reflection once game time reaches
 * their due time. Schedule resolves the method and adds a record to m_calls; RunDue copies the due
 * records into m_due, then takes each out of m_calls just before running it. So m_calls alone
 * decides what is still pending, even while calls are running.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.Engine.Timing;

/// <summary>
/// Delayed calls of a component's parameterless method by name, due after a delay in scaled seconds and run
/// with the routines. A call is dropped when its component is destroyed; a missing method is logged.
/// </summary>
internal sealed class DelayedCallScheduler(GameClock clock)
{
    /// <summary>
    /// Shared by all schedulers and keyed by runtime type. A failed lookup is cached as null too,
    /// so it is searched once but logged on each Schedule.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> s_methods = new();

    private readonly List<DelayedCall> m_calls = [];
    private readonly List<DelayedCall> m_due = [];

    public int PendingCount => m_calls.Count;

    public void Schedule(Component target, string methodName, float delaySeconds)
    {
        ArgumentException.ThrowIfNullOrEmpty(methodName);
        var method = s_methods.GetOrAdd((target.GetType(), methodName), static key => FindMethod(key.Item1, key.Item2));
        if (method is null)
        {
            Log.Error($"Delayed call '{methodName}' on {target.GetType().Name} '{target.Name}' has no parameterless method to call.");
            return;
        }
        // A negative delay counts as zero. The frame bound makes a zero-delay call made in frame
        // 10 wait until frame 11, so a method that reschedules itself runs at most once a frame.
        m_calls.Add(new DelayedCall(target, methodName, method, clock.Elapsed + Math.Max(0f, delaySeconds), clock.FrameCount + 1));
    }

    public void Cancel(Component target, string? methodName)
    {
        // Runs backwards so that RemoveAt shifts only entries already checked.
        for (int i = m_calls.Count - 1; i >= 0; i--)
        {
            var call = m_calls[i];
            if (call.Target == target && (methodName is null || call.MethodName == methodName)) m_calls.RemoveAt(i);
        }
    }

    public bool IsPending(Component target, string? methodName) =>
        m_calls.Exists(c => c.Target == target && (methodName is null || c.MethodName == methodName));

    public void RunDue()
    {
        if (m_calls.Count == 0) return;
        foreach (var call in m_calls)
            if (call.DueTime <= clock.Elapsed && call.NotBeforeFrame <= clock.FrameCount) m_due.Add(call);
        if (m_due.Count == 0) return;
        m_due.Sort(static (a, b) => a.DueTime.CompareTo(b.DueTime));
        foreach (var call in m_due)
        {
            // Remove returns false when an earlier call in this pass cancelled this one. It comes
            // first so that a destroyed target's call also leaves the list.
            if (!m_calls.Remove(call) || call.Target.IsDestroyed) continue;
            // Invoke wraps what the method throws; the inner exception is logged and the remaining
            // calls still run.
            try { call.Method.Invoke(call.Target, null); }
            catch (TargetInvocationException e) { Log.Exception(e.InnerException ?? e, $"delayed call {call.MethodName} on '{call.Target.Name}'"); }
        }
        m_due.Clear();
    }

    private static MethodInfo? FindMethod(Type type, string name)
    {
        // Climbs the base types because GetMethod on a derived type does not return a base's
        // private methods; the most derived match wins.
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            var method = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (method is not null) return method;
        }
        return null;
    }

    private sealed record DelayedCall(Component Target, string MethodName, MethodInfo Method, double DueTime, int NotBeforeFrame);
}
