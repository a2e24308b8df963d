using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Content.Tiles;

/// <summary>
/// Builds the mesh of one ground tile from the land or sea type of its four corners. How much land lies at each
/// point of the cell is the corners' values (land 1, sea 0) blended across it, so the coast curves softly around a
/// lone corner and runs straight along a side. Where that value is high the grass lies flat at height 0; below, the
/// ground rounds off into a sand slope down to the water line, and from there on the tile is flat water that
/// deepens in colour away from the land. Every tile is a square of one cell centred on its origin (top is +z,
/// left is -x); a side where the tile stands above the water has a sand wall down to it, so neighbours whose corner
/// rules disagree leave no gap.
/// </summary>
internal static class TileMeshBuilder
{
    /// <summary>Height of the water surface, below the grass at 0.</summary>
    public const float WaterLevel = -0.3f;

    /// <summary>The land value at which the ground meets the water line: below it the tile is water.</summary>
    public const float ShoreLandValue = FlatAbove - SlopeWidth;

    private const int Subdivisions = 8;
    private const float FlatAbove = 0.72f;
    private const float SlopeWidth = 0.24f;
    private const float GrassAbove = 0.64f;

    public static Mesh Build(string name, float cellSize, TileType topLeft, TileType topRight, TileType bottomLeft, TileType bottomRight)
    {
        if (!(cellSize > 0f) || !float.IsFinite(cellSize)) throw new ArgumentOutOfRangeException(nameof(cellSize), cellSize, $"Tile '{name}': the cell size must be above zero.");
        var corners = new Corners(Land(topLeft), Land(topRight), Land(bottomLeft), Land(bottomRight));
        bool allGrass = corners.TopLeft + corners.TopRight + corners.BottomLeft + corners.BottomRight == 4f;
        // Level grass needs only its checker squares; everything else is sampled finely enough for a round coast.
        int steps = allGrass ? 2 : Subdivisions;
        var writer = new Writer(cellSize, steps, corners);
        writer.Surface();
        writer.Walls();
        return writer.ToMesh(name);
    }

