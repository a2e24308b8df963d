using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>The repeat rule of the team offer, with its keys in the team offer's order.</summary>
public class LoopData
{
    public string? type;
    public int delay;
    public int value;
}
