using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Game.Tests.Gameplay;

public sealed class TileCornerTests
{
    private const TileType G = TileType.Grass;
    private const TileType S = TileType.Sea;

    [Theory]
    // A land corner needs the diagonal or both sides.
    [InlineData(true, true, false, false, G)]
    [InlineData(true, false, true, true, G)]
    [InlineData(true, true, true, true, G)]
    [InlineData(true, false, true, false, S)]
    [InlineData(true, false, false, true, S)]
    [InlineData(true, false, false, false, S)]
    // A sea cell's corner is grass only when all three neighbours are land.
    [InlineData(false, true, true, true, G)]
    [InlineData(false, false, true, true, S)]
    [InlineData(false, true, true, false, S)]
    [InlineData(false, true, false, false, S)]
    [InlineData(false, false, false, false, S)]
    public void The_corner_rule(bool current, bool corner, bool side1, bool side2, TileType expected) =>
        Assert.Equal(expected, GroundGenerator.DetermineCornerType(current, corner, side1, side2));

    [Theory]
    // A single land cell in open sea shows all sea; a single sea cell inside land shows all grass.
    [InlineData("...|.#.|...", 1, 1, S, S, S, S)]
    [InlineData("###|#.#|###", 1, 1, G, G, G, G)]
    // Land above and to the left but sea diagonally up-left: grass at top-left for a land cell, sea for a sea cell.
    [InlineData(".#.|##.|...", 1, 1, G, S, S, S)]
    [InlineData(".#.|#..|...", 1, 1, S, S, S, S)]
    // Only the diagonal at top-right is land.
    [InlineData("..#|.#.|...", 1, 1, S, G, S, S)]
    // Cells outside the grid are sea: in an all-land 2 x 2 map only the corner at the middle is grass.
    [InlineData("##|##", 0, 0, S, G, S, S)]
    [InlineData("##|##", 1, 1, S, S, G, S)]
    public void A_cells_corners_come_from_its_eight_neighbours(
        string sketch, int x, int y, TileType topLeft, TileType topRight, TileType bottomLeft, TileType bottomRight)
    {
        GroundGenerator generator = GroundSketch.Draw(sketch);
        Assert.Equal((topLeft, topRight, bottomLeft, bottomRight), generator.DetermineCellCorners(x, y));
    }

    [Fact]
    public void Only_land_cells_in_the_grid_are_ground()
    {
        GroundGenerator generator = GroundSketch.Draw("#.|..");
        Assert.True(generator.IsWithinGround(0, 1));
        Assert.False(generator.IsWithinGround(1, 1));
        Assert.False(generator.IsWithinGround(-1, 1));
        Assert.False(generator.IsWithinGround(0, 2));
        Assert.False(new GroundGenerator().IsWithinGround(0, 0));
    }
}
