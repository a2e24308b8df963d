using System.Numerics;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>Lines of points on the ground plane.</summary>
internal static class Polyline
{
    /// <summary>
    /// The line with each straight run of it drawn as one segment: a point is kept only where the line bends more than
    /// <paramref name="tolerance"/> away from the straight segment between the points kept either side of it. The
    /// first and last points stay.
    /// </summary>
    public static List<Vector2> Straighten(ReadOnlySpan<Vector2> points, float tolerance)
    {
        var kept = new List<Vector2>();
        if (points.IsEmpty) return kept;
        kept.Add(points[0]);
        for (int from = 0; from + 1 < points.Length;)
        {
            int to = from + 1;
            while (to + 1 < points.Length && LiesAlong(points[from..(to + 2)], tolerance)) to++;
            kept.Add(points[to]);
            from = to;
        }
        return kept;
    }

    // Whether every point between the first and the last lies within the tolerance of the segment between them.
    private static bool LiesAlong(ReadOnlySpan<Vector2> run, float tolerance)
    {
        Vector2 from = run[0], to = run[^1];
        for (int i = 1; i + 1 < run.Length; i++)
            if (DistanceToSegment(run[i], from, to) > tolerance) return false;
        return true;
    }

    public static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        Vector2 along = to - from;
        float lengthSquared = along.LengthSquared();
        float t = lengthSquared > 0f ? Math.Clamp(Vector2.Dot(point - from, along) / lengthSquared, 0f, 1f) : 0f;
        return Vector2.Distance(point, from + along * t);
    }
}
