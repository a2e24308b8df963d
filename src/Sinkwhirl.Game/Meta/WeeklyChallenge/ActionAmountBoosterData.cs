using Sinkwhirl.Game.Meta.WeeklyChallenge.Assets;

namespace Sinkwhirl.Game.Meta.WeeklyChallenge;

/// <summary>A reward's granting action with its amount and names, as the weekly offer lists it.</summary>
public class ActionAmountBoosterData
{
    /// <summary>Editor-bound: raised by nothing here.</summary>
    public event Action<string, int>? rewardAction;

    public int amount;
    public BoosterName? boosterName;
}
