using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Sinkwhirl.Engine.Rendering;

/// <summary>
/// Geometry built at run time: positions, normals, colours, texture coordinates and triangles (three indices
/// each, clockwise seen from the front, as the game's left-handed axes expect). The mesh is plain data until it
/// is first drawn; then it uploads itself to the GPU, and again after every change.
/// </summary>
public sealed class Mesh : IDisposable, IGpuResource
{
    /// <summary>Meshes index their vertices with 16 bits on the GPU.</summary>
    public const int MaxVertices = ushort.MaxValue + 1;

    private Vector3[] m_vertices = [];
    private Vector3[] m_normals = [];
    private Color[] m_colors = [];
    private Vector2[] m_uv = [];
    private int[] m_triangles = [];

    private Raylib_cs.Mesh m_native;
    private unsafe ushort* m_nativeIndices;
    private bool m_uploaded;
    private bool m_gpuDirty = true;

    public Mesh(string name = "Mesh") => Name = name;

    public string Name { get; set; }

    public int VertexCount => m_vertices.Length;

    public int TriangleCount => m_triangles.Length / 3;

    public ReadOnlySpan<Vector3> Vertices => m_vertices;
    public ReadOnlySpan<Vector3> Normals => m_normals;
    public ReadOnlySpan<Color> Colors => m_colors;
    public ReadOnlySpan<Vector2> UV => m_uv;
    public ReadOnlySpan<int> Triangles => m_triangles;

    /// <summary>The box around the vertices, as of the last <see cref="RecalculateBounds"/> (setting vertices recalculates it).</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>Goes up by one at every change, so users of the geometry (colliders, batches) can tell it changed.</summary>
    public int Version { get; private set; }

    public bool IsDisposed { get; private set; }

    /// <summary>
    /// Replaces the positions. Normals, colours and texture coordinates of another length are dropped, and the
    /// triangles too when they point past the new vertices.
    /// </summary>
    public void SetVertices(ReadOnlySpan<Vector3> vertices)
    {
        ThrowIfDisposed();
        if (vertices.Length > MaxVertices)
            throw new ArgumentException($"Mesh '{Name}' cannot have {vertices.Length} vertices; at most {MaxVertices} can be drawn.", nameof(vertices));
        for (int i = 0; i < vertices.Length; i++)
            if (!float.IsFinite(vertices[i].X) || !float.IsFinite(vertices[i].Y) || !float.IsFinite(vertices[i].Z))
                throw new ArgumentException($"Mesh '{Name}' vertex {i} is not a finite position: {vertices[i]}.", nameof(vertices));

        m_vertices = vertices.ToArray();
        if (m_normals.Length != m_vertices.Length) m_normals = [];
        if (m_colors.Length != m_vertices.Length) m_colors = [];
        if (m_uv.Length != m_vertices.Length) m_uv = [];
        foreach (int index in m_triangles)
            if (index >= m_vertices.Length) { m_triangles = []; break; }
        RecalculateBounds();
        Changed();
    }

    public void SetNormals(ReadOnlySpan<Vector3> normals)
    {
        RequireVertexLength(normals.Length, nameof(normals));
        m_normals = normals.ToArray();
        Changed();
    }

    public void SetColors(ReadOnlySpan<Color> colors)
    {
        RequireVertexLength(colors.Length, nameof(colors));
        m_colors = colors.ToArray();
        Changed();
    }

    /// <summary>Gives every vertex the same colour.</summary>
    public void SetColor(Color color)
    {
        ThrowIfDisposed();
        m_colors = new Color[m_vertices.Length];
        Array.Fill(m_colors, color);
        Changed();
    }

    public void SetUV(ReadOnlySpan<Vector2> uv)
    {
        RequireVertexLength(uv.Length, nameof(uv));
        m_uv = uv.ToArray();
        Changed();
    }

    /// <summary>Replaces the triangles: three vertex indices each; the vertices must be set first.</summary>
    public void SetTriangles(ReadOnlySpan<int> triangles)
    {
        ThrowIfDisposed();
        if (triangles.Length % 3 != 0)
            throw new ArgumentException($"Mesh '{Name}' triangles need three indices each; got {triangles.Length} indices.", nameof(triangles));
        for (int i = 0; i < triangles.Length; i++)
            if ((uint)triangles[i] >= (uint)m_vertices.Length)
                throw new ArgumentException($"Mesh '{Name}' triangle index {i} is {triangles[i]}, outside the {m_vertices.Length} vertices.", nameof(triangles));
        m_triangles = triangles.ToArray();
        Changed();
    }

