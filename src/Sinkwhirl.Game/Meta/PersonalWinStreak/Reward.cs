using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.PersonalWinStreak;

/// <summary>One reward of a checkpoint: its amount, name, icon, whether the amount is minutes, and whether it is double.</summary>
public class Reward
{
    public Reward(RewardRemoteConfig config) { }

    public int Amount { get; private set; }
    public string? Type { get; private set; }
    public Sprite? Icon { get; private set; }
    public bool IsMinutes { get; private set; }
    public bool IsDouble { get; private set; }
}
