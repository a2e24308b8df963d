using System.Numerics;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>Lines of points on the ground plane.</summary>
internal static class Polyline
{
    /// <summary>How far, in offsets, a sharp bend may move: a line that doubles back would send its bend far off.</summary>
    public const float MiterLimit = 4f;

    /// <summary>
    /// The line with its straight runs drawn as single segments (Douglas and Peucker): of the points between the ends
    /// the one farthest from the segment joining them is kept when it lies more than <paramref name="tolerance"/> from
    /// it, and each side is straightened the same way. Every point of the line lies within the tolerance of the result,
    /// whose points are the line's own, its first and last among them.
    /// </summary>
    public static List<Vector2> Straighten(ReadOnlySpan<Vector2> points, float tolerance)
    {
        var kept = new List<Vector2>();
        if (points.IsEmpty) return kept;
        kept.Add(points[0]);
        AddBends(points, tolerance, kept);
        if (points.Length > 1) kept.Add(points[^1]);
        return kept;
    }

    // Adds, in order, the points kept between the run's first and last (neither of which it adds).
    private static void AddBends(ReadOnlySpan<Vector2> run, float tolerance, List<Vector2> kept)
    {
        int farthest = 0;
        float distance = tolerance;
        for (int i = 1; i + 1 < run.Length; i++)
        {
            float d = DistanceToSegment(run[i], run[0], run[^1]);
            if (d > distance) (farthest, distance) = (i, d);
        }
        if (farthest == 0) return;
        AddBends(run[..(farthest + 1)], tolerance, kept);
        kept.Add(run[farthest]);
        AddBends(run[farthest..], tolerance, kept);
    }

    /// <summary>
    /// The line moved <paramref name="distance"/> to its left as it runs (to its right when negative): every segment
    /// moves that far along its normal, and each bend goes to where its two moved segments meet, but no farther than
    /// <see cref="MiterLimit"/> times the distance. A line that ends on its first point stays closed.
    /// </summary>
    public static List<Vector2> Offset(IReadOnlyList<Vector2> points, float distance)
    {
        var moved = new List<Vector2>(points.Count);
        int segments = points.Count - 1;
        if (segments < 1) return [.. points];
        bool closed = points[0] == points[^1];
        for (int i = 0; i <= segments; i++)
        {
            // The segments before and after the point; a closed line's ends share the last and the first.
            int before = i > 0 ? i - 1 : closed ? segments - 1 : 0;
            int after = i < segments ? i : closed ? 0 : segments - 1;
            moved.Add(points[i] + Bend(LeftNormal(points[before], points[before + 1]), LeftNormal(points[after], points[after + 1])) * distance);
        }
        return moved;
    }

    // Where a bend between segments of these normals goes when each moves one unit along its normal.
    private static Vector2 Bend(Vector2 before, Vector2 after)
    {
        Vector2 sum = before + after;
        if (sum.LengthSquared() < 1e-12f) return after;
        Vector2 direction = Vector2.Normalize(sum);
        return direction / MathF.Max(Vector2.Dot(direction, after), 1f / MiterLimit);
    }

    private static Vector2 LeftNormal(Vector2 from, Vector2 to)
    {
        Vector2 along = to - from;
        return along.LengthSquared() > 0f ? Vector2.Normalize(new Vector2(-along.Y, along.X)) : Vector2.Zero;
    }

    public static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        Vector2 along = to - from;
        float lengthSquared = along.LengthSquared();
        float t = lengthSquared > 0f ? Math.Clamp(Vector2.Dot(point - from, along) / lengthSquared, 0f, 1f) : 0f;
        return Vector2.Distance(point, from + along * t);
    }
}
