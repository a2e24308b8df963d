namespace Sinkwhirl.Game.Meta.CrazyDealPlugin;

/// <summary>One booster of a deal by name: an amount, or minutes of unlimited use.</summary>
public class ItemDto
{
    public string? itemName;
    public bool isUseBuffTime;
    public int amount;
    public int minToBuff;
}
