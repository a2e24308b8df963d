using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Sinkwhirl.Engine.Physics;

/// <summary>
/// Exact contacts of spheres and capsules with mesh triangles, registered with Jitter2 in place of its general test.
/// The general test refines a deep contact of a round shape slowly, as its curved surface needs many refinement steps,
/// and the edge filter runs it again for contacts near an edge, which on the ground ring's thin triangles are most of
/// them: a ball rolling into the hole cost more than the rest of the step. Closest points give the same contact exactly.
/// The world steps on one thread, so the contacts are registered straight away.
/// </summary>
internal sealed class RoundShapeContacts(World world)
{
    // A push straight into a face's back is no contact (the same bound as Jitter2's edge filter, about 2.5°).
    private const float BackFaceCosine = 0.999f;
    private const float UniformScaleTolerance = 1e-3f;
    // How much nearer (squared) a capsule's side must be to an edge than its ends, to count as a contact of its own.
    private const float SideMargin = 1e-6f;

    /// <summary>
    /// Registers the contacts of the pair when the shape is a sphere or capsule of even scale, and tells whether it did
    /// (then Jitter2 must not test the pair itself); any other shape is left to Jitter2.
    /// </summary>
    public bool TryCollide(MeshTriangleShape triangle, PrimitiveShape shape)
    {
        if (!TryGetCore(shape, out var p0, out var p1, out float radius)) return false;
        // Jitter2 does not test pairs where both bodies sleep; nor is anything registered for them here.
        if (!triangle.RigidBody.Data.IsActive && !shape.RigidBody.Data.IsActive) return true;

        var pair = new Pair(this, triangle, shape, radius);
        if (p0 == p1)
        {
            pair.TouchAt(p0);
            return true;
        }

        if (TriangleGeometry.SegmentCrossesTriangle(p0, p1, pair.A, pair.B, pair.C, out _))
        {
            // The core passes through the face: push out along the face from the end behind it, and rest the other end.
            float h0 = JVector.Dot(p0 - pair.A, pair.Face), h1 = JVector.Dot(p1 - pair.A, pair.Face);
            var (deep, height, other) = h0 < h1 ? (p0, h0, p1) : (p1, h1, p0);
            Register(triangle, shape, deep - pair.Face * radius, deep - pair.Face * height, pair.Face);
            pair.TouchAt(other);
            return true;
        }

        // A capsule rests on both ends; where its side lies across an edge nearer than either end, there too.
        float nearestEnd = MathF.Min(pair.TouchAt(p0), pair.TouchAt(p1));
        pair.TouchAlongEdge(p0, p1, TriangleFeature.EdgeAB, nearestEnd);
        pair.TouchAlongEdge(p0, p1, TriangleFeature.EdgeBC, nearestEnd);
        pair.TouchAlongEdge(p0, p1, TriangleFeature.EdgeCA, nearestEnd);
        return true;
    }

    /// <summary>The sphere's centre (twice) or the capsule's core segment in the world, and the world radius.</summary>
    private static bool TryGetCore(PrimitiveShape shape, out JVector p0, out JVector p1, out float radius)
    {
        p0 = p1 = default;
        radius = 0f;
        float halfLength;
        switch (shape.OriginalShape)
        {
            case SphereShape sphere:
                radius = sphere.Radius;
                halfLength = 0f;
                break;
            case CapsuleShape capsule:
                radius = capsule.Radius;
                halfLength = capsule.Length * 0.5f;
                break;
            default:
                return false;
        }

        // A stretched sphere or capsule is no longer round: Jitter2 handles it.
        var m = shape.Transformation;
        var x = new JVector(m.M11, m.M21, m.M31);
        var y = new JVector(m.M12, m.M22, m.M32);
        var z = new JVector(m.M13, m.M23, m.M33);
        float squared = x.LengthSquared();
        float tolerance = UniformScaleTolerance * squared;
        if (MathF.Abs(y.LengthSquared() - squared) > tolerance || MathF.Abs(z.LengthSquared() - squared) > tolerance
            || MathF.Abs(JVector.Dot(x, y)) > tolerance || MathF.Abs(JVector.Dot(y, z)) > tolerance || MathF.Abs(JVector.Dot(z, x)) > tolerance)
            return false;

        ref var body = ref shape.RigidBody.Data;
        var centre = body.Position + JVector.Transform(shape.Translation, body.Orientation);
        var axis = JVector.Transform(y * halfLength, body.Orientation);
        p0 = centre - axis;
        p1 = centre + axis;
        radius *= MathF.Sqrt(squared);
        return true;
    }

