namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The list of reward symbols.</summary>
public class RewardSignList
{
    public List<RewardSign>? RewardTypes;
}
