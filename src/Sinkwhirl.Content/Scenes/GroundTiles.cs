using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Content.Scenes;

/// <summary>
/// A plain ground: the 16 corner-rule tiles, each a cell split into four quarters of grass or sea, and the
/// ground generator template that lays them out. Every tile shares one material on the ground shader, so the
/// hole cuts through all of them and they draw in batches.
/// </summary>
internal static class GroundTiles
{
    public const float CellSize = 1.5f;

    private static readonly Color s_grass = Color.FromHex("#86CF52");
    private static readonly Color s_sea = Color.FromHex("#48B6E6");

    /// <summary>The rules with one tile per combination of grass and sea corners.</summary>
    public static TilePatternRules BuildRules()
    {
        var material = new Material(Shader.Ground, "Ground") { RenderQueue = RenderQueue.Ground };
        var patterns = new List<TilePattern>(16);
        TileType[] kinds = [TileType.Grass, TileType.Sea];
        foreach (TileType topLeft in kinds)
        foreach (TileType topRight in kinds)
        foreach (TileType bottomLeft in kinds)
        foreach (TileType bottomRight in kinds)
        {
            Mesh mesh = TileMesh(topLeft, topRight, bottomLeft, bottomRight);
            string name = $"Tile {Letter(topLeft)}{Letter(topRight)}{Letter(bottomLeft)}{Letter(bottomRight)}";
            patterns.Add(new TilePattern(topLeft, topRight, bottomLeft, bottomRight, new Template(name, obj =>
            {
                var renderer = obj.AddComponent<MeshRenderer>();
                renderer.Mesh = mesh;
                renderer.Material = material;
            })));
        }
        return new TilePatternRules([.. patterns]);
    }

    /// <summary>The per-level ground generator: cells of 1.5, land 3 units around each prop, a sea frame of 8 cells.</summary>
    public static Template GeneratorTemplate() => new("GroundGenerator", static obj =>
    {
        var generator = obj.AddComponent<GroundGenerator>();
        generator.CellSize = CellSize;
        generator.PropInfluenceRadius = 2.5f;
        generator.BoundOffset = 0.5f;
        generator.SeaMargin = 8;
    });

    /// <summary>The open sea beyond the tiles' frame, out to the horizon; cut open over the hole like the tiles.</summary>
    public static void BuildSea()
    {
        var sea = new SceneObject("Sea");
        sea.Transform.Position = new Vector3(0f, -0.02f, 0f);
        var renderer = sea.AddComponent<MeshRenderer>();
        renderer.Mesh = Primitives.Plane(600f, 600f);
        renderer.Material = new Material(Shader.Ground, "Sea") { Color = s_sea, RenderQueue = RenderQueue.Ground };
    }

    private static char Letter(TileType type) => type == TileType.Grass ? 'G' : 'S';

    // Four quarters of a cell centred on its origin; top is +z and left is -x.
    private static Mesh TileMesh(TileType topLeft, TileType topRight, TileType bottomLeft, TileType bottomRight)
    {
        float h = CellSize / 2f;
        var vertices = new List<Vector3>();
        var colors = new List<Color>();
        var triangles = new List<int>();
        void Quarter(float x0, float z0, TileType type)
        {
            int start = vertices.Count;
            vertices.AddRange([new(x0, 0f, z0), new(x0 + h, 0f, z0), new(x0, 0f, z0 + h), new(x0 + h, 0f, z0 + h)]);
            Color color = type == TileType.Grass ? s_grass : s_sea;
            colors.AddRange([color, color, color, color]);
            triangles.AddRange([start, start + 2, start + 1, start + 1, start + 2, start + 3]);
        }
        Quarter(-h, 0f, topLeft);
        Quarter(0f, 0f, topRight);
        Quarter(-h, -h, bottomLeft);
        Quarter(0f, -h, bottomRight);

        var mesh = new Mesh($"Tile {topLeft} {topRight} {bottomLeft} {bottomRight}");
        mesh.SetVertices(vertices.ToArray());
        mesh.SetColors(colors.ToArray());
        mesh.SetTriangles(triangles.ToArray());
        mesh.RecalculateNormals();
        mesh.RecalculateBounds();
        return mesh;
    }
}
