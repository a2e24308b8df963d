namespace Sinkwhirl.Engine.Tweens;

/// <summary>
/// A kept reference to a tween that stays safe once the tween is recycled: after the tween has ended and gone
/// back to its pool, the handle reads as ended, awaiting it resumes at once and its calls do nothing, whatever
/// tween the object has become. The default handle is one of a tween that has ended.
/// </summary>
public readonly struct TweenHandle
{
    private readonly Tween? m_tween;
    private readonly int m_lease;

    /// <summary>A handle of <paramref name="tween"/>'s current use; a tween back in its pool gives an ended handle.</summary>
    public TweenHandle(Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        if (tween.RefusedAsStale("make a handle")) return;
        m_tween = tween;
        m_lease = tween.Lease;
    }

    /// <summary>True while the tween this handle was made for runs.</summary>
    public bool IsActive => Current?.IsActive ?? false;

    /// <inheritdoc cref="Tween.Kill"/>
    public void Kill(bool complete = false) => Current?.Kill(complete);

    public void Pause() => Current?.Pause();

    public void Play() => Current?.Play();

    /// <summary>Awaits the end of the tween's use, without allocating; a handle of a recycled tween resumes at once.</summary>
    public TweenAwaiter GetAwaiter() => new(m_tween, m_lease);

    public static implicit operator TweenHandle(Tween tween) => new(tween);

    // The tween while it is still on this handle's use, or null once it has been recycled.
    private Tween? Current => m_tween is not null && m_tween.Lease == m_lease ? m_tween : null;
}
