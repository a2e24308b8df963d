using System.Numerics;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>
/// The island as its tiles draw it, sampled on a fine square grid over the ground generator's grid and a margin of
/// sea around it. A tile's land value blends its four corners (land 1, sea 0) across the cell, and the tile stands
/// above the water where that value reaches the shore value; a sample is ground when its centre does. For each
/// ground sample the map keeps how far it lies from the water, which is how large an opening fits there.
/// </summary>
public sealed class ShoreMap
{
    private readonly bool[] m_ground;
    private readonly float[] m_waterDistance;
    private readonly float m_deepest;

    private ShoreMap(float originX, float originZ, float spacing, int width, int height, bool[] ground)
    {
        (OriginX, OriginZ, Spacing, Width, Height, m_ground) = (originX, originZ, spacing, width, height, ground);
        m_waterDistance = new float[width * height];
        DistanceField.Compute(i => !m_ground[i], width, height, spacing, m_waterDistance);
        foreach (float distance in m_waterDistance)
            if (distance != DistanceField.NoSeed) m_deepest = MathF.Max(m_deepest, distance);
    }

    /// <summary>World x and z of the first sample's centre.</summary>
    public float OriginX { get; }
    public float OriginZ { get; }

    /// <summary>The distance between neighbouring samples.</summary>
    public float Spacing { get; }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The largest distance of any ground sample from the water.</summary>
    public float Deepest => m_deepest;

    /// <summary>
    /// Samples the finished ground of <paramref name="ground"/> every <paramref name="spacing"/> units, over its grid
    /// and <paramref name="margin"/> units of sea on every side.
    /// </summary>
    public static ShoreMap Build(GroundGenerator ground, float shoreLandValue, float spacing, float margin)
    {
        ArgumentNullException.ThrowIfNull(ground);
        if (!(spacing > 0f) || !float.IsFinite(spacing)) throw new ArgumentOutOfRangeException(nameof(spacing), spacing, "The shore map's spacing must be above zero.");
        float minX = ground.AdjustedMinX - margin, minZ = ground.AdjustedMinY - margin;
        int width = Math.Max(1, (int)MathF.Ceiling((ground.AdjustedMaxX + margin - minX) / spacing));
        int height = Math.Max(1, (int)MathF.Ceiling((ground.AdjustedMaxY + margin - minZ) / spacing));
        float originX = minX + spacing / 2f, originZ = minZ + spacing / 2f;
        var isGround = new bool[width * height];
        for (int z = 0; z < height; z++)
            for (int x = 0; x < width; x++)
                isGround[z * width + x] = LandValue(ground, originX + x * spacing, originZ + z * spacing) >= shoreLandValue;
        return new ShoreMap(originX, originZ, spacing, width, height, isGround);
    }

    /// <summary>
    /// How much land the tiles show at a world point: the corners of the point's cell (land 1, sea 0) blended
    /// across the cell; 0 outside the grid, where only the sea frame lies.
    /// </summary>
    public static float LandValue(GroundGenerator ground, float x, float z)
    {
        float cellX = (x - ground.AdjustedMinX) / ground.CellSize, cellZ = (z - ground.AdjustedMinY) / ground.CellSize;
        int i = (int)MathF.Floor(cellX), j = (int)MathF.Floor(cellZ);
        if (!ground.IsWithinGrid(i, j)) return 0f;
        var (topLeft, topRight, bottomLeft, bottomRight) = ground.DetermineCellCorners(i, j);
        float u = cellX - i, v = cellZ - j;
        return Land(bottomLeft) * (1f - u) * (1f - v) + Land(bottomRight) * u * (1f - v) + Land(topLeft) * (1f - u) * v + Land(topRight) * u * v;
    }

    private static float Land(TileType type) => type == TileType.Grass ? 1f : 0f;

    public bool IsGround(int x, int z) => m_ground[z * Width + x];

    /// <summary>The distance of a sample's centre from the nearest water sample; 0 on the water.</summary>
    public float WaterDistance(int x, int z) => m_waterDistance[z * Width + x];

    /// <summary>
    /// Fills <paramref name="distances"/> with each sample's distance from the places where an opening of
    /// <paramref name="openingRadius"/> lies wholly on the ground. When the island has no such place, the
    /// deepest ground stands in for it.
    /// </summary>
    public void DistanceFromRoomFor(float openingRadius, float[] distances)
    {
        float room = RoomFor(openingRadius);
        DistanceField.Compute(i => m_ground[i] && m_waterDistance[i] >= room, Width, Height, Spacing, distances);
    }

    // A sample more than the opening, since the shore may lie up to that much nearer than the nearest water sample's centre.
    private float RoomFor(float openingRadius) => MathF.Min(openingRadius + Spacing, m_deepest);

    /// <summary>Whether a world point lies on the ground side of a distance-from-water field of this map.</summary>
    internal static bool IsGroundSide(ShoreMap map, float[] fromWater, Vector2 point) => map.Sample(fromWater, point.X, point.Y) > map.Spacing / 2f;

    /// <summary>A field of this map's samples read at a world point, blended between the four nearest samples.</summary>
    public float Sample(float[] field, float x, float z)
    {
        float fx = Math.Clamp((x - OriginX) / Spacing, 0f, Width - 1), fz = Math.Clamp((z - OriginZ) / Spacing, 0f, Height - 1);
        int x0 = (int)fx, z0 = (int)fz;
        int x1 = Math.Min(x0 + 1, Width - 1), z1 = Math.Min(z0 + 1, Height - 1);
        float u = fx - x0, v = fz - z0;
        float bottom = field[z0 * Width + x0] * (1f - u) + field[z0 * Width + x1] * u;
        float top = field[z1 * Width + x0] * (1f - u) + field[z1 * Width + x1] * u;
        return bottom * (1f - v) + top * v;
    }

    /// <summary>
    /// The line along which <paramref name="field"/> crosses <paramref name="level"/>, traced between the samples
    /// (marching squares), as segments on the ground plane.
    /// </summary>
    public List<(Vector2 From, Vector2 To)> Contour(float[] field, float level)
    {
        var segments = new List<(Vector2, Vector2)>();
        Span<Vector2> crossings = stackalloc Vector2[4];
        for (int z = 0; z + 1 < Height; z++)
        {
            for (int x = 0; x + 1 < Width; x++)
            {
                float a = field[z * Width + x], b = field[z * Width + x + 1];
                float c = field[(z + 1) * Width + x + 1], d = field[(z + 1) * Width + x];
                int count = 0;
                // Around the square: bottom, right, top, left.
                Cross(a, b, x, z, x + 1, z, level, crossings, ref count);
                Cross(b, c, x + 1, z, x + 1, z + 1, level, crossings, ref count);
                Cross(c, d, x + 1, z + 1, x, z + 1, level, crossings, ref count);
                Cross(d, a, x, z + 1, x, z, level, crossings, ref count);
                for (int k = 0; k + 1 < count; k += 2) segments.Add((crossings[k], crossings[k + 1]));
            }
        }
        return segments;
    }

    private void Cross(float from, float to, int x0, int z0, int x1, int z1, float level, Span<Vector2> crossings, ref int count)
    {
        if ((from >= level) == (to >= level)) return;
        float t = (level - from) / (to - from);
        var start = new Vector2(OriginX + x0 * Spacing, OriginZ + z0 * Spacing);
        var end = new Vector2(OriginX + x1 * Spacing, OriginZ + z1 * Spacing);
        crossings[count++] = Vector2.Lerp(start, end, t);
    }
}
