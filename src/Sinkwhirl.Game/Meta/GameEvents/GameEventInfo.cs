using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>The identity of a live-ops event: its id and name.</summary>
public class GameEventInfo
{
    public string? Id;
    public string? Name;

    public bool IsSameId(GameEventInfo? other) => false;
}
