namespace Sinkwhirl.Engine.Tweens;

/// <summary>Chained settings of a tween; each returns the tween itself, keeping its type.</summary>
public static class TweenSettings
{
    /// <summary>Sets the ease; <paramref name="amplitude"/> and <paramref name="period"/> shape elastic and back eases (0 = default).</summary>
    public static T SetEase<T>(this T tween, Ease ease, float amplitude = 0f, float period = 0f) where T : Tween
    {
        tween.ApplyEase(ease, amplitude, period);
        return tween;
    }

    /// <summary>Eases by a curve from (0, 0) to (1, 1): progress in, eased progress out.</summary>
    public static T SetEase<T>(this T tween, Curve curve) where T : Tween
    {
        tween.ApplyEase(curve);
        return tween;
    }

    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.ApplyDelay(seconds);
        return tween;
    }

    /// <summary>Runs the tween on real time, so it goes on while the time scale is 0 (paused popups).</summary>
    public static T SetUnscaled<T>(this T tween, bool unscaled = true) where T : Tween
    {
        tween.ApplyUnscaled(unscaled);
        return tween;
    }

    /// <summary>Sets the object by which <see cref="Tween.KillTweensOf"/> finds the tween.</summary>
    public static T SetTarget<T>(this T tween, object? target) where T : Tween
    {
        tween.ApplyTarget(target);
        return tween;
    }

    /// <summary>
    /// Ties the tween to <paramref name="owner"/>: it is killed, without completing, when the object is
    /// destroyed, and also when it is switched off if <paramref name="killWhenInactive"/> is set; otherwise it
    /// runs on while the object is inactive.
    /// </summary>
    public static T BindTo<T>(this T tween, SceneObject owner, bool killWhenInactive = false) where T : Tween
    {
        tween.Bind(owner, killWhenInactive);
        return tween;
    }

    /// <inheritdoc cref="BindTo{T}(T, SceneObject, bool)"/>
    public static T BindTo<T>(this T tween, Component component, bool killWhenInactive = false) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(component);
        tween.Bind(component.Owner, killWhenInactive);
        return tween;
    }

    /// <summary>
    /// Lets the tween go back to a pool once it has ended, so the next tween of its kind is made without
    /// allocating; a recycled sequence takes its steps with it. This is the last call of the chain: it hands back a
    /// <see cref="TweenHandle"/>, which can be awaited and kept, and reads as ended once the tween is recycled, so a
    /// kept handle never reaches whichever tween the object becomes next.
    /// </summary>
    public static TweenHandle SetRecyclable(this Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        return tween.ApplyRecyclable() ? new TweenHandle(tween) : default;
    }

    /// <summary>Adds a handler that runs when the tween completes (not when it is killed).</summary>
    public static T OnComplete<T>(this T tween, Action handler) where T : Tween
    {
        tween.AddCompletionHandler(handler);
        return tween;
    }
}
