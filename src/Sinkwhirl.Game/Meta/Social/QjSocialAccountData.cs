namespace Sinkwhirl.Game.Meta.Social;

/// <summary>The account's data as synced with the social service. Nothing is synced, pulled or deleted here.</summary>
public static class QjSocialAccountData
{
    public const int DefaultBoosterValue = 3;

    public static bool IsFinishSync;

    /// <summary>Would ask the other systems to delete their part of the account; nothing raises it.</summary>
    public static event Action? CallDeleteAccountDataOnDependencies;

    public static void SyncDataWithServerData(Dictionary<string, object> serverData) { }
    public static void DeleteDeviceData() { }
    public static void PullPlayerDataFromServer(Dictionary<string, object> serverData) { }
    public static Dictionary<string, object>? PlayerDataToPushToServer() => null;
    public static bool CheckForForceSync() => false;
    public static bool HaveAnyProvider() => false;
}
