using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>The difficulty of a finished level.</summary>
public enum LevelType
{
    Easy = 0,
    Normal = 1,
    Hard = 2,
    SuperHard = 3,
}
