using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>Local event configuration to use instead of the remote one.</summary>
[AssetMenu("LocalRemoteConfig", "Game Event System/Create Local Remote Config")]
public class LocalRemoteConfig
{
    public bool IsUseLocal;
    public string? GameEventConfig;
    public List<LocalEventData>? LocalConfigList;

    public void AddConfigToList(string key, string value) { }
}
