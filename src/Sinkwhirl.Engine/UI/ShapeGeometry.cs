using System.Numerics;

namespace Sinkwhirl.Engine.UI;

/// <summary>Outlines of UI shapes as convex rings of points, counter-clockwise (+Y up), and radial cuts of them.</summary>
internal static class ShapeGeometry
{
    public const int MaxRingPoints = 200;

    /// <summary>Points along a circle of <paramref name="radiusPixels"/> so that the chords stay within about a pixel.</summary>
    public static int SegmentsFor(float radiusPixels, int min, int max) =>
        Math.Clamp((int)MathF.Ceiling(MathF.PI * 2f * MathF.Sqrt(MathF.Max(radiusPixels, 0f)) * 1.5f), min, max);

    public static int Rectangle(UIRect r, Span<Vector2> ring)
    {
        ring[0] = new Vector2(r.X, r.Y);
        ring[1] = new Vector2(r.XMax, r.Y);
        ring[2] = new Vector2(r.XMax, r.YMax);
        ring[3] = new Vector2(r.X, r.YMax);
        return 4;
    }

    /// <summary>A rounded rectangle; the radius is cut to half the shorter side.</summary>
    public static int RoundedRectangle(UIRect r, float radius, float pixelsPerUnit, Span<Vector2> ring)
    {
        radius = MathF.Min(radius, MathF.Min(r.Width, r.Height) * 0.5f);
        if (radius <= 0f) return Rectangle(r, ring);
        int steps = Math.Max(2, SegmentsFor(radius * pixelsPerUnit, 8, 48) / 4);
        int count = 0;
        count = Arc(new Vector2(r.XMax - radius, r.Y + radius), radius, -MathF.PI / 2f, steps, ring, count);
        count = Arc(new Vector2(r.XMax - radius, r.YMax - radius), radius, 0f, steps, ring, count);
        count = Arc(new Vector2(r.X + radius, r.YMax - radius), radius, MathF.PI / 2f, steps, ring, count);
        count = Arc(new Vector2(r.X + radius, r.Y + radius), radius, MathF.PI, steps, ring, count);
        return count;
    }

    /// <summary>The ellipse inscribed in the rectangle.</summary>
    public static int Ellipse(UIRect r, float pixelsPerUnit, Span<Vector2> ring)
    {
        var centre = r.Center;
        float rx = r.Width * 0.5f, ry = r.Height * 0.5f;
        int segments = SegmentsFor(MathF.Max(rx, ry) * pixelsPerUnit, 16, MaxRingPoints);
        for (int i = 0; i < segments; i++)
        {
            float a = i * (MathF.PI * 2f / segments);
            ring[i] = new Vector2(centre.X + MathF.Cos(a) * rx, centre.Y + MathF.Sin(a) * ry);
        }
        return segments;
    }

    /// <summary>
    /// The part of a convex ring swept from <paramref name="startAngle"/> through <paramref name="sweep"/> radians
    /// (positive counter-clockwise) around <paramref name="centre"/>, as an open polyline to fan from the centre.
    /// </summary>
    public static int RadialCut(Vector2 centre, ReadOnlySpan<Vector2> ring, float startAngle, float sweep, Span<Vector2> into)
    {
        float span = MathF.Abs(sweep);
        float direction = MathF.Sign(sweep);
        int n = ring.Length;
        int count = 0;
        into[count++] = RayHit(centre, startAngle, ring);

        // Walk the ring in the sweep's direction from the point just past the start.
        int first = 0;
        float firstAngle = float.MaxValue;
        for (int i = 0; i < n; i++)
        {
            float rel = Relative(centre, ring[i], startAngle, direction);
            if (rel > 1e-5f && rel < firstAngle)
            {
                firstAngle = rel;
                first = i;
            }
        }
        int step = direction >= 0 ? 1 : -1;
        for (int k = 0, i = first; k < n; k++, i = (i + step + n) % n)
        {
            float rel = Relative(centre, ring[i], startAngle, direction);
            if (rel >= span || (k > 0 && rel < 1e-5f)) break;
            into[count++] = ring[i];
        }
        into[count++] = RayHit(centre, startAngle + sweep, ring);
        return count;
    }

    private static int Arc(Vector2 centre, float radius, float from, int steps, Span<Vector2> ring, int count)
    {
        for (int i = 0; i <= steps; i++)
        {
            float a = from + i * (MathF.PI / 2f / steps);
            ring[count++] = new Vector2(centre.X + MathF.Cos(a) * radius, centre.Y + MathF.Sin(a) * radius);
        }
        return count;
    }

    private static float Relative(Vector2 centre, Vector2 point, float startAngle, float direction)
    {
        float angle = MathF.Atan2(point.Y - centre.Y, point.X - centre.X);
        float rel = (angle - startAngle) * direction;
        rel %= MathF.PI * 2f;
        return rel < 0f ? rel + MathF.PI * 2f : rel;
    }

    private static Vector2 RayHit(Vector2 centre, float angle, ReadOnlySpan<Vector2> ring)
    {
        var d = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        for (int i = 0; i < ring.Length; i++)
        {
            var a = ring[i];
            var e = ring[(i + 1) % ring.Length] - a;
            float denom = Cross(d, e);
            if (MathF.Abs(denom) < 1e-12f) continue;
            var w = a - centre;
            float t = Cross(w, e) / denom;
            float u = Cross(w, d) / denom;
            if (t >= 0f && u >= -1e-4f && u <= 1f + 1e-4f) return centre + d * t;
        }
        return centre;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
