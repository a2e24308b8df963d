namespace Sinkwhirl.Game.Meta.EndlessOfferPlugin;

/// <summary>One slot of a pack: its rewards.</summary>
public class EndlessSlotDto
{
    public List<EndlessReward>? rewardList;
}
