/*
 * Builds ready-made meshes from lists of positions, normals, texture coordinates and triangle
 * indices. Each public method checks its sizes, fills the lists and ends in Build, which settles
 * the direction of the triangles and hands the lists to a new Mesh. The cylinder and the cone
 * share Frustum, which adds their end discs with AddCap. The methods keep no state between calls,
 * so each call gives the caller a new mesh of its own. A new shape must either be convex around
 * the centre it passes to Build or lie flat facing up.
 */
using System.Numerics;

namespace Sinkwhirl.Engine.Rendering;

/// <summary>
/// Simple shapes centred on the origin, with normals and texture coordinates, faces turned outward. Call
/// <see cref="Mesh.ApplyFlatShading"/> on a curved one for the faceted low-poly look.
/// </summary>
public static class Primitives
{
    /// <summary>A box of the given size (1 × 1 × 1 by default) with one flat normal per face.</summary>
    public static Mesh Cube(Vector3? size = null)
    {
        var half = (size ?? Vector3.One) * 0.5f;
        // The three checks report the same parameter name because the caller passes one vector; a
        // zero, negative or non-finite component throws before any list is made.
        RequirePositive(half.X, nameof(size)); RequirePositive(half.Y, nameof(size)); RequirePositive(half.Z, nameof(size));
        // Four corners for each of six faces, not eight shared ones: a shared corner could hold
        // just one normal, and the box would shade as if its edges were round.
        var vertices = new List<Vector3>(24);
        var normals = new List<Vector3>(24);
        var uv = new List<Vector2>(24);
        var triangles = new List<int>(36);
        Span<Vector3> axes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var normal in axes)
        {
            // Two axes spanning the face.
            var u = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            // The cross product gives the remaining axis: for the +X face u is Y and v is Z. The Y
            // faces take X as u, because crossing Y with itself gives zero and would collapse the
            // face to a line.
            var v = Vector3.Cross(normal, u);
            int start = vertices.Count;
            for (int corner = 0; corner < 4; corner++)
            {
                // The signs walk round the face, (-1,-1), (1,-1), (1,1), (-1,1), so that triangles
                // 0-1-2 and 0-2-3 meet on a diagonal and cover it.
                float su = corner is 0 or 3 ? -1f : 1f;
                float sv = corner < 2 ? -1f : 1f;
                // The product is taken per component, so a size of (2, 4, 6) puts the first corner
                // of the +X face at (1, -2, -3).
                vertices.Add((normal + u * su + v * sv) * half);
                normals.Add(normal);
                uv.Add(new Vector2((su + 1f) * 0.5f, (sv + 1f) * 0.5f));
            }
            triangles.AddRange([start, start + 1, start + 2, start, start + 2, start + 3]);
        }
        return Build("Cube", vertices, normals, uv, triangles, Vector3.Zero);
    }

    /// <summary>A flat rectangle on the XZ plane facing up, split into cells.</summary>
    public static Mesh Plane(float width = 1f, float depth = 1f, int cellsX = 1, int cellsZ = 1)
    {
        RequirePositive(width, nameof(width)); RequirePositive(depth, nameof(depth));
        RequireAtLeast(cellsX, 1, nameof(cellsX)); RequireAtLeast(cellsZ, 1, nameof(cellsZ));
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var uv = new List<Vector2>();
        var triangles = new List<int>();
        // Both loops include the end value: n cells need n + 1 lines of vertices, so 2 × 1 cells
        // take 3 × 2 = 6 vertices.
        for (int z = 0; z <= cellsZ; z++)
            for (int x = 0; x <= cellsX; x++)
            {
                float u = (float)x / cellsX, v = (float)z / cellsZ;
                vertices.Add(new Vector3((u - 0.5f) * width, 0f, (v - 0.5f) * depth));
                normals.Add(Vector3.UnitY);
                uv.Add(new Vector2(u, v));
            }
        for (int z = 0; z < cellsZ; z++)
            for (int x = 0; x < cellsX; x++)
            {
                // a and b are neighbours in one row, c and d the same pair one row further on.
                // With cellsX = 2, the cell at x = 1, z = 0 has corners 1, 2, 4 and 5.
                int a = z * (cellsX + 1) + x, b = a + 1, c = a + cellsX + 1, d = c + 1;
                triangles.AddRange([a, c, d, a, d, b]);
            }
        var mesh = Build("Plane", vertices, normals, uv, triangles, null);
        return mesh;
    }

    /// <summary>A sphere of latitude and longitude bands.</summary>
    public static Mesh Sphere(float radius = 0.5f, int longitudeSegments = 12, int latitudeSegments = 8)
    {
        RequirePositive(radius, nameof(radius));
        // Fewer than three segments round or two bands down would enclose no volume.
        RequireAtLeast(longitudeSegments, 3, nameof(longitudeSegments)); RequireAtLeast(latitudeSegments, 2, nameof(latitudeSegments));
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var uv = new List<Vector2>();
        var triangles = new List<int>();
        for (int lat = 0; lat <= latitudeSegments; lat++)
        {
            float polar = MathF.PI * lat / latitudeSegments;
            // The last column repeats the first one's position but has u = 1 instead of 0. Sharing
            // the vertices would squeeze the whole image backwards into the last segment.
            for (int lon = 0; lon <= longitudeSegments; lon++)
            {
                float azimuth = 2f * MathF.PI * lon / longitudeSegments;
                var n = new Vector3(MathF.Sin(polar) * MathF.Cos(azimuth), MathF.Cos(polar), MathF.Sin(polar) * MathF.Sin(azimuth));
                vertices.Add(n * radius);
                normals.Add(n);
                uv.Add(new Vector2((float)lon / longitudeSegments, 1f - (float)lat / latitudeSegments));
            }
        }
        int row = longitudeSegments + 1;
        for (int lat = 0; lat < latitudeSegments; lat++)
            for (int lon = 0; lon < longitudeSegments; lon++)
            {
                int a = lat * row + lon, b = a + 1, c = a + row, d = c + 1;
                // In the top band a and b both lie on the pole, and in the bottom band c and d do,
                // so the triangle using both is left out as it has no area. The default 12 × 8
                // sphere has 12 × (2 × 8 - 2) = 168 triangles.
                if (lat > 0) triangles.AddRange([a, b, c]);
                if (lat < latitudeSegments - 1) triangles.AddRange([b, d, c]);
            }
        return Build("Sphere", vertices, normals, uv, triangles, Vector3.Zero);
    }

    /// <summary>An upright cylinder from -height/2 to +height/2; the caps can be left open (a pit has no lid).</summary>
    public static Mesh Cylinder(float radius = 0.5f, float height = 1f, int segments = 16, bool capTop = true, bool capBottom = true) =>
        Frustum("Cylinder", radius, radius, height, segments, capTop, capBottom);

    /// <summary>An upright cone with its base at -height/2 and its tip at +height/2.</summary>
    public static Mesh Cone(float radius = 0.5f, float height = 1f, int segments = 16) =>
        Frustum("Cone", radius, 0f, height, segments, capTop: false, capBottom: true);

    /// <summary>A flat ring on the XZ plane facing up, from the inner to the outer radius (a rim around an opening).</summary>
    public static Mesh Ring(float innerRadius, float outerRadius, int segments = 32)
    {
        // Written as negated comparisons so that NaN, which fails every comparison, is refused
        // too. An inner radius of 0 is allowed and gives a full disc.
        if (!(innerRadius >= 0f) || !(outerRadius > innerRadius))
            throw new ArgumentOutOfRangeException(nameof(outerRadius), $"A ring needs 0 <= inner radius < outer radius; got {innerRadius} and {outerRadius}.");
        RequireAtLeast(segments, 3, nameof(segments));
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var uv = new List<Vector2>();
        var triangles = new List<int>();
        for (int k = 0; k <= segments; k++)
        {
            float a = 2f * MathF.PI * k / segments;
            var direction = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
            vertices.Add(direction * innerRadius);
            vertices.Add(direction * outerRadius);
            normals.Add(Vector3.UnitY); normals.Add(Vector3.UnitY);
            uv.Add(new Vector2((float)k / segments, 0f)); uv.Add(new Vector2((float)k / segments, 1f));
        }
        for (int k = 0; k < segments; k++)
        {
            // Inner vertices have even indices and outer ones odd, so a segment uses i, i + 1 and
            // the next pair j, j + 1.
            int i = 2 * k, j = i + 2;
            triangles.AddRange([i, j, i + 1, i + 1, j, j + 1]);
        }
        return Build("Ring", vertices, normals, uv, triangles, null);
    }

    /// <summary>
    /// Side wall and optional caps of a shape whose radius goes evenly from bottom to top. A top
    /// radius of 0 makes a tip; it is not checked here, since the callers pass either 0 or the same
    /// radius as the bottom.
    /// </summary>
    private static Mesh Frustum(string name, float bottomRadius, float topRadius, float height, int segments, bool capTop, bool capBottom)
    {
        RequirePositive(bottomRadius, "radius"); RequirePositive(height, nameof(height)); RequireAtLeast(segments, 3, nameof(segments));
        float y0 = -height * 0.5f, y1 = height * 0.5f;
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var uv = new List<Vector2>();
        var triangles = new List<int>();
        // The slant of the side: its normal leans up by the change in radius over the height.
        float slope = (bottomRadius - topRadius) / height;
        for (int k = 0; k <= segments; k++)
        {
            float a = 2f * MathF.PI * k / segments;
            var direction = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
            // A cylinder has slope 0 and level normals. The default cone has slope 0.5 / 1 = 0.5,
            // which gives about 0.894 outward and 0.447 up.
            var normal = Vector3.Normalize(direction + Vector3.UnitY * slope);
            vertices.Add(direction * bottomRadius + Vector3.UnitY * y0);
            vertices.Add(direction * topRadius + Vector3.UnitY * y1);
            normals.Add(normal); normals.Add(normal);
            uv.Add(new Vector2((float)k / segments, 0f)); uv.Add(new Vector2((float)k / segments, 1f));
        }
        for (int k = 0; k < segments; k++)
        {
            int i = 2 * k, j = i + 2;
            triangles.AddRange([i, j, i + 1]);
            // At a tip, i + 1 and j + 1 are the same point, so this triangle would have no area.
            if (topRadius > 0f) triangles.AddRange([i + 1, j, j + 1]);
        }
        if (capBottom) AddCap(vertices, normals, uv, triangles, bottomRadius, y0, -Vector3.UnitY, segments);
        if (capTop && topRadius > 0f) AddCap(vertices, normals, uv, triangles, topRadius, y1, Vector3.UnitY, segments);
        return Build(name, vertices, normals, uv, triangles, Vector3.Zero);
    }

    /// <summary>
    /// Appends a disc with vertices of its own rather than reusing the wall's, because the rim
    /// needs the cap's vertical normal as well as the wall's sideways one.
    /// </summary>
    private static void AddCap(List<Vector3> vertices, List<Vector3> normals, List<Vector2> uv, List<int> triangles, float radius, float y, Vector3 normal, int segments)
    {
        int centre = vertices.Count;
        vertices.Add(new Vector3(0f, y, 0f)); normals.Add(normal); uv.Add(new Vector2(0.5f, 0.5f));
        for (int k = 0; k <= segments; k++)
        {
            float a = 2f * MathF.PI * k / segments;
            vertices.Add(new Vector3(MathF.Cos(a) * radius, y, MathF.Sin(a) * radius));
            normals.Add(normal);
            uv.Add(new Vector2(0.5f + MathF.Cos(a) * 0.5f, 0.5f + MathF.Sin(a) * 0.5f));
        }
        // This order faces down, which suits the bottom cap; Build turns the triangles of the top
        // cap over.
        for (int k = 0; k < segments; k++) triangles.AddRange([centre, centre + 1 + k, centre + 2 + k]);
    }

    /// <summary>
    /// Makes the mesh and turns every triangle to face away from <paramref name="centre"/> (convex shapes), or
    /// up when no centre is given (flat shapes on the ground), so no generator has to get the winding right by hand.
    /// </summary>
    private static Mesh Build(string name, List<Vector3> vertices, List<Vector3> normals, List<Vector2> uv, List<int> triangles, Vector3? centre)
    {
        for (int t = 0; t < triangles.Count; t += 3)
        {
            var a = vertices[triangles[t]];
            var b = vertices[triangles[t + 1]];
            var c = vertices[triangles[t + 2]];
            // The length of the cross product does not matter here, just the side it points to.
            // Swapping the last two indices reverses it, while vertices and their normals stay as
            // the generator wrote them.
            var face = Vector3.Cross(b - a, c - a);
            var outward = centre is { } o ? (a + b + c) / 3f - o : Vector3.UnitY;
            // A triangle without area gives a dot product of 0 and is left alone.
            if (Vector3.Dot(face, outward) < 0f) (triangles[t + 1], triangles[t + 2]) = (triangles[t + 2], triangles[t + 1]);
        }
        var mesh = new Mesh(name);
        // The spans look straight into the lists' storage, so nothing may be added to a list while
        // its span is in use.
        mesh.SetVertices(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(vertices));
        mesh.SetNormals(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(normals));
        mesh.SetUV(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(uv));
        mesh.SetTriangles(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(triangles));
        return mesh;
    }

    private static void RequirePositive(float value, string name)
    {
        // The negated test catches NaN along with zero and negative values; infinity needs the
        // second test.
        if (!(value > 0f) || !float.IsFinite(value)) throw new ArgumentOutOfRangeException(name, value, "Must be a positive size.");
    }

    private static void RequireAtLeast(int value, int minimum, string name)
    {
        if (value < minimum) throw new ArgumentOutOfRangeException(name, value, $"Must be at least {minimum}.");
    }
}
