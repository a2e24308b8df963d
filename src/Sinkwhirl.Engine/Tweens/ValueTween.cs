namespace Sinkwhirl.Engine.Tweens;

/// <summary>
/// Moves a value from where it is when the tween begins (after its delay) to <see cref="EndValue"/>, through a
/// getter and a setter.
/// </summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Func<T> m_getter;
    private readonly Action<T> m_setter;
    private readonly Func<T, T, float, T> m_lerp;
    private T m_start = default!;

    internal ValueTween(Func<T> getter, Action<T> setter, T end, float duration, Func<T, T, float, T> lerp) : base(duration)
    {
        m_getter = getter ?? throw new ArgumentNullException(nameof(getter));
        m_setter = setter ?? throw new ArgumentNullException(nameof(setter));
        m_lerp = lerp;
        EndValue = end;
    }

    /// <summary>The value read when the tween began; the default before then.</summary>
    public T StartValue => m_start;

    public T EndValue { get; }

    private protected override void Begin() => m_start = m_getter();

    private protected override void Render(float localTime)
    {
        if (localTime >= Duration)
        {
            m_setter(EndValue);
            return;
        }
        m_setter(m_lerp(m_start, EndValue, EaseProgress(localTime / Duration)));
    }
}
