/*
 * Plugs the tournament into the game-event framework by overriding the GameEvent hooks with
 * neutral answers. The method bodies are empty or return a constant, so no call changes the state
 * declared here. A caller that asks sees a tournament that is not active, is not enabled on the
 * home screen and requests no automatic popup. The popup controller, button and theme can be set
 * only from inside the class, where no code assigns them, so they read null. The calls need no
 * order, because none leaves anything behind for another.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Game.Meta.GameEvents;
using System.Collections;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>The tournament's event component. Every hook does nothing here.</summary>
public class TournamentGameEvent : GameEvent
{
    public static string? DefaultTheme;
    /// <summary>
    /// A plain static delegate, not an event: outside code can invoke it or replace it whole, and
    /// it is null until assigned.
    /// </summary>
    public static Action<string, DateTime>? PushNotiNextSeason;

    private bool WaitForEffect;

    [HideInEditor]
    public int CurrentScoreChangeBeforePopup;

    private int _increaseAmountForEffect;
    private bool _isFirstTimeRefreshButton;
    private bool _isHaveFirstFetchComplete;
    private bool _isSubscribeRewardEffect;
    private bool _isWaitForCompleteDestroy;

    /// <summary>
    /// Returns a constant and does not read _increaseAmountForEffect, so a change to that field
    /// would not show here.
    /// </summary>
    public int IncreaseAmountForEffect => 0;
    public TournamentPopupController? CurrentPopupController { get; private set; }
    public TournamentButton? CurrentButton { get; private set; }
    public string? CurrentTheme { get; private set; }

    public override GameEventInfo? GameEventType() => null;
    public override void FetchConfig() { }
    public override void SetData(string data) { }
    /// <summary>
    /// SetData drops its argument, so the pair does not round-trip: after SetData("abc") this still
    /// returns "".
    /// </summary>
    public override string GetData() => "";
    public override void RefreshInHomeButton() { }
    public override bool IsEnableInHomeUI() => false;
    public override bool CheckAutoShow(int inHomeCount) => false;
    public override bool CheckRewardsOnButtonAtHome() => false;
    public override void Show() { }
    public override void LevelFail() { }
    public override void OnAddProgress(string progressType, int valueToAdd) { }

    public bool IsActiveTournament() => false;
    private void FetchDataFromConfig() { }
    private void FindValidConfig(TournamentEventConfig[] configs, bool isSaveCache) { }
    private void LoadUIElement() { }
    private void LoadButton() { }
    private void LoadPopup() { }
    private bool CheckPreConditionToTournament() => false;
    private bool IsEnoughLevel() => false;
    public Template? GetEffectPrefab() => null;
    public void Tracking_Contest_Show() { }
    public void Tracking_Contest_View() { }
    public void TrackJoinEvent(bool bClickJoinButton) { }
    public void TrackFinishEvent(int placement, int score) { }
    public void StartWaitingToRefreshButton() { }
    public void EndWaitingToRefreshButton() { }
    /// <summary>
    /// Gives null, not an empty enumerator, so a caller must check it before iterating.
    /// </summary>
    public IEnumerator? WaitForCompleteDestroyToRefresh() => null;
    public void IncreaseScore(int scoreIncrease, int customMultiplier) { }
    public void PlayButtonIncreaseAnimation() { }
}
