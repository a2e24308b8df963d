using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.PersonalWinStreak;

/// <summary>A checkpoint built from its remote record: its streak count and rewards.</summary>
public class CheckPointData
{
    public CheckPointData(CheckPointConfigs config) { }

    public int WinStreakCount { get; private set; }
    public List<Reward>? RewardsList { get; private set; }

    public void ModifyWinStreakCount(float percentage) { }
}
