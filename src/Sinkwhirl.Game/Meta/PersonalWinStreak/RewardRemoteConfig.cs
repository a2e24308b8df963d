using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.PersonalWinStreak;

/// <summary>One reward of a checkpoint as the remote text gives it: its amount and name.</summary>
public class RewardRemoteConfig
{
    public int amount;
    public string? type;

    public static bool CheckRewardValid(RewardRemoteConfig reward) => false;
}
