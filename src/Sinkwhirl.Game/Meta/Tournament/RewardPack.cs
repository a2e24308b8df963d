using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>The rewards of one final placement.</summary>
public class RewardPack
{
    public RewardPack(RewardPackRemoteConfig config) { }

    public int Placement { get; private set; }
    public List<Reward>? RewardsList { get; private set; }
}
