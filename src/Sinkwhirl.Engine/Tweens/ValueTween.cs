/*
 * Interpolates one value over a tween's duration. Make rents an instance and gives it either a
 * getter and setter or an accessor with its target. Begin reads the start value by that route, and
 * Render, which needs that start, blends from it and writes the result back the same way.
 */
namespace Sinkwhirl.Engine.Tweens;

/// <summary>
/// Moves a value from where it is when the tween begins (after its delay) to <see cref="EndValue"/>, through a
/// getter and a setter, or through a shortcut's accessor on its target.
/// </summary>
public sealed class ValueTween<T> : Tween
{
    private Func<T>? m_getter;
    private Action<T>? m_setter;
    /// <summary>
    /// Non-null selects the accessor route in Begin and Write, ahead of the delegates.
    /// </summary>
    private TweenAccessor<T>? m_accessor;
    private object? m_accessed;
    private Func<T, T, float, T> m_lerp = null!;
    private T m_start = default!;

    private static readonly Func<ValueTween<T>> s_make = static () => new ValueTween<T>();

    private ValueTween() { }

    internal static ValueTween<T> Make(Func<T> getter, Action<T> setter, T end, float duration, Func<T, T, float, T> lerp)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        var tween = Make(end, duration, lerp);
        tween.m_getter = getter;
        tween.m_setter = setter;
        return tween;
    }

    internal static ValueTween<T> Make(object target, TweenAccessor<T> accessor, T end, float duration, Func<T, T, float, T> lerp)
    {
        var tween = Make(end, duration, lerp);
        tween.m_accessor = accessor;
        tween.m_accessed = target;
        return tween;
    }

    private static ValueTween<T> Make(T end, float duration, Func<T, T, float, T> lerp)
    {
        // A rented instance still holds its previous lerp, so it is overwritten here.
        var tween = TweenPool<ValueTween<T>>.Rent(s_make);
        tween.Init(duration);
        tween.m_lerp = lerp;
        tween.EndValue = end;
        return tween;
    }

    /// <summary>The value read when the tween began; the default before then.</summary>
    public T StartValue => m_start;

    public T EndValue { get; private set; } = default!;

    private protected override void Begin() => m_start = m_accessor is not null ? m_accessor.Get(m_accessed!) : m_getter!();

    /// <summary>
    /// From Duration on, EndValue is written directly, skipping ease and lerp, so the end is exact
    /// and a zero duration at time 0 divides nothing. With Duration 2, time 0.5 eases 0.25.
    /// </summary>
    private protected override void Render(float localTime) =>
        Write(localTime >= Duration ? EndValue : m_lerp(m_start, EndValue, EaseProgress(localTime / Duration)));

    private void Write(T value)
    {
        if (m_accessor is not null) m_accessor.Set(m_accessed!, value);
        else m_setter!(value);
    }

    /// <summary>
    /// Clearing the accessor matters: left set, it would override the next renter's getter and
    /// setter.
    /// </summary>
    private protected override void ReturnToPool()
    {
        m_getter = null;
        m_setter = null;
        m_accessor = null;
        m_accessed = null;
        m_start = default!;
        EndValue = default!;
        TweenPool<ValueTween<T>>.Return(this);
    }

    /// <summary>
    /// Adds a fresh instance, not this one, which its holder may still use.
    /// </summary>
    internal override void RefillPool() => TweenPool<ValueTween<T>>.Return(s_make());
}
