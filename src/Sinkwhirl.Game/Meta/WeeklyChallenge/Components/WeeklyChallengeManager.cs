using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Audio;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Meta.WeeklyChallenge.Assets;
using Sinkwhirl.Game.Meta.WeeklyChallengeHost;
using System.Collections;
using System.Numerics;

namespace Sinkwhirl.Game.Meta.WeeklyChallenge.Components;

/// <summary>
/// The weekly challenge's hub: seasons, checkpoints, the home widgets and the level hooks. When it starts it hides
/// its four popups and then its own object, so the feature never shows; a popup reference that is missing is
/// reported once and the rest are hidden all the same. Everything else does nothing.
/// </summary>
public class WeeklyChallengeManager : MonoSingleton<WeeklyChallengeManager>
{
    public const string ChallengeFinishedTxt = "Finished";

    /// <summary>
    /// Runs parallel to the popups array in Start: index i here must name the popup at index i
    /// there. Add, remove or reorder entries in both places together, or the warning names the
    /// wrong field or the lookup runs out of range. Using nameof keeps the text in step when a
    /// field is renamed.
    /// </summary>
    private static readonly string[] s_popupNames =
        [nameof(popupWeeklyNotification), nameof(popupWeeklyOffer), nameof(popupOpenWeeklyOffer), nameof(popupWeeklyChallenge)];

    private static bool _deepLinkShowNotification;

    [Header("---EVENTS---")]
    public WeeklyRewardGameEvent? onHomeRewardAnimatorClaimReward;
    public EventChannel<int>? onHomeRewardAnimatorDoneAnim;
    public EventChannel<bool>? onWeeklyProgressDoneAnim;
    public EventChannel? onEndChallenge;
    public EventChannel? onEndInterval;

    [Header("---SHARED---")]
    public VariableAsset<bool>? congratulate;

    [Header("---UI---")]
    public CheckPointManager? checkPointManager;
    public List<WeeklyProgress>? weeklyProgresses;
    public HomeRewardAnimator? homeRewardAnimator;

    [Header("---Buttons---")]
    public WeeklyOfferButton? offerButton;
    public WeeklyButton? weeklyButton;

    [Header("---Popups---")]
    public StateWeeklyNotification? popupWeeklyNotification;
    public StateWeeklyOffer? popupWeeklyOffer;
    public StateOpenWeeklyOffer? popupOpenWeeklyOffer;
    public StateWeeklyChallenge? popupWeeklyChallenge;

    [Header("---Data---")]
    public List<ThemeData>? weeklyDataHolder;

    private bool _animating;
    private bool _appPause;
    private bool _endChallengeEventPending;
    private bool _endIntervalPending;
    private bool _firstInit;
    private bool _inHomeScreen;
    private bool _isInitialized;
    private bool _isValid;
    private int _enterHomeCount;
    private int _objectIndex;
    private int _tempCollected;
    private int _weeklyOfferShownCount;
    private string? _prevTimeText;
    private WeeklyDataProcessor? _currentDataProcessor;
    private List<WeeklyDataProcessor>? _weeklyDataProcessors;
    private Routine? _updateConnectivityRoutine;
    private Routine? _waitToSetAppResumeRoutine;

    /// <summary>
    /// This and the two properties below return constants and do not read _isValid, _animating or
    /// _objectIndex. Callers see a challenge that is not valid and not animating, with object index
    /// 0.
    /// </summary>
    public bool IsValid => false;
    public bool Animating => false;
    public int ObjectIndex => 0;

    /// <summary>Hides the four popups in order, then the manager's own object.</summary>
    protected override void Start()
    {
        // The order must match s_popupNames, because the loop uses one index for both. Elements
        // may be null when a reference was not assigned.
        Component?[] popups = [popupWeeklyNotification, popupWeeklyOffer, popupOpenWeeklyOffer, popupWeeklyChallenge];
        // Stays null until the first missing popup, so a complete setup allocates no list and the
        // null test below doubles as the test for having something to report.
        List<string>? missing = null;
        for (int i = 0; i < popups.Length; i++)
        {
            // The check comes before Owner is read, so a reference that fails it is recorded by
            // name and the loop carries on. For example, if popupWeeklyOffer alone is missing,
            // indexes 0, 2 and 3 are hidden and the list holds the single name popupWeeklyOffer.
            if (popups[i].IsAlive()) popups[i]!.Owner.SetActive(false);
            else (missing ??= []).Add(s_popupNames[i]);
        }
        // Logged after the loop so that several missing popups share one warning, with their names
        // joined by commas in array order.
        if (missing is not null)
            Log.Warning($"[WeeklyChallenge] {Owner.Name} has no {string.Join(", ", missing)}; the other popups and the manager are hidden.");
        // Runs last and whether or not a popup was missing, so the popups have been dealt with and
        // the warning written before the manager's own object goes inactive.
        Owner.SetActive(false);
    }

