/*
 * Checks the tile set that the ground is built from: its rules must give one pattern for each mix
 * of grass and sea corners, its templates must share one material, and the generated meshes must
 * have the right heights and colours. The mesh tests go through TileMesh, which asks the rules for
 * the template of four corners, instantiates it and takes the mesh off its renderer. Highest then
 * samples the top of that mesh at a single x/z point. Tests that instantiate templates create a
 * HeadlessWorld first and dispose it at the end.
 */
using System.Numerics;
using Sinkwhirl.Content.Tiles;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Game.Tests.Content;

public class TileSetTests
{
    private static readonly TileType[] s_corners = [TileType.Grass, TileType.Sea];

    [Fact]
    public void Every_combination_of_grass_and_sea_corners_has_exactly_one_pattern_with_a_template()
    {
        var tiles = new TileSet();

        // Two types in four corners give 2^4 = 16 combinations, so this count rules out extra
        // patterns while the loop rules out gaps and overlaps.
        Assert.Equal(16, tiles.Rules.Patterns.Count);
        foreach (TileType topLeft in s_corners)
        foreach (TileType topRight in s_corners)
        foreach (TileType bottomLeft in s_corners)
        foreach (TileType bottomRight in s_corners)
        {
            TilePattern pattern = Assert.Single(tiles.Rules.Patterns, p => p.Matches(topLeft, topRight, bottomLeft, bottomRight));
            // A pattern without a template yields a null name here, which fails the comparison
            // instead of throwing.
            Assert.Equal(TileSet.TileName(topLeft, topRight, bottomLeft, bottomRight), pattern.prefab?.Name);
        }
    }

    [Fact]
    public void Every_tile_and_the_sea_draw_with_the_one_ground_material_and_the_open_sea_tile_draws_nothing()
    {
        using var world = new HeadlessWorld();
        var tiles = new TileSet();
        Assert.Same(GroundShader.Shader, tiles.GroundMaterial.Shader);
        Assert.Equal(GameRenderQueue.Ground, tiles.GroundMaterial.RenderQueue);

        // The sea template is appended so that it meets the same material check as the tiles.
        foreach (Template template in tiles.Rules.GetAllPrefab().Append(tiles.SeaTemplate))
        {
            MeshRenderer? renderer = EngineObject.Instantiate(template).GetComponent<MeshRenderer>();
            if (template.Name == "Tile_SSSS")
            {
                Assert.Null(renderer);
                continue;
            }
            Assert.NotNull(renderer);
            // Same compares references, so a separate material with equal settings would fail.
            Assert.Same(tiles.GroundMaterial, renderer.Material);
        }
    }

    // Corners read top-left, top-right, bottom-left, bottom-right; top is +z and left is -x.
    [Theory]
    [InlineData("GGGG")]
    [InlineData("GSSS")]
    [InlineData("SGSS")]
    [InlineData("SSGS")]
    [InlineData("SSSG")]
    [InlineData("GGSS")]
    [InlineData("GSGS")]
    [InlineData("GSSG")]
    [InlineData("SGGG")]
    public void Grass_lies_level_at_the_grass_corners_and_water_at_the_sea_corners(string corners)
    {
        using var world = new HeadlessWorld();
        var tiles = new TileSet(cellSize: 2f);
        TileType[] types = [.. corners.Select(c => c == 'G' ? TileType.Grass : TileType.Sea)];
        Mesh mesh = TileMesh(tiles, types);
        // A cell of size 2 centred on the origin has its corners at -1 and 1. The order matches
        // types, so index i means the same corner in both arrays; the second component holds z.
        Vector2[] cornerPoints = [new(-1f, 1f), new(1f, 1f), new(-1f, -1f), new(1f, -1f)];

        for (int i = 0; i < 4; i++)
        {
            (float height, Engine.Color color) = Highest(mesh, cornerPoints[i]);
            if (types[i] == TileType.Grass)
            {
                Assert.Equal(0f, height, 3);
                Assert.True(color == TilePalette.GrassLight || color == TilePalette.GrassDark, $"Corner {i} of {corners} is {color}");
            }
            else
            {
                Assert.Equal(tiles.WaterLevel, height, 3);
            }
        }
        // Width and depth must fill the cell exactly, while the height is taken from the mesh
        // itself and so is left open.
        Assert.Equal(new Vector3(2f, mesh.Bounds.Size.Y, 2f), mesh.Bounds.Size);
    }

    [Fact]
    public void A_straight_coast_has_a_sand_beach_between_the_grass_and_the_water()
    {
        using var world = new HeadlessWorld();
        Mesh mesh = TileMesh(new TileSet(cellSize: 2f), [TileType.Sea, TileType.Sea, TileType.Grass, TileType.Grass]);

        // Walking from the grass side (-z) to the sea side (+z) meets grass, then sand, then water.
        Assert.Equal(TilePalette.GrassLight, Highest(mesh, new Vector2(-0.5f, -1f)).Color);
        var colors = new List<Engine.Color>();
        ReadOnlySpan<Vector3> vertices = mesh.Vertices;
        for (int i = 0; i < vertices.Length; i++)
        {
            // Collects colours near x = -0.5 on the slope only: the height limits leave out the
            // level grass at 0.
            if (MathF.Abs(vertices[i].X + 0.5f) < 0.01f && vertices[i].Y > -0.29f && vertices[i].Y < -0.01f) colors.Add(mesh.Colors[i]);
        }
        Assert.Contains(TilePalette.Sand, colors);
    }

    /// <summary>
    /// Four sea corners give a tile without a renderer, so that input would throw here; the callers
    /// pass at least one grass corner.
    /// </summary>
    private static Mesh TileMesh(TileSet tiles, TileType[] corners) =>
        EngineObject.Instantiate(tiles.Rules.GetPrefab(corners[0], corners[1], corners[2], corners[3])!).GetComponent<MeshRenderer>()!.Mesh!;

    /// <summary>
    /// Several vertices may share one x/z position at different heights, so the topmost within
    /// 0.001 wins, and on equal heights the first one's colour is kept.
    /// </summary>
    private static (float Height, Engine.Color Color) Highest(Mesh mesh, Vector2 point)
    {
        float best = float.MinValue;
        Engine.Color color = default;
        ReadOnlySpan<Vector3> vertices = mesh.Vertices;
        for (int i = 0; i < vertices.Length; i++)
        {
            if (Vector2.Distance(new Vector2(vertices[i].X, vertices[i].Z), point) < 1e-3f && vertices[i].Y > best)
            {
                best = vertices[i].Y;
                color = mesh.Colors[i];
            }
        }
        Assert.True(best > float.MinValue, $"No vertex at {point}");
        return (best, color);
    }
}
