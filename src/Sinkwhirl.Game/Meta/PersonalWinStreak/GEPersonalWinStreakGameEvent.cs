/*
 * Plugs the win streak into the game event system by overriding the GameEvent hooks with inert
 * answers: no event info, fixed save text, not enabled on the home screen and no automatic show.
 * None of the overrides calls its base version, so the base class's own handling of these hooks
 * does not run either. The season, level and lives checks answer false, and no button or popup is
 * loaded.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Game.Meta.GameEvents;

namespace Sinkwhirl.Game.Meta.PersonalWinStreak;

/// <summary>The win streak's event component. Every hook does nothing here, and its instance stays none.</summary>
public class GEPersonalWinStreakGameEvent : GameEvent
{
    private const string DefaultTheme = "Default";

    /// <summary>
    /// Awake does not assign this, so it is null unless outside code sets it; callers need a null
    /// check.
    /// </summary>
    public static GEPersonalWinStreakGameEvent? Instance;
    /// <summary>
    /// A static delegate field rather than an event: plain assignment drops the handlers already
    /// there, so add with += and remove with -= when the listener goes away.
    /// </summary>
    public static Action<string, DateTime>? PushNotiNextSeason;

    [Header("Wait for increase Animation to be complete")]
    private bool WaitForAnimation;

    private bool _isFirstTimeRefreshButton;
    private bool _isHaveFirstFetchComplete;

    public string? CurrentTheme { get; private set; }
    /// <summary>
    /// Outside code can set this, unlike the popup controller below, whose setter is private.
    /// LoadButton does not fill it.
    /// </summary>
    public PersonalWinStreakButton? CurrentButton { get; set; }
    public PersonalWinStreakPopupController? CurrentPopupController { get; private set; }
    public int IncreaseAmountForEffect { get; private set; }

    public override GameEventInfo? GameEventType() => null;
    public override void FetchConfig() { }
    public override void SetData(string data) { }
    /// <summary>
    /// The result does not depend on what SetData received, so progress does not survive a round
    /// trip through this pair.
    /// </summary>
    public override string GetData() => "";
    public override void RefreshInHomeButton() { }
    public override bool IsEnableInHomeUI() => false;
    public override bool CheckAutoShow(int inHomeCount) => false;
    public override bool CheckRewardsOnButtonAtHome() => false;
    public override void Show() { }
    public override void LevelFail() { }
    public override void OnAddProgress(string progressType, int valueToAdd) { }

    private bool IsEnableForProgress() => false;
    private bool IsEnoughLevel() => false;
    private string CreateEventIdForTracking() => "";
    /// <summary>
    /// False for any array, empty or filled, and isSaveCache makes no difference.
    /// </summary>
    private bool FindValidConfig(PersonalWinStreakEventConfig[] configs, bool isSaveCache) => false;
    private bool CheckPreConditionToStartChallenge() => false;
    private void LoadUIElement() { }
    private void LoadPopup() { }
    private void LoadButton() { }
    public void TrackingShowEvent() { }
    public void TrackingCompleteCheckpoint() { }
    public void TrackingTutorial() { }
    public void TrackingClaimChest(int selfCheckpointIndex) { }
    public void FetchDataFromConfig() { }
    public bool IsInSeason() => false;
    public bool IsNextSeasonOpen() => false;
    public bool IsMultipleLives() => false;
    public void ResetEntities() { }
    public void PlayButtonIncreaseAnimation() { }
    public void TurnOffInHomeButton() { }
    public void UpdateUnclaimedAmountInButton() { }
    public void UpdateTextToFinish() { }
    protected override void Awake() { }
}
