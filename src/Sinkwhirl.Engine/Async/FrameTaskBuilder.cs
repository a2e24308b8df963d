using System.ComponentModel;
using System.Runtime.CompilerServices;

namespace Sinkwhirl.Engine.Async;

/// <summary>
/// Builds the <see cref="FrameTask"/> of an <c>async FrameTask</c> method. A method that finishes without waiting
/// costs nothing; one that waits moves its state into a box taken from a pool kept per method, and the box goes
/// back once the method's task has been awaited or forgotten.
/// </summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public struct FrameTaskBuilder
{
    private FrameTaskSource? m_box;
    private FrameTaskSource? m_failedEarly;

    public static FrameTaskBuilder Create() => default;

    public readonly FrameTask Task =>
        m_box is not null ? new FrameTask(m_box) : m_failedEarly is not null ? new FrameTask(m_failedEarly) : FrameTask.CompletedTask;

    public void Start<TStateMachine>(ref TStateMachine stateMachine) where TStateMachine : IAsyncStateMachine => stateMachine.MoveNext();

    public void SetStateMachine(IAsyncStateMachine stateMachine) { }

    public void SetResult()
    {
        if (m_box is IMethodBox box) box.Finish(null);
    }

    public void SetException(Exception exception)
    {
        if (m_box is IMethodBox box) box.Finish(exception);
        else m_failedEarly = new FailedSource(exception);
    }

    public void AwaitOnCompleted<TAwaiter, TStateMachine>(ref TAwaiter awaiter, ref TStateMachine stateMachine)
        where TAwaiter : INotifyCompletion where TStateMachine : IAsyncStateMachine =>
        awaiter.OnCompleted(BoxOf(ref stateMachine).MoveNextAction);

    public void AwaitUnsafeOnCompleted<TAwaiter, TStateMachine>(ref TAwaiter awaiter, ref TStateMachine stateMachine)
        where TAwaiter : ICriticalNotifyCompletion where TStateMachine : IAsyncStateMachine =>
        awaiter.UnsafeOnCompleted(BoxOf(ref stateMachine).MoveNextAction);

    // The first wait moves the method's state into a box; this builder is part of that state, so it is told of
    // its box before the copy is made.
    private MethodBox<TStateMachine> BoxOf<TStateMachine>(ref TStateMachine stateMachine) where TStateMachine : IAsyncStateMachine
    {
        if (m_box is MethodBox<TStateMachine> box) return box;
        box = MethodBox<TStateMachine>.Rent();
        m_box = box;
        box.StateMachine = stateMachine;
        return box;
    }

    private interface IMethodBox
    {
        void Finish(Exception? failure);
    }

    private sealed class MethodBox<TStateMachine> : FrameTaskSource, IMethodBox where TStateMachine : IAsyncStateMachine
    {
        // A few spare boxes per method; more of one method waiting at once is rare.
        private const int SpareBoxes = 8;

        private static readonly RunLocal<Stack<MethodBox<TStateMachine>>> s_spare = new(static () => new Stack<MethodBox<TStateMachine>>(SpareBoxes));

        public TStateMachine StateMachine = default!;

        private MethodBox() => MoveNextAction = MoveNext;

        public Action MoveNextAction { get; }

        public static MethodBox<TStateMachine> Rent() => s_spare.Value.TryPop(out var box) ? box : new MethodBox<TStateMachine>();

        public void Finish(Exception? failure) => Complete(failure);

        protected override void Recycle()
        {
            StateMachine = default!;
            var spare = s_spare.Value;
            if (spare.Count < SpareBoxes) spare.Push(this);
        }

        private void MoveNext() => StateMachine.MoveNext();
    }

    /// <summary>The task of a method that failed before it first waited; rare, so not pooled.</summary>
    private sealed class FailedSource : FrameTaskSource
    {
        public FailedSource(Exception failure) => Complete(failure);

        protected override void Recycle() { }
    }
}
