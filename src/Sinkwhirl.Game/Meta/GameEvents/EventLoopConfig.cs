using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>The repeat rule of an event's seasons: the unit, the length of a season and the pause after it.</summary>
public class EventLoopConfig
{
    public string? type;
    public int value;
    public int delay;

    public bool IsValid => false;
    public TimeSpan? SeasonTimeSpan => null;
    public TimeSpan? DelayTimeSpan => null;
}
