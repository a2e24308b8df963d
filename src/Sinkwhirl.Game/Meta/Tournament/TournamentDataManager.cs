/*
 * Serves as the tournament's single access point for configuration, rewards, progress and
 * leaderboard through MonoSingleton. Set, save and increase calls return at once, and the matching
 * getters give fixed values: null, zero, false or an empty string. A value set is therefore not
 * read back, and no order of calls is needed. The getters describe a player who has not joined and
 * has no leaderboard, so callers must handle that state.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>The tournament's data: its configuration, reward table, persisted values and leaderboard file. It registers as its singleton instance; nothing is read or written.</summary>
public class TournamentDataManager : MonoSingleton<TournamentDataManager>
{
    /// <summary>
    /// A public constant is copied into the assemblies that use it, so they must be rebuilt after a
    /// change.
    /// </summary>
    public const string DefaultTheme = "Default";

    private const string fileName = "GESTournamentLeaderboard";
    /// <summary>
    /// The strings from here to _currentWinStreak are all different; keep a new one distinct too,
    /// or two values would share a key.
    /// </summary>
    private const string _latestConfigValue = "Latest_Config_Value";
    private const string _previousRaceConfigKey = "Previous_Race_Config";
    private const string _previousRaceStartDay = "Previous_Race_Start_Date";
    private const string _cacheConfigValues = "Cache_Config_Values";
    private const string _finishedRaceSeason = "Finished_Race_Season";
    private const string _joinTimeMark = "Join_Time_Mark";
    private const string _joinSeason = "Join_Season";
    private const string _lastTimeOpenLeaderboard = "Last_Time_Open_Leaderboard";
    private const string _userScore = "User_Score";
    private const string _haveUpdatedScoreInLastHour = "Update_Score_Last_Hour";
    private const string _hasShowConcludeBeforePressContinue = "Has_Show_Before_Press_Continue";
    private const string _hasAutoShowTutorial = "Has_Auto_Show_Tutorial";
    private const string _lastDayShowPopup = "Last_Day_Show_Popup";
    private const string _hasShowBeforeJoin = "Has_Show_Before_Join";
    private const string _amountTimesHasShowAutoPopup = "Time_Has_Show_Auto_Popup";
    private const string _currentWinStreak = "Current_Win_Strak";

    [Header("Game Event")]
    private TournamentGameEvent? gameEvent;

    [Header("SO config file")]
    private TournamentConfigFile? configFile;

    /// <summary>
    /// Public and separate from the win-streak methods: IncreaseWinStreak and ResetWinStreak leave
    /// it unchanged, and GetCurrentWinStreakValue does not read it.
    /// </summary>
    public int currentWinStreak;
    private List<ParticipantData>? _leaderboardData;
    private string? dataDirPath;
    public TournamentPopupData? PopupData;

    /// <summary>
    /// Only this class can assign it, and SetRemoteConfigData does not, so it stays null after that
    /// call.
    /// </summary>
    public TournamentEventConfig? ConfigValueFromRemote { get; private set; }
    /// <summary>
    /// Stays null after SetRewardTable too, so check it before calling FindRewardPack.
    /// </summary>
    public RewardTable? RewardTable { get; private set; }
    /// <summary>
    /// Gives null even when configFile is assigned.
    /// </summary>
    public TournamentConfigFile? ConfigValueFromSO => null;
    /// <summary>
    /// The default DateTime equals DateTime.MinValue, not the clock. Subtracting a positive time
    /// span from it throws ArgumentOutOfRangeException.
    /// </summary>
    public static DateTime CurrentDateTime => default;

    /// <summary>
    /// Does not call base.Start, so any work in the base's start hook is skipped for this type.
    /// </summary>
    protected override void Start() { }

    public void SetLatestConfigValuePref(TournamentEventConfig config) { }
    public TournamentEventConfig? GetLatestConfigValuePref() => null;
    public void SetPreviousChosenConfigKey(string key) { }
    /// <summary>
    /// An empty string stands for no chosen key here, where GetLatestConfigValuePref uses null for
    /// no configuration.
    /// </summary>
    public string GetPreviousChosenConfigKey() => "";
    public void SetPreviousChosenStartDate(string date) { }
    public string GetPreviousChosenStartDate() => "";
    public void SaveCache(TournamentEventConfig[] configs) { }
    /// <summary>
    /// Null, not an empty array, so check it before looping or reading Length.
    /// </summary>
    public TournamentEventConfig[]? LoadCache() => null;
    public void SetSeasonRaceFinish(int season) { }
    public int GetSeasonRaceFinish() => 0;
    public void SetJoinTimeMarkPref(DateTime time) { }
    public DateTime? GetJoinTimeMarkPref() => null;
    public void SetJoinSeason(int season) { }
    public int GetJoinSeason() => 0;
    public void SetLastTimeOpenLeaderboard(DateTime time) { }
    public DateTime? GetLastTimeOpenLeaderboard() => null;
    public void SetCurrentScorePrefs(int score) { }
    /// <summary>
    /// Adds nothing: after IncreaseCurrentScorePrefs(10), GetCurrentScorePrefs still gives 0.
    /// </summary>
    public void IncreaseCurrentScorePrefs(int value) { }
    public int GetCurrentScorePrefs() => 0;
    public void SetHaveUpdateScoreInLastHour(bool value) { }
    public bool IsHaveUpdatedScoreInLastHour() => false;
    public void SetHasShowBeforePressContinue(bool value) { }
    public bool IsHasShowBeforePressedContinue() => false;
    public void SetHasAutoShowTutorial(bool value) { }
    public bool IsHasAutoShowTutorial() => false;
    public void SetLastDayShowPopup(DateTime time) { }
    /// <summary>
    /// Null means no day is recorded; comparing it with a date by &lt; or &gt; gives false, so test
    /// HasValue first.
    /// </summary>
    public DateTime? GetLastDayShowPopup() => null;
    public void SetHasShowAutoShowJoinScene(bool value) { }
    public bool IsHasShowAutoShowJoinScene() => false;
    public void SetAmountHasShowedAutoPopup(int amount) { }
    public int GetAmountHasShowAutoPopup() => 0;
    public void IncreaseTimeShowPopup() { }
    public void IncreaseWinStreak() { }
    public void ResetWinStreak() { }
    /// <summary>
    /// Gives 0, which is also a valid first index, so it does not tell a caller whether a streak
    /// exists.
    /// </summary>
    public int GetWinStreakIndex() => 0;
    public int GetCurrentWinStreakValue() => 0;

    /// <summary>
    /// Rejects any name, null included, without consulting a list of reward types.
    /// </summary>
    public bool IsValidRewardType(string nameToBeChecked) => false;
    public void SetRemoteConfigData(TournamentEventConfig eventConfig) { }
    public void SetRewardTable() { }
    public Sprite? GetAccordingIcon(string boosterType) => null;
    public Template? GetPrefabVariant(string PrefabName) => null;
    public bool CheckConditionToShowBanner() => false;
    public TournamentPopupController? GetTournamentPopup() => null;
    public TournamentGameEvent? GetGameEvent() => null;
    /// <summary>
    /// Agrees with GetSeasonJoin giving 0 and GetStartDaySeasonJoined giving null; change the three
    /// together so they do not contradict each other.
    /// </summary>
    public bool IsHasJoinRace() => false;
    public int GetSeasonJoin() => 0;
    public int GetCurrentSeason() => 0;
    public DateTime? GetStartDaySeasonJoined() => null;
    public DateTime? GetStartDaySeason() => null;
    private void ResetAllPrefsTournament() { }
    public void ResetAllTournamentData() { }
    /// <summary>
    /// The list is neither kept nor copied, so the caller's list stays its own and LoadLeaderboard
    /// still gives null.
    /// </summary>
    public void SaveLeaderboard(List<ParticipantData> leaderboard) { }
    public List<ParticipantData>? GetCurrentLeaderboard() => null;
    public List<ParticipantData>? LoadLeaderboard() => null;
    public void DeleteLeaderboardData() { }
    /// <summary>
    /// False matches the null from LoadLeaderboard, so a caller that checks here first does not go
    /// on to load.
    /// </summary>
    public bool CheckIfExistLeaderboardData() => false;
    public void ResetAutoShowDataPrefs() { }
}
