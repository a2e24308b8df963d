using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Game.Tests.Gameplay;

public sealed class BridgeTests
{
    private const string OpenSea = ".......|.......|.......|.......|.......";

    [Theory]
    // Straight along x: the row between the ends.
    [InlineData(0, 2, 4, 2, "0,2 1,2 2,2 3,2 4,2")]
    // A diagonal offset of (3, 3): the four cells of the diagonal.
    [InlineData(0, 0, 3, 3, "0,0 1,1 2,2 3,3")]
    [InlineData(6, 4, 3, 1, "6,4 5,3 4,2 3,1")]
    [InlineData(2, 2, 2, 2, "2,2")]
    public void The_bridge_path_runs_from_start_to_end_along_a_shortest_route(int startX, int startY, int endX, int endY, string expected)
    {
        GroundGenerator generator = GroundSketch.Draw(OpenSea);
        List<(int x, int y)>? path = generator.FindBridgePath((startX, startY), (endX, endY));
        Assert.NotNull(path);
        Assert.Equal(expected, string.Join(' ', path.Select(c => $"{c.x},{c.y}")));
    }

    [Fact]
    public void A_knight_move_takes_the_diagonal_first_as_the_earliest_opened_cell_wins_ties()
    {
        // (0,0) to (2,1): both one-diagonal-one-straight routes cost the same; (1,1) is opened before (1,0).
        List<(int x, int y)>? path = GroundSketch.Draw(OpenSea).FindBridgePath((0, 0), (2, 1));
        Assert.Equal([(0, 0), (1, 1), (2, 1)], path);
    }

    [Fact]
    public void A_path_end_outside_the_grid_is_refused()
    {
        GroundGenerator generator = GroundSketch.Draw(OpenSea);
        Assert.Equal("end", Assert.Throws<ArgumentOutOfRangeException>(() => generator.FindBridgePath((0, 0), (7, 0))).ParamName);
    }

    [Theory]
    [InlineData(0, 0, 3, 4, 5f)]
    [InlineData(2, 2, 2, 2, 0f)]
    [InlineData(-1, 5, 0, 4, 1.4142135f)]
    public void The_heuristic_is_the_straight_line_distance_in_cells(int ax, int ay, int bx, int by, float expected) =>
        Assert.Equal(expected, GroundGenerator.Heuristic((ax, ay), (bx, by)), 6);

    [Fact]
    public void A_path_is_rebuilt_from_the_predecessors_and_a_loop_is_refused()
    {
        var cameFrom = new Dictionary<(int x, int y), (int x, int y)> { [(1, 1)] = (0, 0), [(2, 1)] = (1, 1), [(9, 9)] = (8, 8) };
        Assert.Equal([(0, 0), (1, 1), (2, 1)], GroundGenerator.ReconstructPath(cameFrom, (2, 1)));
        Assert.Equal([(5, 5)], GroundGenerator.ReconstructPath(cameFrom, (5, 5)));

        var loop = new Dictionary<(int x, int y), (int x, int y)> { [(1, 1)] = (2, 2), [(2, 2)] = (1, 1) };
        Assert.Throws<ArgumentException>(() => GroundGenerator.ReconstructPath(loop, (1, 1)));
    }

    [Theory]
    // One island: nothing is added.
    [InlineData(
        ".....|.##..|.###.|.....",
        ".....|.##..|.###.|.....")]
    // Two islands far apart: one bridge of single cells between their representatives, (1,1) and (7,1).
    [InlineData(
        "##.....##|##.....##|.........",
        "##.....##|#########|.........")]
    // Three islands: (0,4) is island 0, (4,0) the nearer one joins next, and (8,0) is bridged from (4,0),
    // which is nearer to it than island 0.
    [InlineData(
        "#........|.........|.........|.........|....#...#",
        "#........|.#.......|..#......|...#.....|....#####")]
    // Ties: (4,0) and (4,4) are both 5 cells from (0,0), so the lower index (4,0) joins first; then (4,4) is
    // 5 cells from both connected islands, and the one that joined first, (0,0), lays the diagonal.
    [InlineData(
        "....#|.....|.....|.....|#...#",
        "....#|...#.|..#..|.#...|#####")]
    public void Islands_are_joined_by_the_shortest_bridges_first(string sketch, string expected)
    {
        GroundGenerator generator = GroundSketch.Draw(sketch, connectIslands: true);
        Assert.Equal(expected, GroundSketch.Of(generator.GroundMap!));
        Assert.Single(generator.IdentifyIslandsFromInfluenceMap());
    }

    [Fact]
    public void Bridges_start_and_end_at_the_representatives_even_outside_an_island()
    {
        // The ring's representative (1,1) is its sea hole, so the bridge to the right island starts there.
        GroundGenerator generator = GroundSketch.Draw("###....|#.#...#|###....", connectIslands: true);
        Assert.Equal("###....|#######|###....", GroundSketch.Of(generator.GroundMap!));
    }

    [Fact]
    public void An_island_crossed_by_an_earlier_bridge_still_gets_its_own()
    {
        // Islands in scan order: A (0,0), the column Y at x 2 (representative (2,5), 6 cells from A) and X (4,0),
        // 5 cells from A. X joins first over the row y 0, which crosses Y; Y is still bridged from A afterwards.
        const string sketch = "..#..|..#..|..#..|..#..|..#..|..#..|..#..|..#..|..#..|..#..|#.#.#";
        GroundGenerator generator = GroundSketch.Draw(sketch, connectIslands: true);

        GroundGenerator expected = GroundSketch.Draw(sketch);
        List<GroundGenerator.Island> islands = expected.IdentifyIslandsFromInfluenceMap();
        Assert.Equal([(0, 0), (2, 5), (4, 0)], islands.Select(i => i.Representative));
        foreach ((int x, int y) in expected.FindBridgePath((0, 0), (4, 0))!) expected.GroundMap![x, y] = true;
        List<(int x, int y)> ownBridge = expected.FindBridgePath((0, 0), (2, 5))!;
        foreach ((int x, int y) in ownBridge) expected.GroundMap![x, y] = true;

        Assert.Contains(ownBridge, cell => cell.x == 1 && cell.y > 0);
        Assert.Equal(GroundSketch.Of(expected.GroundMap!), GroundSketch.Of(generator.GroundMap!));
    }
}
