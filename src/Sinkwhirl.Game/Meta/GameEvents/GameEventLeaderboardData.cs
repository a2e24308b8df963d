using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>A leaderboard's id and name.</summary>
public struct GameEventLeaderboardData
{
    public string? LeaderboardID;
    public string? LeaderboardName;
}
