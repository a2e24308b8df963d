/*
 * Offers checkpoint lookups, completion checks and end-of-season rewards over a list that is not
 * built. InitDataCheckPoint ignores its text, so calling it first makes no difference: the lookups
 * still return null and the checks false.
 */
namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The checkpoints of a season, built from its configuration text. Nothing is built here.</summary>
public class MissionPassCheckPointManager
{
    private List<MissionPassCheckPoint>? _matchPassCheckPoints;
    private MissionPassConfigData? _missionPassConfigData;

    public bool IsInitialized { get; private set; }

    public List<MissionPassCheckPoint>? GetCheckPoints() => null;
    public bool IsCompleteAllCheckPoint() => false;
    /// <summary>
    /// Null for any index, so -1 and 0 behave alike and neither throws.
    /// </summary>
    public MissionPassCheckPoint? GetCheckPointByIndex(int index) => null;
    public MissionPassCheckPoint? GetCurrentCheckPoint() => null;
    public void CheckAndSaveCheckPointsList() { }
    public void InitDataCheckPoint(string rawData) { }
    public bool HasRewardToClaim() => false;
    /// <summary>
    /// Null, not an empty list, so a foreach over the result without a check throws.
    /// </summary>
    public List<RewardData>? GetRewardAfterEnd() => null;
    /// <summary>
    /// Takes progress and settings as arguments, so it needs no manager instance, unlike
    /// HasRewardToClaim; neither argument is read.
    /// </summary>
    public static bool AnyClaimableReward(MissionPassUserProgress userProgress, MissionPassConfigData configData) => false;
    private static List<MissionPassCheckPoint>? GetCheckPointListFromConfig(MissionPassUserProgress userProgress, string missionPassName) => null;
    public static List<RewardData>? GetRewardAfterEnd(MissionPassUserProgress userProgress, MissionPassConfigData configData) => null;
}
