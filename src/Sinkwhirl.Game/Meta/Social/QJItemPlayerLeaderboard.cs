using System.Numerics;
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.Social;

/// <summary>A player entry of a leaderboard.</summary>
public class QJItemPlayerLeaderboard : Component
{
    public Vector2 originVectorYPosUsername;
    public Vector2 moveUpVectorYPosUsername;
}
