using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Sinkwhirl.Engine.Physics;

/// <summary>
/// A non-convex triangle mesh given at run time as vertex positions and triangle indices (three per triangle).
/// It moves with its object every frame at no cost; a change of the object's world scale rebuilds the triangles at
/// the new scale. Meant for static or kinematic scenery: a simulated body takes no mass or inertia from it.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Vector3[] m_vertices = [];
    private int[] m_triangles = [];
    private Vector3[] m_placed = [];

    /// <summary>The number of triangles of the mesh, 0 until <see cref="SetMesh"/> is called.</summary>
    public int TriangleCount => m_triangles.Length / 3;

    /// <summary>Sets the mesh; the arrays are copied. Degenerate triangles are skipped, but at least one must have an area.</summary>
    public void SetMesh(Vector3[] vertices, int[] triangles)
    {
        ArgumentNullException.ThrowIfNull(vertices);
        ArgumentNullException.ThrowIfNull(triangles);
        if (triangles.Length == 0) throw new ArgumentException($"MeshCollider on '{Name}': the mesh has no triangles.", nameof(triangles));
        if (triangles.Length % 3 != 0)
            throw new ArgumentException($"MeshCollider on '{Name}': the triangle index count {triangles.Length} is not a multiple of three.", nameof(triangles));
        for (int i = 0; i < vertices.Length; i++)
            if (!PhysicsConvert.IsFinite(vertices[i]))
                throw new ArgumentException($"MeshCollider on '{Name}': vertex {i} is not finite ({vertices[i]}).", nameof(vertices));
        for (int i = 0; i < triangles.Length; i++)
            if ((uint)triangles[i] >= (uint)vertices.Length)
                throw new ArgumentException($"MeshCollider on '{Name}': triangle index {i} points at vertex {triangles[i]}, outside the {vertices.Length} vertices.", nameof(triangles));
        if (TriangleMesh.Create<Vector3>(vertices, triangles, ignoreDegenerated: true).Indices.Length == 0)
            throw new ArgumentException($"MeshCollider on '{Name}': every triangle of the mesh is degenerate.", nameof(triangles));

        m_vertices = (Vector3[])vertices.Clone();
        m_triangles = (int[])triangles.Clone();
        m_placed = new Vector3[vertices.Length];
        ShapeChanged();
    }

    internal override bool HasVolume => false;

    internal override void CreateShapes(in Matrix4x4 toBody, List<RigidBodyShape> into)
    {
        if (m_triangles.Length == 0) return;
        for (int i = 0; i < m_vertices.Length; i++) m_placed[i] = Vector3.Transform(m_vertices[i], toBody);
        var mesh = TriangleMesh.Create<Vector3>(m_placed, m_triangles, ignoreDegenerated: true);
        int count = mesh.Indices.Length;
        if (count == 0) throw new InvalidOperationException($"MeshCollider on '{Name}': at the object's world scale every triangle is degenerate.");
        for (int i = 0; i < count; i++) into.Add(new MeshTriangleShape(this, mesh, i));
    }
}
