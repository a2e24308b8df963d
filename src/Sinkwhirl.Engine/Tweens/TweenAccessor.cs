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
    public static readonly TweenAccessor<Vector3> LocalScale = new LocalScaleAccessor();
    public static readonly TweenAccessor<float> LocalScaleX = new LocalScaleAxisAccessor(0);
    public static readonly TweenAccessor<float> LocalScaleY = new LocalScaleAxisAccessor(1);
    public static readonly TweenAccessor<float> LocalScaleZ = new LocalScaleAxisAccessor(2);
    public static readonly TweenAccessor<Vector3> Position = new PositionAccessor();
    public static readonly TweenAccessor<Vector3> LocalPosition = new LocalPositionAccessor();
    public static readonly TweenAccessor<Quaternion> Rotation = new RotationAccessor();
    public static readonly TweenAccessor<Quaternion> LocalRotation = new LocalRotationAccessor();
    public static readonly TweenAccessor<float> Alpha = new AlphaAccessor();
    public static readonly TweenAccessor<Vector2> AnchoredPosition = new AnchoredPositionAccessor();
    public static readonly TweenAccessor<float> AnchoredX = new AnchoredAxisAccessor(0);
    public static readonly TweenAccessor<float> AnchoredY = new AnchoredAxisAccessor(1);

    private sealed class LocalScaleAccessor : TweenAccessor<Vector3>
    {
        public override Vector3 Get(object target) => ((Transform)target).LocalScale;
        public override void Set(object target, Vector3 value) => ((Transform)target).LocalScale = value;
    }

    private sealed class LocalScaleAxisAccessor(int axis) : TweenAccessor<float>
    {
        public override float Get(object target) => ((Transform)target).LocalScale[axis];

        public override void Set(object target, float value)
        {
            var transform = (Transform)target;
            var scale = transform.LocalScale;
            scale[axis] = value;
            transform.LocalScale = scale;
        }
    }

    private sealed class PositionAccessor : TweenAccessor<Vector3>
    {
        public override Vector3 Get(object target) => ((Transform)target).Position;
        public override void Set(object target, Vector3 value) => ((Transform)target).Position = value;
    }

    private sealed class LocalPositionAccessor : TweenAccessor<Vector3>
    {
        public override Vector3 Get(object target) => ((Transform)target).LocalPosition;
        public override void Set(object target, Vector3 value) => ((Transform)target).LocalPosition = value;
    }

    private sealed class RotationAccessor : TweenAccessor<Quaternion>
    {
        public override Quaternion Get(object target) => ((Transform)target).Rotation;
        public override void Set(object target, Quaternion value) => ((Transform)target).Rotation = value;
    }

    private sealed class LocalRotationAccessor : TweenAccessor<Quaternion>
    {
        public override Quaternion Get(object target) => ((Transform)target).LocalRotation;
        public override void Set(object target, Quaternion value) => ((Transform)target).LocalRotation = value;
    }

    private sealed class AlphaAccessor : TweenAccessor<float>
    {
        public override float Get(object target) => ((IFadeable)target).Alpha;
        public override void Set(object target, float value) => ((IFadeable)target).Alpha = value;
    }

    private sealed class AnchoredPositionAccessor : TweenAccessor<Vector2>
    {
        public override Vector2 Get(object target) => ((IAnchoredPosition)target).AnchoredPosition;
        public override void Set(object target, Vector2 value) => ((IAnchoredPosition)target).AnchoredPosition = value;
    }

    private sealed class AnchoredAxisAccessor(int axis) : TweenAccessor<float>
    {
        public override float Get(object target) => ((IAnchoredPosition)target).AnchoredPosition[axis];

        public override void Set(object target, float value)
        {
            var rect = (IAnchoredPosition)target;
            var position = rect.AnchoredPosition;
            position[axis] = value;
            rect.AnchoredPosition = position;
        }
    }
}
