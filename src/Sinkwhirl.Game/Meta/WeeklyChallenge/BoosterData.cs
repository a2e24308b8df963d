using Sinkwhirl.Game.Meta.WeeklyChallenge.Assets;
using Sinkwhirl.Game.Meta.WeeklyChallenge.Enums;

namespace Sinkwhirl.Game.Meta.WeeklyChallenge;

/// <summary>A reward kind with the action that grants it, its icons, how its amount counts and its names.</summary>
public class BoosterData
{
    /// <summary>Editor-bound: raised by nothing here.</summary>
    public event Action<string, int>? rewardAction;

    public SORewardIcon? rewardIcon;
    public RewardQuantityType rewardQuantityType;
    public BoosterName? boosterName;
}
