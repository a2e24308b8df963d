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

    private float cellSize = 1f;
    private float boundOffset;
    private float propInfluenceRadius = 1f;
    private int seaMargin;

    private float adjustedMinX;
    private float adjustedMaxX;
    private float adjustedMinY;
    private float adjustedMaxY;
    private int gridWidth;
    private int gridHeight;

    private Vector3[,]? baseGridPoints;
    private Vector3[,]? centerGridPoints;
    private bool[,]? finalOccupied;
    private bool[,]? propInfluenceMap;
    private bool[,]? groundMap;

    /// <summary>Edge length of a grid cell in world units; above 0. Set it before <see cref="InitPlayground"/>.</summary>
    public float CellSize
    {
        get => cellSize;
        set
        {
            if (!float.IsFinite(value) || value <= 0f)
                throw new ArgumentOutOfRangeException(nameof(value), value, $"{nameof(GroundGenerator)}.{nameof(CellSize)} must be a finite number above 0.");
            cellSize = value;
        }
    }

    /// <summary>Extra land around each prop beyond its influence radius, and extra grid margin; negative values become 0.</summary>
    public float BoundOffset
    {
        get => boundOffset;
        set
        {
            if (!float.IsFinite(value))
                throw new ArgumentOutOfRangeException(nameof(value), value, $"{nameof(GroundGenerator)}.{nameof(BoundOffset)} must be a finite number.");
            boundOffset = MathF.Max(0f, value);
        }
    }

    /// <summary>Radius of the influence circle around each prop; also part of the grid margin.</summary>
    public float PropInfluenceRadius
    {
        get => propInfluenceRadius;
        set
        {
            if (!float.IsFinite(value) || value < 0f)
                throw new ArgumentOutOfRangeException(nameof(value), value, $"{nameof(GroundGenerator)}.{nameof(PropInfluenceRadius)} must be a finite number of 0 or more.");
            propInfluenceRadius = value;
        }
    }

    /// <summary>Width in cells of the all-sea frame placed around the grid.</summary>
    public int SeaMargin
    {
        get => seaMargin;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value, $"{nameof(GroundGenerator)}.{nameof(SeaMargin)}");
            seaMargin = value;
        }
    }

    /// <summary>Set once the tiles and the collider have been built from the ground map.</summary>
    public bool IsInitialized { get; set; }

    public int GridWidth => gridWidth;
    public int GridHeight => gridHeight;

    /// <summary>The grid's extent on the ground plane; Y is world z.</summary>
    public float AdjustedMinX => adjustedMinX;
    public float AdjustedMaxX => adjustedMaxX;
    public float AdjustedMinY => adjustedMinY;
    public float AdjustedMaxY => adjustedMaxY;

    /// <summary>Each cell's lower corner (x, 0, z), indexed [x, y]; null until <see cref="InitPlayground"/>.</summary>
    public Vector3[,]? BaseGridPoints => baseGridPoints;

    /// <summary>Each cell's centre (x, 0, z), indexed [x, y]; null until <see cref="InitPlayground"/>.</summary>
    public Vector3[,]? CenterGridPoints => centerGridPoints;

    /// <summary>The cells that contain a prop position.</summary>
    public bool[,]? FinalPropsOccupied => finalOccupied;

    /// <summary>The occupancy before any adjustment; this generator keeps none.</summary>
    public bool[,]? RawPropsOccupied => null;

    /// <summary>The cells within the influence radius of a prop.</summary>
    internal bool[,]? PropInfluenceMap => propInfluenceMap;

    /// <summary>The land cells: within the influence radius plus the bound offset of a prop, and the bridges.</summary>
    internal bool[,]? GroundMap => groundMap;

    /// <summary>True once <see cref="InitPlayground"/> has built the grid.</summary>
    internal bool HasGrid => groundMap is not null;

    /// <summary>
    /// Builds the grid over the level bounds (Y is world z), widened on every side by the influence radius plus the
    /// bound offset, rounded up to whole cells and centred, so the rounding overhangs both sides equally. All maps
    /// start as sea.
    /// </summary>
    public void InitPlayground(float minX, float maxX, float minY, float maxY)
    {
        RequireBounds(minX, maxX, nameof(minX), nameof(maxX));
        RequireBounds(minY, maxY, nameof(minY), nameof(maxY));

        float margin = propInfluenceRadius + boundOffset;
        float widenedMinX = minX - margin;
        float widenedMaxX = maxX + margin;
        float widenedMinY = minY - margin;
        float widenedMaxY = maxY + margin;

        int width = CellsAcross(widenedMaxX - widenedMinX);
        int height = CellsAcross(widenedMaxY - widenedMinY);
        if ((long)width * height > MaxCellCount)
            throw new InvalidOperationException(
                $"{nameof(GroundGenerator)} '{Name}': a grid of {width} x {height} cells of size {cellSize} is too large; raise {nameof(CellSize)}.");

        gridWidth = width;
        gridHeight = height;

        float centerX = (widenedMinX + widenedMaxX) / 2f;
        float centerY = (widenedMinY + widenedMaxY) / 2f;
        float halfWidth = width * cellSize / 2f;
        float halfHeight = height * cellSize / 2f;
        adjustedMinX = centerX - halfWidth;
        adjustedMaxX = centerX + halfWidth;
        adjustedMinY = centerY - halfHeight;
        adjustedMaxY = centerY + halfHeight;

        baseGridPoints = new Vector3[width, height];
        centerGridPoints = new Vector3[width, height];
        finalOccupied = new bool[width, height];
        propInfluenceMap = new bool[width, height];
        groundMap = new bool[width, height];

        var halfCell = new Vector3(cellSize / 2f, 0f, cellSize / 2f);
        for (int x = 0; x < width; x++)
        {
            for (int y = 0; y < height; y++)
            {
                var basePoint = new Vector3(adjustedMinX + cellSize * x, 0f, adjustedMinY + cellSize * y);
                baseGridPoints[x, y] = basePoint;
                centerGridPoints[x, y] = basePoint + halfCell;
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
    public bool IsWithinGrid(int x, int y) => x >= 0 && y >= 0 && x < gridWidth && y < gridHeight;

    /// <summary>
    /// Clears the three maps and marks, for every prop position, the cell that holds it, the cells its influence
    /// circle reaches and the cells its land circle (influence radius plus bound offset) reaches. No bridging.
    /// </summary>
    internal void FillPropMaps(IReadOnlyList<Vector3> positions)
    {
        ArgumentNullException.ThrowIfNull(positions);
        RequireGrid(nameof(PrecomputeInfluenceMap));

        Array.Clear(propInfluenceMap!);
        Array.Clear(finalOccupied!);
        Array.Clear(groundMap!);

        float groundRadius = propInfluenceRadius + boundOffset;
        for (int i = 0; i < positions.Count; i++)
        {
            Vector3 position = positions[i];
            if (!float.IsFinite(position.X) || !float.IsFinite(position.Z))
                throw new ArgumentException($"{nameof(GroundGenerator)} '{Name}': prop position {i} is {position}, which is not a finite point.", nameof(positions));

            long cellX = (long)MathF.Floor((position.X - adjustedMinX) / cellSize);
            long cellY = (long)MathF.Floor((position.Z - adjustedMinY) / cellSize);
            if (IsWithinGrid(cellX, cellY)) finalOccupied![cellX, cellY] = true;

            FillCircle(propInfluenceMap!, cellX, cellY, position, propInfluenceRadius);
            FillCircle(groundMap!, cellX, cellY, position, groundRadius);
        }
    }

    // Sets every cell whose square comes within the radius of the position, a circle that only touches a cell's
    // edge included. Only the cells up to ceil(radius / cellSize) away from the position's cell can qualify.
    private void FillCircle(bool[,] map, long cellX, long cellY, Vector3 position, float radius)
    {
        long reach = (long)MathF.Ceiling(radius / cellSize);
        long fromX = Math.Max(cellX - reach, 0), toX = Math.Min(cellX + reach, gridWidth - 1L);
        long fromY = Math.Max(cellY - reach, 0), toY = Math.Min(cellY + reach, gridHeight - 1L);
        float radiusSquared = radius * radius;

        for (long x = fromX; x <= toX; x++)
        {
            for (long y = fromY; y <= toY; y++)
            {
                if (map[x, y]) continue;
                Vector3 corner = baseGridPoints![x, y];
                float dx = position.X - Math.Clamp(position.X, corner.X, corner.X + cellSize);
                float dz = position.Z - Math.Clamp(position.Z, corner.Z, corner.Z + cellSize);
                if (dx * dx + dz * dz <= radiusSquared) map[x, y] = true;
            }
        }
    }

    private bool IsWithinGrid(long x, long y) => x >= 0 && y >= 0 && x < gridWidth && y < gridHeight;

    private int CellsAcross(float extent)
    {
        double cells = Math.Ceiling(extent / cellSize);
        if (cells > MaxCellCount)
            throw new InvalidOperationException(
                $"{nameof(GroundGenerator)} '{Name}': an extent of {extent} needs {cells} cells of size {cellSize}; raise {nameof(CellSize)}.");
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
