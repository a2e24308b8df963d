/*
 * Offers as static calls the same operations that MissionPassGameEventDelegates implements on an
 * instance. Init does not keep the object it is given, so calls before and after it behave alike
 * and none reaches the host.
 */
namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The host's way to the pass's event. It keeps no implementation: every check is no, every count 0.</summary>
public static class MissionPassGameEventManager
{
    public static void Init(IMissionPassGameEvent missionPassGameEvent) { }
    public static bool CheckAvailable() => false;
    public static bool CheckAutoShow(int inHomeCount) => false;
    public static void RefreshData() { }
    public static bool Initialized => false;
    public static bool AnyClaimableGift(int index) => false;
    public static void IncreaseProgress(int progressToAdd) { }
    public static void UpdateUIButtonMissionPass() { }
    public static void SetActiveButtonMissionPass(bool isActive) { }
    public static string GetVariantPrefabPath(string prefabName) => "";
    public static string GetConfigFilePath(string scriptableObjectName) => "";
    public static MissionPassConfigData? GetConfigData() => null;
    public static int GetOpenCount() => 0;
    /// <summary>
    /// GetOpenCount still answers 0 after this, however often it is called.
    /// </summary>
    public static void IncreaseOpenCount() { }
}
