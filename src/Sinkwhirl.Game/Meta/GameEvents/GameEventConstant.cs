using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>The identities of the live-ops events. None of them is given a value here.</summary>
public static class GameEventConstant
{
    public static readonly GameEventInfo? MISSION_PASS;
    public static readonly GameEventInfo? WEEKLY_CHALLENGE;
    public static readonly GameEventInfo? TOURNAMENT;
    public static readonly GameEventInfo? PERSONAL_WINSTREAK_CHALLENGE;
    public static readonly GameEventInfo[]? GameEvents;
}
