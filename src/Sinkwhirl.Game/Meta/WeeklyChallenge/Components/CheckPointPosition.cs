namespace Sinkwhirl.Game.Meta.WeeklyChallenge.Components;

/// <summary>Where a row sits on the ladder.</summary>
public enum CheckPointPosition
{
    First = 0,
    Last = 1,
    Middle = 2,
    All = 3,
}
