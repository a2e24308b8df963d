/*
 * Answers every time query with a fixed default and reads neither the clock nor the key.
 */
namespace Sinkwhirl.Game.Meta.SupportLib;

/// <summary>Times since and until events of the support library. Inert here.</summary>
public static class TimeFromEventHelper
{
    public static TimeSpan OnEventExecute(string key) => default;
    public static TimeSpan TimeFromEvent(string key) => default;
    public static TimeSpan TimeToNewDay(string key) => default;
    public static DateTime GetDateTimeExecuteEvent(string key) => default;
    public static bool MeetConditionToExecuteNextEvent(string key, int waitingHours) => false;
    public static bool MeetConditionToExecuteNextEvent(string key, Action? onSkip) => false;
    /// <summary>
    /// Equals DateTime.MinValue, not the system time, so subtracting it from a present-day date
    /// gives a span of some two thousand years.
    /// </summary>
    public static DateTime Now => default;
}
