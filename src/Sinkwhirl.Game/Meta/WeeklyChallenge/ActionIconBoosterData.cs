using Sinkwhirl.Game.Meta.WeeklyChallenge.Assets;

namespace Sinkwhirl.Game.Meta.WeeklyChallenge;

/// <summary>A reward's granting action and its icons.</summary>
public class ActionIconBoosterData
{
    /// <summary>Editor-bound: raised by nothing here.</summary>
    public event Action<string, int>? rewardAction;

    public SORewardIcon? rewardIcon;
}
