/*
 * Lets a tween read and write a property while holding just an object reference and a shared
 * accessor. The static fields are built once from lambdas that capture nothing, and the target is
 * passed in on each call. The internal Tween.To overloads take such a pair, so one accessor can
 * serve many tweens at the same time.
 */
using System.Numerics;

namespace Sinkwhirl.Engine.Tweens;

/// <summary>
/// Reads and writes one value of a target: the shortcuts share one accessor per value instead of making a getter
/// and a setter closure for every tween.
/// </summary>
internal abstract class TweenAccessor<T>
{
    public abstract T Get(object target);

    public abstract void Set(object target, T value);
}

/// <summary>The values the shortcuts tween.</summary>
internal static class TweenAccessors
{
    public static readonly TweenAccessor<Vector3> LocalScale = Of<Transform, Vector3>(static t => t.LocalScale, static (t, v) => t.LocalScale = v);
    /// <summary>
    /// The write re-reads the whole scale and replaces one component: setting X to 5 on (1, 2, 3)
    /// gives (5, 2, 3). Tweens of different axes can therefore run together, while a LocalScale
    /// tween overwrites all three.
    /// </summary>
    public static readonly TweenAccessor<float> LocalScaleX = Of<Transform, float>(static t => t.LocalScale.X, static (t, v) => t.LocalScale = t.LocalScale with { X = v });
    public static readonly TweenAccessor<float> LocalScaleY = Of<Transform, float>(static t => t.LocalScale.Y, static (t, v) => t.LocalScale = t.LocalScale with { Y = v });
    public static readonly TweenAccessor<float> LocalScaleZ = Of<Transform, float>(static t => t.LocalScale.Z, static (t, v) => t.LocalScale = t.LocalScale with { Z = v });
    public static readonly TweenAccessor<Vector3> Position = Of<Transform, Vector3>(static t => t.Position, static (t, v) => t.Position = v);
    public static readonly TweenAccessor<Vector3> LocalPosition = Of<Transform, Vector3>(static t => t.LocalPosition, static (t, v) => t.LocalPosition = v);
    public static readonly TweenAccessor<Quaternion> Rotation = Of<Transform, Quaternion>(static t => t.Rotation, static (t, v) => t.Rotation = v);
    public static readonly TweenAccessor<Quaternion> LocalRotation = Of<Transform, Quaternion>(static t => t.LocalRotation, static (t, v) => t.LocalRotation = v);
    public static readonly TweenAccessor<float> Alpha = Of<IFadeable, float>(static f => f.Alpha, static (f, v) => f.Alpha = v);
    public static readonly TweenAccessor<Vector2> AnchoredPosition = Of<IAnchoredPosition, Vector2>(static r => r.AnchoredPosition, static (r, v) => r.AnchoredPosition = v);
    /// <summary>
    /// As with the scale axes, Y is read again at each write, so a simultaneous AnchoredY tween
    /// keeps its progress.
    /// </summary>
    public static readonly TweenAccessor<float> AnchoredX = Of<IAnchoredPosition, float>(static r => r.AnchoredPosition.X, static (r, v) => r.AnchoredPosition = r.AnchoredPosition with { X = v });
    public static readonly TweenAccessor<float> AnchoredY = Of<IAnchoredPosition, float>(static r => r.AnchoredPosition.Y, static (r, v) => r.AnchoredPosition = r.AnchoredPosition with { Y = v });

    private static TweenAccessor<T> Of<TTarget, T>(Func<TTarget, T> get, Action<TTarget, T> set) => new Accessor<TTarget, T>(get, set);

    /// <summary>
    /// Hides the target's type behind TweenAccessor&lt;T&gt;, so a tween needs to know the value
    /// type alone.
    /// </summary>
    private sealed class Accessor<TTarget, T>(Func<TTarget, T> get, Action<TTarget, T> set) : TweenAccessor<T>
    {
        /// <summary>
        /// The cast throws InvalidCastException when the target is not a TTarget; the compiler
        /// cannot catch a mismatched pair because the target arrives as object.
        /// </summary>
        public override T Get(object target) => get((TTarget)target);

        public override void Set(object target, T value) => set((TTarget)target, value);
    }
}
