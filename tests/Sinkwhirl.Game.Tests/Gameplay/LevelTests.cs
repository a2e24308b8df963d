using System.Numerics;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Game.Tests.Gameplay;

public class LevelTests
{
    // Lists are comma-separated ids; "-" stands for a missing list. Expected counts read "id=count" in map order.
    [Theory]
    [InlineData("b,a", "a,a,c,b", "a", "b=1,a=2")]   // goal order, not placement order; special placements not counted
    [InlineData("a,z", "a", "", "a=1,z=0")]          // a goal without placements still has its card
    [InlineData("a,a", "a,a", "", "a=2")]            // a repeated goal keeps one entry
    [InlineData("a", "-", "a", "")]                  // no placement list
    [InlineData("-", "a", "", "")]                   // no goal list
    public void GetGoalCounts_counts_regular_placements_per_goal_in_goal_order(string goals, string placements, string specials, string expected)
    {
        var level = new Level
        {
            GoalsUniqueIDs = Ids(goals),
            Props = Ids(placements)?.Select(id => new PropPlacement(id, 0, 0, 0, 0, 0, 0)).ToArray(),
            SpecialProps = Ids(specials)?.Select(id => new SpecialPropPlacement(id, Vector3.Zero, Vector3.Zero, Vector3.One)).ToArray(),
        };

        string actual = string.Join(",", level.GetGoalCounts().Select(goal => $"{goal.Key}={goal.Value}"));

        Assert.Equal(expected, actual);
    }

    [Fact]
    public void GetGoalCounts_gives_a_new_map_each_time()
    {
        var level = new Level { GoalsUniqueIDs = ["a"], Props = [new PropPlacement("a", 0, 0, 0, 0, 0, 0)] };

        level.GetGoalCounts()["a"] = 0;

        Assert.Equal(1, level.GetGoalCounts()["a"]);
    }

    [Fact]
    public void A_placement_refuses_a_position_that_is_not_finite()
    {
        var exception = Assert.Throws<ArgumentOutOfRangeException>(() => new PropPlacement("crate", 0, float.NaN, 0, 0, 0, 0));

        Assert.Equal("Position", exception.ParamName);
        Assert.StartsWith("PropPlacement 'crate': Position must be finite.", exception.Message);
    }

    private static string[]? Ids(string list) => list switch
    {
        "-" => null,
        "" => [],
        _ => list.Split(','),
    };
}
