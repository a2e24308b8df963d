namespace Sinkwhirl.Content.Props;

/// <summary>The primitive a prop's collision shape is made of.</summary>
public enum PropShapeKind
{
    Box,
    Sphere,
    Capsule,
}
