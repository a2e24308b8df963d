using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>The states of a race.</summary>
public enum RaceStatus
{
    Open = 0,
    Active = 1,
    Concluded = 2,
}
