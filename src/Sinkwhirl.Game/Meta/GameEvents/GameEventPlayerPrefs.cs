using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>One event's own store, made by the framework with the event's id.</summary>
public class GameEventPlayerPrefs
{
    private string? _gameEventID;

    internal GameEventPlayerPrefs(string gameEventID) { }

    public string GameEventID => "";
}
