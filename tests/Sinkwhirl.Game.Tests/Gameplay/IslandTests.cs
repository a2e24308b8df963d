using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Game.Tests.Gameplay;

public sealed class IslandTests
{
    [Theory]
    // Cells that touch only at a corner belong to one island.
    [InlineData("#..|.#.|..#", "1,1")]
    [InlineData("....|.##.|.##.|#...", "1,1")]
    // Numbered by the first cell met scanning x outer, y inner: (0,1) before (2,2) before (2,0).
    [InlineData("..#|#..|..#", "0,1 2,0 2,2")]
    // Representatives are truncated means and may lie outside their island (a ring, an L).
    [InlineData("###|#.#|###", "1,1")]
    [InlineData("###|..#|..#", "1,1")]
    [InlineData("##.....|##.....|.....##", "0,1 5,0")]
    [InlineData("...|...", "")]
    public void Islands_are_found_in_scan_order_with_their_mean_cells(string sketch, string representatives)
    {
        List<GroundGenerator.Island> islands = GroundSketch.Draw(sketch).IdentifyIslandsFromInfluenceMap();
        Assert.Equal(representatives, string.Join(' ', islands.Select(i => $"{i.Representative.x},{i.Representative.y}")));
    }

    [Fact]
    public void An_islands_cells_are_listed_in_the_order_the_fill_reached_them()
    {
        // Depth first from (0,0), trying neighbours by dx then dy from -1 to +1.
        GroundGenerator.Island island = Assert.Single(GroundSketch.Draw("..#|##.|##.").IdentifyIslandsFromInfluenceMap());
        Assert.Equal([(0, 0), (0, 1), (1, 0), (1, 1), (2, 2)], island.cells);
    }

    [Fact]
    public void The_representative_truncates_the_mean()
    {
        var island = new GroundGenerator.Island([(0, 0), (1, 0), (1, 1)]);
        Assert.Equal((0, 0), island.Representative);
        Assert.Throws<ArgumentException>(() => new GroundGenerator.Island([]));
    }

    [Fact]
    public void A_large_island_is_filled_without_running_out_of_stack()
    {
        string row = new('#', 300);
        string sketch = string.Join('|', Enumerable.Repeat(row, 300));
        GroundGenerator.Island island = Assert.Single(GroundSketch.Draw(sketch).IdentifyIslandsFromInfluenceMap());
        Assert.Equal(90_000, island.cells.Count);
        Assert.Equal((149, 149), island.Representative);
    }
}
