namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The rewards of one track of a checkpoint.</summary>
public class MissionPassReward
{
    private List<RewardData>? _rewards;

    public bool IsInitialized { get; private set; }

    public List<RewardData>? GetRewards() => null;
    public bool IsChest() => false;
    public bool IsVip() => false;
}
