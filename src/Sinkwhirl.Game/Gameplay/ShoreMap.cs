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
        var isWater = new bool[width * height];
        for (int i = 0; i < isWater.Length; i++) isWater[i] = !ground[i];
        DistanceField.Compute(isWater, width, height, spacing, m_waterDistance);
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
        var corners = new CellCorners(ground);
        var isGround = new bool[width * height];
        // Each row of samples reads the ground alone and writes only itself, so the rows are sampled side by side.
        Parallel.For(0, height, z =>
        {
            for (int x = 0; x < width; x++)
                isGround[z * width + x] = corners.LandValue(originX + x * spacing, originZ + z * spacing) >= shoreLandValue;
        });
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
        return Blend(Land(bottomLeft), Land(bottomRight), Land(topLeft), Land(topRight), cellX - i, cellZ - j);
    }

    private static float Land(TileType type) => type == TileType.Grass ? 1f : 0f;

    private static float Blend(float bottomLeft, float bottomRight, float topLeft, float topRight, float u, float v) =>
        bottomLeft * (1f - u) * (1f - v) + bottomRight * u * (1f - v) + topLeft * (1f - u) * v + topRight * u * v;

    /// <summary>
    /// The land values of every cell's four corners, found once: the map reads a cell's corners for each of the many
    /// samples in it. Gives the same values as <see cref="ShoreMap.LandValue"/>.
    /// </summary>
    private sealed class CellCorners
    {
        private readonly GroundGenerator m_ground;
        // Bottom left, bottom right, top left, top right of each cell, the cells row by row.
        private readonly float[] m_corners;

        public CellCorners(GroundGenerator ground)
        {
            m_ground = ground;
            m_corners = new float[4 * ground.GridWidth * ground.GridHeight];
            for (int j = 0; j < ground.GridHeight; j++)
            {
                for (int i = 0; i < ground.GridWidth; i++)
                {
                    var (topLeft, topRight, bottomLeft, bottomRight) = ground.DetermineCellCorners(i, j);
                    int at = 4 * (j * ground.GridWidth + i);
                    (m_corners[at], m_corners[at + 1], m_corners[at + 2], m_corners[at + 3]) = (Land(bottomLeft), Land(bottomRight), Land(topLeft), Land(topRight));
                }
            }
        }

        public float LandValue(float x, float z)
        {
            float cellX = (x - m_ground.AdjustedMinX) / m_ground.CellSize, cellZ = (z - m_ground.AdjustedMinY) / m_ground.CellSize;
            int i = (int)MathF.Floor(cellX), j = (int)MathF.Floor(cellZ);
            if (!m_ground.IsWithinGrid(i, j)) return 0f;
            int at = 4 * (j * m_ground.GridWidth + i);
            return Blend(m_corners[at], m_corners[at + 1], m_corners[at + 2], m_corners[at + 3], cellX - i, cellZ - j);
        }
    }

    public bool IsGround(int x, int z) => m_ground[z * Width + x];

    /// <summary>The distance of a sample's centre from the nearest water sample; 0 on the water.</summary>
    public float WaterDistance(int x, int z) => m_waterDistance[z * Width + x];

    /// <summary>Every sample's distance from the water, row by row; not to be written.</summary>
    internal float[] WaterDistances => m_waterDistance;

    /// <summary>
    /// Fills <paramref name="distances"/> with each sample's distance from the places where an opening of
    /// <paramref name="openingRadius"/> lies wholly on the ground. When the island has no such place, the
    /// deepest ground stands in for it. <paramref name="scratch"/>, of a sample each, is written over; without it
    /// one is made.
    /// </summary>
    public void DistanceFromRoomFor(float openingRadius, float[] distances, bool[]? scratch = null)
    {
        float room = RoomFor(openingRadius);
        bool[] hasRoom = scratch ?? new bool[Width * Height];
        for (int i = 0; i < hasRoom.Length; i++) hasRoom[i] = m_ground[i] && m_waterDistance[i] >= room;
        DistanceField.Compute(hasRoom, Width, Height, Spacing, distances);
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
    /// The lines along which <paramref name="field"/> crosses <paramref name="level"/>, traced between the samples
    /// (marching squares) and joined end to end, as runs of points on the ground plane; a closed line ends on its first point.
    /// </summary>
    public List<Vector2[]> ContourLines(float[] field, float level) =>
        ContourTracer.Trace(field, Width, Height, new Vector2(OriginX, OriginZ), Spacing, level);
}
