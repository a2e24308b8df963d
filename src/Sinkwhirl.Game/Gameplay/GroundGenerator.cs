using System.Numerics;
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>
/// Generates a level's ground: a square grid laid over the extent of the props, and three cell maps on it — the
/// cells that hold a prop, the cells near a prop (the influence map) and the land cells (the ground map) — with
/// every separate island of land joined to the rest by a bridge of land cells.
/// The level set-up calls <see cref="InitPlayground"/> with the level bounds, then <see cref="PrecomputeInfluenceMap"/>
/// with the prop positions; the tiles and the ring collider are built from the finished ground map.
/// Cell (x, y) counts x along world x and y along world z; the ground plane is at height 0.
/// </summary>
public sealed partial class GroundGenerator : Component
{
    // Guards against a cell size far too small for the level, which would ask for gigabytes of grid.
    private const long MaxCellCount = 1 << 22;

    private float m_cellSize = 1f;
    private float m_boundOffset;
    private float m_propInfluenceRadius = 1f;
    private int m_seaMargin;

    private float m_adjustedMinX;
    private float m_adjustedMaxX;
    private float m_adjustedMinY;
    private float m_adjustedMaxY;
    private int m_gridWidth;
    private int m_gridHeight;

    private Vector3[,]? m_baseGridPoints;
    private Vector3[,]? m_centerGridPoints;
    private bool[,]? m_finalOccupied;
    private bool[,]? m_propInfluenceMap;
    private bool[,]? m_groundMap;

    /// <summary>Edge length of a grid cell in world units; above 0. Set it before <see cref="InitPlayground"/>.</summary>
    public float CellSize
    {
        get => m_cellSize;
        set
        {
            if (!float.IsFinite(value) || value <= 0f)
                throw new ArgumentOutOfRangeException(nameof(value), value, $"{nameof(GroundGenerator)}.{nameof(CellSize)} must be a finite number above 0.");
            m_cellSize = value;
        }
    }

    /// <summary>Extra land around each prop beyond its influence radius, and extra grid margin; negative values become 0.</summary>
    public float BoundOffset
    {
        get => m_boundOffset;
        set
        {
            if (!float.IsFinite(value))
                throw new ArgumentOutOfRangeException(nameof(value), value, $"{nameof(GroundGenerator)}.{nameof(BoundOffset)} must be a finite number.");
            m_boundOffset = MathF.Max(0f, value);
        }
    }

    /// <summary>Radius of the influence circle around each prop; also part of the grid margin.</summary>
    public float PropInfluenceRadius
    {
        get => m_propInfluenceRadius;
        set
        {
            if (!float.IsFinite(value) || value < 0f)
                throw new ArgumentOutOfRangeException(nameof(value), value, $"{nameof(GroundGenerator)}.{nameof(PropInfluenceRadius)} must be a finite number of 0 or more.");
            m_propInfluenceRadius = value;
        }
    }

