namespace Sinkwhirl.Game.Meta.WeeklyChallenge.Enums;

/// <summary>The kinds of condition a season can be started by.</summary>
public enum ConditionType
{
    None = 0,
    GeneralDateStart = 1,
    GeneralDuration = 2,
    GeneralObject = 3,
    GeneralInterval = 4,
}
