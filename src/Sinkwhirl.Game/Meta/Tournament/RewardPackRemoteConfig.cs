using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>The rewards of one final placement, as the remote text gives them.</summary>
public class RewardPackRemoteConfig
{
    public int placement;
    public List<RewardRemoteConfig>? rewardsListInEachPack;

    public static bool CheckValidRewardPack(RewardPackRemoteConfig pack) => false;
}
