using System.Numerics;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>Lines of points on the ground plane.</summary>
internal static class Polyline
{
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

    public static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        Vector2 along = to - from;
        float lengthSquared = along.LengthSquared();
        float t = lengthSquared > 0f ? Math.Clamp(Vector2.Dot(point - from, along) / lengthSquared, 0f, 1f) : 0f;
        return Vector2.Distance(point, from + along * t);
    }
}
