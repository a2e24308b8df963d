using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>A local configuration text under its key.</summary>
public class LocalEventData
{
    public string? Key;
    public string? Value;
}
