using System.Numerics;

namespace Sinkwhirl.Engine.Rendering;

/// <summary>An axis-aligned box given by its centre and half-size.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public Vector3 Size => Extents * 2f;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, (max - min) * 0.5f);

    public bool Contains(Vector3 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y && point.Z >= Min.Z && point.Z <= Max.Z;

    public Bounds Encapsulate(Vector3 point) => FromMinMax(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>The box around this one after <paramref name="transform"/> moves, turns and scales it.</summary>
    public Bounds Transformed(Matrix4x4 transform)
    {
        var center = Vector3.Transform(Center, transform);
        // Each world axis spans the sum of the absolute contributions of the local half-sizes.
        var extents = new Vector3(
            MathF.Abs(transform.M11) * Extents.X + MathF.Abs(transform.M21) * Extents.Y + MathF.Abs(transform.M31) * Extents.Z,
            MathF.Abs(transform.M12) * Extents.X + MathF.Abs(transform.M22) * Extents.Y + MathF.Abs(transform.M32) * Extents.Z,
            MathF.Abs(transform.M13) * Extents.X + MathF.Abs(transform.M23) * Extents.Y + MathF.Abs(transform.M33) * Extents.Z);
        return new Bounds(center, extents);
    }
}
