/*
 * Offsets a Vector3 from its start value by a fading swing, through either a getter and setter or
 * an accessor with its target. Both internal Make overloads build on the private one, which checks
 * the settings and rents a pooled instance, then fill in their own pair. Begin must run before
 * Render, since each frame is computed from the captured start, not from the previous frame's
 * value.
 */
using System.Numerics;

namespace Sinkwhirl.Engine.Tweens;

/// <summary>
/// Swings a vector toward a punch and back around its start, fading linearly to rest; it ends exactly where it
/// began. The ease (linear unless set) shapes time before the swing is computed. Punches come from a pool, so a
/// recyclable one (an icon's punch on every eat) allocates nothing once warm.
/// </summary>
public sealed class PunchTween : Tween
{
    /// <summary>
    /// Either this delegate pair or the accessor pair below is set; a non-null m_accessor selects
    /// the accessor.
    /// </summary>
    private Func<Vector3>? m_getter;
    private Action<Vector3>? m_setter;
    private TweenAccessor<Vector3>? m_accessor;
    private object? m_accessed;
    private Vector3 m_start;

    private static readonly Func<PunchTween> s_make = static () => new PunchTween();

    private PunchTween() { }

    internal static PunchTween Make(Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato, float elasticity)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        var tween = Make(punch, duration, vibrato, elasticity);
        tween.m_getter = getter;
        tween.m_setter = setter;
        return tween;
    }

    internal static PunchTween Make(object target, TweenAccessor<Vector3> accessor, Vector3 punch, float duration, int vibrato, float elasticity)
    {
        var tween = Make(punch, duration, vibrato, elasticity);
        tween.m_accessor = accessor;
        tween.m_accessed = target;
        return tween;
    }

    private static PunchTween Make(Vector3 punch, float duration, int vibrato, float elasticity)
    {
        // Arguments are checked before renting, so a refused call takes no instance from the pool.
        if (vibrato < 1) throw new ArgumentOutOfRangeException(nameof(vibrato), vibrato, "A punch needs at least one swing.");
        if (!float.IsFinite(elasticity) || elasticity < 0f || elasticity > 1f)
            throw new ArgumentOutOfRangeException(nameof(elasticity), elasticity, "A punch's elasticity runs from 0 to 1.");
        var tween = TweenPool<PunchTween>.Rent(s_make);
        tween.Init(duration);
        tween.ApplyEase(Ease.Linear, 0f, 0f);
        tween.Strength = punch;
        tween.Vibrato = vibrato;
        tween.Elasticity = elasticity;
        return tween;
    }

    public Vector3 Strength { get; private set; }
    public int Vibrato { get; private set; }
    public float Elasticity { get; private set; }

    /// <summary>
    /// Read here rather than in Make, so changes made to the value before the tween begins are
    /// kept.
    /// </summary>
    private protected override void Begin() => m_start = m_accessor is not null ? m_accessor.Get(m_accessed!) : m_getter!();

    /// <summary>
    /// With 4 swings, elasticity 0.5 and linear ease, progress 0.125 gives start + 0.875 *
    /// Strength, and 0.375 gives start - 0.3125 * Strength. At the end m_start itself is written,
    /// free of rounding error; this test also keeps a zero duration from being divided by.
    /// </summary>
    private protected override void Render(float localTime) =>
        Write(localTime >= Duration ? m_start : m_start + Strength * Easing.Punch(EaseProgress(localTime / Duration), Vibrato, Elasticity));

    private void Write(Vector3 value)
    {
        if (m_accessor is not null) m_accessor.Set(m_accessed!, value);
        else m_setter!(value);
    }

    /// <summary>
    /// Clears everything before Return, after which the instance may be rented again; dropping the
    /// delegates and target keeps the pool from holding them alive.
    /// </summary>
    private protected override void ReturnToPool()
    {
        m_getter = null;
        m_setter = null;
        m_accessor = null;
        m_accessed = null;
        m_start = default;
        Strength = default;
        Vibrato = 0;
        Elasticity = 0f;
        TweenPool<PunchTween>.Return(this);
    }

    /// <summary>
    /// Adds a newly made instance to the pool, not this one.
    /// </summary>
    internal override void RefillPool() => TweenPool<PunchTween>.Return(s_make());
}
