using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Sinkwhirl.Engine.Physics;

/// <summary>One triangle of a <see cref="MeshCollider"/>; staying a Jitter2 triangle keeps its edge filtering against snags.</summary>
internal sealed class MeshTriangleShape(Collider collider, TriangleMesh mesh, int index) : TriangleShape(mesh, index), IColliderShape
{
    // Slack around the other shape's box, so that the exact test never turns away a pair the contact test would keep.
    private const float Margin = 0.05f;

    public Collider Collider { get; } = collider;

    /// <summary>
    /// Whether the triangle touches the box (grown by a small margin), by the separating axes of a triangle and a box:
    /// the box's three axes, the triangle's normal and the nine crossings of their edges. The long, thin triangles of
    /// the ground ring have bounds far larger than themselves, so most pairs the broad phase finds fail this cheap test
    /// and never reach the costly contact test.
    /// </summary>
    public bool Touches(in JBoundingBox box)
    {
        GetWorldVertices(out var a, out var b, out var c);
        var centre = (box.Min + box.Max) * 0.5f;
        var half = (box.Max - box.Min) * 0.5f + new JVector(Margin, Margin, Margin);
        var v0 = a - centre;
        var v1 = b - centre;
        var v2 = c - centre;

        if (MathF.Max(v0.X, MathF.Max(v1.X, v2.X)) < -half.X || MathF.Min(v0.X, MathF.Min(v1.X, v2.X)) > half.X) return false;
        if (MathF.Max(v0.Y, MathF.Max(v1.Y, v2.Y)) < -half.Y || MathF.Min(v0.Y, MathF.Min(v1.Y, v2.Y)) > half.Y) return false;
        if (MathF.Max(v0.Z, MathF.Max(v1.Z, v2.Z)) < -half.Z || MathF.Min(v0.Z, MathF.Min(v1.Z, v2.Z)) > half.Z) return false;

        var e0 = v1 - v0;
        var e1 = v2 - v1;
        var e2 = v0 - v2;
        var normal = JVector.Cross(e0, e1);
        float reach = half.X * MathF.Abs(normal.X) + half.Y * MathF.Abs(normal.Y) + half.Z * MathF.Abs(normal.Z);
        if (MathF.Abs(JVector.Dot(normal, v0)) > reach) return false;

        return EdgeAxesOverlap(e0, v0, v1, v2, half) && EdgeAxesOverlap(e1, v0, v1, v2, half) && EdgeAxesOverlap(e2, v0, v1, v2, half);
    }

    /// <summary>The three axes that cross one triangle edge with the box's x, y and z axes.</summary>
    private static bool EdgeAxesOverlap(in JVector edge, in JVector v0, in JVector v1, in JVector v2, in JVector half) =>
        AxisOverlaps(new JVector(0f, -edge.Z, edge.Y), v0, v1, v2, half)
        && AxisOverlaps(new JVector(edge.Z, 0f, -edge.X), v0, v1, v2, half)
        && AxisOverlaps(new JVector(-edge.Y, edge.X, 0f), v0, v1, v2, half);

    private static bool AxisOverlaps(in JVector axis, in JVector v0, in JVector v1, in JVector v2, in JVector half)
    {
        float p0 = JVector.Dot(axis, v0), p1 = JVector.Dot(axis, v1), p2 = JVector.Dot(axis, v2);
        float reach = half.X * MathF.Abs(axis.X) + half.Y * MathF.Abs(axis.Y) + half.Z * MathF.Abs(axis.Z);
        return MathF.Max(p0, MathF.Max(p1, p2)) >= -reach && MathF.Min(p0, MathF.Min(p1, p2)) <= reach;
    }
}
