/*
 * Tests how the ground generator turns level bounds and prop positions into a grid and its maps of
 * land, prop influence and occupied cells. InitPlayground has to come first, as it sizes the grid;
 * FillPropMaps or PrecomputeInfluenceMap then marks cells from the positions, the latter also
 * joining separate pieces of land. Maps are compared as text through GroundSketch, where the first
 * row is the highest z. The remaining tests cover refused settings, bounds and positions, and the
 * generator's use as a scene component.
 */
using System.Numerics;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Game.Tests.Gameplay;

public sealed class GroundGridTests
{
    [Theory]
    // The rounding up to whole cells overhangs both sides equally: 3 units need 2 cells of 2, 1 unit needs 1.
    [InlineData(0f, 3f, 0f, 1f, 2f, 0f, 0f, 2, 1, -0.5f, 3.5f, -0.5f, 1.5f)]
    // Widened by radius + offset = 2.5 on every side, to exactly 10 cells of 1.5 each way.
    [InlineData(-4f, 6f, 2f, 12f, 1.5f, 2f, 0.5f, 10, 10, -6.5f, 8.5f, -0.5f, 14.5f)]
    // A single point still gets a grid from the margins alone.
    [InlineData(0f, 0f, 0f, 0f, 1f, 1.5f, 1f, 5, 5, -2.5f, 2.5f, -2.5f, 2.5f)]
    // The default bounds of a level without placements.
    [InlineData(-10f, 10f, -10f, 10f, 3f, 0f, 0f, 7, 7, -10.5f, 10.5f, -10.5f, 10.5f)]
    public void The_grid_covers_the_widened_bounds_in_whole_centred_cells(
        float minX, float maxX, float minY, float maxY, float cellSize, float radius, float offset,
        int width, int height, float adjustedMinX, float adjustedMaxX, float adjustedMinY, float adjustedMaxY)
    {
        var generator = new GroundGenerator { CellSize = cellSize, PropInfluenceRadius = radius, BoundOffset = offset };
        generator.InitPlayground(minX, maxX, minY, maxY);

        // In the last case 20 units need ceil(20 / 3) = 7 cells, which span 21; the extra 1 is
        // split into 0.5 per side, giving -10.5 to 10.5.
        Assert.Equal((width, height), (generator.GridWidth, generator.GridHeight));
        Assert.Equal((adjustedMinX, adjustedMaxX), (generator.AdjustedMinX, generator.AdjustedMaxX));
        Assert.Equal((adjustedMinY, adjustedMaxY), (generator.AdjustedMinY, generator.AdjustedMaxY));
        Assert.Equal(width, generator.CenterGridPoints!.GetLength(0));
        Assert.Equal(height, generator.CenterGridPoints.GetLength(1));
        // InitPlayground only lays out cells; no props have been given yet, so no cell is land.
        Assert.False(generator.IsWithinGround(0, 0));
    }

    [Fact]
    public void Grid_points_are_each_cells_lower_corner_and_centre_on_the_ground_plane()
    {
        var generator = new GroundGenerator { CellSize = 2f, PropInfluenceRadius = 0f };
        generator.InitPlayground(0f, 3f, 0f, 3f);

        // Two cells of 2 cover the 3 units with 0.5 over on each side, so the grid starts at -0.5.
        // Cell [1, 0] then has its corner at x = -0.5 + 2 = 1.5 and its centre 1 further along
        // both axes.
        Assert.Equal(new Vector3(1.5f, 0f, -0.5f), generator.BaseGridPoints![1, 0]);
        Assert.Equal(new Vector3(2.5f, 0f, 0.5f), generator.CenterGridPoints![1, 0]);
        // The second index runs along z, although the bounds call that axis y.
        Assert.Equal(new Vector3(0.5f, 0f, 2.5f), generator.CenterGridPoints[0, 1]);
        Assert.Null(generator.RawPropsOccupied);
    }

