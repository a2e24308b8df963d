using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Date and time helpers. Inert here.</summary>
public static class DateTimeHelper
{
    public static DateTime Now() => default;

    public static TimeSpan TimeUntilEndOfDay() => default;
}
