using Sinkwhirl.Game.Meta.WeeklyChallenge.Enums;

namespace Sinkwhirl.Game.Meta.WeeklyChallenge.Utilities;

/// <summary>Times since and until the season's events, and whether the next one is due. Inert here.</summary>
public static class TimeFromEventHelper
{
    public static void OnEventExecute(EventID eventId) { }
    public static TimeSpan TimeFromEvent(EventID eventId) => default;
    public static TimeSpan TimeToNewDay() => default;
    public static DateTime? GetDateTimeExecuteEvent(EventID eventId) => null;
    public static bool MeetConditionToExecuteNextEvent(EventID eventId) => false;
    public static bool MeetConditionToExecuteNextEvent(EventID eventId, DateTime now) => false;
    public static DateTime Now() => default;
}
