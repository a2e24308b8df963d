namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>A reward of the pass: its type and quantity.</summary>
public class RewardData
{
    public RewardType? RewardType;
    public int Quantity;

    public RewardData(RewardType rewardType, int quantity) { }

    public override string ToString() => "";
}
