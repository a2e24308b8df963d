namespace Sinkwhirl.Game.Gameplay;

// Islands of land and the bridges that join them.
public sealed partial class GroundGenerator
{
    private const float StraightStepCost = 1f;
    private const float DiagonalStepCost = 1.414f;
    private const int NoPath = -1;

    // The eight neighbours of a cell, in the order in which the flood fill and the path search try them.
    private static readonly (int dx, int dy)[] s_neighbourSteps =
        [(-1, -1), (-1, 0), (-1, 1), (0, -1), (0, 1), (1, -1), (1, 0), (1, 1)];

    // Path search buffers, kept between searches: a cell's cost and estimate are valid while its reached stamp
    // equals the current search's stamp, so no search has to clear the grid.
    private int[,]? m_reachedStamp;
    private int[,]? m_closedStamp;
    private float[,]? m_costSoFar;
    private float[,]? m_estimate;
    private int m_searchStamp;
    private readonly List<(int x, int y)> m_openCells = [];
    private readonly Dictionary<(int x, int y), (int x, int y)> m_cameFrom = [];

    /// <summary>
    /// A connected area of land: its cells in the order the flood fill reached them, and their integer mean
    /// (sums divided by the count, truncated), which need not be a cell of the island.
    /// </summary>
    public sealed record Island
    {
        public Island(IReadOnlyList<(int x, int y)> cells)
        {
            ArgumentNullException.ThrowIfNull(cells);
            if (cells.Count == 0) throw new ArgumentException("An island needs at least one cell.", nameof(cells));
            this.cells = cells;

            long sumX = 0, sumY = 0;
            foreach ((int x, int y) in cells)
            {
                sumX += x;
                sumY += y;
            }
            Representative = ((int)(sumX / cells.Count), (int)(sumY / cells.Count));
        }

        public IReadOnlyList<(int x, int y)> cells { get; }

        /// <summary>The cell that bridges start and end at.</summary>
        public (int x, int y) Representative { get; }
    }

    /// <summary>Finds the islands of the ground map and, when there are two or more, bridges them into one.</summary>
    public void ConnectAllIslands()
    {
        List<Island> islands = IdentifyIslandsFromInfluenceMap();
        if (islands.Count >= 2) ConnectAllIslands(islands);
    }

    /// <summary>
    /// Grows a connected set from island 0: each pass lays the shortest bridge (fewest cells) from a connected
    /// island to an unconnected one as land. Ties go to the connected island that joined first, then to the
    /// unconnected island with the lower index. Bridges join islands only through their representatives: the
    /// island list is not updated, so an island that a bridge happens to cross still gets a bridge of its own.
    /// </summary>
    public void ConnectAllIslands(IReadOnlyList<Island> islands)
    {
        ArgumentNullException.ThrowIfNull(islands);
        RequireGrid(nameof(ConnectAllIslands));
        if (islands.Count < 2) return;

        var joinOrder = new List<int>(islands.Count) { 0 };
        var isConnected = new bool[islands.Count];
        isConnected[0] = true;

        // No cell is an obstacle, so the path between two representatives never changes as bridges are laid:
        // each pair is searched once and its length reused in later passes. 0 marks a pair not searched yet.
        var pathLengths = new int[islands.Count, islands.Count];

        while (joinOrder.Count < islands.Count)
        {
            float bestLength = float.MaxValue;
            int bestFrom = -1;
            int bestTo = -1;

            foreach (int connected in joinOrder)
            {
                for (int candidate = 0; candidate < islands.Count; candidate++)
                {
                    if (isConnected[candidate]) continue;
                    int length = PathLength(islands, pathLengths, connected, candidate);
                    if (length == NoPath || length >= bestLength) continue;
                    bestLength = length;
                    bestFrom = connected;
                    bestTo = candidate;
                }
            }

            // Every cell can carry a path, so some pair always has one; this only keeps a broken grid from looping.
            if (bestTo < 0) return;

            foreach ((int x, int y) in FindBridgePath(islands[bestFrom].Representative, islands[bestTo].Representative)!)
                groundMap![x, y] = true;
            joinOrder.Add(bestTo);
            isConnected[bestTo] = true;
        }
    }

    private int PathLength(IReadOnlyList<Island> islands, int[,] pathLengths, int from, int to)
    {
        if (pathLengths[from, to] == 0)
            pathLengths[from, to] = FindBridgePath(islands[from].Representative, islands[to].Representative)?.Count ?? NoPath;
        return pathLengths[from, to];
    }

    /// <summary>
    /// The islands of the ground map, numbered in scan order (x outer, y inner), so island 0 holds the land cell
    /// with the smallest x and, among those, the smallest y. Cells that touch only at a corner share an island.
    /// </summary>
    public List<Island> IdentifyIslandsFromInfluenceMap()
    {
        var islands = new List<Island>();
        if (!HasGrid) return islands;

        var visited = new bool[gridWidth, gridHeight];
        var pending = new Stack<(int x, int y)>();
        for (int x = 0; x < gridWidth; x++)
        {
            for (int y = 0; y < gridHeight; y++)
            {
                if (visited[x, y] || !groundMap![x, y]) continue;
                islands.Add(new Island(FloodFill(x, y, visited, pending)));
            }
        }
        return islands;
    }

