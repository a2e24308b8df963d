namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The configured seasons of a pass and the one it joins. Nothing is cached, saved or loaded.</summary>
public class MissionPassEventConfigList
{
    public List<MissionPassEventConfig>? missionPassEventConfigs;
    public string? missionPassName;

    private string? _eventToJoin;

    public MissionPassEventConfigList(string missionPassName, MissionPassEventConfig[] configs) { }

    private void FetchAndCacheConfigs(MissionPassEventConfig[] configs) { }
    public MissionPassEventConfig? GetEventConfig() => null;
    public void SaveData() { }
    public void LoadData() { }
    public string GetPlayerPrefsKey() => "";
    public void UpdateCurrentEvent(MissionPassConfigData missionPassConfigData) { }
    public bool AbleToUpdateConfig(MissionPassConfigData missionPassConfigData) => false;
}
