using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.Engine.Async;

/// <summary>
/// Awaitables for game code: they resume on the main thread, inside the frame's task step. Tasks started
/// without being awaited go through <see cref="Forget"/>, whose failures reach <see cref="UnobservedFailure"/>
/// and the log once each; so does the failure of a task (or frame task) nobody watched at all, once it is collected.
/// </summary>
public static class Tasks
{
    /// <summary>Raised once for every failure of a task nobody awaited, after it is logged.</summary>
    public static event Action<Exception>? UnobservedFailure;

    /// <summary>Completes in the next frame.</summary>
    public static FrameTask NextFrame() => EngineRuntime.Current.TaskTimers.NextFrame();

    /// <summary>Completes after this many scaled seconds; stalls while the time scale is 0.</summary>
    public static FrameTask Delay(float seconds) => EngineRuntime.Current.TaskTimers.Delay(seconds, scaled: true);

    /// <summary>Completes after this many real seconds, whatever the time scale.</summary>
    public static FrameTask DelayRealtime(float seconds) => EngineRuntime.Current.TaskTimers.Delay(seconds, scaled: false);

    /// <inheritdoc cref="FrameTask.WhenAll"/>
    public static FrameTask WhenAll(FrameTask first, FrameTask second) => FrameTask.WhenAll(first, second);

    public static Task WhenAll(params Task[] tasks) => Task.WhenAll(tasks);

    public static Task WhenAll(IEnumerable<Task> tasks) => Task.WhenAll(tasks);

    /// <summary>Lets a task run on without awaiting it; a failure is reported as unobserved, a cancellation is not.</summary>
    public static void Forget(this Task task)
    {
        ArgumentNullException.ThrowIfNull(task);
        if (task.IsCompleted)
        {
            ReportIfFailed(task);
            return;
        }
        task.ContinueWith(static t => ReportIfFailed(t), CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    private static void ReportIfFailed(Task task)
    {
        if (task.Exception is { } aggregate) ReportUnobserved(aggregate.InnerExceptions.Count == 1 ? aggregate.InnerExceptions[0] : aggregate);
    }

    internal static void ReportUnobserved(Exception failure)
    {
        if (failure is OperationCanceledException) return;
        Log.Exception(failure, "unobserved task failure");
        UnobservedFailure?.Invoke(failure);
    }
}