    [Fact]
    public void A_circle_that_only_touches_a_cells_edge_takes_the_cell()
    {
        // Influence radius 1.5 around the centre of the middle cell of a 5 x 5 grid: the cells two to a side are
        // touched exactly at their near edge; the land circle (radius 2.5) covers the whole grid.
        var generator = new GroundGenerator { CellSize = 1f, PropInfluenceRadius = 1.5f, BoundOffset = 1f };
        // The bounds are a single point, so the margin of 1.5 + 1 = 2.5 alone makes the grid, from
        // -2.5 to 2.5.
        generator.InitPlayground(0f, 0f, 0f, 0f);
        generator.PrecomputeInfluenceMap([Vector3.Zero]);

        // The cell two to the right starts at x = 1.5, exactly the radius, and counts. Its upper
        // neighbour's nearest corner is (1.5, 0.5), about 1.58 away, and does not.
        Assert.Equal("..#..|.###.|#####|.###.|..#..", GroundSketch.Of(generator.PropInfluenceMap!));
        Assert.Equal("#####|#####|#####|#####|#####", GroundSketch.Of(generator.GroundMap!));
        // Occupancy ignores the radius: only the cell that holds the prop is marked.
        Assert.Equal(".....|.....|..#..|.....|.....", GroundSketch.Of(generator.FinalPropsOccupied!));
    }

    [Theory]
    [InlineData(1f, 0f, 0f)]
    [InlineData(0.5f, 0f, 0f)]
    [InlineData(2f, 16f, -8f)]
    [InlineData(4f, -32f, 64f)]
    public void Scaling_and_moving_a_layout_keeps_the_shape_of_its_maps(float scale, float moveX, float moveZ)
    {
        // Three props with influence circles of 1.5 cells and land circles of 2 cells, on a grid of 13 x 5 cells.
        // The props sit on cell edges, and a circle is only tried on the cells up to ceil(radius / cellSize) from
        // the prop's cell: the cells that the second and third land circles touch two cells below and to the
        // left stay sea.
        Vector3[] layout = [new(0f, 0f, 0f), new(3f, 0f, 1f), new(9f, 0f, 0.5f)];
        // The scales and moves are exact in binary floating point, so rounding cannot tip a circle
        // that just touches an edge to either side.
        var offset = new Vector3(moveX, 0f, moveZ);
        var positions = layout.Select(p => p * scale + offset).ToList();

        var generator = new GroundGenerator { CellSize = scale, PropInfluenceRadius = 1.5f * scale, BoundOffset = 0.5f * scale };
        // The bounds are 9 by 1 cells, and the margin of 1.5 + 0.5 = 2 cells per side makes that
        // 13 by 5.
        generator.InitPlayground(moveX, 9f * scale + moveX, moveZ, scale + moveZ);
        // FillPropMaps leaves the pieces of land unconnected, so the maps show the circles alone.
        generator.FillPropMaps(positions);

        Assert.Equal((13, 5), (generator.GridWidth, generator.GridHeight));
        Assert.Equal(".######..####|########.####|########.####|#######..####|####.....####", GroundSketch.Of(generator.GroundMap!));
        Assert.Equal("...####...##.|#######..####|#######..####|#######..####|####......##.", GroundSketch.Of(generator.PropInfluenceMap!));
        // A prop on an edge belongs to the cell above it: at scale 1 the grid starts at -2, so the
        // prop at (3, 1) falls in cell [5, 3], the second row of the text.
        Assert.Equal(".............|.....#.......|..#........#.|.............|.............", GroundSketch.Of(generator.FinalPropsOccupied!));
    }

    [Fact]
    public void A_level_without_props_has_no_land_and_no_islands()
    {
        var generator = new GroundGenerator { CellSize = 1.5f, PropInfluenceRadius = 2f, BoundOffset = 0.5f };
        generator.InitPlayground(-10f, 10f, -10f, 10f);
        generator.PrecomputeInfluenceMap([]);

        // A two-dimensional array is not an IEnumerable of bool, so Cast flattens it for the
        // assertion.
        Assert.DoesNotContain(true, generator.GroundMap!.Cast<bool>());
        Assert.Empty(generator.IdentifyIslandsFromInfluenceMap());
    }

