using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>One reward of a pack, as the remote text gives it: its amount and name.</summary>
public class RewardRemoteConfig
{
    public int amount;
    public string? type;
}
