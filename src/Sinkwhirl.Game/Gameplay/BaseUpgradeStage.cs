using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>One stage of a stage table: the price that moves past it.</summary>
public class BaseUpgradeStage
{
    /// <summary>The step added to the score threshold when this stage is the next one.</summary>
    public int price;

    /// <summary>What the price would be paid in, were stages bought; the hole's stages are earned, so nothing reads it.</summary>
    public int currencyType;

    /// <summary>A picture of the stage for a shop; nothing shows it.</summary>
    public Sprite? previewSprite;
}
