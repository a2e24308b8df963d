using Sinkwhirl.Game.Meta.GameEvents;

namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The pass's remote configuration: its key, the level it opens from, the season's checkpoint text and its themes. Every question answers no here.</summary>
public class MissionPassEventConfig : DefaultEventConfig
{
    public string? remoteConfigKey;
    public int levelRequired;
    public string? configData;
    public List<int>? themes;

    public new bool IsValid => false;

    public bool IsMatchLevelRequired(int currentLevel) => false;
    public int GetLevelRequired() => 0;
    public string GetConfigData() => "";
    public int GetThemeIndex() => 0;
}
