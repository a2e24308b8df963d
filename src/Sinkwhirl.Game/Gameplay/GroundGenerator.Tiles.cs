using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Physics;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Game.Shell;

namespace Sinkwhirl.Game.Gameplay;

// The tiles, the sea frame and the ring collider, built from the finished ground map.
public sealed partial class GroundGenerator
{
    public const string GroundColliderMeshName = "GroundColliderMesh";

    /// <summary>The ring's segments around the opening.</summary>
    public const int RingSegments = 32;

    /// <summary>The depth of the ring's wall below the ground plane, at scale one.</summary>
    public const float RingDepth = 4f;

    private const float MinimumOuterRadius = 2f;

    private TilePatternRules? tileRules;
    private MapThemeContainer? _themeData;
    private Transform? m_tileParent;

    public TilePatternRules? TileRules => tileRules;
    public MapThemeContainer? ThemeData => _themeData;

    /// <summary>The object the tiles are placed under; the current level object unless set.</summary>
    public Transform? TileParent
    {
        get => m_tileParent ?? LevelController.LevelBehavior?.Transform;
        set => m_tileParent = value;
    }

    public void InitGroundTheme(MapThemeContainer? theme) => _themeData = theme;

    /// <summary>
    /// Turns the ground map into scenery: a tile per cell picked by its corners, a frame of all-sea tiles
    /// <see cref="SeaMargin"/> cells wide, then the ring collider; then tells the game the level is built.
    /// </summary>
    public void Init(TilePatternRules rules)
    {
        tileRules = rules ?? throw new ArgumentNullException(nameof(rules));
        ClearTilePools();
        if (HasGrid)
        {
            PlaceTiles(rules);
            PlaceSeaFrame(rules);
        }
        CreateGroundCollider();
        IsInitialized = true;
        Shell.Sinkwhirl.Instance?.OnLoadLevel();
    }

    private void PlaceTiles(TilePatternRules rules)
    {
        for (int x = 0; x < gridWidth; x++)
        {
            for (int y = 0; y < gridHeight; y++)
            {
                var (topLeft, topRight, bottomLeft, bottomRight) = DetermineCellCorners(x, y);
                Template template = rules.GetPrefab(topLeft, topRight, bottomLeft, bottomRight)
                    ?? throw new InvalidOperationException(
                        $"{nameof(GroundGenerator)} '{Name}': the tile rules have no tile for corners {topLeft}, {topRight}, {bottomLeft}, {bottomRight} (cell {x}, {y}).");
                PlaceTile(template, centerGridPoints![x, y]);
            }
        }
    }

    private void PlaceSeaFrame(TilePatternRules rules)
    {
        Template? sea = rules.GetPrefab(TileType.Sea, TileType.Sea, TileType.Sea, TileType.Sea);
        if (sea is null || seaMargin == 0) return;
        int m = seaMargin;
        for (int x = -m; x < gridWidth + m; x++)
        {
            for (int y = -m; y < 0; y++) PlaceTile(sea, VirtualCellCentre(x, y));
            for (int y = gridHeight; y < gridHeight + m; y++) PlaceTile(sea, VirtualCellCentre(x, y));
        }
        for (int y = 0; y < gridHeight; y++)
        {
            for (int x = -m; x < 0; x++) PlaceTile(sea, VirtualCellCentre(x, y));
            for (int x = gridWidth; x < gridWidth + m; x++) PlaceTile(sea, VirtualCellCentre(x, y));
        }
    }

    private Vector3 VirtualCellCentre(int x, int y) =>
        new(adjustedMinX + cellSize * x + cellSize / 2f, 0f, adjustedMinY + cellSize * y + cellSize / 2f);

    private void PlaceTile(Template template, Vector3 centre)
    {
        var tile = Instantiate(template);
        Transform? parent = TileParent;
        if (parent is not null) tile.Transform.SetParent(parent, worldPositionStays: true);
        tile.Transform.SetPositionAndRotation(centre, Quaternion.Identity);
    }

