/*
 * Offsets a vector from its start by an eased, fading swing and writes it back through a setter.
 * Tween.Punch calls Make and hands the result to the runner; Begin then captures the start once
 * the delay has passed, and each Render computes the value from that start.
 */
using System.Numerics;

namespace Sinkwhirl.Engine.Tweens;

/// <summary>
/// Swings a vector toward a punch and back around its start, fading linearly to rest; it ends exactly where it
/// began. The ease (linear unless set) shapes time before the swing is computed.
/// </summary>
public sealed class PunchTween : Tween
{
    private readonly Func<Vector3> m_getter;
    private readonly Action<Vector3> m_setter;
    private Vector3 m_start;

    private PunchTween(Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, int vibrato, float elasticity)
    {
        if (vibrato < 1) throw new ArgumentOutOfRangeException(nameof(vibrato), vibrato, "A punch needs at least one swing.");
        if (!float.IsFinite(elasticity) || elasticity < 0f || elasticity > 1f)
            throw new ArgumentOutOfRangeException(nameof(elasticity), elasticity, "A punch's elasticity runs from 0 to 1.");
        m_getter = getter ?? throw new ArgumentNullException(nameof(getter));
        m_setter = setter ?? throw new ArgumentNullException(nameof(setter));
        Strength = punch;
        Vibrato = vibrato;
        Elasticity = elasticity;
    }

    internal static PunchTween Make(Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato, float elasticity)
    {
        var tween = new PunchTween(getter, setter, punch, vibrato, elasticity);
        tween.Init(duration);
        // Init leaves the ease at the base default, OutQuad, so linear has to be set here for the
        // swings to keep even time.
        tween.ApplyEase(Ease.Linear, 0f, 0f);
        return tween;
    }

    public Vector3 Strength { get; }
    public int Vibrato { get; }
    public float Elasticity { get; }

    private protected override void Begin() => m_start = m_getter();

    private protected override void Render(float localTime)
    {
        // Writing the stored start avoids rounding drift at the end, and a zero duration returns
        // here before the division below.
        if (localTime >= Duration)
        {
            m_setter(m_start);
            return;
        }
        // The offset is added to the captured start, not the current value, so frames don't
        // accumulate; outside changes to the value are overwritten.
        m_setter(m_start + Strength * Easing.Punch(EaseProgress(localTime / Duration), Vibrato, Elasticity));
    }
}
