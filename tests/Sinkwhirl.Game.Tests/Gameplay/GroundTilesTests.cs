/*
 * Tests what the ground generator puts into the scene: the ring mesh used as ground collider, and
 * one tile per cell chosen by the kinds of its four corners. The ring is checked directly through
 * its static builders and again on the scene object after Init. For Init, LevelObjects registers a
 * level with a ring object, GroundSketch supplies the land, and NamedRules gives templates whose
 * names spell their corners, so a tile's object name tells which pattern was picked.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Physics;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Game.Tests.Gameplay;

public sealed class GroundTilesTests
{
    [Fact]
    public void The_ring_has_33_groups_of_four_vertices_and_eight_triangles_per_segment_closing_onto_the_first()
    {
        var (vertices, triangles) = GroundGenerator.BuildRing(60f);

        // 33 groups of 4 vertices make 132; 32 segments of 8 triangles with 3 indices each make
        // 768.
        Assert.Equal(132, vertices.Length);
        Assert.Equal(768, triangles.Length);
        // The first segment joins vertices 0 to 3 with 4 to 7, two triangles per face: top,
        // bottom, inner wall, then outer wall.
        Assert.Equal([0, 4, 1, 1, 4, 5, 2, 3, 6, 6, 3, 7, 0, 2, 4, 4, 2, 6, 1, 5, 3, 3, 5, 7], triangles[..24]);
        // The last segment runs from group 31 (124 to 127) back to group 0, so the indices never
        // use group 32 (128 to 131).
        Assert.All(triangles[^24..], index => Assert.True(index is >= 124 and <= 127 or >= 0 and <= 3, $"index {index}"));
        Assert.DoesNotContain(triangles, index => index >= 128);

        // Each group is ordered inner top, outer top, inner bottom, outer bottom; the inner radius
        // is 1 and the ring is 4 deep.
        Assert.Equal(new Vector3(1f, 0f, 0f), vertices[0]);
        Assert.Equal(new Vector3(60f, 0f, 0f), vertices[1]);
        Assert.Equal(new Vector3(1f, -4f, 0f), vertices[2]);
        Assert.Equal(new Vector3(60f, -4f, 0f), vertices[3]);
        // Vertex 1 of group 9 lies off the axes, so its distance from the centre is compared to
        // three decimals to allow for rounding.
        Assert.Equal(60f, new Vector2(vertices[4 * 9 + 1].X, vertices[4 * 9 + 1].Z).Length(), 3);
    }

    /// <summary>
    /// The second case has the larger depth, so both sides are tried as the maximum: 2 x 30 = 60
    /// and 2 x 9 = 18.
    /// </summary>
    [Theory]
    [InlineData(30f, 18f, 60f)] // 20 by 12 cells of 1.5
    [InlineData(6f, 9f, 18f)]
    public void The_outer_radius_is_twice_the_larger_side_of_the_grid(float width, float depth, float expected) =>
        Assert.Equal(expected, GroundGenerator.RingOuterRadius(width, depth));

    [Fact]
    public void Init_places_a_tile_per_cell_by_its_corners_a_sea_frame_and_the_invisible_ring()
    {
        using var world = new HeadlessWorld();
        var (parent, ring) = LevelObjects();
        var generator = GroundSketch.Draw("...|.#.|...");
        generator.SeaMargin = 1;
        generator.TileParent = parent;

        generator.Init(NamedRules());

        var names = parent.Children.Select(t => t.Owner.Name).ToList();
        // The 3 by 3 cells plus a frame one tile wide make a 5 by 5 square: 9 + 10 + 6 = 25.
        Assert.Equal(9 + 2 * (3 + 2) + 2 * 3, names.Count);
        Assert.All(names, name => Assert.Equal("SSSS", name)); // a lone land cell shows only sea
        // Grid tiles come first, so child 4 is the middle cell; the frame starts at child 9, one
        // cell outside the lower-left corner.
        Assert.Equal(new Vector3(1.5f, 0f, 1.5f), parent.Children[4].Position);
        Assert.Equal(new Vector3(-0.5f, 0f, -0.5f), parent.Children[9].Position);

        var collider = ring.Owner.GetComponent<MeshCollider>()!;
        // The 768 indices of the ring are 256 triangles.
        Assert.Equal(256, collider.TriangleCount);
        var renderer = ring.Owner.GetComponent<MeshRenderer>()!;
        // The ring is there to collide and not to be seen, so its renderer is switched off while
        // the mesh stays set.
        Assert.False(renderer.Enabled);
        Assert.Equal("GroundColliderMesh", renderer.Mesh!.Name);
        Assert.Equal(132, renderer.Mesh.VertexCount);
        Assert.True(generator.IsInitialized);
    }

    [Fact]
    public void A_sea_cell_inside_land_gets_an_all_grass_tile_and_no_frame_without_a_margin()
    {
        using var world = new HeadlessWorld();
        var (parent, _) = LevelObjects();
        var generator = GroundSketch.Draw("###|#.#|###");
        generator.TileParent = parent;

        generator.Init(NamedRules());

        Assert.Equal(9, parent.ChildCount);
        // Each corner of the middle cell is shared by three land cells and the sea cell itself,
        // and comes out as grass.
        Assert.Equal("GGGG", parent.Children[4].Owner.Name);
        Assert.Equal("SGSS", parent.Children[0].Owner.Name); // the lower-left corner cell: only its top-right corner is inland
    }

    // A level object with the ring object the set-up makes, registered as the current level.
    private static (Transform Parent, Transform Ring) LevelObjects()
    {
        var level = new SceneObject("Level").AddComponent<LevelBehavior>();
        // The ring object is not parented to the level, so the level's children are the tiles
        // alone and can be counted.
        level.groundCollider = new SceneObject("GroundCollider") { Layer = 10 }.Transform;
        // Init is given the tile parent but not the ring, which hangs on the level registered
        // here, so this has to happen before Init.
        LevelController.LevelBehavior = level;
        return (level.Transform, level.groundCollider);
    }

    // One template per corner combination, each naming its object after its corners (top-left, top-right, bottom-left, bottom-right).
    private static TilePatternRules NamedRules()
    {
        // Two kinds at four corners give 2 x 2 x 2 x 2 = 16 patterns, so no corner combination is
        // left without a template.
        TileType[] kinds = [TileType.Grass, TileType.Sea];
        var patterns = new List<TilePattern>();
        foreach (var tl in kinds)
        foreach (var tr in kinds)
        foreach (var bl in kinds)
        foreach (var br in kinds)
        {
            // A tile with grass at its top right only is named SGSS.
            string name = string.Concat(new[] { tl, tr, bl, br }.Select(t => t == TileType.Grass ? 'G' : 'S'));
            patterns.Add(new TilePattern(tl, tr, bl, br, new Template(name, static _ => { })));
        }
        return new TilePatternRules([.. patterns]);
    }
}
