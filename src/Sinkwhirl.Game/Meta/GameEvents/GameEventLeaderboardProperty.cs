using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>An inspector attribute with no data.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class GameEventLeaderboardProperty : Attribute;
