namespace Sinkwhirl.Game.Gameplay;

/// <summary>One stage of a stage table: the price that moves past it.</summary>
public class BaseUpgradeStage
{
    /// <summary>The step added to the score threshold when this stage is the next one.</summary>
    public int price;
}