    public void UpdateImmediately() { }
    public void TryToUpdate() { }
    public void UpdateChallenge() { }
    public void OnEndEvent() { }
    public void HandleNewChallenge() { }
    public void ResetState() { }
    public void TryActivateOfferButton() { }
    public void SetupChallengeData() { }
    public void GenerateCheckPointUI() { }
    public void InitWeeklyProgress() { }
    public void SetEmptyWeeklyProgress() { }
    public void SetupWeeklyProgressAnimationData() { }
    public void SetupHomeRewardAnimatorData() { }
    /// <summary>
    /// The three answers here agree with each other: no spawning, no active challenge and a count
    /// of 0. Keep them consistent, since a true beside a count of 0 would tell a level to spawn
    /// objects and give it none.
    /// </summary>
    public bool CanSpawnWeeklyObject() => false;
    public bool IsWeeklyChallengeActive() => false;
    public int GetObjectCountToSpawn() => 0;
    public void UpdateHomeUI() { }
    /// <summary>
    /// Reports no connection without testing the network, so it says nothing about the device's
    /// real state.
    /// </summary>
    public bool IsConnected() => false;
    public void ShowOfflineUIHome() { }
    public void OnEndChallenge() { }
    public void OnEndInterval() { }
    public void OnClaimReward(WeeklyReward reward) { }
    public void OnDoneClaimReward() { }
    public void CheckAndHandleEndEvent() { }
    public void RoutingWeeklyProgressAnim(bool isDone) { }
    public void RoutingHomeRewardAnimatorAnim(int step) { }
    public void UpdateConnectivityStatus() { }
    public void StopUpdateConnectivity() { }
    /// <summary>
    /// Returns null and not an empty sequence, so a caller must check the result before enumerating
    /// it or starting it as a routine. The same holds for the method below.
    /// </summary>
    public IEnumerator? C_UpdateConnectivityStatus() => null;
    public IEnumerator? C_WaitToSetAppResume() => null;
    public void UpdateTimeToNextSeason() { }
    /// <summary>
    /// The default DateTime is midnight on 1 January of year 1, which lies before any current date.
    /// Treat it as no date: subtracting the present time from it gives a large negative span.
    /// </summary>
    public DateTime GetNextSeasonStartDate() => default;
    public DateTime GetSeasonStartDate() => default;
    public void UpdateTimeLeft() { }
    /// <summary>
    /// The default TimeSpan is zero, so a countdown fed from here has no time left.
    /// </summary>
    public TimeSpan GetTimeLeft() => default;
    /// <summary>
    /// This method and the two below are all false, so neither the challenge nor the delay phase is
    /// reported as running. Code that picks a phase needs a branch for neither.
    /// </summary>
    public bool IsInWeeklyChallenge() => false;
    public bool DuringChallenge() => false;
    public bool DuringDelay() => false;

    public void OnCompleteLevel(int level) { }
    public void OnStartLevel(int level) { }
    public void IncreaseCollected(int amount) { }
    public void DecreaseCollected(int amount) { }
    public void SetCollected(int amount) { }
    /// <summary>
    /// Does not reflect the setters above: after SetCollected(5) the result is still 0.
    /// </summary>
    public int GetCollected() => 0;
    public void IncreaseProgress(int amount) { }

