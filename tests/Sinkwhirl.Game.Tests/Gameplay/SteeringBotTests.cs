using System.Numerics;
using Sinkwhirl.Game.Gameplay;
using Sinkwhirl.Game.Shell;

namespace Sinkwhirl.Game.Tests.Gameplay;

/// <summary>What the bot that plays the levels in the tests takes for a prop that fits the hole, as a player sees it.</summary>
public class SteeringBotTests
{
    /// <summary>
    /// A prop of the first kind near the hole and one of the second kind farther off, on an island cleared of the
    /// level's own, the hole grown by the score and the near prop tipped over by the given angle: the bot goes for the
    /// near one only when its corners fit the opening, whichever way it leans.
    /// </summary>
    [Theory]
    // A car is about as long as a stage-2 opening is wide, but its corners reach past the rim.
    [InlineData(26, "car", 0f, "bush", "bush")]
    [InlineData(51, "car", 0f, "bush", "car")]
    // A house tipping on the rim of an opening it fits is the same house.
    [InlineData(51, "house", 25f, "pine", "house")]
    [InlineData(26, "house", 0f, "pine", "pine")]
    public void The_bot_goes_for_the_nearer_prop_only_when_it_fits_the_opening(int score, string near, float tipDegrees, string far, string expected)
    {
        using var game = FirstLevel.Play();
        var level = LevelController.LevelBehavior!;
        var ground = level.GroundGenerator!;
        var hole = PlayerBehavior.Player!;
        foreach (var prop in level.Props) prop.Owner.SetActive(false);
        level.collectedPrice = score;
        level.CheckHoleUpgrade();
        // The hole grows a stage at a time, each in its own animation.
        game.StepSeconds(3f);
        Assert.Equal(hole.holeSizeUpgrade!.GetCurrentStage().holeRadius, hole.Transform.LossyScale.X, 0.001f);

        float x = (ground.AdjustedMinX + ground.AdjustedMaxX) / 2f, z = (ground.AdjustedMinY + ground.AdjustedMaxY) / 2f;
        hole.Transform.Position = new Vector3(x - 4f, 0f, z);
        level.InitProp(new Level { Props = [new PropPlacement(near, x, 0f, z, tipDegrees, 0f, 0f), new PropPlacement(far, x + 4f, 0f, z, 0f, 0f, 0f)] });

        Assert.Equal(expected, SteeringBot.NearestTarget()?.Prop?.UniqueID);
    }
}
