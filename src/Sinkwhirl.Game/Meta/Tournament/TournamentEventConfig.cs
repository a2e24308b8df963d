using Sinkwhirl.Engine;
using Sinkwhirl.Game.Meta.GameEvents;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>The tournament's remote configuration: the unlock level, the race size and score cap, the theme, the win-streak steps and the reward packs.</summary>
public class TournamentEventConfig : DefaultEventConfig
{
    public int LevelUnlock;
    public int MaxUsersAllow;
    public int MaximumPoint;
    public string? Theme;
    public List<int>? WinStreak;
    public RewardTableRemoteConfig? RewardsContent;
    public string? ConfigKey;

    public new bool IsValid => false;

    private bool CheckWinStreak() => false;

    public void Log() { }
}