    public void StartAnimation() { }
    /// <summary>
    /// With nothing pending here and false from the AutoShow methods below, a home screen that asks
    /// them in turn gets no reason to wait or to open a popup.
    /// </summary>
    public bool CheckIfAnimationPending() => false;
    public void CheckAutoShowOrStartAnimation() { }
    public bool AutoShowPopupNotification() => false;
    public bool AutoShowWeeklyOffer() => false;
    public bool AutoShowWeeklyOffer_NewSeason() => false;
    public bool AutoShowWeeklyOffer_MeetCondition() => false;
    public void EnterHomeScreen() { }
    public void OnEnterHomeScreen() { }
    public bool IsComplete() => false;
    public void OnDeepLinked() { }
    public void ClearAll() { }
    public void OnOpenPopupWeeklyOffer() { }
    public void OnOpenPopupWeeklyNotification() { }
    public bool HasEnoughNotiData() => false;
    public void OnOpenPopupWeeklyChallenge() { }
    public void CheatIncreaseObject() { }

    /// <summary>
    /// The theme getters from here on return null for assets and colours, so callers need a
    /// fallback of their own for each one.
    /// </summary>
    public SceneObject? GetCurrentWeeklyObject() => null;
    public Sprite? GetObjectIcon() => null;
    public Sprite? GetGameplayObjectIcon() => null;
    public Sprite? GetWillLoseObjectIcon() => null;
    /// <summary>
    /// The default Vector2 is (0, 0), which is also a valid position, so the result cannot be told
    /// apart from a real one at the origin.
    /// </summary>
    public Vector2 GetWillLoseObjectIconPosition() => default;
    public Vector2 GetGameplayObjectIconPosition() => default;
    public SceneObject? GetOfferButtonEffect() => null;
    public Sprite? GetOfferButtonBackground() => null;
    public Sprite? GetOfferButtonTimeBackground() => null;
    public Sprite? GetOfferButtonIcon() => null;
    public Sprite? GetWeeklyButtonNotUnlockedYetBorder() => null;
    /// <summary>
    /// Color is nullable here so that null can mean no theme colour, which a plain Color default
    /// could not express.
    /// </summary>
    public Color? GetWeeklyButtonLevelUnlockTextColor() => null;
    /// <summary>
    /// Text getters give an empty string where the asset getters give null, so the result can go to
    /// a label without a null check.
    /// </summary>
    public string GetWeeklyChallengeTitle() => "";
    public Color? GetWeeklyChallengeThemeColor() => null;
    public Sprite? GetPopupWeeklyChallengePanelBehindProgressBar() => null;
    public AudioClip? GetPopupWeeklyChallengeStartSound() => null;
    public Color? GetPopupWeeklyChallengeCloseButtonColor() => null;
    public SceneObject? GetPopupWeeklyChallengeDecoration() => null;
    public Color? GetPopupWeeklyChallengeSubBackgroundColor() => null;
    public Color? GetPopupWeeklyChallengeTextureColor() => null;
    public Sprite? GetPopupWeeklyChallengeProgressBarBackground() => null;
    public Sprite? GetPopupWeeklyChallengeProgressBarForeground() => null;
    public Sprite? GetPopupWeeklyChallengeTimeBox() => null;
    public Sprite? GetPopupWeeklyChallengePole() => null;
    public Sprite? GetPopupWeeklyChallengeNormalNumberBox() => null;
    public Sprite? GetPopupWeeklyChallengeCurrentNumberBox() => null;
    public Sprite? GetPopupWeeklyChallengeBackground() => null;
    public Sprite? GetPopupWeeklyChallengeTitleBackground() => null;
    public Sprite? GetPopupWeeklyChallengeNormalButton() => null;
    public Sprite? GetPopupWeeklyChallengeCurrentButton() => null;
    public Material? GetPopupWeeklyNotificationFontMaterial() => null;
    public string GetPopupWeeklyNotificationTitle() => "";
    public SceneObject? GetPopupWeeklyNotificationDecoration() => null;
    public Sprite? GetPopupWeeklyNotificationBackgroundTexture() => null;
    public SceneObject? GetPopupWeeklyNotificationEffect() => null;
    public string GetPopupWeeklyNotificationDescription() => "";
    public SceneObject? GetPopupWeeklyOfferUI() => null;
    public Color? GetPopupWeeklyOfferCloseButtonColor() => null;
    public Sprite? GetPopupWeeklyOfferButtonImage() => null;
    public AudioClip? GetPopupWeeklyOfferSound() => null;
    public SceneObject? GetPopupWeeklyOfferBackground() => null;
    public bool IsSpecialDecorate() => false;

    protected override void OnEnable() { }
    protected override void OnDisable() { }
    protected override void OnApplicationPause(bool paused) { }
}
