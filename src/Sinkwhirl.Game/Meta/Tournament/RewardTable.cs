using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>The reward packs built from the remote table.</summary>
public class RewardTable
{
    public RewardTable(RewardTableRemoteConfig config) { }

    public List<RewardPack>? RewardsPackList { get; private set; }

    public RewardPack? FindRewardPack(int placement) => null;
}