    /// <summary>Smooth normals: each vertex gets the area-weighted average of the faces that use it.</summary>
    public void RecalculateNormals()
    {
        ThrowIfDisposed();
        var normals = new Vector3[m_vertices.Length];
        for (int t = 0; t < m_triangles.Length; t += 3)
        {
            int a = m_triangles[t], b = m_triangles[t + 1], c = m_triangles[t + 2];
            // Not normalised: the cross product's length is twice the area, which weights big faces more.
            var face = FaceNormal(m_vertices[a], m_vertices[b], m_vertices[c]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }
        for (int i = 0; i < normals.Length; i++)
            normals[i] = normals[i].LengthSquared() > 1e-20f ? Vector3.Normalize(normals[i]) : Vector3.UnitY;
        m_normals = normals;
        Changed();
    }

    public void RecalculateBounds()
    {
        ThrowIfDisposed();
        if (m_vertices.Length == 0)
        {
            Bounds = default;
            return;
        }
        var min = m_vertices[0];
        var max = m_vertices[0];
        foreach (var v in m_vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        Bounds = Bounds.FromMinMax(min, max);
    }

    /// <summary>
    /// Gives every triangle its own three vertices with the triangle's normal, so low-poly shapes show crisp
    /// facets instead of smooth shading. Colours and texture coordinates are carried over.
    /// </summary>
    public Mesh ApplyFlatShading()
    {
        ThrowIfDisposed();
        int count = m_triangles.Length;
        if (count > MaxVertices)
            throw new InvalidOperationException($"Mesh '{Name}' has {count / 3} triangles; flat shading would need more than {MaxVertices} vertices.");
        var vertices = new Vector3[count];
        var normals = new Vector3[count];
        var colors = m_colors.Length > 0 ? new Color[count] : [];
        var uv = m_uv.Length > 0 ? new Vector2[count] : [];
        var triangles = new int[count];
        for (int t = 0; t < count; t += 3)
        {
            var face = FaceNormal(m_vertices[m_triangles[t]], m_vertices[m_triangles[t + 1]], m_vertices[m_triangles[t + 2]]);
            face = face.LengthSquared() > 1e-20f ? Vector3.Normalize(face) : Vector3.UnitY;
            for (int k = 0; k < 3; k++)
            {
                int source = m_triangles[t + k];
                vertices[t + k] = m_vertices[source];
                normals[t + k] = face;
                if (colors.Length > 0) colors[t + k] = m_colors[source];
                if (uv.Length > 0) uv[t + k] = m_uv[source];
                triangles[t + k] = t + k;
            }
        }
        m_vertices = vertices;
        m_normals = normals;
        m_colors = colors;
        m_uv = uv;
        m_triangles = triangles;
        Changed();
        return this;
    }

    /// <summary>Turns the mesh inside out: reverses every triangle and negates the normals (a pit seen from within).</summary>
    public Mesh FlipFaces()
    {
        ThrowIfDisposed();
        for (int t = 0; t < m_triangles.Length; t += 3) (m_triangles[t + 1], m_triangles[t + 2]) = (m_triangles[t + 2], m_triangles[t + 1]);
        for (int i = 0; i < m_normals.Length; i++) m_normals[i] = -m_normals[i];
        Changed();
        return this;
    }

    /// <summary>
    /// One mesh holding all the given meshes placed by their transforms, for scenery that never moves: it
    /// draws in one call. Normals follow the transforms; missing colours become white.
    /// </summary>
    public static Mesh Combine(string name, IReadOnlyList<(Mesh Mesh, Matrix4x4 Transform)> parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        if (parts.Count == 0) throw new ArgumentException($"Combined mesh '{name}' needs at least one part.", nameof(parts));
        int vertexCount = 0, indexCount = 0;
        foreach (var (mesh, _) in parts)
        {
            ArgumentNullException.ThrowIfNull(mesh, nameof(parts));
            mesh.ThrowIfDisposed();
            vertexCount += mesh.VertexCount;
            indexCount += mesh.m_triangles.Length;
        }
        if (vertexCount > MaxVertices)
            throw new ArgumentException($"Combined mesh '{name}' would have {vertexCount} vertices; at most {MaxVertices}.", nameof(parts));

        var vertices = new Vector3[vertexCount];
        var normals = new Vector3[vertexCount];
        var colors = new Color[vertexCount];
        var uv = new Vector2[vertexCount];
        var triangles = new int[indexCount];
        int vBase = 0, iBase = 0;
        foreach (var (mesh, transform) in parts)
        {
            Matrix4x4.Invert(transform, out var inverse);
            var normalMatrix = Matrix4x4.Transpose(inverse);
            for (int i = 0; i < mesh.VertexCount; i++)
            {
                vertices[vBase + i] = Vector3.Transform(mesh.m_vertices[i], transform);
                normals[vBase + i] = mesh.m_normals.Length > 0 ? SafeNormalize(Vector3.TransformNormal(mesh.m_normals[i], normalMatrix)) : Vector3.UnitY;
                colors[vBase + i] = mesh.m_colors.Length > 0 ? mesh.m_colors[i] : Color.White;
                if (mesh.m_uv.Length > 0) uv[vBase + i] = mesh.m_uv[i];
            }
            for (int i = 0; i < mesh.m_triangles.Length; i++) triangles[iBase + i] = mesh.m_triangles[i] + vBase;
            vBase += mesh.VertexCount;
            iBase += mesh.m_triangles.Length;
        }

        var combined = new Mesh(name);
        combined.SetVertices(vertices);
        combined.SetNormals(normals);
        combined.SetColors(colors);
        combined.SetUV(uv);
        combined.SetTriangles(triangles);
        return combined;
    }

    /// <summary>Frees the GPU buffers; the mesh can no longer be changed or drawn.</summary>
    public void Dispose()
    {
        if (IsDisposed) return;
        ReleaseGpuBuffers();
        IsDisposed = true;
    }

    public override string ToString() => $"Mesh '{Name}' ({VertexCount} vertices, {TriangleCount} triangles)";

    /// <summary>The uploaded mesh, uploading it first when it changed; false for a mesh with nothing to draw.</summary>
    internal bool TryGetNative(out Raylib_cs.Mesh native)
    {
        native = default;
        if (IsDisposed || m_triangles.Length == 0) return false;
        if (m_gpuDirty || !m_uploaded) Upload();
        native = m_native;
        return true;
    }

    private unsafe void Upload()
    {
        ReleaseGpuBuffers();
        int n = m_vertices.Length;
        var mesh = new Raylib_cs.Mesh
        {
            VertexCount = n,
            TriangleCount = m_triangles.Length / 3,
            Vertices = (float*)NativeMemory.Alloc((nuint)(n * 3), sizeof(float)),
            Normals = (float*)NativeMemory.Alloc((nuint)(n * 3), sizeof(float)),
            TexCoords = (float*)NativeMemory.Alloc((nuint)(n * 2), sizeof(float)),
            Colors = (byte*)NativeMemory.Alloc((nuint)(n * 4)),
        };
        m_nativeIndices = (ushort*)NativeMemory.Alloc((nuint)m_triangles.Length, sizeof(ushort));
        mesh.Indices = m_nativeIndices;
        for (int i = 0; i < n; i++)
        {
            var v = m_vertices[i];
            mesh.Vertices[i * 3] = v.X; mesh.Vertices[i * 3 + 1] = v.Y; mesh.Vertices[i * 3 + 2] = v.Z;
            var normal = m_normals.Length > 0 ? m_normals[i] : Vector3.UnitY;
            mesh.Normals[i * 3] = normal.X; mesh.Normals[i * 3 + 1] = normal.Y; mesh.Normals[i * 3 + 2] = normal.Z;
            var uv = m_uv.Length > 0 ? m_uv[i] : Vector2.Zero;
            mesh.TexCoords[i * 2] = uv.X; mesh.TexCoords[i * 2 + 1] = uv.Y;
            var c = (m_colors.Length > 0 ? m_colors[i] : Color.White).ToRaylib();
            mesh.Colors[i * 4] = c.R; mesh.Colors[i * 4 + 1] = c.G; mesh.Colors[i * 4 + 2] = c.B; mesh.Colors[i * 4 + 3] = c.A;
        }
        for (int i = 0; i < m_triangles.Length; i++) m_nativeIndices[i] = (ushort)m_triangles[i];

        Raylib.UploadMesh(ref mesh, false);

        // The GPU holds its own copy now; only the index pointer must stay, as raylib draws indexed meshes by it.
        NativeMemory.Free(mesh.Vertices); mesh.Vertices = null;
        NativeMemory.Free(mesh.Normals); mesh.Normals = null;
        NativeMemory.Free(mesh.TexCoords); mesh.TexCoords = null;
        NativeMemory.Free(mesh.Colors); mesh.Colors = null;
        m_native = mesh;
        m_uploaded = true;
        m_gpuDirty = false;
        GpuResources.Track(this);
    }

    void IGpuResource.ReleaseGpu() => ReleaseGpuBuffers();

    private unsafe void ReleaseGpuBuffers()
    {
        if (!m_uploaded) return;
        var native = m_native;
        // Our own allocation: raylib must not free it.
        native.Indices = null;
        if (Graphics.IsAvailable) Raylib.UnloadMesh(native);
        NativeMemory.Free(m_nativeIndices);
        m_nativeIndices = null;
        m_native = default;
        m_uploaded = false;
        m_gpuDirty = true;
        GpuResources.Forget(this);
    }

    private void Changed()
    {
        Version++;
        m_gpuDirty = true;
    }

    private void RequireVertexLength(int length, string field)
    {
        ThrowIfDisposed();
        if (length != m_vertices.Length)
            throw new ArgumentException($"Mesh '{Name}' has {m_vertices.Length} vertices but {length} {field}; set the vertices first.", field);
    }

    private void ThrowIfDisposed()
    {
        if (IsDisposed) throw new ObjectDisposedException($"Mesh '{Name}'");
    }

    private static Vector3 FaceNormal(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a);

    private static Vector3 SafeNormalize(Vector3 v) => v.LengthSquared() > 1e-20f ? Vector3.Normalize(v) : Vector3.UnitY;
}
