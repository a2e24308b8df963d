using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Physics;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>
/// Four walls on the wall layer (8) around the level's generated ground, so the hole's wall test keeps it on the
/// island. They are built once, as soon as the level's ground exists.
/// </summary>
public sealed class IslandWalls : Component
{
    public const int WallLayer = 8;

    /// <summary>How far outside the ground's edge the walls stand.</summary>
    public float padding = 1f;

    public float thickness = 2f;
    public float height = 6f;

    private bool m_built;

    protected override void LateUpdate()
    {
        if (m_built) return;
        GroundGenerator? ground = LevelController.LevelBehavior?.GroundGenerator;
        if (ground is null || !ground.IsInitialized) return;
        Build(ground.AdjustedMinX - padding, ground.AdjustedMaxX + padding, ground.AdjustedMinY - padding, ground.AdjustedMaxY + padding);
    }

    /// <summary>Builds walls whose inner faces run along the given rectangle of the ground plane (Y is world z).</summary>
    public void Build(float minX, float maxX, float minZ, float maxZ)
    {
        m_built = true;
        float width = maxX - minX + 2f * thickness;
        float depth = maxZ - minZ + 2f * thickness;
        float centreX = (minX + maxX) / 2f, centreZ = (minZ + maxZ) / 2f;
        AddWall("WallSouth", new Vector3(centreX, 0f, minZ - thickness / 2f), new Vector3(width, height, thickness));
        AddWall("WallNorth", new Vector3(centreX, 0f, maxZ + thickness / 2f), new Vector3(width, height, thickness));
        AddWall("WallWest", new Vector3(minX - thickness / 2f, 0f, centreZ), new Vector3(thickness, height, depth));
        AddWall("WallEast", new Vector3(maxX + thickness / 2f, 0f, centreZ), new Vector3(thickness, height, depth));
    }

    private void AddWall(string name, Vector3 centre, Vector3 size)
    {
        var wall = new SceneObject(name) { Layer = WallLayer };
        wall.Transform.SetParent(Transform, worldPositionStays: false);
        wall.Transform.Position = centre;
        wall.AddComponent<BoxCollider>().Size = size;
    }
}
