/*
 * Gives the tournament race its set of operations: joining, opening, running and concluding the
 * race, and refreshing the leaderboard. The bodies are empty or return a constant, and no method
 * calls another, so moving from one stage to the next is left to the caller or a subclass. The
 * stage and data handlers are virtual and can be replaced, while the setup, popup and ranking
 * methods are fixed.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Game.Meta.GameEvents;
using System.Collections;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>Runs the race behind the tournament popup. Every operation does nothing here.</summary>
public class TournamentPopupController : Component
{
    public string? TextWaitingForOpponents;

    /// <summary>Editor-bound: raised by nothing here.</summary>
    public event Action? OnOpenEventMainPopup;

    /// <summary>Editor-bound: raised by nothing here.</summary>
    public event Action? OnOpenEventJoinPopup;

    /// <summary>
    /// SetGameEvent does not write this field, so it holds only what is assigned to it directly.
    /// </summary>
    public TournamentGameEvent? tourGameEvent;

    [Header("Leaderboard ID to fetch around users")]
    [GameEventLeaderboardProperty]
    public string? leaderboardId;

    public TourTimeController? tourTimeController;

    private TournamentConfigFile? _configFile;
    private TournamentEventConfig? _eventConfig;
    private bool _isHaveUpdateLeaderboard;
    private TextAsset? _textAsset;
    private TournamentPopup? _tournamentPopup;
    public bool IsFinishedLoading;
    public List<ParticipantData>? tempList;

    /// <summary>
    /// Readable from outside but settable only in this class, where nothing assigns it, so it reads
    /// null.
    /// </summary>
    public TournamentPopupData? _popupData { get; private set; }

    /// <summary>
    /// Has to be spelled out because the class also declares a constructor with a parameter;
    /// without it C# would supply no parameterless one.
    /// </summary>
    public TournamentPopupController() { }

    /// <summary>Only the base constructor runs: the id is not stored.</summary>
    public TournamentPopupController(string leaderboardId) { }

    public virtual void OnDisableEvent() { }
    public virtual void OnConcludeEvent() { }
    public virtual void OnContinueButtonClick() { }
    public virtual void AutoJoin() { }
    public virtual void OnJoinButtonClick() { }
    public virtual void InitRace() { }
    public virtual void ProcessRaceOpen() { }
    public virtual void ProcessRaceActive() { }
    public virtual void ProcessRaceConclude() { }
    public virtual void HandleOpenLeaderboardJoinScene() { }
    public virtual void HandleDataWhenOpenLeaderboardButtonHome() { }
    public virtual void HandleDataWhenOpenConcludeState() { }
    public virtual void EndOfTournament() { }
    public virtual void UpdateCurrentUser() { }
    /// <summary>
    /// Null stands for "no coroutine" here, so an override may return a real enumerator and callers
    /// must handle both.
    /// </summary>
    public virtual IEnumerator? C_SpawnNPCs() => null;
    public virtual IEnumerator? C_CountDownToAllLocalNPCs() => null;
    public virtual void UpdateScoreForNPCs() { }

    public void SetGameEvent(TournamentGameEvent gameEventInit) { }
    public void InitWithTournamentPopup() { }
    public void HandleJoinEvent(bool bClickJoinButton) { }
    public void UpdateLeaderboardData() { }
    public void ForceUpdateLeaderboardData() { }
    public void ForceUpdateDataWhenAtHome() { }
    public void ShowClaimAllReward() { }
    /// <summary>
    /// The list is not read, so null, empty and filled lists all have the same effect.
    /// </summary>
    public void OnGetAroundRanks(List<Dictionary<string, object>> users) { }
    public float GetRandomPercentage() => 0f;
    public void SetTournamentPopup(TournamentPopup popup) { }
    public void ShowPopup() { }
    public void OnCloseUI() { }
    /// <summary>
    /// Does not consult tempList or the popup data, so the rank is 0 even when participants are
    /// present.
    /// </summary>
    public int GetCurrentRank() => 0;
    public int GetCurrentScore() => 0;
}
