/*
 * Checks mesh geometry on the CPU: normals, bounds, flat shading, primitive shapes, merging and
 * the refusal of bad input. Most tests start from the hand-made Quad, whose normals and bounds can
 * be worked out by eye, or from Primitives, and call mesh methods without a world. The shared
 * convention is that Cross(b - a, c - a) of a triangle a, b, c points out of its front face, so
 * winding order decides both normals and visibility. AssertClose compares vectors that pass
 * through square roots or trigonometry.
 */
using System.Numerics;
using Sinkwhirl.Engine.Rendering;

namespace Sinkwhirl.Engine.Tests.Rendering;

public class MeshTests
{
    private static Mesh Quad()
    {
        // Two clockwise triangles seen from above: the quad faces up.
        var mesh = new Mesh("quad");
        mesh.SetVertices([new(0, 0, 0), new(0, 0, 1), new(1, 0, 1), new(1, 0, 0)]);
        mesh.SetTriangles([0, 1, 2, 0, 2, 3]);
        return mesh;
    }

    [Fact]
    public void Normals_of_clockwise_triangles_point_to_the_viewer_and_bounds_wrap_the_vertices()
    {
        var mesh = Quad();
        mesh.RecalculateNormals();
        foreach (var normal in mesh.Normals) Assert.Equal(Vector3.UnitY, normal);
        Assert.Equal(new Vector3(0.5f, 0f, 0.5f), mesh.Bounds.Center);
        Assert.Equal(new Vector3(1f, 0f, 1f), mesh.Bounds.Size);
    }

    [Fact]
    public void Smooth_normals_average_the_faces_that_share_a_vertex()
    {
        // A roof: two faces meeting at a ridge along Z, tilted 45 degrees each way.
        var mesh = new Mesh("roof");
        mesh.SetVertices([new(-1, 0, 0), new(0, 1, 0), new(1, 0, 0), new(-1, 0, 1), new(0, 1, 1), new(1, 0, 1)]);
        mesh.SetTriangles([0, 3, 4, 0, 4, 1, 4, 5, 2, 4, 2, 1]);
        mesh.RecalculateNormals();
        // Vertex 1 belongs to one triangle of each slope, with face directions (-1, 1, 0) and (1,
        // 1, 0); their sum points straight up. Vertex 0 touches only the left slope and keeps that
        // slope's normal.
        AssertClose(Vector3.UnitY, mesh.Normals[1]);
        AssertClose(Vector3.Normalize(new Vector3(-1, 1, 0)), mesh.Normals[0]);
    }

    [Fact]
    public void Flat_shading_gives_each_triangle_its_own_vertices_and_face_normal()
    {
        var mesh = Primitives.Sphere(1f, 8, 6);
        // Colours are set before the split so that the test also shows them being carried to the
        // new vertices.
        mesh.SetColor(new Color(1f, 0f, 0f));
        int triangles = mesh.TriangleCount;
        mesh.ApplyFlatShading();

        Assert.Equal(triangles * 3, mesh.VertexCount);
        Assert.Equal(triangles, mesh.TriangleCount);
        Assert.All(mesh.Colors.ToArray(), c => Assert.Equal(new Color(1f, 0f, 0f), c));
        // Read after ApplyFlatShading, when vertices t, t + 1 and t + 2 form one triangle and no
        // index lookup is needed.
        var v = mesh.Vertices;
        for (int t = 0; t < mesh.VertexCount; t += 3)
        {
            var face = Vector3.Normalize(Vector3.Cross(v[t + 1] - v[t], v[t + 2] - v[t]));
            for (int k = 0; k < 3; k++) AssertClose(face, mesh.Normals[t + k]);
        }
    }

    public static TheoryData<string> PrimitiveNames => ["Cube", "Sphere", "Cylinder", "Cone", "Plane", "Ring"];

