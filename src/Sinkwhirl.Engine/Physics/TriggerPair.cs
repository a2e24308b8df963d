namespace Sinkwhirl.Engine.Physics;

/// <summary>A trigger and a collider that overlaps it.</summary>
internal readonly record struct TriggerPair(Collider Trigger, Collider Other)
{
    public bool Involves(Collider collider) => ReferenceEquals(Trigger, collider) || ReferenceEquals(Other, collider);
}
