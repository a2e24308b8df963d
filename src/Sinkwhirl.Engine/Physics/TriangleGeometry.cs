using Jitter2.LinearMath;

namespace Sinkwhirl.Engine.Physics;

/// <summary>The part of a triangle abc a nearest point lies on.</summary>
internal enum TriangleFeature
{
    Face,
    EdgeAB,
    EdgeBC,
    EdgeCA,
    CornerA,
    CornerB,
    CornerC,
}

/// <summary>Closest points between a triangle and a point or a segment, for the exact round-shape contacts.</summary>
internal static class TriangleGeometry
{
    /// <summary>
    /// The point of triangle abc nearest to p, found by the region p lies in, and the feature it lies on. Over the face
    /// the point is p dropped straight onto the face's plane, so that its direction to p is the face's normal exactly.
    /// </summary>
    public static JVector ClosestPointOnTriangle(in JVector p, in JVector a, in JVector b, in JVector c, out TriangleFeature feature)
    {
        JVector ab = b - a, ac = c - a, ap = p - a;
        float d1 = JVector.Dot(ab, ap), d2 = JVector.Dot(ac, ap);
        feature = TriangleFeature.CornerA;
        if (d1 <= 0f && d2 <= 0f) return a;

        JVector bp = p - b;
        float d3 = JVector.Dot(ab, bp), d4 = JVector.Dot(ac, bp);
        feature = TriangleFeature.CornerB;
        if (d3 >= 0f && d4 <= d3) return b;

        float vc = d1 * d4 - d3 * d2;
        feature = TriangleFeature.EdgeAB;
        if (vc <= 0f && d1 >= 0f && d3 <= 0f) return a + d1 / (d1 - d3) * ab;

        JVector cp = p - c;
        float d5 = JVector.Dot(ab, cp), d6 = JVector.Dot(ac, cp);
        feature = TriangleFeature.CornerC;
        if (d6 >= 0f && d5 <= d6) return c;

        float vb = d5 * d2 - d1 * d6;
        feature = TriangleFeature.EdgeCA;
        if (vb <= 0f && d2 >= 0f && d6 <= 0f) return a + d2 / (d2 - d6) * ac;

        float va = d3 * d6 - d5 * d4;
        feature = TriangleFeature.EdgeBC;
        if (va <= 0f && d4 - d3 >= 0f && d5 - d6 >= 0f) return b + (d4 - d3) / (d4 - d3 + (d5 - d6)) * (c - b);

        feature = TriangleFeature.Face;
        var normal = JVector.Normalize(JVector.Cross(ab, ac));
        return p - normal * JVector.Dot(ap, normal);
    }

    /// <summary>The nearest points of segments p0p1 and q0q1 (either may be a single point).</summary>
    public static void ClosestPointsOfSegments(in JVector p0, in JVector p1, in JVector q0, in JVector q1, out JVector onP, out JVector onQ)
    {
        const float Tiny = 1e-12f;
        JVector d1 = p1 - p0, d2 = q1 - q0, r = p0 - q0;
        float a = d1.LengthSquared(), e = d2.LengthSquared(), f = JVector.Dot(d2, r);
        float s, t;
        if (a <= Tiny && e <= Tiny)
        {
            s = t = 0f;
        }
        else if (a <= Tiny)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            float c = JVector.Dot(d1, r);
            if (e <= Tiny)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                float b = JVector.Dot(d1, d2);
                float denominator = a * e - b * b;
                s = denominator > Tiny ? Math.Clamp((b * f - c * e) / denominator, 0f, 1f) : 0f;
                t = (b * s + f) / e;
                if (t < 0f)
                {
                    t = 0f;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }
        onP = p0 + d1 * s;
        onQ = q0 + d2 * t;
    }

    /// <summary>
    /// Where segment p0p1 passes through triangle abc, if it does; a segment lying in the triangle's plane does not count
    /// (its nearest points are found along the edges instead).
    /// </summary>
    public static bool SegmentCrossesTriangle(in JVector p0, in JVector p1, in JVector a, in JVector b, in JVector c, out JVector crossing)
    {
        crossing = default;
        JVector normal = JVector.Cross(b - a, c - a);
        float h0 = JVector.Dot(normal, p0 - a), h1 = JVector.Dot(normal, p1 - a);
        if ((h0 > 0f) == (h1 > 0f) || h0 == h1) return false;
        crossing = p0 + (h0 / (h0 - h1)) * (p1 - p0);
        // Inside when the crossing is on the inner side of all three edges.
        return JVector.Dot(JVector.Cross(b - a, crossing - a), normal) >= 0f
            && JVector.Dot(JVector.Cross(c - b, crossing - b), normal) >= 0f
            && JVector.Dot(JVector.Cross(a - c, crossing - c), normal) >= 0f;
    }
}
