using Sinkwhirl.Engine;
using System.Numerics;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>Authored positions of claimed rewards, by how many there are.</summary>
public class GameEventClaimingRewardPosition
{
    public bool IsEnable;
    public GameEventClaimingRewardCase[]? Cases;

    public Vector2[]? GetCases(int arrayLenght) => null;
}
