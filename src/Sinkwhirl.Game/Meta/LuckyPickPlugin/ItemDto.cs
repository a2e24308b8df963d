namespace Sinkwhirl.Game.Meta.LuckyPickPlugin;

/// <summary>One booster of a chest: an amount, or minutes of unlimited use.</summary>
public class ItemDto
{
    public bool isUseBuffTime;
    public int amount;
    public int minToBuff;
}
