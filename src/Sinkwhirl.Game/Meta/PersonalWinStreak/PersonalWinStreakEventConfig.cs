using Sinkwhirl.Engine;
using Sinkwhirl.Game.Meta.GameEvents;

namespace Sinkwhirl.Game.Meta.PersonalWinStreak;

/// <summary>The win streak's remote configuration: its checkpoints, unlock level, lives, reset rule, theme and adjustments.</summary>
public class PersonalWinStreakEventConfig : DefaultEventConfig
{
    public List<CheckPointConfigs>? checkpoints;
    public string? ConfigKey;
    public int levelToShow;
    public int lives;
    public string? resetType;
    public string? theme;
    public List<WinStreakAdjustment>? winstreak_adjustment;

    public new bool IsValid => false;

    private bool CheckCheckPointsValid() => false;

    public bool CheckAdjustmentValid() => false;
}
