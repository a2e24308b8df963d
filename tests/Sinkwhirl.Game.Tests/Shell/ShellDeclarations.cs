/*
 * Holds one table row for each shell type and feeds it to two theories, both of which hand the row
 * to InertSweep. One theory compares the type with the member names written in the row, the other
 * checks that members not marked as live do nothing. The names are plain text and not nameof
 * expressions, so the compiler does not notice when one goes stale: a member renamed, added or
 * removed in the shell has to be carried over to its row by hand.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Game.Foundation;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Game.Tests.Meta;

namespace Sinkwhirl.Game.Tests.Shell;

/// <summary>The shell's declared members, and that those without a behaviour of their own do nothing.</summary>
public sealed class ShellDeclarations : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of this class for each theory case, so each row is checked in a
    /// headless world of its own, and nothing a swept member does to static state reaches the next
    /// row. The world exists before the theory body starts, because field initialisers run first.
    /// </summary>
    private readonly HeadlessWorld m_world = new();

    /// <summary>
    /// xUnit calls this after each case, which ends that case's world before the next case that
    /// uses this class builds another.
    /// </summary>
    public void Dispose() => m_world.Dispose();

    /// <summary>
    /// A row gives the type, the type it is declared to derive from, and its member names separated
    /// by blanks or line breaks, so the wrapping inside the raw strings has no meaning. It is
    /// static because MemberData reads it without an instance; the rows hold only types and text
    /// and need no running world. Both theories share it, so a new row adds two cases.
    /// </summary>
    public static TheoryData<Declared> Types => new()
    {
        new(typeof(ClockController), typeof(Component),
            """
            timeText onTimeUp _totalTime TotalTime _maxTime MAXTime _remainTime RemainTime _canStartTimeClock _isTimeUp
            _isFreeze IsFreeze _lastDisplayedTotalSeconds _timeStringBuilder _isAddingTime _isWarning delay delay2
            freezeImage normalImage normalClock freezeClock clockBox clockIcon freezeBG _freezeTimeCounter _warningSequence
            isClockTimeoutEffect isFreezeBGFadeOut
            Init OnGameStart OnGameFinish _Update AddTimeImmediate GetUsedTimeString GetStar OnTimeUp DebugSub1 DebugSub2
            Awake ClockTimeoutEffect C_ClockTimeoutEffect FreezeBackgroundFadeOut _Reset PrepareAddTime AddTime
            StopWarningEffect StartFreeze StartFreezeWithEfx EndFreeze OnClear StartWarningEffect UnlockPreventStartClock
            InitTotalTime AddTotalTime
            """,
            Live: """
            _timeStringBuilder TotalTime MAXTime RemainTime IsFreeze Init OnGameStart OnGameFinish _Update AddTimeImmediate
            GetUsedTimeString GetStar OnTimeUp DebugSub1 DebugSub2 Format AppendTwoDigits WholeSeconds
            """),
        new(typeof(ClockAnimation), typeof(Component),
            "transformNeedle clock _coroutineNeedle coroutineTime PlayAnimationNeedle C_ANeedle AddAngle StopAnimationNeedle IsNeedleRunning OnEnable OnDisable"),
        new(typeof(GameRefManager), typeof(MonoSingleton<GameRefManager>),
            """
            instance gameObjectsOffWhenLevelPlay cardController CardController ClockController CameraMain levelDatabase
            holeUpgrade uiTopBoundary uiBotBoundary boosterPlacementAnchor gameCanvas rectTransform homeDroppingObj
            isRewardAnim speed _additionProp _coroutineWaitForResumeGame _isStartAnimCard _levelHasPushed _ListPauseIds
            _numOfStar controlMatchCalled currentDisplayLevel disableTouch isComplete isSpawning lastTimeLoseFocus
            processWinCondition IsWin IsPreventBooster IsStarted DataAvailable CurrentLevelData IsTimeUpContinue
            CurrentLevelCoinCollected OnEatProp OnClearGameplayData OnStartGameplayAnim OnCardStartAnimComplete OnStartTimer
            OnLevelStartLoad OnLevelLoaded OnGameToHome NumOfStar DisableTouch Start OnApplicationPause OnApplicationFocus
            OnChangeGameState IncreaseWeeklyProgress IncreaseWeeklyProgressCheat TriggerCardStartAnimComplete
            OnStartAnimCardGameplay InitGameplayTimer StartTimer ManualInitCcSDK MainSetup PrepareLevel OnBombTriggering
            OnBombRevive CheatKeyBoard CheckInternetAndTrack SwitchToRectTransform PrepareTransitionLoading OnTimeUp
            IncreaseTime IncreaseCoinCollected CheckoutInGameCoinCollected DoBonusCoinAnimResource OnPause OnResume
            SpawnAdditionObject C_SpawnAdditionObject SpawnWeeklyObject SpawnMiniBooster
            ClearDraggableObjectsAndRelatedEffects OnGoalPropsRemoved OnLevelEndAllAnimComplete OnAllPropInLevelCollected
            OnAfterClockCleared C_WaitForGoalCard OnClearLevel OnClearBonusLevel RenewGetLevelData GetCurrentDisplayLevel
            ClearLevelData ResetBoardData OnQuitGameplay OnQuitBonusLevel CheckApplicationPause CoroutineWaitForResumeGame
            StartCoroutineWaitForResumeGame StopCoroutineWaitForResumeGame ResumeFromSplashAd GetTimeLoseFocus
            MeetTimeShowSplashAd CheatDoneLevel CheatToOneSecond DisableGameplayInteraction EnableGameplayInteraction
            CheatToLevel ShowTapToContinue HideTapToContinue Pause Resume PauseClock ResumeClock SetBlockTouch SetWinFlag
            IsCardRemoveAll GetPlayingTime GetRemainingTime CalculateStar GetLevelDifficulty
            """,
            Live: "gameObjectsOffWhenLevelPlay CardController Update OnLevelStartLoad OnLevelLoaded OnGameToHome SetHomeCamera"),
        new(typeof(AutoSwitchToFirstScene), typeof(Component), "Awake"),
        new(typeof(DevSetting), typeof(Component),
            """
            isUse_Stop_At_Loading isUse_Faster_Loading isUse_No_Load_Sound isUse_Shorter_AutoShow isUse_CloudQuest_AutoShow
            isUse_Tournament_AutoShow isUse_MissionPass_AutoShow isUse_WeeklyChallenge_AutoShow use_Stop_At_Loading
            use_Faster_Loading use_No_Load_Sound use_Shorter_AutoShow use_CloudQuest_AutoShow use_Tournament_AutoShow
            use_MissionPass_AutoShow use_WeeklyChallenge_AutoShow Awake
            """),
        new(typeof(LoadingInfoController), typeof(Component),
            "_randNum _isFirstStart loadingPercent slider percentText updateOnAwake tipsList launchingTipTMP Awake UpdateInfo GenerateAutoTips SetLoadingPercent GetLoadingPercent",
            Live: "tipsList"),
        new(typeof(PolicyController), typeof(Component),
            "Url canvas panelClosePolicy topMargin Start ConvertScreenToGameWorld ShowPolicy HidePolicy Show SendEmail MyEscapeURL"),
        new(typeof(SceneLoader), typeof(Component),
            "asyncLoad coroutineTime tick timer Start WaitToLoadScene AcceptClicked ConditionToShowAskingATT LoadMainScene"),
        new(typeof(SplashLoading), typeof(Component),
            "loadingInfoController MaxPercent MaxTime stopLoad _lastPercent Start C_FakeLoad LoadBuffer"),
    };

    /// <summary>
    /// Covers the shape of the type only; a row can pass here and still fail the inertness check
    /// below.
    /// </summary>
    [Theory, MemberData(nameof(Types))]
    public void Declared_as_listed(Declared row) => InertSweep.AssertDeclared(row);

    /// <summary>
    /// Takes the same rows, this time for what the members do, with the Live names as the
    /// exceptions.
    /// </summary>
    [Theory, MemberData(nameof(Types))]
    public void Inert_as_declared(Declared row) => InertSweep.AssertInert(row);
}
