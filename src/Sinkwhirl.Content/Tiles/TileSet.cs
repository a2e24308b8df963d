using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Content.Tiles;

/// <summary>
/// The ground of every level: the sixteen tile patterns by their corners, the sea around the island and the one
/// material everything on the ground is drawn with. That material uses the ground shader, so the game cuts the hole
/// out of the whole ground by setting <see cref="GroundShader.HoleCentreProperty"/> and <see cref="GroundShader.HoleRadiusProperty"/>
/// on <see cref="GroundMaterial"/> alone. Tiles carry their colours on their vertices and have no colliders: the
/// ring collider under the hole holds the props up.
/// </summary>
public sealed class TileSet
{
    /// <summary>The edge of one ground cell in world units; the ground generator must use the same.</summary>
    public const float DefaultCellSize = 1.5f;

    /// <summary>The sea reaches this far from the origin on every side.</summary>
    public const float SeaSize = 400f;

    private static readonly TileType[] s_cornerTypes = [TileType.Grass, TileType.Sea];

    public TileSet(float cellSize = DefaultCellSize)
    {
        if (!(cellSize > 0f) || !float.IsFinite(cellSize)) throw new ArgumentOutOfRangeException(nameof(cellSize), cellSize, "The tile cell size must be above zero.");
        CellSize = cellSize;
        GroundMaterial = new Material(GroundShader.Shader, "Ground") { RenderQueue = GameRenderQueue.Ground };
        GroundMaterial.SetVector(GroundShader.HoleCentreProperty, Vector2.Zero);
        GroundMaterial.SetFloat(GroundShader.HoleRadiusProperty, 0f);

        var patterns = new List<TilePattern>(16);
        foreach (TileType topLeft in s_cornerTypes)
            foreach (TileType topRight in s_cornerTypes)
                foreach (TileType bottomLeft in s_cornerTypes)
                    foreach (TileType bottomRight in s_cornerTypes)
                        patterns.Add(new TilePattern(topLeft, topRight, bottomLeft, bottomRight, TileTemplate(topLeft, topRight, bottomLeft, bottomRight)));
        Rules = new TilePatternRules([.. patterns]);
        GrassGroundMaterials = [(GroundMaterial, 1f)];

        Mesh plane = Primitives.Plane(SeaSize * 2f, SeaSize * 2f);
        plane.SetColor(TilePalette.DeepWater);
        // Just under the tiles' water, so the open sea and the water of the tiles meet without a seam.
        Mesh sea = Mesh.Combine("Sea", [(plane, Matrix4x4.CreateTranslation(0f, TileMeshBuilder.WaterLevel - 0.02f, 0f))]);
        SeaTemplate = new Template("Sea", root => Draw(root, sea));
    }

    public float CellSize { get; }

    /// <summary>The material of every tile and of the sea: set the hole's centre and radius on it each frame.</summary>
    public Material GroundMaterial { get; }

    /// <summary>One pattern for each of the sixteen combinations of grass and sea corners.</summary>
    public TilePatternRules Rules { get; }

    /// <summary>The open sea: a wide water plane centred on the origin, just below the tiles' water line.</summary>
    public Template SeaTemplate { get; }

    /// <summary>The height of the water surface; the grass lies at 0.</summary>
    public float WaterLevel => TileMeshBuilder.WaterLevel;

    /// <summary>The Grass map theme: its main material and its ground materials with their shares.</summary>
    public Material GrassThemeMaterial => GroundMaterial;

    public IReadOnlyList<(Material Material, float Proportion)> GrassGroundMaterials { get; }

    /// <summary>"Tile_GGSS": the letters of the top-left, top-right, bottom-left and bottom-right corners.</summary>
    public static string TileName(TileType topLeft, TileType topRight, TileType bottomLeft, TileType bottomRight) =>
        $"Tile_{Letter(topLeft)}{Letter(topRight)}{Letter(bottomLeft)}{Letter(bottomRight)}";

    private Template TileTemplate(TileType topLeft, TileType topRight, TileType bottomLeft, TileType bottomRight)
    {
        string name = TileName(topLeft, topRight, bottomLeft, bottomRight);
        // Open sea shows the water plane below; the tile itself draws nothing.
        if (topLeft == TileType.Sea && topRight == TileType.Sea && bottomLeft == TileType.Sea && bottomRight == TileType.Sea)
            return new Template(name, static _ => { });
        Mesh mesh = TileMeshBuilder.Build(name, CellSize, topLeft, topRight, bottomLeft, bottomRight);
        return new Template(name, root => Draw(root, mesh));
    }

    private void Draw(SceneObject root, Mesh mesh)
    {
        var renderer = root.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = GroundMaterial;
    }

    private static char Letter(TileType type) => type == TileType.Grass ? 'G' : 'S';
}