    // Depth first, trying the neighbours in the fixed order. Neighbours are pushed in reverse and checked when
    // popped, which reaches the cells in the same order as the recursive fill without its depth limit.
    private List<(int x, int y)> FloodFill(int startX, int startY, bool[,] visited, Stack<(int x, int y)> pending)
    {
        var cells = new List<(int x, int y)>();
        pending.Push((startX, startY));
        while (pending.Count > 0)
        {
            (int x, int y) = pending.Pop();
            if (!IsWithinGrid(x, y) || visited[x, y] || !groundMap![x, y]) continue;
            visited[x, y] = true;
            cells.Add((x, y));
            for (int i = s_neighbourSteps.Length - 1; i >= 0; i--)
            {
                (int dx, int dy) = s_neighbourSteps[i];
                pending.Push((x + dx, y + dy));
            }
        }
        return cells;
    }

    /// <summary>
    /// The cells of a shortest path from start to end, both included, by A* over the whole grid (no cell is an
    /// obstacle; a straight step costs 1, a diagonal one 1.414), or null when the search runs out of cells.
    /// Among open cells of equal estimate the one opened first is expanded first.
    /// </summary>
    public List<(int x, int y)>? FindBridgePath((int x, int y) start, (int x, int y) end)
    {
        RequireGrid(nameof(FindBridgePath));
        RequireCell(start, nameof(start));
        RequireCell(end, nameof(end));
        BeginSearch();

        m_openCells.Add(start);
        Reach(start, 0f, Heuristic(start, end));

        while (m_openCells.Count > 0)
        {
            int currentIndex = 0;
            for (int i = 1; i < m_openCells.Count; i++)
            {
                if (m_estimate![m_openCells[i].x, m_openCells[i].y] < m_estimate[m_openCells[currentIndex].x, m_openCells[currentIndex].y])
                    currentIndex = i;
            }
            (int x, int y) current = m_openCells[currentIndex];
            m_openCells.RemoveAt(currentIndex);

            if (current == end) return ReconstructPath(m_cameFrom, end);
            m_closedStamp![current.x, current.y] = m_searchStamp;

            float currentCost = m_costSoFar![current.x, current.y];
            foreach ((int dx, int dy) in s_neighbourSteps)
            {
                (int x, int y) neighbour = (current.x + dx, current.y + dy);
                if (!IsWithinGrid(neighbour.x, neighbour.y) || m_closedStamp[neighbour.x, neighbour.y] == m_searchStamp) continue;

                float tentativeCost = currentCost + (dx != 0 && dy != 0 ? DiagonalStepCost : StraightStepCost);
                // A reached cell that is not closed is still in the open list.
                bool isOpen = m_reachedStamp![neighbour.x, neighbour.y] == m_searchStamp;
                if (isOpen && tentativeCost >= m_costSoFar[neighbour.x, neighbour.y]) continue;

                m_cameFrom[neighbour] = current;
                Reach(neighbour, tentativeCost, tentativeCost + Heuristic(neighbour, end));
                if (!isOpen) m_openCells.Add(neighbour);
            }
        }
        return null;
    }

    /// <summary>The straight-line distance between two cells, in cells.</summary>
    public static float Heuristic((int x, int y) a, (int x, int y) b)
    {
        int dx = a.x - b.x;
        int dy = a.y - b.y;
        return MathF.Sqrt(dx * dx + dy * dy);
    }

    /// <summary>
    /// The path from the search's start to <paramref name="end"/>, both included: the predecessors followed back
    /// from the end to the one cell without a predecessor, reversed.
    /// </summary>
    public static List<(int x, int y)> ReconstructPath(IReadOnlyDictionary<(int x, int y), (int x, int y)> cameFrom, (int x, int y) end)
    {
        ArgumentNullException.ThrowIfNull(cameFrom);
        var path = new List<(int x, int y)> { end };
        (int x, int y) cell = end;
        while (cameFrom.TryGetValue(cell, out (int x, int y) previous))
        {
            if (path.Count > cameFrom.Count)
                throw new ArgumentException($"The predecessors of {end} run in a loop and never reach a start cell.", nameof(cameFrom));
            path.Add(previous);
            cell = previous;
        }
        path.Reverse();
        return path;
    }

    private void BeginSearch()
    {
        if (m_reachedStamp is null || m_reachedStamp.GetLength(0) != gridWidth || m_reachedStamp.GetLength(1) != gridHeight)
        {
            m_reachedStamp = new int[gridWidth, gridHeight];
            m_closedStamp = new int[gridWidth, gridHeight];
            m_costSoFar = new float[gridWidth, gridHeight];
            m_estimate = new float[gridWidth, gridHeight];
            m_searchStamp = 0;
        }
        m_searchStamp++;
        m_openCells.Clear();
        m_cameFrom.Clear();
    }

    private void Reach((int x, int y) cell, float cost, float estimate)
    {
        m_reachedStamp![cell.x, cell.y] = m_searchStamp;
        m_costSoFar![cell.x, cell.y] = cost;
        m_estimate![cell.x, cell.y] = estimate;
    }

    private void RequireCell((int x, int y) cell, string name)
    {
        if (!IsWithinGrid(cell.x, cell.y))
            throw new ArgumentOutOfRangeException(name, cell, $"{nameof(GroundGenerator)} '{Name}': the cell lies outside the {gridWidth} x {gridHeight} grid.");
    }
}
