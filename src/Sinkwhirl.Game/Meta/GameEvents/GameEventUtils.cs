using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>Date helpers of the framework.</summary>
public static class GameEventUtils
{
    public static bool DateTimeInRange(DateTime date, DateTime fromDate, DateTime toDate) => false;
}
