using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>The level's ground-mesh holder; the generated tiles carry the ground in this game.</summary>
public sealed class GroundBehavior : Component
{
}
