namespace Sinkwhirl.Engine.Tweens;

/// <summary>
/// The ease functions: each maps linear progress 0..1 to eased progress, 0 at the start and 1 at the end
/// (back and elastic overshoot in between).
/// </summary>
public static class Easing
{
    /// <summary>How far back eases pull past their ends when no overshoot is given.</summary>
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>The elastic amplitude when none is given; amplitudes below 1 act as 1.</summary>
    public const float DefaultAmplitude = 1f;

    /// <summary>The elastic period, as a fraction of the duration, when none is given.</summary>
    public const float DefaultPeriod = 0.3f;

    private const float HalfPi = MathF.PI / 2f;
    private const float TwoPi = MathF.PI * 2f;

    /// <summary>
    /// The fraction of a punch at progress <paramref name="t"/> (0..1): <paramref name="vibrato"/> swings of one
    /// half-wave each toward the punch and back past the start (as far as <paramref name="elasticity"/>, 0..1, of the
    /// way), fading linearly to 0 at the end.
    /// </summary>
    public static float Punch(float t, int vibrato, float elasticity)
    {
        float swing = MathF.Sin(t * vibrato * MathF.PI);
        if (swing < 0f) swing *= elasticity;
        return swing * (1f - t);
    }

    /// <summary>
    /// Eased progress at linear progress <paramref name="t"/> (clamped to 0..1). <paramref name="amplitude"/> is
    /// the elastic amplitude or the back overshoot (0 picks the default); <paramref name="period"/> is the
    /// elastic period as a fraction of the duration (0 picks the default).
    /// </summary>
    public static float Evaluate(Ease ease, float t, float amplitude = 0f, float period = 0f)
    {
        t = Math.Clamp(t, 0f, 1f);
        switch (ease)
        {
            case Ease.Linear: return t;

            case Ease.InSine: return 1f - MathF.Cos(t * HalfPi);
            case Ease.OutSine: return MathF.Sin(t * HalfPi);
            case Ease.InOutSine: return -0.5f * (MathF.Cos(MathF.PI * t) - 1f);

            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return 1f - Power(1f - t, 2);
            case Ease.InOutQuad: return InOut(t, 2);

            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: return 1f - Power(1f - t, 3);
            case Ease.InOutCubic: return InOut(t, 3);

            case Ease.InQuart: return Power(t, 4);
            case Ease.OutQuart: return 1f - Power(1f - t, 4);
            case Ease.InOutQuart: return InOut(t, 4);

            case Ease.InQuint: return Power(t, 5);
            case Ease.OutQuint: return 1f - Power(1f - t, 5);
            case Ease.InOutQuint: return InOut(t, 5);

            case Ease.InExpo: return t <= 0f ? 0f : MathF.Pow(2f, 10f * (t - 1f));
            case Ease.OutExpo: return t >= 1f ? 1f : 1f - MathF.Pow(2f, -10f * t);
            case Ease.InOutExpo:
                if (t <= 0f || t >= 1f) return t;
                return t < 0.5f ? 0.5f * MathF.Pow(2f, 20f * t - 10f) : 1f - 0.5f * MathF.Pow(2f, -20f * t + 10f);

            case Ease.InCirc: return 1f - MathF.Sqrt(1f - t * t);
            case Ease.OutCirc: return MathF.Sqrt(1f - (t - 1f) * (t - 1f));
            case Ease.InOutCirc:
                return t < 0.5f
                    ? 0.5f * (1f - MathF.Sqrt(1f - 4f * t * t))
                    : 0.5f * (MathF.Sqrt(1f - (2f * t - 2f) * (2f * t - 2f)) + 1f);

            case Ease.InBack: return InBack(t, Overshoot(amplitude));
            case Ease.OutBack: return 1f - InBack(1f - t, Overshoot(amplitude));
            case Ease.InOutBack:
            {
                float s = Overshoot(amplitude) * 1.525f;
                return t < 0.5f ? 0.5f * InBack(2f * t, s) : 1f - 0.5f * InBack(2f - 2f * t, s);
            }

            case Ease.InElastic: return 1f - OutElastic(1f - t, amplitude, period);
            case Ease.OutElastic: return OutElastic(t, amplitude, period);
            case Ease.InOutElastic:
                return t < 0.5f
                    ? 0.5f * (1f - OutElastic(1f - 2f * t, amplitude, period))
                    : 0.5f * OutElastic(2f * t - 1f, amplitude, period) + 0.5f;

            case Ease.InBounce: return 1f - OutBounce(1f - t);
            case Ease.OutBounce: return OutBounce(t);
            case Ease.InOutBounce: return t < 0.5f ? 0.5f * (1f - OutBounce(1f - 2f * t)) : 0.5f * OutBounce(2f * t - 1f) + 0.5f;

            default: throw new ArgumentOutOfRangeException(nameof(ease), ease, "Unknown ease.");
        }
    }

    private static float Power(float x, int n)
    {
        float result = x;
        for (int i = 1; i < n; i++) result *= x;
        return result;
    }

    private static float InOut(float t, int n) => t < 0.5f ? 0.5f * Power(2f * t, n) : 1f - 0.5f * Power(2f - 2f * t, n);

    private static float Overshoot(float amplitude) => amplitude == 0f ? DefaultOvershoot : amplitude;

    private static float InBack(float t, float s) => t * t * ((s + 1f) * t - s);

    /// <summary>
    /// A decaying sine that settles on 1. The amplitude scales the first swing (below 1 it is taken as 1, and the
    /// wave starts a quarter period early so it still begins at 0); the period is the length of one swing.
    /// </summary>
    private static float OutElastic(float t, float amplitude, float period)
    {
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        float p = period == 0f ? DefaultPeriod : period;
        float a = amplitude == 0f ? DefaultAmplitude : amplitude;
        float shift;
        if (a < 1f)
        {
            a = 1f;
            shift = p / 4f;
        }
        else shift = p / TwoPi * MathF.Asin(1f / a);
        return a * MathF.Pow(2f, -10f * t) * MathF.Sin((t - shift) * TwoPi / p) + 1f;
    }

    private static float OutBounce(float t)
    {
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
