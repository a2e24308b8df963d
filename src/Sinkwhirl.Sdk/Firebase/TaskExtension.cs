using Sinkwhirl.Engine;

namespace Sinkwhirl.Sdk.Firebase;

/// <summary>Continuations of the SDK's tasks that run on the engine's main thread, in the frame after the task ends.</summary>
public static class TaskExtension
{
    public static void ContinueWithOnMainThread(this Task task, Action<Task> continuation)
    {
        ArgumentNullException.ThrowIfNull(task);
        ArgumentNullException.ThrowIfNull(continuation);
        var mainThread = EngineRuntime.Current.TaskContext;
        task.ContinueWith(t => mainThread.Post(_ => continuation(t), null), CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    public static void ContinueWithOnMainThread<T>(this Task<T> task, Action<Task<T>> continuation)
    {
        ArgumentNullException.ThrowIfNull(continuation);
        ContinueWithOnMainThread((Task)task, _ => continuation(task));
    }
}
