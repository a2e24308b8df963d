/*
 * Collects the pass's texts and bonus-bank settings as plain public fields that can be filled in
 * an editor asset. The three getters are not tied to those fields, so changing a field leaves the
 * getter's result the same.
 */
using Sinkwhirl.Engine.Authoring;

namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The pass's editor texts and bonus-bank settings. Its getters give empty text whatever the asset holds.</summary>
[AssetMenu("MissionPassConfigData", "MetaLayer/Mission Pass/Create config data")]
public class MissionPassConfigData
{
    /// <summary>
    /// Nullable like the other texts, so a reader must handle an asset that left it unset.
    /// </summary>
    [TextArea(1, 4)] public string? MissionPassName;
    [TextArea(1, 4)] public string? PlayerPrefsKeyUserProgress;
    [TextArea(1, 4)] public string? RewardPassName;
    [TextArea(1, 4)] public string? BonusBankName;
    [TextArea(1, 4)] public string? TextAlreadyClaimReward;
    [TextArea(1, 4)] public string? TextPassLevel;
    [TextArea(1, 4)] public string? TextCompleteAllCheckPoint;
    [TextArea(1, 4)] public string? TextCollectUnclaimedRewardsDescription;
    [TextArea(1, 4)] public string? TextEndSeason;
    [TextArea(1, 4)] public string? TextBonusBankCondition;
    [TextArea(1, 4)] public string? TextBonusBankBenefit;
    [TextArea(1, 4)] public string? TextBonusBankMission;
    [TextArea(1, 4)] public string? TextNotEnoughLevel;

    /// <summary>
    /// Is 0 until set, so code that divides progress by it must rule out zero first.
    /// </summary>
    public int BonusBankValueNeededPerClaim;
    /// <summary>
    /// Null until filled, which a reader must tell apart from an empty list.
    /// </summary>
    public List<RewardData>? BonusBankRewards;

    public string GetTextCompleteAllCheckPoint() => "";
    public string GetTextBonusBankCondition() => "";
    public string GetTextBonusBankBenefit() => "";
}
