using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Physics;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>
/// Four walls on the wall layer (8) around the level's generated ground, so the hole's wall test keeps it on the
/// island. They are built once the level's ground exists and stand one wall-test radius outside the ground's edge,
/// moving out as the hole grows, so the hole's centre can always reach the edge and no prop there is out of reach.
/// </summary>
public sealed class IslandWalls : Component
{
    /// <summary>How far beyond the wall-test radius outside the ground's edge the walls stand.</summary>
    public float padding = 0f;

    public float thickness = 2f;
    public float height = 6f;

    // The walls are made long enough to close the corners however far out they move, so only their positions change.
    private const float CornerAllowance = 40f;

    private readonly SceneObject?[] m_walls = new SceneObject?[4];
    private Vector4 m_edge;
    private float m_placedRadius = float.NaN;

    protected override void LateUpdate()
    {
        if (m_walls[0] is null)
        {
            GroundGenerator? ground = LevelController.LevelBehavior?.GroundGenerator;
            if (ground is null || !ground.IsInitialized) return;
            Build(ground.AdjustedMinX, ground.AdjustedMaxX, ground.AdjustedMinY, ground.AdjustedMaxY);
        }
        if (PlayerBehavior.BaseRadius != m_placedRadius) Place(PlayerBehavior.BaseRadius);
    }

    /// <summary>Builds walls around the given rectangle of the ground plane (Y is world z).</summary>
    public void Build(float minX, float maxX, float minZ, float maxZ)
    {
        m_edge = new Vector4(minX, maxX, minZ, maxZ);
        float width = maxX - minX + 2f * (thickness + CornerAllowance);
        float depth = maxZ - minZ + 2f * (thickness + CornerAllowance);
        m_walls[0] = AddWall("WallSouth", new Vector3(width, height, thickness));
        m_walls[1] = AddWall("WallNorth", new Vector3(width, height, thickness));
        m_walls[2] = AddWall("WallWest", new Vector3(thickness, height, depth));
        m_walls[3] = AddWall("WallEast", new Vector3(thickness, height, depth));
        Place(PlayerBehavior.BaseRadius);
    }

    /// <summary>Puts the walls' inner faces <paramref name="wallTestRadius"/> plus the padding outside the ground's edge.</summary>
    private void Place(float wallTestRadius)
    {
        m_placedRadius = wallTestRadius;
        float gap = Math.Max(0f, wallTestRadius) + padding + thickness / 2f;
        float centreX = (m_edge.X + m_edge.Y) / 2f, centreZ = (m_edge.Z + m_edge.W) / 2f;
        m_walls[0]!.Transform.Position = new Vector3(centreX, 0f, m_edge.Z - gap);
        m_walls[1]!.Transform.Position = new Vector3(centreX, 0f, m_edge.W + gap);
        m_walls[2]!.Transform.Position = new Vector3(m_edge.X - gap, 0f, centreZ);
        m_walls[3]!.Transform.Position = new Vector3(m_edge.Y + gap, 0f, centreZ);
    }

    private SceneObject AddWall(string name, Vector3 size)
    {
        var wall = new SceneObject(name) { Layer = Layers.Wall };
        wall.Transform.SetParent(Transform, worldPositionStays: false);
        wall.AddComponent<BoxCollider>().Size = size;
        return wall;
    }
}