    /// <summary>
    /// Builds the ring that holds the props up everywhere but over the hole into the level's "GroundCollider":
    /// an opening of radius one, an outer radius of twice the grid's larger side, a wall four units deep.
    /// </summary>
    public void CreateGroundCollider()
    {
        Transform? target = LevelController.LevelBehavior?.groundCollider;
        if (target is null) return;
        target.LocalPosition = Vector3.Zero;
        target.LocalRotation = Quaternion.Identity;

        // Without a grid the extent is zero; the ring still gets a floor around its opening.
        float outerRadius = MathF.Max(RingOuterRadius(adjustedMaxX - adjustedMinX, adjustedMaxY - adjustedMinY), MinimumOuterRadius);
        var (vertices, triangles) = BuildRing(outerRadius);
        var mesh = new Mesh(GroundColliderMeshName);
        mesh.SetVertices(vertices);
        mesh.SetTriangles(triangles);
        mesh.RecalculateNormals();
        mesh.RecalculateBounds();

        target.Owner.AddComponent<MeshCollider>().SetMesh(vertices, triangles);
        var renderer = target.Owner.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.OwnsMesh = true;
        renderer.Enabled = false;
    }

    /// <summary>The ring's outer radius for a grid of the given extent: twice its larger side.</summary>
    public static float RingOuterRadius(float extentX, float extentZ) => 2f * MathF.Max(extentX, extentZ);

    /// <summary>
    /// The ring's vertices, four per direction k = 0..32 (inner top, outer top, inner bottom, outer bottom), and
    /// eight triangles per segment (top, bottom, inner wall, outer wall); the last segment closes onto k = 0.
    /// </summary>
    public static (Vector3[] Vertices, int[] Triangles) BuildRing(float outerRadius)
    {
        if (!float.IsFinite(outerRadius) || outerRadius <= 1f)
            throw new ArgumentOutOfRangeException(nameof(outerRadius), outerRadius, "The ring's outer radius must be a finite number above its inner radius 1.");

        var vertices = new Vector3[(RingSegments + 1) * 4];
        for (int k = 0; k <= RingSegments; k++)
        {
            float angle = k * 2f * MathF.PI / RingSegments;
            float cos = MathF.Cos(angle), sin = MathF.Sin(angle);
            vertices[4 * k] = new Vector3(cos, 0f, sin);
            vertices[4 * k + 1] = new Vector3(outerRadius * cos, 0f, outerRadius * sin);
            vertices[4 * k + 2] = new Vector3(cos, -RingDepth, sin);
            vertices[4 * k + 3] = new Vector3(outerRadius * cos, -RingDepth, outerRadius * sin);
        }

        var triangles = new int[RingSegments * 8 * 3];
        int t = 0;
        for (int k = 0; k < RingSegments; k++)
        {
            int i = 4 * k;
            int j = (4 * k + 4) % (RingSegments * 4);
            Span<int> segment =
            [
                i, j, i + 1, i + 1, j, j + 1,                 // top
                i + 2, i + 3, j + 2, j + 2, i + 3, j + 3,     // bottom
                i, i + 2, j, j, i + 2, j + 2,                 // inner wall
                i + 1, j + 1, i + 3, i + 3, j + 1, j + 3,     // outer wall
            ];
            segment.CopyTo(triangles.AsSpan(t));
            t += segment.Length;
        }
        return (vertices, triangles);
    }

    // Kept for the scenes' editor bindings: they do nothing in this game.
    public void GenerateMap() { }
    public void InstantiateTilesDualGridWithMargin() { }
    public void ResetGridMap() { }
    public Vector3 GetRandomAvailableCellPos() => Vector3.Zero;
    public void InstantiateWaterLayer() { }
    public bool GetOccupantSafe(bool[,] grid, int vx, int vy) => false;
    public bool IsCellNearAnyProp(Vector3 cellPosition, List<Vector3> positions, float radius) => false;
}
