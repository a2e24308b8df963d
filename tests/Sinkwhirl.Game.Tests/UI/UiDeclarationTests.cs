/*
 * Holds the game's UI types and ids to tables written out by hand. Three static tables feed three
 * theories, and each theory hands its row to InertSweep, which does the comparing. A type row
 * gives a type, its base, a space-separated list of member names and, under Live, names set apart
 * from the claim that the type does nothing; an enum row gives names with their numbers. A type
 * whose shape alone is checked belongs in Declarations, and one that must also do nothing belongs
 * in IdleShells. xUnit makes a new instance of the class for each row, so each row gets its own
 * headless world.
 */
using Sinkwhirl.Game.Foundation;
using Sinkwhirl.Game.Tests.Meta;
using Sinkwhirl.Game.UI;
using Sinkwhirl.Game.UI.Shells;

namespace Sinkwhirl.Game.Tests.UI;

/// <summary>
/// The views, popups, the HUD, the intro and the run-time screens carry every member they declare, acting or not;
/// the idle home and popup shells do nothing.
/// </summary>
public sealed class UiDeclarationTests : IDisposable
{
    /// <summary>
    /// Creating the world boots a headless host and loads an empty scene before the test body runs.
    /// The test methods never read the field: it is held so that a runtime is up while InertSweep
    /// works on the row, and so that Dispose can end it. Since the instance serves a single row,
    /// objects left in one row's scene are not there for the next.
    /// </summary>
    private readonly HeadlessWorld m_world = new();

    /// <summary>
    /// xUnit calls this after each row, whether it passed or failed, so the row's host is shut down
    /// before the next row of this class starts its own.
    /// </summary>
    public void Dispose() => m_world.Dispose();

    // A popup's own show and hide lengths are authored values, not state an idle popup changes.
    private const string PopupTimings = "duraIn durationOut";

