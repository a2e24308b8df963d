namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>
/// Loads, keeps and checks a season's checkpoint configuration text. A reward is written as an abbreviation of 1 to
/// 20 letters or digits, a comma and a quantity of 1 to 20 digits; nothing is loaded or checked here, so no text passes.
/// </summary>
public static class MissionPassConfig
{
    private const string RewardRegexPattern = "^[a-zA-Z0-9]{1,20}[,][0-9]{1,20}$";

    public static MissionPassEnums.RewardListType RewardListType;

    public static void LoadFromRemoteConfig(string config) { }
    private static void LoadConfigFromUserData() { }
    public static void SaveConfigToLocal(string config) { }
    public static string GetConfigFromLocal() => "";
    public static bool VerifyConfig(string config) => false;
    public static bool HasValidConfig() => false;
}
