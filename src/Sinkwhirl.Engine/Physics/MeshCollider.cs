using System.Numerics;
using System.Runtime.InteropServices;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Sinkwhirl.Engine.Physics;

/// <summary>
/// A non-convex triangle mesh given at run time as vertex positions and triangle indices (three per triangle).
/// It moves with its object every frame at no cost; a change of the object's world scale moves the triangles' corners
/// in place, so a mesh that is scaled every frame (the ground ring growing with the hole) allocates nothing. Meant for
/// static or kinematic scenery: a simulated body takes no mass or inertia from it.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Vector3[] m_vertices = [];
    private int[] m_triangles = [];
    private Vector3[] m_placed = [];
    private TriangleMesh? m_mesh;
    // For each vertex of the Jitter2 mesh (which merges corners at the same place), one of our vertices at that place.
    private int[] m_sourceOfMeshVertex = [];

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
        m_mesh = null;
        ShapeChanged();
    }

    internal override bool HasVolume => false;

    internal override void CreateShapes(in Matrix4x4 toBody, List<RigidBodyShape> into)
    {
        m_mesh = null;
        if (m_triangles.Length == 0) return;
        for (int i = 0; i < m_vertices.Length; i++) m_placed[i] = Vector3.Transform(m_vertices[i], toBody);
        var mesh = TriangleMesh.Create<Vector3>(m_placed, m_triangles, ignoreDegenerated: true);
        int count = mesh.Indices.Length;
        if (count == 0) throw new InvalidOperationException($"MeshCollider on '{Name}': at the object's world scale every triangle is degenerate.");
        MapMeshVertices(mesh);
        for (int i = 0; i < count; i++) into.Add(new MeshTriangleShape(this, mesh, i));
        m_mesh = mesh;
    }

    /// <summary>
    /// Moves the corners of the existing triangles to a new placement (a new world scale) and gives them their new
    /// normals, keeping the shapes and their neighbours. False when a triangle would lose its area, which needs a
    /// rebuild that leaves it out.
    /// </summary>
    internal override bool TryReshape(in Matrix4x4 toBody)
    {
        if (m_mesh is null) return false;
        // Jitter2 hands out its mesh arrays read-only; the shapes read them on every query, so writing them in
        // place reshapes every triangle at once.
        var vertices = MemoryMarshal.CreateSpan(ref MemoryMarshal.GetReference(m_mesh.Vertices), m_mesh.Vertices.Length);
        var triangles = MemoryMarshal.CreateSpan(ref MemoryMarshal.GetReference(m_mesh.Indices), m_mesh.Indices.Length);
        for (int i = 0; i < vertices.Length; i++) vertices[i] = Vector3.Transform(m_vertices[m_sourceOfMeshVertex[i]], toBody).ToJitter();
        for (int i = 0; i < triangles.Length; i++)
        {
            ref var triangle = ref triangles[i];
            var normal = JVector.Cross(vertices[triangle.IndexB] - vertices[triangle.IndexA], vertices[triangle.IndexC] - vertices[triangle.IndexA]);
            float length = normal.Length();
            if (!(length > 1e-12f)) return false;
            triangle.Normal = normal * (1f / length);
        }
        return true;
    }

    private void MapMeshVertices(TriangleMesh mesh)
    {
        var byPlace = new Dictionary<JVector, int>(m_placed.Length);
        for (int i = m_placed.Length - 1; i >= 0; i--) byPlace[m_placed[i].ToJitter()] = i;
        var meshVertices = mesh.Vertices;
        m_sourceOfMeshVertex = new int[meshVertices.Length];
        for (int i = 0; i < meshVertices.Length; i++)
        {
            if (!byPlace.TryGetValue(meshVertices[i], out int source))
                throw new InvalidOperationException($"MeshCollider on '{Name}': the physics mesh holds a corner the mesh does not have.");
            m_sourceOfMeshVertex[i] = source;
        }
    }
}
