namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The list of reward kinds.</summary>
public class RewardTypeList
{
    public List<RewardType>? RewardTypes;
}
