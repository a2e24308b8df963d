namespace Sinkwhirl.Engine.Physics;

/// <summary>A Jitter2 shape that knows the engine collider it was built for, so filters and queries find it without a lookup.</summary>
internal interface IColliderShape
{
    Collider Collider { get; }
}
