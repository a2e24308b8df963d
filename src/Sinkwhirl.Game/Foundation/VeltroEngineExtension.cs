using System.Numerics;
using System.Text;
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Foundation;

/// <summary>Vector, layer, hierarchy and remapping helpers.</summary>
public static class VeltroEngineExtension
{
    private const float MinLength = 0.00001f;

    private static readonly StringBuilder idBuilder = new();

    public static Vector3 Multiply(this Vector3 a, Vector3 b) => a * b;
    public static Vector3 Divide(this Vector3 a, Vector3 b) => a / b;

    /// <summary>The vector turned counter-clockwise by <paramref name="degrees"/>.</summary>
    public static Vector2 Rotate(this Vector2 v, float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        return new Vector2(v.X * MathF.Cos(a) - v.Y * MathF.Sin(a), v.X * MathF.Sin(a) + v.Y * MathF.Cos(a));
    }

    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);
    public static Vector3 UpdateX(this Vector3 v, float x) => v with { X = x };
    public static Vector3 UpdateY(this Vector3 v, float y) => v with { Y = y };
    public static Vector3 UpdateZ(this Vector3 v, float z) => v with { Z = z };
    public static Vector3 AddZ(this Vector3 v, float z) => v with { Z = v.Z + z };
    public static Vector3 UpdateXZ(this Vector3 v, float x, float z) => v with { X = x, Z = z };

    /// <summary>The projection of a point onto the line through origin along direction; a zero direction gives origin.</summary>
    public static Vector3 FindNearestPointOnLine(Vector3 point, Vector3 origin, Vector3 direction)
    {
        direction = Normalized(direction);
        return origin + direction * Vector3.Dot(point - origin, direction);
    }

    /// <summary>Where <paramref name="v"/> lies between the from-range, clamped, mapped onto the to-range; toMin when the from-range is empty.</summary>
    public static float Remap(float v, float fromMin, float fromMax, float toMin, float toMax) =>
        toMin + (toMax - toMin) * Fraction(v, fromMin, fromMax);

    public static float Remap(float v, Vector4 m) => Remap(v, m.X, m.Y, m.Z, m.W);

    public static Vector3 Remap(float v, float fromMin, float fromMax, Vector3 toMin, Vector3 toMax) =>
        toMin + (toMax - toMin) * Fraction(v, fromMin, fromMax);

    private static float Fraction(float v, float fromMin, float fromMax) =>
        fromMin == fromMax ? 0f : Math.Clamp((v - fromMin) / (fromMax - fromMin), 0f, 1f);

    /// <summary>Whether the object's layer bit is set in the mask, read as a signed int (so layer 31 never matches).</summary>
    public static bool IsInLayerMask(this SceneObject obj, int layerMask) => (layerMask & (1 << obj.Layer)) > 0;

    /// <summary>The transform nearest to <paramref name="position"/>; the first wins a tie; null for an empty list.</summary>
    public static Transform? FindNearestPoint(Vector3 position, IList<Transform> transforms)
    {
        Transform? nearest = null;
        float best = float.MaxValue;
        foreach (var t in transforms)
        {
            float d = Vector3.DistanceSquared(t.Position, position);
            if (d < best)
            {
                best = d;
                nearest = t;
            }
        }
        return nearest;
    }

    /// <summary><paramref name="pos"/> moved by <paramref name="dist"/> along the level direction toward <paramref name="other"/>.</summary>
    public static Vector3 MoveTowardsDirOnXZ(Vector3 pos, Vector3 other, float dist)
    {
        var direction = (other - pos) with { Y = 0f };
        if (direction.Length() < MinLength) return pos;
        return pos + Vector3.Normalize(direction) * dist;
    }

    /// <summary>The sibling indices from the root down to the object, each after a "/".</summary>
    public static string GetGameObjectHierarchyOrderId(this SceneObject obj)
    {
        idBuilder.Clear();
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            idBuilder.Insert(0, t.GetSiblingIndex());
            idBuilder.Insert(0, '/');
        }
        return idBuilder.ToString();
    }

    /// <summary>Each component drawn between minus and plus the range's component, in the order x, y, z.</summary>
    public static Vector3 Random(Vector3 range)
    {
        float x = EngineRandom.Range(-range.X, range.X);
        float y = EngineRandom.Range(-range.Y, range.Y);
        float z = EngineRandom.Range(-range.Z, range.Z);
        return new Vector3(x, y, z);
    }

    private static Vector3 Normalized(Vector3 v) => v.Length() < MinLength ? Vector3.Zero : Vector3.Normalize(v);
}
