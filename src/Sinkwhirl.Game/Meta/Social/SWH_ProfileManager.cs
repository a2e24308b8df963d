/*
 * Exposes a profile and statistics surface whose methods have empty bodies or return zero, so a
 * call changes no field and reaches no other system. The three trigger delegates and the popup
 * flag are static and shared by all instances, while the private stats fields belong to one
 * component. No order of calls is needed, because no method reads what another left behind.
 */
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.Social;

/// <summary>The player's profile and stats as pushed to the social service. Nothing is counted, saved or pushed here.</summary>
public class SWH_ProfileManager : Component
{
    public const int UpdateCountUntilPush = 15;
    public const int UpdateLevelCountUntilPush = 5;
    public const string UserId = "UserId";
    public const string KEY_CHANGE_NAME = "QRTV_ChangeName";

    /// <summary>
    /// Plain static delegates rather than events, so outside code can assign, clear or invoke them;
    /// they are null until something subscribes, and a handler stays referenced until it is
    /// removed.
    /// </summary>
    public static Action? OnThreeStarsWinTrigger;
    public static Action? FirstTryWinTrigger;
    public static Action? OnWinLevelTrigger;
    public static bool OpenPopupUserProfileUIOnExit;

    private bool _gotStats;
    private int _latestLevel;
    private float _localLevel;
    private Dictionary<string, object>? _stats;
    private int _statsUpdateCount;

    protected override void Awake() { }
    protected override void OnEnable() { }
    protected override void OnDisable() { }

    public int ChangeNameCount() => 0;
    public void CheckIfPushToRemoteNeeded() { }
    public void PushDataToLocal() { }
    public void PushDataToRemote() { }
    public void CheckToPushLevel() { }
    /// <summary>
    /// Returns the constant 0 without reading _latestLevel or _localLevel, so a caller sees no
    /// difference whatever levels they hold.
    /// </summary>
    public int GetLatestLeveDifference() => 0;
    public void OnCheckSelfProfile(bool isMine) { }
    public void InitStats(Dictionary<string, object> stats) { }
    public void UpdateStatsFromLocalData(Dictionary<string, object> local, string field) { }
    public void GetStatsIfNeeded(bool value) { }
    public void CheckToUpdateWinStreak() { }
    public void IncreaseFirstTryWinStat() { }
    public void IncreaseThreeStarsWinStat() { }
    public void IncreaseHelpReceivedStat(int helpCount) { }
    public void IncreaseLoginDays(bool success) { }
    public void IncreaseData(string field, int helpCount) { }
    public void IncreaseStatsUpdateCount() { }
    public void SaveStatsUpdateCount() { }
    public void ClearStatsUpdateCount() { }
    public int GetStatsUpdateCount() => 0;
    public void OnClick_ProfileButton() { }
    public void OnCheckFirstTimeChangeName(bool success) { }
    public void OnFirstTimeChangeNameSuccess() { }
    public void OnDeleteAccount() { }
    public void DeleteLoginDaysData() { }
}
