using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>The reward packs by placement, as the remote text gives them.</summary>
public class RewardTableRemoteConfig
{
    public List<RewardPackRemoteConfig>? rewardPacks;

    public static bool CheckValidConfig(RewardTableRemoteConfig config) => false;
}
