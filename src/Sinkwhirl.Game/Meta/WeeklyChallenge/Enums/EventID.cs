namespace Sinkwhirl.Game.Meta.WeeklyChallenge.Enums;

/// <summary>The timed events of a season.</summary>
public enum EventID
{
    OnEndSeason = 0,
    OnEndDelay = 1,
}
