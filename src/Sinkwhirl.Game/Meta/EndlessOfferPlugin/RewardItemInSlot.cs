namespace Sinkwhirl.Game.Meta.EndlessOfferPlugin;

/// <summary>A reward as a slot shows it.</summary>
public class RewardItemInSlot
{
    public int amount;
    public bool isMinuteComponent;
    public bool isShowInfinite;
    public bool isSpecialObj;
    public string? rewardName;
}
