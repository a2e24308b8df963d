using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>The message functions the hub can send to an event.</summary>
public static class GameEventFunction
{
    /// <summary>The weekly challenge's message functions; each is marked with the function name it is sent under.</summary>
    public enum WeeklyChallenge
    {
        [StringValue("OnMatch")]
        OnMatch = 0,

        [StringValue("GetLevelData")]
        GetLevelData = 1,
    }
}
