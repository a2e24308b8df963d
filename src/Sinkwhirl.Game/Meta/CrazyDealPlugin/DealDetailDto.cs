namespace Sinkwhirl.Game.Meta.CrazyDealPlugin;

/// <summary>One deal: its coins, its lives time in minutes and its items.</summary>
public class DealDetailDto
{
    public int dealId;
    public int coinClaim;
    public int heartBuffTimeInMin;
    public ItemDto[]? itemList;
}