    private static float Land(TileType type) => type switch
    {
        TileType.Grass => 1f,
        TileType.Sea => 0f,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "A tile corner is either grass or sea."),
    };

    // The ground's height for a land value: level grass, a rounded drop, then held at the water line.
    private static float Height(float land)
    {
        float t = Math.Clamp((FlatAbove - land) / SlopeWidth, 0f, 1f);
        return WaterLevel * t * t * (3f - 2f * t);
    }

    private readonly record struct Corners(float TopLeft, float TopRight, float BottomLeft, float BottomRight)
    {
        // u runs left to right, v bottom to top.
        public float At(float u, float v) =>
            BottomLeft * (1f - u) * (1f - v) + BottomRight * u * (1f - v) + TopLeft * (1f - u) * v + TopRight * u * v;
    }

    private sealed class Writer(float cellSize, int steps, Corners corners)
    {
        private readonly List<Vector3> m_vertices = [];
        private readonly List<Vector3> m_normals = [];
        private readonly List<Color> m_colors = [];

        private float Land(int i, int j) => corners.At((float)i / steps, (float)j / steps);

        private Vector3 Point(int i, int j) =>
            new(((float)i / steps - 0.5f) * cellSize, Height(Land(i, j)), ((float)j / steps - 0.5f) * cellSize);

        public void Surface()
        {
            int checker = steps / 2;
            for (int i = 0; i < steps; i++)
            {
                for (int j = 0; j < steps; j++)
                {
                    bool dark = (i / checker + j / checker) % 2 == 1;
                    // Split the square along the diagonal whose ends agree best, so the slope does not fold.
                    bool alongRising = MathF.Abs(Land(i, j) - Land(i + 1, j + 1)) <= MathF.Abs(Land(i + 1, j) - Land(i, j + 1));
                    if (alongRising)
                    {
                        SurfaceTriangle((i, j), (i + 1, j + 1), (i + 1, j), dark);
                        SurfaceTriangle((i, j), (i, j + 1), (i + 1, j + 1), dark);
                    }
                    else
                    {
                        SurfaceTriangle((i, j), (i, j + 1), (i + 1, j), dark);
                        SurfaceTriangle((i + 1, j), (i, j + 1), (i + 1, j + 1), dark);
                    }
                }
            }
        }

        private void SurfaceTriangle((int I, int J) a, (int I, int J) b, (int I, int J) c, bool dark)
        {
            Vector3 pa = Point(a.I, a.J), pb = Point(b.I, b.J), pc = Point(c.I, c.J);
            float la = Land(a.I, a.J), lb = Land(b.I, b.J), lc = Land(c.I, c.J);
            bool water = pa.Y <= WaterLevel + 1e-4f && pb.Y <= WaterLevel + 1e-4f && pc.Y <= WaterLevel + 1e-4f;
            if (water)
            {
                Triangle(pa, pb, pc, Vector3.UnitY, WaterColor(la), WaterColor(lb), WaterColor(lc));
                return;
            }
            Color ground = (la + lb + lc) / 3f >= GrassAbove ? (dark ? TilePalette.GrassDark : TilePalette.GrassLight) : TilePalette.Sand;
            Triangle(pa, pb, pc, Vector3.UnitY, ground, ground, ground);
        }

        private static Color WaterColor(float land)
        {
            float t = Math.Clamp(land / (FlatAbove - SlopeWidth), 0f, 1f);
            return Color.Lerp(TilePalette.DeepWater, TilePalette.ShallowWater, t * t);
        }

        // A sand wall under each stretch of the tile's border that stands above the water.
        public void Walls()
        {
            for (int k = 0; k < steps; k++)
            {
                Wall((k, 0), (k + 1, 0), -Vector3.UnitZ);
                Wall((k, steps), (k + 1, steps), Vector3.UnitZ);
                Wall((0, k), (0, k + 1), -Vector3.UnitX);
                Wall((steps, k), (steps, k + 1), Vector3.UnitX);
            }
        }

        private void Wall((int I, int J) a, (int I, int J) b, Vector3 outward)
        {
            Vector3 top0 = Point(a.I, a.J), top1 = Point(b.I, b.J);
            if (top0.Y <= WaterLevel + 1e-4f && top1.Y <= WaterLevel + 1e-4f) return;
            Vector3 bottom0 = top0 with { Y = WaterLevel }, bottom1 = top1 with { Y = WaterLevel };
            Color sand = TilePalette.Sand;
            if (top0.Y > WaterLevel + 1e-4f) Triangle(top0, bottom0, bottom1, outward, sand, sand, sand);
            if (top1.Y > WaterLevel + 1e-4f) Triangle(top0, bottom1, top1, outward, sand, sand, sand);
        }

        // Adds a triangle with its own three vertices, wound to face along the side of `facing`, with its face normal.
        private void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 facing, Color ca, Color cb, Color cc)
        {
            Vector3 normal = Vector3.Cross(b - a, c - a);
            if (normal.LengthSquared() < 1e-12f) return;
            if (Vector3.Dot(normal, facing) < 0f)
            {
                (b, c) = (c, b);
                (cb, cc) = (cc, cb);
                normal = -normal;
            }
            normal = Vector3.Normalize(normal);
            m_vertices.Add(a); m_vertices.Add(b); m_vertices.Add(c);
            m_normals.Add(normal); m_normals.Add(normal); m_normals.Add(normal);
            m_colors.Add(ca); m_colors.Add(cb); m_colors.Add(cc);
        }

        public Mesh ToMesh(string name)
        {
            var triangles = new int[m_vertices.Count];
            for (int i = 0; i < triangles.Length; i++) triangles[i] = i;
            var mesh = new Mesh(name);
            mesh.SetVertices(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(m_vertices));
            mesh.SetNormals(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(m_normals));
            mesh.SetColors(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(m_colors));
            mesh.SetTriangles(triangles);
            return mesh;
        }
    }
}