    [Fact]
    public void Computing_again_forgets_the_earlier_props()
    {
        // The first props sit in two opposite corners; if their marks survived the second call,
        // those corners would still be land below.
        GroundGenerator generator = GroundSketch.Draw("#..|...|..#");
        // The sketch has cells of 1 and no margins, so this is the centre of cell [1, 1] and the
        // prop covers that cell alone.
        generator.FillPropMaps([new Vector3(1.5f, 0f, 1.5f)]);

        Assert.Equal("...|.#.|...", GroundSketch.Of(generator.GroundMap!));
        Assert.Equal("...|.#.|...", GroundSketch.Of(generator.FinalPropsOccupied!));
    }

    [Fact]
    public void A_negative_bound_offset_is_kept_at_zero()
    {
        var generator = new GroundGenerator { BoundOffset = -3f };
        // The property itself limits the value, so zero can be read back before any grid is built.
        Assert.Equal(0f, generator.BoundOffset);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_cell_size_must_be_above_zero(float cellSize)
    {
        // NaN fails every comparison and positive infinity is above zero, so a bare check for
        // values at or below zero would let both through.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => new GroundGenerator { CellSize = cellSize });
        Assert.Contains(nameof(GroundGenerator.CellSize), error.Message);
    }

    [Fact]
    public void Bad_bounds_and_positions_are_refused_by_name()
    {
        var generator = new GroundGenerator();
        // Without a grid there is nothing to mark, and the message has to name the call that must
        // come first.
        Assert.Contains("InitPlayground", Assert.Throws<InvalidOperationException>(() => generator.PrecomputeInfluenceMap([Vector3.Zero])).Message);
        Assert.Equal("maxY", Assert.Throws<ArgumentOutOfRangeException>(() => generator.InitPlayground(0f, 1f, 0f, float.NaN)).ParamName);
        // A reversed range is reported under its lower bound, while a value that is not a number
        // is reported under its own name.
        Assert.Equal("minX", Assert.Throws<ArgumentException>(() => generator.InitPlayground(2f, 1f, 0f, 1f)).ParamName);

        generator.InitPlayground(0f, 1f, 0f, 1f);
        var error = Assert.Throws<ArgumentException>(() => generator.PrecomputeInfluenceMap([Vector3.Zero, new Vector3(float.NaN, 0f, 0f)]));
        // Positions are counted from zero, so the second entry is number 1.
        Assert.Contains("prop position 1", error.Message);
    }

    [Fact]
    public void A_grid_far_too_fine_for_the_level_is_refused()
    {
        // 2000 / 0.001 is two million cells a side, or four trillion in all, which must end in a
        // clear refusal and not in a failed allocation.
        var generator = new GroundGenerator { CellSize = 0.001f };
        Assert.Throws<InvalidOperationException>(() => generator.InitPlayground(-1000f, 1000f, -1000f, 1000f));
    }

    [Fact]
    public void The_generator_builds_its_ground_as_a_component_of_a_level_object()
    {
        using var world = new HeadlessWorld();
        // Engine is found through the enclosing Sinkwhirl namespace, so no using directive is
        // needed for it.
        var generator = new Engine.SceneObject("GroundGenerator").AddComponent<GroundGenerator>();
        generator.CellSize = 1f;
        generator.PropInfluenceRadius = 0.5f;
        generator.InitPlayground(0f, 6f, 0f, 0f);
        // The two circles reach cells 0, 1, 5 and 6 by themselves; joining the islands fills cells
        // 2 to 4, hence the single island below.
        generator.PrecomputeInfluenceMap([new Vector3(0f, 0f, 0f), new Vector3(6f, 0f, 0f)]);
        world.Step();

        Assert.Equal((7, 1), (generator.GridWidth, generator.GridHeight));
        Assert.Single(generator.IdentifyIslandsFromInfluenceMap());
        Assert.Equal("#######", GroundSketch.Of(generator.GroundMap!));
    }
}
