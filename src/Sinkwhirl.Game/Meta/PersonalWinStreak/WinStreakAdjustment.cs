using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.PersonalWinStreak;

/// <summary>An adjustment of the checkpoint counts for a difficulty.</summary>
public class WinStreakAdjustment
{
    public string? difficulty_name;
    public int required_winstreak_adjustment;
    public List<int>? effective_range;

    public bool CheckValid() => false;
}
