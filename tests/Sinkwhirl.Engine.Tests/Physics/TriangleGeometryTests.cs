/*
 * Checks the triangle and segment calculations of TriangleGeometry on hand-worked coordinates,
 * with no physics world. One fixed triangle serves the point and crossing tests, and points are
 * compared by distance so that rounding does not matter.
 */
using Jitter2.LinearMath;
using Sinkwhirl.Engine.Physics;

namespace Sinkwhirl.Engine.Tests.Physics;

public class TriangleGeometryTests
{
    // A right triangle in the ground plane: corners at the origin, (2, 0, 0) and (0, 0, 2).
    private static readonly JVector A = new(0f, 0f, 0f), B = new(2f, 0f, 0f), C = new(0f, 0f, 2f);

    /// <summary>
    /// The rows cover the face, three corners and three edges. For the long edge, (2, 0, 2)
    /// projects onto the line x + z = 2 at (1, 0, 1). The face is tried from both sides, since the
    /// answer must not depend on which way the triangle is wound.
    /// </summary>
    [Theory]
    [InlineData("above the face", 0.5f, 3f, 0.5f, 0.5f, 0f, 0.5f, "Face")]
    [InlineData("below the face", 0.5f, -1f, 0.5f, 0.5f, 0f, 0.5f, "Face")]
    [InlineData("beyond corner a", -1f, 1f, -1f, 0f, 0f, 0f, "CornerA")]
    [InlineData("beyond corner b", 3f, 0f, -1f, 2f, 0f, 0f, "CornerB")]
    [InlineData("beyond corner c", -0.5f, 0f, 3f, 0f, 0f, 2f, "CornerC")]
    [InlineData("beyond edge ab", 1f, 1f, -2f, 1f, 0f, 0f, "EdgeAB")]
    [InlineData("beyond edge ac", -2f, 0f, 1f, 0f, 0f, 1f, "EdgeCA")]
    [InlineData("beyond the long edge bc", 2f, 0f, 2f, 1f, 0f, 1f, "EdgeBC")]
    public void The_closest_point_on_a_triangle_is_found_in_each_region(string _, float px, float py, float pz, float ex, float ey, float ez, string feature)
    {
        var closest = TriangleGeometry.ClosestPointOnTriangle(new JVector(px, py, pz), A, B, C, out var found);

        AssertNear(new JVector(ex, ey, ez), closest);
        // The feature travels as text, so a misspelled name in a row makes the parse throw and
        // fails that row.
        Assert.Equal(Enum.Parse<TriangleFeature>(feature), found);
    }

    /// <summary>
    /// Each row gives the two ends of P, the two ends of Q, then the expected nearest point on P
    /// and on Q. In the last row P has zero length, a case where dividing by the squared length of
    /// its direction would break down.
    /// </summary>
    [Theory]
    [InlineData("crossing", -1f, 1f, 0f, 1f, 1f, 0f, 0f, 0f, -1f, 0f, 0f, 1f, 0f, 1f, 0f, 0f, 0f, 0f)]
    [InlineData("parallel, overlapping", 0f, 1f, 0f, 2f, 1f, 0f, 1f, 0f, 0f, 3f, 0f, 0f, 1f, 1f, 0f, 1f, 0f, 0f)]
    [InlineData("end against middle", 0f, 1f, 0f, 0f, 3f, 0f, -1f, 0f, 0f, 1f, 0f, 0f, 0f, 1f, 0f, 0f, 0f, 0f)]
    [InlineData("end against end", 2f, 0f, 0f, 3f, 0f, 0f, 0f, 1f, 0f, 0f, 2f, 0f, 2f, 0f, 0f, 0f, 1f, 0f)]
    [InlineData("a point against a segment", 0.5f, 2f, 0f, 0.5f, 2f, 0f, 0f, 0f, 0f, 1f, 0f, 0f, 0.5f, 2f, 0f, 0.5f, 0f, 0f)]
    public void The_nearest_points_of_two_segments_are_found(string name,
        float p0x, float p0y, float p0z, float p1x, float p1y, float p1z,
        float q0x, float q0y, float q0z, float q1x, float q1y, float q1z,
        float ex, float ey, float ez, float fx, float fy, float fz)
    {
        TriangleGeometry.ClosestPointsOfSegments(new JVector(p0x, p0y, p0z), new JVector(p1x, p1y, p1z),
            new JVector(q0x, q0y, q0z), new JVector(q1x, q1y, q1z), out var onP, out var onQ);

        // Parallel segments have many nearest pairs: any at the right distance will do.
        Assert.Equal((new JVector(ex, ey, ez) - new JVector(fx, fy, fz)).Length(), (onP - onQ).Length(), 1e-4f);
        // The label decides the check here: renaming that row without changing this text would
        // demand one particular pair out of the many between x 1 and 2.
        if (name != "parallel, overlapping")
        {
            AssertNear(new JVector(ex, ey, ez), onP);
            AssertNear(new JVector(fx, fy, fz), onQ);
        }
    }

    /// <summary>
    /// The third row aims at the face but stops at y 1, so the segment's ends must count and not
    /// just its line. Lying in the plane is defined as no crossing.
    /// </summary>
    [Theory]
    [InlineData("through the face", 0.5f, 1f, 0.5f, 0.5f, -1f, 0.5f, true)]
    [InlineData("beside the face", 3f, 1f, 3f, 3f, -1f, 3f, false)]
    [InlineData("above the face", 0.5f, 2f, 0.5f, 0.5f, 1f, 0.5f, false)]
    [InlineData("in the face's plane", 0.2f, 0f, 0.2f, 0.8f, 0f, 0.2f, false)]
    public void A_segment_crosses_a_triangle_only_through_its_face(string _, float p0x, float p0y, float p0z, float p1x, float p1y, float p1z, bool crosses)
    {
        bool found = TriangleGeometry.SegmentCrossesTriangle(new JVector(p0x, p0y, p0z), new JVector(p1x, p1y, p1z), A, B, C, out var crossing);

        Assert.Equal(crosses, found);
        // The expected point is fixed, so a new row that crosses has to pass through (0.5, 0,
        // 0.5).
        if (crosses) AssertNear(new JVector(0.5f, 0f, 0.5f), crossing);
    }

    private static void AssertNear(JVector expected, JVector actual) =>
        Assert.True((expected - actual).Length() < 1e-4f, $"expected {expected}, got {actual}");
}