    /// <summary>
    /// Hands one contact to Jitter2: a pair's shapes go in the order of their ids, as Jitter2's own test puts them, and
    /// the normal points from the first body into the second.
    /// </summary>
    private void Register(MeshTriangleShape triangle, PrimitiveShape shape, in JVector onShape, in JVector onTriangle, in JVector outward)
    {
        if (shape.ShapeId < triangle.ShapeId)
            world.RegisterContact(shape.ShapeId, triangle.ShapeId, shape.RigidBody, triangle.RigidBody, onShape, onTriangle, -outward);
        else
            world.RegisterContact(triangle.ShapeId, shape.ShapeId, triangle.RigidBody, shape.RigidBody, onTriangle, onShape, outward);
    }

    /// <summary>One triangle and one round shape being tested: the triangle's corners and face in the world.</summary>
    private readonly ref struct Pair
    {
        private readonly RoundShapeContacts m_owner;
        private readonly MeshTriangleShape m_triangle;
        private readonly PrimitiveShape m_shape;
        private readonly float m_radius;
        public readonly JVector A, B, C, Face;

        public Pair(RoundShapeContacts owner, MeshTriangleShape triangle, PrimitiveShape shape, float radius)
        {
            m_owner = owner;
            m_triangle = triangle;
            m_shape = shape;
            m_radius = radius;
            triangle.GetWorldVertices(out A, out B, out C);
            Face = JVector.Transform(triangle.Mesh.Indices[triangle.Index].Normal, triangle.RigidBody.Data.Orientation);
        }

        /// <summary>Registers the contact of a core point when it is within the radius; returns its squared distance.</summary>
        public float TouchAt(in JVector core)
        {
            var onTriangle = TriangleGeometry.ClosestPointOnTriangle(core, A, B, C, out var feature);
            float squared = (core - onTriangle).LengthSquared();
            TryRegister(core, onTriangle, feature, squared);
            return squared;
        }

        /// <summary>Registers the contact of the core's side with one edge where it is nearer than both ends.</summary>
        public void TouchAlongEdge(in JVector p0, in JVector p1, TriangleFeature edge, float nearestEnd)
        {
            var (e0, e1) = edge switch
            {
                TriangleFeature.EdgeAB => (A, B),
                TriangleFeature.EdgeBC => (B, C),
                _ => (C, A),
            };
            TriangleGeometry.ClosestPointsOfSegments(p0, p1, e0, e1, out var onCore, out var onTriangle);
            float squared = (onCore - onTriangle).LengthSquared();
            if (squared < nearestEnd - SideMargin) TryRegister(onCore, onTriangle, edge, squared);
        }

        private void TryRegister(in JVector core, in JVector onTriangle, TriangleFeature feature, float squared)
        {
            if (squared >= m_radius * m_radius) return;
            JVector outward;
            if (feature == TriangleFeature.Face || IsInsideFlatArea(feature))
            {
                // Over the face, or over an edge or corner of a flat stretch of mesh: pushed straight off the face, as
                // the neighbouring face would push it, so nothing snags or drifts on the seams of a flat floor.
                if (JVector.Dot(core - onTriangle, Face) < 0f) return;
                outward = Face;
            }
            else
            {
                // Round the edge or corner of a fold, such as the rim of the hole.
                outward = squared > 1e-12f ? (core - onTriangle) * (1f / MathF.Sqrt(squared)) : Face;
                if (JVector.Dot(outward, Face) < -BackFaceCosine) return;
            }
            m_owner.Register(m_triangle, m_shape, core - outward * m_radius, onTriangle, outward);
        }

        /// <summary>Whether the triangles across the edges that meet at the feature lie in the triangle's plane.</summary>
        private bool IsInsideFlatArea(TriangleFeature feature)
        {
            ref readonly var triangle = ref m_triangle.Mesh.Indices[m_triangle.Index];
            return feature switch
            {
                TriangleFeature.EdgeAB => IsFlatNeighbour(triangle.NeighborC),
                TriangleFeature.EdgeBC => IsFlatNeighbour(triangle.NeighborA),
                TriangleFeature.EdgeCA => IsFlatNeighbour(triangle.NeighborB),
                TriangleFeature.CornerA => IsFlatNeighbour(triangle.NeighborB) && IsFlatNeighbour(triangle.NeighborC),
                TriangleFeature.CornerB => IsFlatNeighbour(triangle.NeighborC) && IsFlatNeighbour(triangle.NeighborA),
                TriangleFeature.CornerC => IsFlatNeighbour(triangle.NeighborA) && IsFlatNeighbour(triangle.NeighborB),
                _ => true,
            };
        }

        private bool IsFlatNeighbour(int neighbour)
        {
            if (neighbour < 0) return false;
            var indices = m_triangle.Mesh.Indices;
            return JVector.Dot(indices[neighbour].Normal, indices[m_triangle.Index].Normal) > BackFaceCosine;
        }
    }
}