    [Theory]
    [MemberData(nameof(PrimitiveNames))]
    public void Primitives_face_outward_with_normals_on_the_same_side(string name)
    {
        var mesh = name switch
        {
            "Cube" => Primitives.Cube(),
            "Sphere" => Primitives.Sphere(),
            "Cylinder" => Primitives.Cylinder(),
            "Cone" => Primitives.Cone(),
            "Plane" => Primitives.Plane(2f, 2f, 3, 3),
            _ => Primitives.Ring(1f, 2f),
        };
        bool flat = name is "Plane" or "Ring";
        var v = mesh.Vertices;
        var tri = mesh.Triangles;
        for (int t = 0; t < tri.Length; t += 3)
        {
            var face = Vector3.Cross(v[tri[t + 1]] - v[tri[t]], v[tri[t + 2]] - v[tri[t]]);
            // For a solid around the origin, the triangle's centre points outwards. A flat shape
            // lies in the y = 0 plane, where that direction would be at right angles to the face
            // and give a dot product of 0, so up is used instead.
            var outward = flat ? Vector3.UnitY : (v[tri[t]] + v[tri[t + 1]] + v[tri[t + 2]]) / 3f;
            Assert.True(Vector3.Dot(face, outward) > 0f, $"{name} triangle {t / 3} faces inward");
            Assert.True(Vector3.Dot(face, mesh.Normals[tri[t]]) > 0f, $"{name} triangle {t / 3} disagrees with its normals");
        }
    }

    [Fact]
    public void Combine_places_each_part_by_its_transform_and_turns_its_normals()
    {
        var quad = Quad();
        quad.RecalculateNormals();
        // Row vectors apply the left matrix first: the quad turns about the origin, then moves.
        // Its corner (1, 0, 1) becomes (1, -1, 0) and ends at (11, -1, 0), while the normal turns
        // from +Y to +Z and ignores the move.
        var turned = Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(10f, 0f, 0f);
        var combined = Mesh.Combine("tiles", [(quad, Matrix4x4.Identity), (quad, turned)]);

        Assert.Equal(8, combined.VertexCount);
        Assert.Equal(4, combined.TriangleCount);
        // The second part's indices are raised by the first part's 4 vertices: 0, 1, 2, 0, 2, 3
        // becomes 4, 5, 6, 4, 6, 7.
        Assert.Equal([4, 5, 6, 4, 6, 7], combined.Triangles[6..].ToArray());
        AssertClose(Vector3.Transform(new Vector3(1, 0, 1), turned), combined.Vertices[6]);
        AssertClose(Vector3.TransformNormal(Vector3.UnitY, turned), combined.Normals[5]);
        // Quad sets no colours, so the merged mesh fills them with white.
        Assert.Equal(Color.White, combined.Colors[0]);
    }

    [Fact]
    public void Bad_geometry_is_refused_naming_the_mesh()
    {
        var mesh = Quad();
        Assert.Contains("'quad'", Assert.Throws<ArgumentException>(() => mesh.SetTriangles([0, 1, 7])).Message);
        Assert.Throws<ArgumentException>(() => mesh.SetTriangles([0, 1]));
        Assert.Throws<ArgumentException>(() => mesh.SetVertices([new(float.NaN, 0, 0)]));
        Assert.Throws<ArgumentException>(() => mesh.SetNormals([Vector3.UnitY]));
        Assert.Throws<ArgumentException>(() => mesh.SetVertices(new Vector3[Mesh.MaxVertices + 1]));
        Assert.Throws<ArgumentException>(() => Mesh.Combine("empty", []));
        mesh.Dispose();
        Assert.Throws<ObjectDisposedException>(() => mesh.RecalculateNormals());
    }

    [Fact]
    public void New_vertices_of_another_count_drop_attributes_and_triangles_that_no_longer_fit()
    {
        var mesh = Quad();
        mesh.RecalculateNormals();
        int version = mesh.Version;
        mesh.SetVertices([Vector3.Zero, Vector3.UnitX, Vector3.UnitZ]);
        // Going from 4 vertices to 3 leaves index 3 dangling, and the whole triangle list goes,
        // including 0, 1, 2, which would still fit.
        Assert.Equal(0, mesh.Normals.Length);
        Assert.Equal(0, mesh.TriangleCount);
        Assert.True(mesh.Version > version);
    }

    /// <summary>
    /// A NaN distance fails the comparison too, so a normal computed from a zero-area triangle
    /// cannot pass.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"Expected {expected}, got {actual}");
}