    /// <summary>
    /// Names are split by spaces, so a string continued on the next line must end in one: without
    /// it, "RectTransform " and "SetId" in the first row would join into the single name
    /// "RectTransformSetId". An open generic such as GameView&lt;&gt; stands for the definition,
    /// while a base is given closed: GamePopup must derive from GameView&lt;PopupID&gt; and
    /// StateGame from GameView&lt;ViewID&gt;, so swapping the id type needs an edit here. A row
    /// without a list, such as TempGame, claims the type and its base alone. xUnit reads this
    /// static table without an instance, so rows may hold types and strings but nothing that needs
    /// the world.
    /// </summary>
    public static TheoryData<Declared> Declarations => new()
    {
        new(typeof(GameView<>), typeof(Engine.Component),
            "moveablePanel background canvasGroup _canvas id isInit _anchorMin _anchorMax _rectTransform ID Canvas RectTransform "
            + "SetId Init SilentInit AdjustAnchor OnEnter OnExit GoBack OnKeyBack OnBecameEclipsed GetMovablePanelRect"),
        new(typeof(GamePopup), typeof(GameView<PopupID>),
            "duraIn durationOut _adBannerDiffHeight _onExitCallback DurationIn DurationOut OnEnter OnExit SetOnExitCallback AdjustAdBannerDiffHeight"),
        new(typeof(PopupManager), typeof(MonoSingleton<PopupManager>),
            "popups _popupRefs _activePopups _currentFrontPopup _dynamicPopupConfigs CurrentFrontPopup DynamicPopupConfigs PopupCount "
            + "LoadPopup ClosePopup CloseAllPopups LoadPopupNotHidePreviousPopup OpenPopupShop IsPopupActive IsPopupAny GetPopup InitDynamicPopup "
            + "C_OpenPopup C_ExitPopup"),
        new(typeof(DictIDPopup), typeof(object), "key value"),
        new(typeof(DictIDView), typeof(object), "key value"),
        new(typeof(DynamicPopupConfigs), typeof(object), "DynamicPopups GetGamePopup"),
        new(typeof(StateManager), typeof(MonoSingleton<StateManager>),
            "StateShop StateGame StateHome StateFail BuyBooster UnlockBooster StateTimeUp StateLives PreBooster StateSetting StateCompliment "
            + "StateOutOfBox StateOpenChest StateTeam policyController PolicyController IsAvailableToResumeGameplay IsAnyPopupShowing CouldLoseProgress"),
        new(typeof(StateGame), typeof(GameView<ViewID>),
            "TextLevel appearGroup boosterButtons shoppingJourneyBox inGameCoinCollectedUI GameUIFlyEffect InGameCoinCollectedUI ClockBoxRect "
            + "ShoppingJourneyBoxRect PreboosterRect OnStateEnter OnStateExit SetUpGameInfoData SetUpBoosterCanvasBehavior ShowUIAppearAnimation "
            + "OnPauseClicked OnEnter OnExit ShowTapToContinue HideTapToContinue SetActiveBlackScreen ShowTimeProgress ResetInGameUICached "
            + "OnPause ShowTopRightFunctionButton HideTopRightFunctionButton OnUsePreboosterTime OnUsePreboosterLightning OnUseMiniBoosterTime "
            + "IsPlayingPreBooster C_PreBoosterFlyingAnim OnStartFreezeFx OnStopFreezeFx ShowTutorialMechanic"),
        new(typeof(UIAppearData), typeof(object),
            "Type RectTransform canvasGroup ShowPosition HidePosition ShowScale HideScale ShowAlpha HideAlpha Duration ShowDelay HideDelay "
            + "ShowEase HideEase currentTween IsSlideType IsScaleType IsOpacityType NeedRectTransform Show Hide ShowImmediate HideImmediate "
            + "KillCurrentTween SetCurrentAsShow SetCurrentAsHide"),
        new(typeof(UIAppearGroup), typeof(object), "Datas currentSequence Show Hide ShowImmediate HideImmediate KillCurrentSequence IsPlaying"),
        new(typeof(UIPersistent), typeof(UIPage),
            "joystick blindOverlay BannerHolder Joystick Initialise ShowBlindOverlay HideBlindOverlay CheckBannerConfigCondition ShowInGameBanner "
            + "HideInGameBanner AdjustBannerBorder PlayShowAnimation PlayHideAnimation Unload ReactOnState"),
        new(typeof(StatePause), typeof(GamePopup),
            "musicDisable soundDisable vibrateDisable musicBtn OnEnter OnExit OnCloseClicked OnMusicClicked OnSoundClicked OnVibrateClicked "
            + "OnQuitClicked OnRatingClicked OnRestartClicked UpdateFunctionButton"),
        new(typeof(StateTimeUp), typeof(GamePopup), "instance OnVideoRewardClicked OnNoThanksClicked OnCoinClicked GoBack OnBecameEclipsed"),
        new(typeof(StateFail), typeof(GamePopup), "OnRestartPress OnStateEnter OnRestartClicked OnHomeClicked ChangeState ChangeToNormal ChangeToTryAgain"),
        new(typeof(StateCompliment), typeof(GamePopup),
            "time effects RATING_KEY OnEnter AnimateStars C_AnimateStars OnHomeClicked SaveMultiplierTagEffect CheckWeeklyChallenge "
            + "CheckPiggyBank CheckCloudQuest CheckBearPass CheckTournament ChangeState AnimateTime CAnimateTime"),
        new(typeof(ComplementStarHolder), typeof(Engine.Component), "stars glows shootingStars"),
        new(typeof(StatePrebooster), typeof(GamePopup), "OnStatePreEnter OnStateEnter OnPlayClicked"),
        new(typeof(TempGame), typeof(Engine.Component)),
        new(typeof(GamePlayStateManager), typeof(object), "CurrentState OnStateChanged"),
        new(typeof(TransitionLoadingController), typeof(MonoSingleton<TransitionLoadingController>),
            "ownCanvas blackBlurScreen inverseMask mascotBanner mascotSkeletonGraphic totalTimeInLevelTMP goalItemList bannerY bannerStartY1 "
            + "bannerEndY1 fadeInDuration fadeOutDuration fadeInCurve fadeOutCurve maskDuration m_blackStartOpacity IsFirstLevel "
            + "transitionScreenImg flyInBannerDuration iconGridLayoutGroup mascotBannerStartPos mascotBannerMidPos mascotBannerDesPos "
            + "_hasCloseTransScreenOnce _isSystemPaused OnDoneCloseTransLoading SetupGoalCardDataAndTime OnShowTransitionLoading "
            + "ResetTransLoading IsCanvasOn OnClickToCloseScreen OnCloseTransitionLoading PlayMascotAnimation ForceSetDoneCloseTrigger "
            + "IsTransitionVisualsHidden ReactOnState"),
        new(typeof(IntroItem), typeof(object), "gameObject sdfImage goalCountTMP"),
        new(typeof(LocalSDFSpriteAtlas), typeof(object), "sprites fallbackSprite nameToIndex Initialize GetSprite"),
        new(typeof(UIManager), typeof(object),
            "UIScreenPrefabs TempUIScreenPrefabs UIStack Init ShowLoadingScreen ShowPopScreen GetScreenPrefab ChangeResolution PlayButtonSound "
            + "Push Pop Get HideAll ShowAll"),
        new(typeof(UIScreen), typeof(Engine.Component),
            "priority Priority OnCloseCallback IsInStack ClickSound HideCustomEditor Start CheckButtonNeedSound PlayButtonSound changeResolution OnDestroy Show Close"),
        new(typeof(UISingletonScreen<>), typeof(UIScreen), "Instance Awake Start OnDestroy"),
        new(typeof(UILoadingScreen), typeof(UIScreen),
            "ProgressText ProgressBar ProgressSpeed TargetProgress CurrentProgress Start Update SetProgress IsFinished Show Hide"),
    };

