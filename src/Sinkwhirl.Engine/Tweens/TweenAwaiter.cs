using System.Runtime.CompilerServices;

namespace Sinkwhirl.Engine.Tweens;

/// <summary>
/// Awaits the end (completed or killed) of one use of a tween without allocating; see <see cref="Tween.GetAwaiter"/>.
/// A tween recycled since the wait began counts as ended.
/// </summary>
public readonly struct TweenAwaiter : ICriticalNotifyCompletion
{
    private readonly Tween? m_tween;
    private readonly int m_lease;

    internal TweenAwaiter(Tween? tween, int lease)
    {
        m_tween = tween;
        m_lease = lease;
    }

    public bool IsCompleted => m_tween is null || m_tween.Lease != m_lease || !m_tween.IsActive;

    /// <summary>A tween's end is never an error: there is nothing to return or throw.</summary>
    public void GetResult() { }

    /// <summary>Tweens run on the main thread, so there is no execution context to carry.</summary>
    public void OnCompleted(Action continuation) => UnsafeOnCompleted(continuation);

    public void UnsafeOnCompleted(Action continuation)
    {
        if (IsCompleted) Tween.ResumeLater(continuation);
        else m_tween!.AddAwaiter(continuation);
    }
}
