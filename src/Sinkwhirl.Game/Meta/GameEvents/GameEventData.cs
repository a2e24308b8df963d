using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>One configured event: the key of its own record and its type.</summary>
public class GameEventData
{
    public string? key;
    public string? type;

    /// <summary>The event's own record; nothing is read here, so it is the type's default.</summary>
    public T? FetchConfig<T>() => default;
}
