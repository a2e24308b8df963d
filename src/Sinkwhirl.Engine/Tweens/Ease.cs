namespace Sinkwhirl.Engine.Tweens;

/// <summary>
/// The shape of a tween's progress over its duration. Every family has an in (slow start), an out (slow end)
/// and an in-out form. Elastic takes an amplitude and a period, back an overshoot (see <see cref="Easing"/>).
/// </summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}
