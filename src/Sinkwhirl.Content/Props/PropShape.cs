using System.Numerics;
using Sinkwhirl.Engine.Physics;

namespace Sinkwhirl.Content.Props;

/// <summary>
/// One collision shape of a prop, in the prop's own space (origin on the ground under its middle): a box of
/// <see cref="Size"/>, a sphere of <see cref="Radius"/>, or a capsule of <see cref="Radius"/> and whole
/// <see cref="Height"/> along <see cref="Axis"/>, each around <see cref="Center"/>.
/// </summary>
public readonly record struct PropShape(PropShapeKind Kind, Vector3 Center, Vector3 Size, float Radius, float Height, CapsuleAxis Axis)
{
    public static PropShape Box(Vector3 center, Vector3 size) => new(PropShapeKind.Box, center, size, 0f, 0f, CapsuleAxis.Y);

    public static PropShape Sphere(Vector3 center, float radius) => new(PropShapeKind.Sphere, center, Vector3.Zero, radius, 0f, CapsuleAxis.Y);

    public static PropShape Capsule(Vector3 center, float radius, float height, CapsuleAxis axis = CapsuleAxis.Y) =>
        new(PropShapeKind.Capsule, center, Vector3.Zero, radius, height, axis);
}
