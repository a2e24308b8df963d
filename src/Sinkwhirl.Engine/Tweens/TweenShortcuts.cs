using System.Numerics;

namespace Sinkwhirl.Engine.Tweens;

/// <summary>
/// Ready-made tweens of transforms, fadeable and anchored UI elements. Each one targets the thing it moves (so
/// <see cref="Tween.KillTweensOf"/> finds it) and is bound to the scene object it belongs to, so it dies with it.
/// </summary>
public static class TweenShortcuts
{
    /// <summary>Scales uniformly to <paramref name="scale"/> on all three axes.</summary>
    public static ValueTween<Vector3> TweenScale(this Transform transform, float scale, float duration) =>
        transform.TweenScale(new Vector3(scale), duration);

    public static ValueTween<Vector3> TweenScale(this Transform transform, Vector3 scale, float duration) =>
        Own(Tween.To(transform, TweenAccessors.LocalScale, scale, duration), transform);

    public static ValueTween<float> TweenScaleX(this Transform transform, float scale, float duration) =>
        Own(Tween.To(transform, TweenAccessors.LocalScaleX, scale, duration), transform);

    public static ValueTween<float> TweenScaleY(this Transform transform, float scale, float duration) =>
        Own(Tween.To(transform, TweenAccessors.LocalScaleY, scale, duration), transform);

    public static ValueTween<float> TweenScaleZ(this Transform transform, float scale, float duration) =>
        Own(Tween.To(transform, TweenAccessors.LocalScaleZ, scale, duration), transform);

    /// <summary>Moves to a world position.</summary>
    public static ValueTween<Vector3> TweenMove(this Transform transform, Vector3 position, float duration) =>
        Own(Tween.To(transform, TweenAccessors.Position, position, duration), transform);

    /// <summary>Moves to a position local to the parent.</summary>
    public static ValueTween<Vector3> TweenLocalMove(this Transform transform, Vector3 position, float duration) =>
        Own(Tween.To(transform, TweenAccessors.LocalPosition, position, duration), transform);

    /// <summary>Turns to a world rotation along the shortest arc.</summary>
    public static ValueTween<Quaternion> TweenRotate(this Transform transform, Quaternion rotation, float duration) =>
        Own(Tween.To(transform, TweenAccessors.Rotation, rotation, duration), transform);

    /// <summary>Turns to world Euler angles in degrees, along the shortest arc (no spins past half a turn).</summary>
    public static ValueTween<Quaternion> TweenRotate(this Transform transform, Vector3 eulerDegrees, float duration) =>
        transform.TweenRotate(Rotations.FromEulerDegrees(eulerDegrees), duration);

    public static ValueTween<Quaternion> TweenLocalRotate(this Transform transform, Quaternion rotation, float duration) =>
        Own(Tween.To(transform, TweenAccessors.LocalRotation, rotation, duration), transform);

    public static ValueTween<Quaternion> TweenLocalRotate(this Transform transform, Vector3 eulerDegrees, float duration) =>
        transform.TweenLocalRotate(Rotations.FromEulerDegrees(eulerDegrees), duration);

    /// <summary>
    /// Punches the local scale by <paramref name="punch"/> and lets it spring back to where it was; see
    /// <see cref="Tween.Punch(Func{Vector3}, Action{Vector3}, Vector3, float, int, float)"/> for <paramref name="vibrato"/> and <paramref name="elasticity"/>.
    /// </summary>
    public static PunchTween TweenPunchScale(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Own(Tween.Punch(transform, TweenAccessors.LocalScale, punch, duration, vibrato, elasticity), transform);

    /// <summary>Fades an image, label or canvas group to <paramref name="alpha"/>.</summary>
    public static ValueTween<float> TweenFade(this IFadeable fadeable, float alpha, float duration)
    {
        ArgumentNullException.ThrowIfNull(fadeable);
        return Own(Tween.To(fadeable, TweenAccessors.Alpha, alpha, duration), fadeable);
    }

    /// <summary>Moves a UI rectangle to an anchored position.</summary>
    public static ValueTween<Vector2> TweenAnchoredMove(this IAnchoredPosition rect, Vector2 position, float duration)
    {
        ArgumentNullException.ThrowIfNull(rect);
        return Own(Tween.To(rect, TweenAccessors.AnchoredPosition, position, duration), rect);
    }

    public static ValueTween<float> TweenAnchoredMoveX(this IAnchoredPosition rect, float x, float duration)
    {
        ArgumentNullException.ThrowIfNull(rect);
        return Own(Tween.To(rect, TweenAccessors.AnchoredX, x, duration), rect);
    }

    public static ValueTween<float> TweenAnchoredMoveY(this IAnchoredPosition rect, float y, float duration)
    {
        ArgumentNullException.ThrowIfNull(rect);
        return Own(Tween.To(rect, TweenAccessors.AnchoredY, y, duration), rect);
    }

    /// <summary>Targets the tween at <paramref name="target"/> and binds it to the scene object the target belongs to.</summary>
    private static T Own<T>(T tween, object target) where T : Tween
    {
        tween.Target = target;
        var owner = target switch
        {
            Transform transform => transform.Owner,
            Component component => component.Owner,
            SceneObject obj => obj,
            _ => null,
        };
        if (owner is not null) tween.Bind(owner, killWhenInactive: false);
        return tween;
    }
}