    /// <summary>
    /// These rows make no claim about behaviour, because types that act are listed among them.
    /// Passing one row per case keeps a mismatch in one type from hiding those in others. Renaming
    /// a listed member needs the same edit in its row; for GamePopup's duraIn and durationOut it
    /// also needs one in PopupTimings, which repeats both names for the idle popups.
    /// </summary>
    [Theory, MemberData(nameof(Declarations))]
    public void Every_declared_member_is_there(Declared row) => InertSweep.AssertDeclared(row);

    /// <summary>
    /// The third argument lists a type's own members, while Live may name inherited ones.
    /// PopupBonusLevelWelcome, for example, lists its two buttons and IsShownSinceAppStart as its
    /// own, and sets apart the two timings it gets from GamePopup. A new idle popup therefore needs
    /// Live: PopupTimings even when it declares nothing itself. GameState derives from Component
    /// instead, so it lists durationIn and durationOut as its own and has no Live entry.
    /// ViewManager and SlideHomeControl set apart their Start.
    /// </summary>
    public static TheoryData<Declared> IdleShells => new()
    {
        new(typeof(StateHome), typeof(GameView<ViewID>), "OnHomeEnter OnHomeExit OnForceUpdate"),
        new(typeof(StateHeartBank), typeof(GameView<ViewID>), "offlinePanel lastReachability"),
        new(typeof(StateBuyBooster), typeof(GamePopup), Live: PopupTimings),
        new(typeof(StateUnlockBooster), typeof(GamePopup), Live: PopupTimings),
        new(typeof(StateMoreLives), typeof(GamePopup), Live: PopupTimings),
        new(typeof(StateOutOfBox), typeof(GamePopup), Live: PopupTimings),
        new(typeof(StateOpenChest), typeof(GamePopup), Live: PopupTimings),
        new(typeof(StateChestDetails), typeof(GamePopup), Live: PopupTimings),
        new(typeof(StateSetting), typeof(GamePopup), "NOT_SET_STRING", Live: PopupTimings),
        new(typeof(StateLoading), typeof(GamePopup), Live: PopupTimings),
        new(typeof(StateQuit), typeof(GamePopup), Live: PopupTimings),
        new(typeof(StateRestart), typeof(GamePopup), Live: PopupTimings),
        new(typeof(StateRating), typeof(GamePopup), Live: PopupTimings),
        new(typeof(StateForceUpdate), typeof(GamePopup), Live: PopupTimings),
        new(typeof(StateWelcomeBackGift), typeof(GamePopup), Live: PopupTimings),
        new(typeof(StateConfirmPopup), typeof(GamePopup), Live: PopupTimings),
        new(typeof(PopupAllowTracking), typeof(GamePopup), Live: PopupTimings),
        new(typeof(PopupAttAsking), typeof(GamePopup), Live: PopupTimings),
        new(typeof(PopupBonusLevelWelcome), typeof(GamePopup), "playButton closeButton IsShownSinceAppStart", Live: PopupTimings),
        new(typeof(PopupBonusLevelComplete), typeof(GamePopup), Live: PopupTimings),
        new(typeof(PopupBonusLevelQuit), typeof(GamePopup), Live: PopupTimings),
        new(typeof(PopupCollectObjectNewSeason), typeof(GamePopup), Live: PopupTimings),
        new(typeof(PopupShoppingJourneyTutorial), typeof(GamePopup), Live: PopupTimings),
        new(typeof(GameState), typeof(Engine.Component),
            "moveablePanel background durationIn durationOut canvasGroup anchorMin anchorMax canvas OnEnter OnExit GoBack OnKeyBack"),
        new(typeof(ViewManager), typeof(MonoSingleton<ViewManager>), Live: "Start"),
        new(typeof(ViewButton), typeof(Engine.Component)),
        new(typeof(ViewTracer), typeof(Engine.Component)),
        new(typeof(QJViewTracer), typeof(ViewTracer)),
        new(typeof(SlideHomeControl), typeof(Engine.Component), Live: "Start"),
        new(typeof(Taskbar), typeof(Engine.Component)),
        new(typeof(HomeUIRefBase), typeof(Engine.Component)),
        new(typeof(MainHomeButtonPlay), typeof(Engine.Component)),
        new(typeof(HomeButtonPlusEffect), typeof(Engine.Component)),
        new(typeof(Popup), typeof(Engine.Component)),
    };