    /// <summary>Width in cells of the all-sea frame placed around the grid.</summary>
    public int SeaMargin
    {
        get => m_seaMargin;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value, $"{nameof(GroundGenerator)}.{nameof(SeaMargin)}");
            m_seaMargin = value;
        }
    }

    /// <summary>Set once the tiles and the collider have been built from the ground map.</summary>
    public bool IsInitialized { get; set; }

    public int GridWidth => m_gridWidth;
    public int GridHeight => m_gridHeight;

    /// <summary>The grid's extent on the ground plane; Y is world z.</summary>
    public float AdjustedMinX => m_adjustedMinX;
    public float AdjustedMaxX => m_adjustedMaxX;
    public float AdjustedMinY => m_adjustedMinY;
    public float AdjustedMaxY => m_adjustedMaxY;

    /// <summary>Each cell's lower corner (x, 0, z), indexed [x, y]; null until <see cref="InitPlayground"/>.</summary>
    public Vector3[,]? BaseGridPoints => m_baseGridPoints;

    /// <summary>Each cell's centre (x, 0, z), indexed [x, y]; null until <see cref="InitPlayground"/>.</summary>
    public Vector3[,]? CenterGridPoints => m_centerGridPoints;

    /// <summary>The cells that contain a prop position.</summary>
    public bool[,]? FinalPropsOccupied => m_finalOccupied;

    /// <summary>The occupancy before any adjustment; this generator keeps none.</summary>
    public bool[,]? RawPropsOccupied => null;

    /// <summary>The cells within the influence radius of a prop.</summary>
    internal bool[,]? PropInfluenceMap => m_propInfluenceMap;

    /// <summary>The land cells: within the influence radius plus the bound offset of a prop, and the bridges.</summary>
    internal bool[,]? GroundMap => m_groundMap;

    /// <summary>True once <see cref="InitPlayground"/> has built the grid.</summary>
    internal bool HasGrid => m_groundMap is not null;

    /// <summary>
    /// Builds the grid over the level bounds (Y is world z), widened on every side by the influence radius plus the
    /// bound offset, rounded up to whole cells and centred, so the rounding overhangs both sides equally. All maps
    /// start as sea.
    /// </summary>
    public void InitPlayground(float minX, float maxX, float minY, float maxY)
    {
        RequireBounds(minX, maxX, nameof(minX), nameof(maxX));
        RequireBounds(minY, maxY, nameof(minY), nameof(maxY));

        float margin = m_propInfluenceRadius + m_boundOffset;
        float widenedMinX = minX - margin;
        float widenedMaxX = maxX + margin;
        float widenedMinY = minY - margin;
        float widenedMaxY = maxY + margin;

        int width = CellsAcross(widenedMaxX - widenedMinX);
        int height = CellsAcross(widenedMaxY - widenedMinY);
        if ((long)width * height > MaxCellCount)
            throw new InvalidOperationException(
                $"{nameof(GroundGenerator)} '{Name}': a grid of {width} x {height} cells of size {m_cellSize} is too large; raise {nameof(CellSize)}.");

        m_gridWidth = width;
        m_gridHeight = height;

        float centerX = (widenedMinX + widenedMaxX) / 2f;
        float centerY = (widenedMinY + widenedMaxY) / 2f;
        float halfWidth = width * m_cellSize / 2f;
        float halfHeight = height * m_cellSize / 2f;
        m_adjustedMinX = centerX - halfWidth;
        m_adjustedMaxX = centerX + halfWidth;
        m_adjustedMinY = centerY - halfHeight;
        m_adjustedMaxY = centerY + halfHeight;

        m_baseGridPoints = new Vector3[width, height];
        m_centerGridPoints = new Vector3[width, height];
        m_finalOccupied = new bool[width, height];
        m_propInfluenceMap = new bool[width, height];
        m_groundMap = new bool[width, height];

        var halfCell = new Vector3(m_cellSize / 2f, 0f, m_cellSize / 2f);
        for (int x = 0; x < width; x++)
        {
            for (int y = 0; y < height; y++)
            {
                var basePoint = new Vector3(m_adjustedMinX + m_cellSize * x, 0f, m_adjustedMinY + m_cellSize * y);
                m_baseGridPoints[x, y] = basePoint;
                m_centerGridPoints[x, y] = basePoint + halfCell;
            }
        }
    }

    /// <summary>
    /// Fills the maps from the world positions of the props (the regular placements, then the special ones) and
    /// joins the islands of land. Needs the grid of <see cref="InitPlayground"/>.
    /// </summary>
    public void PrecomputeInfluenceMap(IReadOnlyList<Vector3> positions)
    {
        FillPropMaps(positions);
        ConnectAllIslands();
    }

    /// <summary>True when the cell lies in the grid.</summary>
    public bool IsWithinGrid(int x, int y) => x >= 0 && y >= 0 && x < m_gridWidth && y < m_gridHeight;

    /// <summary>
    /// Clears the three maps and marks, for every prop position, the cell that holds it, the cells its influence
    /// circle reaches and the cells its land circle (influence radius plus bound offset) reaches. No bridging.
    /// </summary>
    internal void FillPropMaps(IReadOnlyList<Vector3> positions)
    {
        ArgumentNullException.ThrowIfNull(positions);
        RequireGrid(nameof(PrecomputeInfluenceMap));

        Array.Clear(m_propInfluenceMap!);
        Array.Clear(m_finalOccupied!);
        Array.Clear(m_groundMap!);

        float groundRadius = m_propInfluenceRadius + m_boundOffset;
        for (int i = 0; i < positions.Count; i++)
        {
            Vector3 position = positions[i];
            if (!float.IsFinite(position.X) || !float.IsFinite(position.Z))
                throw new ArgumentException($"{nameof(GroundGenerator)} '{Name}': prop position {i} is {position}, which is not a finite point.", nameof(positions));

            long cellX = (long)MathF.Floor((position.X - m_adjustedMinX) / m_cellSize);
            long cellY = (long)MathF.Floor((position.Z - m_adjustedMinY) / m_cellSize);
            if (IsWithinGrid(cellX, cellY)) m_finalOccupied![cellX, cellY] = true;

            FillCircle(m_propInfluenceMap!, cellX, cellY, position, m_propInfluenceRadius);
            FillCircle(m_groundMap!, cellX, cellY, position, groundRadius);
        }
    }

    // Sets every cell whose square comes within the radius of the position, a circle that only touches a cell's
    // edge included. Only the cells up to ceil(radius / cellSize) away from the position's cell can qualify.
    private void FillCircle(bool[,] map, long cellX, long cellY, Vector3 position, float radius)
    {
        long reach = (long)MathF.Ceiling(radius / m_cellSize);
        long fromX = Math.Max(cellX - reach, 0), toX = Math.Min(cellX + reach, m_gridWidth - 1L);
        long fromY = Math.Max(cellY - reach, 0), toY = Math.Min(cellY + reach, m_gridHeight - 1L);
        float radiusSquared = radius * radius;

        for (long x = fromX; x <= toX; x++)
        {
            for (long y = fromY; y <= toY; y++)
            {
                if (map[x, y]) continue;
                Vector3 corner = m_baseGridPoints![x, y];
                float dx = position.X - Math.Clamp(position.X, corner.X, corner.X + m_cellSize);
                float dz = position.Z - Math.Clamp(position.Z, corner.Z, corner.Z + m_cellSize);
                if (dx * dx + dz * dz <= radiusSquared) map[x, y] = true;
            }
        }
    }

    private bool IsWithinGrid(long x, long y) => x >= 0 && y >= 0 && x < m_gridWidth && y < m_gridHeight;

    private int CellsAcross(float extent)
    {
        double cells = Math.Ceiling(extent / m_cellSize);
        if (cells > MaxCellCount)
            throw new InvalidOperationException(
                $"{nameof(GroundGenerator)} '{Name}': an extent of {extent} needs {cells} cells of size {m_cellSize}; raise {nameof(CellSize)}.");
        return (int)cells;
    }

    private void RequireGrid(string operation)
    {
        if (!HasGrid) throw new InvalidOperationException($"{nameof(GroundGenerator)} '{Name}': call {nameof(InitPlayground)} before {operation}.");
    }

    private static void RequireBounds(float min, float max, string minName, string maxName)
    {
        if (!float.IsFinite(min)) throw new ArgumentOutOfRangeException(minName, min, "Level bounds must be finite.");
        if (!float.IsFinite(max)) throw new ArgumentOutOfRangeException(maxName, max, "Level bounds must be finite.");
        if (min > max) throw new ArgumentException($"Level bounds have {minName} {min} above {maxName} {max}.", minName);
    }
}
