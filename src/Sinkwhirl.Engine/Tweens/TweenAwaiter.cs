using System.Runtime.CompilerServices;

namespace Sinkwhirl.Engine.Tweens;

/// <summary>Awaits a tween's end (completed or killed) without allocating; see <see cref="Tween.GetAwaiter"/>.</summary>
public readonly struct TweenAwaiter : ICriticalNotifyCompletion
{
    private readonly Tween m_tween;

    internal TweenAwaiter(Tween tween) => m_tween = tween;

    public bool IsCompleted => !m_tween.IsActive;

    /// <summary>A tween's end is never an error: there is nothing to return or throw.</summary>
    public void GetResult() { }

    /// <summary>Tweens run on the main thread, so there is no execution context to carry.</summary>
    public void OnCompleted(Action continuation) => UnsafeOnCompleted(continuation);

    public void UnsafeOnCompleted(Action continuation) => m_tween.AddAwaiter(continuation);
}
