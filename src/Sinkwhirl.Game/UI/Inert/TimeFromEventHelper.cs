using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Times since events and new-day checks. Inert here.</summary>
public static class TimeFromEventHelper
{
    public static TimeSpan TimeFromEvent(string key) => default;

    public static bool IsNewDay(string key) => false;
}
