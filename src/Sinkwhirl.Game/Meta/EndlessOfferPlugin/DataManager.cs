namespace Sinkwhirl.Game.Meta.EndlessOfferPlugin;

/// <summary>The endless offer's saved state: slot statuses, season, event key and claimed checkpoints. Nothing is
/// read or written here.</summary>
public class DataManager
{
    public static void SavePackStatusInfo(PackStatusInfoDto packStatusInfo, SlotType slotType) { }
    public static PackStatusInfoDto? LoadPackStatusInfo(SlotType slotType) => null;
    public static void SaveCurrentEventSeason(int currentSeason) { }
    public static int LoadCurrentEventSeason() => 0;
    public static void SaveCurrentEventKey(string eventKey) { }
    public static string? LoadCurrentEventKey() => null;
    public static void IncreaseClaimedCheckPoint() { }
    public static int GetClaimedCheckPoint() => 0;
    public static void SetClaimedCheckPoint(int claimedCheckPoint) { }
    public static void DeleteSavedData() { }
}
