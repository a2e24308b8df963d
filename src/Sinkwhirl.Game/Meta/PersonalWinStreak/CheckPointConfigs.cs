using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.PersonalWinStreak;

/// <summary>One checkpoint as the remote text gives it: its streak count and rewards.</summary>
public class CheckPointConfigs
{
    public int winStreakCount;
    public List<RewardRemoteConfig>? rewards;

    public static bool CheckValidConfigs(List<CheckPointConfigs> content) => false;
}
