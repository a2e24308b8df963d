namespace Sinkwhirl.Game.Meta.WeeklyChallenge.Enums;

/// <summary>How a reward's amount counts.</summary>
public enum RewardQuantityType
{
    None = 0,
    Normal = 1,
    Minute = 2,
}
