using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>The remote list of configured events.</summary>
public class GameEventConfig
{
    public GameEventData[]? events;
}
