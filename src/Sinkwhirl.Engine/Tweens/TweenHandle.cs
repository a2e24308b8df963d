namespace Sinkwhirl.Engine.Tweens;

/// <summary>
/// A kept reference to a tween that stays safe once the tween is recycled: after the tween has ended and gone
/// back to its pool, the handle reads as ended and its calls do nothing, whatever tween the object has become.
/// </summary>
public readonly struct TweenHandle
{
    private readonly Tween? m_tween;
    private readonly int m_lease;

    public TweenHandle(Tween tween)
    {
        m_tween = tween ?? throw new ArgumentNullException(nameof(tween));
        m_lease = tween.Lease;
    }

    /// <summary>True while the tween this handle was made for runs.</summary>
    public bool IsActive => m_tween is not null && m_tween.Lease == m_lease && m_tween.IsActive;

    /// <inheritdoc cref="Tween.Kill"/>
    public void Kill(bool complete = false)
    {
        if (IsActive) m_tween!.Kill(complete);
    }

    public void Pause()
    {
        if (IsActive) m_tween!.Pause();
    }

    public void Play()
    {
        if (IsActive) m_tween!.Play();
    }

    public static implicit operator TweenHandle(Tween tween) => new(tween);
}
