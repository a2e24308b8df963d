using Sinkwhirl.Engine;
using System.Numerics;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>The positions of one count of claimed rewards.</summary>
public class GameEventClaimingRewardCase
{
    public Vector2[]? Positions;
}
