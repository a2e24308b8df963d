namespace Sinkwhirl.Game.Meta.EndlessOfferPlugin;

/// <summary>One pack of the chain: its slots.</summary>
public class EndlessPackDto
{
    public EndlessSlotDto[]? freeSlotList;
}
