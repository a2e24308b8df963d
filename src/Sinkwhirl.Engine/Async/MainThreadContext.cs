using System.Collections.Concurrent;

namespace Sinkwhirl.Engine.Async;

/// <summary>
/// The synchronization context of the main thread. Continuations posted to it, from any thread, run on the
/// main thread in the next pump, once per frame; a pump runs only what was posted before it began.
/// </summary>
public sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> m_queue = new();
    private readonly int m_mainThreadId = Environment.CurrentManagedThreadId;

    public bool IsMainThread => Environment.CurrentManagedThreadId == m_mainThreadId;

    public override void Post(SendOrPostCallback d, object? state) => m_queue.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state)
    {
        if (IsMainThread)
        {
            d(state);
            return;
        }
        using var done = new ManualResetEventSlim();
        Exception? failure = null;
        Post(_ =>
        {
            try { d(state); }
            catch (Exception e) { failure = e; }
            finally { done.Set(); }
        }, null);
        done.Wait();
        if (failure is not null) throw new AggregateException(failure);
    }

    public override SynchronizationContext CreateCopy() => this;

    internal void Pump()
    {
        int count = m_queue.Count;
        for (int i = 0; i < count && m_queue.TryDequeue(out var work); i++)
        {
            try { work.Callback(work.State); }
            catch (Exception e) { Tasks.ReportUnobserved(e); }
        }
    }
}