    /// <summary>
    /// Giving one of these types real behaviour breaks the claim made here. Its row then belongs in
    /// Declarations, with the members it has gained, unless the acting member is one that can be
    /// set apart under Live.
    /// </summary>
    [Theory, MemberData(nameof(IdleShells))]
    public void The_idle_shells_are_declared_and_do_nothing(Declared row)
    {
        // The shape is checked first, so a missing member or a changed base is reported as such
        // and ends the test before the behaviour of a type that no longer fits its row is looked
        // at.
        InertSweep.AssertDeclared(row);
        // The same row serves both checks, so the names under Live reach this one without a second
        // table that could drift from the first.
        InertSweep.AssertInert(row);
    }

    /// <summary>
    /// Each entry is a name, a space and its number, and entries are parted by a comma and a space,
    /// unlike the member lists above, which use spaces alone. A string continued on the next line
    /// must therefore end in ", ". PopupID runs from 0 to 47 without a gap.
    /// </summary>
    public static TheoryData<DeclaredEnum> Enumerations => new()
    {
        new(typeof(ViewID), "Home 0, Shop 1, LeaderBoard 2, Game 3, Guild 4, Mail 5"),
        new(typeof(GamePlayState), "Play 0, Pause 1, Null 2"),
        new(typeof(UIAppearType), "HorizontalSlide 0, VerticalSlide 1, Scale 2, Opacity 3"),
        new(typeof(PopupID),
            "PreBooster 0, Pause 1, Settings 2, PiggyBank 3, PiggyBankAnim 4, Fail 5, Rating 6, Compliment 7, OpenChest 8, TimeUp 9, "
            + "Lives 10, Quit 11, BuyBooster 12, Starter 13, Special 14, OutOfBox 15, CrownRushDetails 16, Restart 17, Loading 18, Shop 19, "
            + "ForceUpdate 20, ShopConfirm 21, MissionPass 22, LuckyPick 23, MissionPassClaimAllRewardPopup 24, PanelNotEnoughLevel 25, "
            + "WelcomeBackGift 26, AttAsking 27, AllowTracking 28, ChestDetails 29, PopupShoppingJourneyTutorial 30, UnlockBooster 31, "
            + "GameEventSystem 32, MissionPassActivated 33, MissionPassCompleted 34, TutorialFullScreen 35, PopupUnlockLeaderboard 36, "
            + "PopupSeasonalLeaderboardNewSeason 37, PopupUnlockTeamChat 38, PopupCollectObjectNewSeason 39, TeamOffer 40, Mail 41, "
            + "PopupNotifyNotEnoughLevelWeeklyChallenge 42, BonusLevelWelcome 43, BonusLevelComplete 44, BonusLevelQuit 45, DoublePack 46, "
            + "FbGroupInvite 47"),
    };

    /// <summary>
    /// The numbers are pinned along with the names because an enum member without an explicit value
    /// takes the one after its predecessor. Putting a new popup before Fail in such an enum would
    /// move Fail from 5 to 6 and shift the ids after it, whereas one added after FbGroupInvite
    /// would take 48 and leave the rest alone.
    /// </summary>
    [Theory, MemberData(nameof(Enumerations))]
    public void The_ids_and_kinds_hold_their_values(DeclaredEnum row) => InertSweep.AssertEnum(row);
}
