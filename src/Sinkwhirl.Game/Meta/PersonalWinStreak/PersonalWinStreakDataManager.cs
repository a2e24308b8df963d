/*
 * Answers questions about the win streak's configuration, season, progress and rewards with
 * constants, whatever arguments it is given. The methods that would change something have empty
 * bodies, so calls can come in any order, or repeat, without altering a later answer. The
 * properties with private setters therefore keep their starting values: null for the three
 * references and CheckPoint for the reset rule. State that does last between calls is limited to
 * the public fields and the static IsInitNewSeason, which callers set and read themselves.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Foundation;
using Sinkwhirl.Game.Meta.GameEvents;
using System.Numerics;

namespace Sinkwhirl.Game.Meta.PersonalWinStreak;

/// <summary>The win streak's data: its configuration, ladder, progress and persisted values. It registers as its singleton instance; nothing is read or written.</summary>
public class PersonalWinStreakDataManager : MonoSingleton<PersonalWinStreakDataManager>
{
    private const string _currentUserProgress = "CurrentUserProgress";
    private const string _joinTimeStamp = "JoinTimeStamp";
    private const string _currentSeasonIndex = "CurrentSeasonIndex";
    private const string _latestConfigValue = "LastConfigValue";
    private const string _cacheConfigValues = "CacheConfig";
    private const string _previousChallengeConfigKey = "PreviousChallengeKey";
    private const string _previousChallengeStartDate = "PreviousChallengeStartDate";
    private const string _finishChallengeSeason = "FinishChallengeSeason";
    private const string _lastSeasonScoreCompletePercentage = "LastSeasonScoreCompletePercentage";
    private const string _hasAutoShowInFinishState = "AutoShowFinishState";
    private const string _hasAutoShowAtBase = "AutoShowAtBase";
    private const string _hasAutoShowAtNewCheckPoint = "AutoShowNewCheckPoint";
    private const string _hasAutoShowTutorialInSeason = "AutoShowTutorialInSeason";

    [Header("Game Event")]
    public GEPersonalWinStreakGameEvent? gameEvent;

    [Header("SO config file")]
    private PersonalWinStreakConfigSO? configFile;

    // What the button and the popup last showed of the lives: run-time state, never saved with the scene.
    [NonSerialized] public bool IsOutOfLiveForButton;
    [NonSerialized] public bool IsOutOfLiveForPopup;
    [NonSerialized] public bool IsReFillLive;

    private Action? OnCloseUI;
    private Action? OnConcludeEvent;
    private Action? OnContinueClickEvent;
    private Action? OnDisableEvent;

    /// <summary>
    /// Readonly fixes the holder, not the flag inside it: the flag changes through IsInitNewSeason
    /// while this reference stays the same.
    /// </summary>
    private static readonly RunLocalValue<bool> s_isInitNewSeason = new();

    /// <summary>
    /// Static, so it can be read and set before any manager instance exists. Both accessors go
    /// straight to the holder, and a change notifies nobody.
    /// </summary>
    public static bool IsInitNewSeason
    {
        get => s_isInitNewSeason.Value;
        set => s_isInitNewSeason.Value = value;
    }
    /// <summary>
    /// Stays null, since the setter is private and SetRemoteConfigData assigns nothing; a reader
    /// must handle null even after that call.
    /// </summary>
    public PersonalWinStreakEventConfig? ConfigValueFromRemote { get; private set; }
    public List<CheckPointData>? CheckPointList { get; private set; }
    public UserProgressData? UserProgressData { get; private set; }
    /// <summary>
    /// An enum cannot be null, so without an assignment this reads as CheckPoint, the member
    /// numbered 0, and looks the same as a deliberate choice of that rule.
    /// </summary>
    public ResetType ResetType { get; private set; }
    /// <summary>
    /// Gives null without consulting configFile, so assigning that field does not change the
    /// result.
    /// </summary>
    public PersonalWinStreakConfigSO? ConfigValueFromSO => null;
    /// <summary>
    /// The default date is midnight on 1 January of year 1, not the clock's time. DateTimeNow gives
    /// the same value, so the difference between the two is zero, while subtracting either from a
    /// present-day date gives a span of about two thousand years.
    /// </summary>
    public static DateTime CurrentDateTime => default;
    public static DateTime DateTimeNow => default;

    public void SaveProgress() { }
    public void InitUserProgress() { }
    public void SetJoinTimeStampPref(DateTime time) { }
    /// <summary>
    /// Null even straight after SetJoinTimeStampPref. Test HasValue first, because reading Value on
    /// a null result throws.
    /// </summary>
    public DateTime? GetJoinTimeStamp() => null;
    public void SetSelectCurrentSeasonIndex(int season) { }
    /// <summary>
    /// Independent of the setter: after SetSelectCurrentSeasonIndex(3) this still gives 0.
    /// </summary>
    public int GetSelectCurrentSeasonIndex() => 0;
    public void SetLatestConfigValuePref(PersonalWinStreakEventConfig config) { }
    public PersonalWinStreakEventConfig? GetLatestConfigValuePref() => null;
    public void SaveCache(PersonalWinStreakEventConfig[] configs) { }
    /// <summary>
    /// Null rather than an empty array, so looping over the result without a null test throws.
    /// </summary>
    public PersonalWinStreakEventConfig[]? LoadCache() => null;
    public void SetPreviousChosenConfigKey(string key) { }
    public string GetPreviousChosenConfigKey() => "";
    public void SetPreviousChosenStartDate(string date) { }
    public string GetPreviousChosenStartDate() => "";
    public void SetSeasonRaceFinish(int season) { }
    public int GetSeasonRaceFinish() => 0;
    public void SetLastSeasonCompletePercentage(float percentage) { }
    public float GetLastSeasonCompletePercentage() => 0f;
    public void SetAutoShowInFinishScene(bool value) { }
    public bool HasAutoShowInFinishState() => false;
    public void SetAutoShowAtBase(bool value) { }
    public bool HasAutoShowAtBase() => false;
    public void SetCheckPointHasShowAutoShow(int checkPoint) { }
    public int CheckPointHasAutoShow() => 0;
    public void SetCurrentSeasonAutoShowTutorial(string season) { }
    public bool IsHasAutoShowTutorialThisSeason() => false;
    public string GetSeasonShowTutorial() => "";

    public bool IsHaveProgress() => false;
    public bool IsEventOpening() => false;
    public bool IsHasNextSeason() => false;
    public bool IsAtBase() => false;
    public bool IsMultipleLives() => false;
    private UserProgressData? GetCurrentCheckPointProgress() => null;
    private void FillLivesToMax() { }
    private void ResetProgress() { }
    private void ResetAllPrefs() { }
    private void ResetAutoShow() { }
    private void ResetAutoShowTutorial() { }
    private void InitCheckPointList() { }
    private void InitCheckPointType() { }
    private float CalculateCompletePercent() => 0f;
    public void AddClaimReward(int indexHasClaimed) { }
    /// <summary>
    /// The index is neither range-checked nor looked up: -1 and 2 both give false, even after
    /// AddClaimReward(2).
    /// </summary>
    public bool IsHasClaimedCheckPoint(int index) => false;
    public void IncreaseProgress(int value) { }
    /// <summary>
    /// The argument may be omitted or null. UserProgressData is not used as a fallback, and the
    /// answer is false for any progress passed in.
    /// </summary>
    public bool IsReachedFinalCheckPoint(UserProgressData? progress = null) => false;
    public void DecreaseLive() { }
    public Sprite? GetAccordingIcon(string boosterType) => null;
    public bool IsPopupShowing() => false;
    /// <summary>
    /// The listener is not attached to OnConcludeEvent, so InvokeOnConcludeUIEvent does not call it
    /// and the manager keeps no reference to it. The continue, disable and close pairs below behave
    /// the same way.
    /// </summary>
    public void AddListenerToOnConcludeUI(Action listener) { }
    public void InvokeOnConcludeUIEvent() { }
    public void RemoveListenerFromOnConclude(Action listener) { }
    public void AddListenerToOnContinueClick(Action listener) { }
    public void RemoveListenerFromOnClickContinue(Action listener) { }
    public void InvokeOnContinueClick() { }
    public void AddListenerToOnDisable(Action listener) { }
    public void RemoveListenerFromOnDisable(Action listener) { }
    public void InvokeOnDisable() { }
    public void AddListenerToOnCloseUI(Action listener) { }
    public void RemoveListenerFromOnCloseUI(Action listener) { }
    public void InvokeOnCloseUI() { }
    public void SetRemoteConfigData(PersonalWinStreakEventConfig eventConfig) { }
    public void SetUserProgressDataFromSocial(WinStreakDataSocial dataFromSocial) { }
    public void InitLocalData() { }
    /// <summary>
    /// A constant with no division behind it, so a null CheckPointList cannot make this fail.
    /// </summary>
    public float PercentCompleteCurrentCheckPoint() => 0f;
    public int GetCurrentSeason() => 0;
    public int GetSeasonHaveProgress() => 0;
    public bool IsValidRewardType(string rewardNameToBeChecked) => false;
    public void ResetDataToStartNew() { }
    public bool IsUserHasUnClaimedReward() => false;
    /// <summary>
    /// False here does not mean a chest is waiting: IsUserHasUnClaimedReward is false as well, and
    /// AmountOfUnclaimedReward is 0. The two flags must not be treated as opposites.
    /// </summary>
    public bool IsUserClaimAllChest() => false;
    public int AmountOfUnclaimedReward() => 0;
    public void ShowClaimAllReward() { }
    public void EndOfEvent() { }
    public void HandleNewSeason() { }
    public void PlaySound(string soundName, bool isLoop) { }
    public void StopSound(string soundName) { }
    public void TurnOffButtonHolder() { }
    /// <summary>
    /// Null for any name, so test the result before creating anything from it.
    /// </summary>
    public Template? GetVariantPrefab(string prefabName) => null;
    public void ShowToolTips(List<DynamicReward.RewardData> rewards, Vector3 position) { }
    public void ShowClaimFloatingReward(List<DynamicReward.RewardData> rewards, Vector3 position) { }
    public void RefreshLoadEvent() { }
    public void CallHideGameEvent() { }
}
