/*
 * Pins down the weekly challenge's types and enums as tables of expected declarations, and tests
 * the few behaviours its classes have. Types and Enums are plain data: a row names a type and
 * spells out what it should declare. The start-up tests build a WeeklyChallengeManager in a scene,
 * give it popups, step the world once and then read which objects were switched off and what was
 * logged. Popup and HideRecorder serve the ordered start-up test by writing into one shared list.
 * The remaining tests call the objects directly, without stepping the world, and check default
 * answers, the singleton, the saved JSON keys and event subscription.
 */
using System.Reflection;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Game.Meta.GameEvents;
using Sinkwhirl.Game.Meta.WeeklyChallenge;
using Sinkwhirl.Game.Meta.WeeklyChallenge.Assets;
using Sinkwhirl.Game.Meta.WeeklyChallenge.Components;
using Sinkwhirl.Game.Meta.WeeklyChallenge.Enums;
using Sinkwhirl.Game.Meta.WeeklyChallenge.Interfaces;
using Sinkwhirl.Game.Meta.WeeklyChallenge.Utilities;
using WeeklyPopup = Sinkwhirl.Game.Meta.WeeklyChallenge.Components.GamePopup;

namespace Sinkwhirl.Game.Tests.Meta;

/// <summary>The weekly challenge: its declarations, and the manager that hides its popups and itself when it starts.</summary>
public sealed class WeeklyChallengeDeclarations : DeclarationTable
{
    /// <summary>
    /// A row gives the type, its expected base type and its member names separated by white space,
    /// which is why the longest lists can run over several lines in a raw string. The two
    /// interfaces have null as base because an interface has no base type. WeeklyRewardGameEvent
    /// and WeeklyObject list no members. Renaming, adding or removing a member of a listed type
    /// means editing its row too. WeeklyPopup is the alias for this feature's own GamePopup, so the
    /// popup states are tied to that class and not to another of the same name.
    /// </summary>
    public static TheoryData<Declared> Types => new()
    {
        new(typeof(WeeklyChallengeEventConfig), typeof(DefaultEventConfig), "enable startDate endDate loop Objects Checkpoints"),
        new(typeof(CheckPointData), typeof(object), "name mission reward type"),
        new(typeof(WeeklyProgressManager), typeof(object), "_challengeConfigIndex _checkPointsStatus _currentCheckPointIndex _currentProgress _currentSeason _previousRewardClaimed _tempLevel _tempObject Instance CheckPointsStatus CurrentCheckPointIndex CurrentProgress ChallengeConfigIndex CurrentSeason PreviousRewardClaimed UpdateData SetChallengeConfigIndex SetTempObject ClearTempObject GetTempObject SaveData LoadData ResetData GetSavedData HasSavedData ClearSavedData UpdateCurrentSeason"),
        new(typeof(CheckPoint), typeof(object), "_ui Index IsInitialized RewardClaimed ReadyToBeClaimed IsValid CurrentChainIndex UI CurrentValue TargetValue Progress Reward GenerateUI IncreaseProgress IsFull SetFull OnClaimedReward OnReadyToBeClaimed"),
        new(typeof(CheckPointProgress), typeof(object), "_current _target Current Target IncreaseProgress IsFull SetFull"),
        new(typeof(WeeklyReward), typeof(object), "_quantity _quantityType _rewardType Quantity RewardType QuantityType GetQuantityStringFormat GetIcon"),
        new(typeof(DateTimeEvent), typeof(object), "DateTime EventID"),
        new(typeof(ThemeData), typeof(object), "WeeklyChallengeThemeColor WeeklyChallengeTextureColor WeeklyChallengeSubBackgroundColor PlayButtonEffect PlayButtonSprite OfferButtonSprite OfferButtonTimeBackground OfferButtonBackground ObjectIcon NotUnlockYetBorder WeeklyButtonTextColor WeeklyButtonTextFontMaterial ClockBackground NormalButton CurrentButton Background PanelBehindProgressBar ProgressBarForeground ProgressBarBackground TimeBox Pole NormalNumberBox CurrentNumberBox CloseButtonColor Decoration StartSound WeeklyChallengeTitle WeeklyOfferUI WeeklyOfferBackgroundUI WeeklyOfferButtonEffect WeeklyOfferCloseButtonColor WeeklyOfferOfferButtonImage WeeklyOfferStartSound WeeklyNotificationTexture WeeklyNotificationDecoration WeeklyNotificationEffect WeeklyNotificationTitle WeeklyNotificationDescription WillLoseObjectIcon GameplayObjectIcon WeeklyChallengeObject WillLoseObjectIconPosition GameplayObjectIconPosition IsEventDecorate"),
        new(typeof(BoosterName), typeof(object), "selected defaultName fullName abbreviatedName RewardTypeNone RewardTypeCoin RewardTypeDoubleCollect RewardTypeHeartMinute RewardTypeHeart"),
        new(typeof(SORewardIcon), typeof(object), "spriteRewardIcon"),
        new(typeof(WeeklyRewardGameEvent), typeof(EventChannel<WeeklyReward>)),
        new(typeof(BoosterData), typeof(object), "rewardAction rewardIcon rewardQuantityType boosterName"),
        new(typeof(ActionIconBoosterData), typeof(object), "rewardAction rewardIcon"),
        new(typeof(ActionAmountBoosterData), typeof(object), "rewardAction amount boosterName"),
        new(typeof(BoosterDataHandler), typeof(MonoSingleton<BoosterDataHandler>), "useHeart coinName heartName heartMinuteName doubleCollect coinBooster heartBooster heartMinuteBooster doubleCollectBooster boosterData _abbreviatedNameToBooster _fullNameToBooster Exist GetRewardFromAbbreviatedFormat GetRewardFromString GetRewardQuantityType GetRewardIcon ClaimReward"),
        new(typeof(MinuteBoosterData), typeof(object), "_boosterNames _boosterMinute Init LoadExpireDate IsBoosterMinute GetBoosterMinuteTime GetBoosterMinuteRemainingTime GetBoosterMinuteRemainingSecond IncreaseBoosterMinute GetBoosterMinuteBinaryFormat SetBoosterMinuteBinaryFormat GetMinuteBoosterNames ResetAll"),
        new(typeof(WeeklyPopup), typeof(Component), "moveablePanel background canvasGroup durationIn durationOut _anchorMax _anchorMin _canvas _rectTransform Canvas RectTransform Init Open OnEnter OnExit"),
        new(typeof(StateWeeklyChallenge), typeof(WeeklyPopup), "onEndChallenge topBgOffset _timer OnEnter OnExit OnChallengeEnd UpdateTimeLeft InitUI OnCloseClicked OnEnable OnDisable Update"),
        new(typeof(StateWeeklyNotification), typeof(WeeklyPopup), "OnEnter OnExit InitUI OnContinueClicked OnCloseClicked ForceOpen"),
        new(typeof(StateWeeklyOffer), typeof(WeeklyPopup), "isOpening rewardData onEndChallenge _textTimeLeft _timer OnEnter OnExit InitUI OnEventEnd UpdateTimeLeft OnCloseClicked OnEnable OnDisable Update"),
        new(typeof(StateOpenWeeklyOffer), typeof(WeeklyPopup), "_rewardUI OnEnter OnExit InitUI OnClaimClick"),
        new(typeof(WeeklyButton), typeof(Component), "UpdateInterval needUnlockAtLevelText completedJourneyText endOfTimeJourneyText noInternetText homeWeeklyProgress flipAnimDuration delayToStartAnimDuration _firstUpdateUI _isButtonAvailable _timer BtnText HomeWeeklyProgress OnClicked UpdateTimeLeft ShowAvailableUI ShowUnavailableUI ShowOfflineUI Hide Show Start Update OnEnable"),
        new(typeof(WeeklyOfferComponentLinkup), typeof(Component), "TextTimeLeft ItemIcon SetupLinkIcon"),
        new(typeof(WeeklyProgress), typeof(Component), "StepAnimProgressBar onDoneAnimation doubleCollect _currProgress _nextProgress _isAnimating _transition PlayAnimation PauseAnimation ResumeAnimation OnDoneAnimation StopAnimation IsAnimating InitData SetupAnimationData SetNumericalProgress SetupImages BlurredOutProgressUI HideDoubleCollect ShowDoubleCollect"),
        new(typeof(HomeRewardAnimator), typeof(Component), "StepShowObjectCollected StepShowClaim StepShowNewReward onDoneAnimation onClaimedReward congratulate _currentReward _nextReward _currentStep _doubleNum _multiplyAdditionValue _originObjectCount _tagDifficulty _isAnimating _isDoubleCollect EasePath EaseScale flyingOffset flyingtime scaleTo PlayAnimation PauseAnimation ResumeAnimation OnDoneAnimation StopAnimation IsAnimating SetHighRenderPriorityForTopBtn InitData SetupAnimationData ChangeObjCountTo SkipAnimation DoBounce C_DoBounce OnClaimReward OnClickButtonClaimReward OnClaimAtEventEnd OnClickSkip ObjectCollectIncreased ToggleTouchClaim Start"),
        new(typeof(WeeklyCollectUI), typeof(MonoSingleton<WeeklyCollectUI>), "iconOriginSize _collected _maxCollect _isInitialized Collected IncreaseCollect ResetCollect InitUI SetPosition UpdateUI Hide Show SetMaxCollect SetTextCount Awake"),
        new(typeof(CheckPointManager), typeof(Component), "instance spawnedCheckPoints _checkPoints _isInitialized _isValid CurrentCheckPoint IsInitialized IsValid InitData IsCompleteAll GenerateUI UpdateCheckPointsCurrentChainIndex DespawnAllCheckPoint GetCheckPointUI SpawnUI UpdateCurrentCheckPoint LoadData SetCheckPointsData IncreaseProgress CheckPointsStatus GetFirstNotClaimedCheckPoint GetCheckPointByIndex GetTotalCheckPointCount GetLastCheckPoint CenterScrollViewToCurrentCheckPoint Awake"),
        new(typeof(CheckPointUI), typeof(Component), "ladderCompletedFullHeight ladderCompletedHaftHeight ladderUpperChildComponent normalLadderColor completedLadderColor RectTransform InitSkin Init SetUpLadder OnCheckpointHover Awake"),
        new(typeof(WillLoseObjectWarning), typeof(Component), "SetPosition SetIcon SetWillLoseAmount Awake OnDestroy"),
        new(typeof(WeeklyObject), typeof(Component)),
        new(typeof(WeeklyChallengeManager), typeof(MonoSingleton<WeeklyChallengeManager>), """
            ChallengeFinishedTxt _deepLinkShowNotification onHomeRewardAnimatorClaimReward onHomeRewardAnimatorDoneAnim onWeeklyProgressDoneAnim
            onEndChallenge onEndInterval congratulate checkPointManager weeklyProgresses homeRewardAnimator offerButton weeklyButton
            popupWeeklyNotification popupWeeklyOffer popupOpenWeeklyOffer popupWeeklyChallenge weeklyDataHolder _animating _appPause
            _endChallengeEventPending _endIntervalPending _firstInit _inHomeScreen _isInitialized _isValid _enterHomeCount _objectIndex
            _tempCollected _weeklyOfferShownCount _prevTimeText _currentDataProcessor _weeklyDataProcessors IsValid Animating ObjectIndex
            UpdateImmediately TryToUpdate UpdateChallenge OnEndEvent HandleNewChallenge ResetState TryActivateOfferButton SetupChallengeData
            GenerateCheckPointUI InitWeeklyProgress SetEmptyWeeklyProgress SetupWeeklyProgressAnimationData SetupHomeRewardAnimatorData
            CanSpawnWeeklyObject IsWeeklyChallengeActive GetObjectCountToSpawn UpdateHomeUI IsConnected ShowOfflineUIHome OnEndChallenge
            OnEndInterval OnClaimReward OnDoneClaimReward CheckAndHandleEndEvent RoutingWeeklyProgressAnim RoutingHomeRewardAnimatorAnim
            UpdateConnectivityStatus StopUpdateConnectivity C_UpdateConnectivityStatus C_WaitToSetAppResume UpdateTimeToNextSeason
            GetNextSeasonStartDate GetSeasonStartDate UpdateTimeLeft GetTimeLeft IsInWeeklyChallenge DuringChallenge DuringDelay
            OnCompleteLevel OnStartLevel IncreaseCollected DecreaseCollected SetCollected GetCollected IncreaseProgress
            StartAnimation CheckIfAnimationPending CheckAutoShowOrStartAnimation AutoShowPopupNotification AutoShowWeeklyOffer
            AutoShowWeeklyOffer_NewSeason AutoShowWeeklyOffer_MeetCondition EnterHomeScreen OnEnterHomeScreen IsComplete OnDeepLinked ClearAll
            OnOpenPopupWeeklyOffer OnOpenPopupWeeklyNotification HasEnoughNotiData OnOpenPopupWeeklyChallenge CheatIncreaseObject
            GetCurrentWeeklyObject GetObjectIcon GetGameplayObjectIcon GetWillLoseObjectIcon GetWillLoseObjectIconPosition
            GetGameplayObjectIconPosition GetOfferButtonEffect GetOfferButtonBackground GetOfferButtonTimeBackground GetOfferButtonIcon
            GetWeeklyButtonNotUnlockedYetBorder GetWeeklyButtonLevelUnlockTextColor GetWeeklyChallengeTitle GetWeeklyChallengeThemeColor
            GetPopupWeeklyChallengePanelBehindProgressBar GetPopupWeeklyChallengeStartSound GetPopupWeeklyChallengeCloseButtonColor
            GetPopupWeeklyChallengeDecoration GetPopupWeeklyChallengeSubBackgroundColor GetPopupWeeklyChallengeTextureColor
            GetPopupWeeklyChallengeProgressBarBackground GetPopupWeeklyChallengeProgressBarForeground GetPopupWeeklyChallengeTimeBox
            GetPopupWeeklyChallengePole GetPopupWeeklyChallengeNormalNumberBox GetPopupWeeklyChallengeCurrentNumberBox
            GetPopupWeeklyChallengeBackground GetPopupWeeklyChallengeTitleBackground GetPopupWeeklyChallengeNormalButton
            GetPopupWeeklyChallengeCurrentButton GetPopupWeeklyNotificationFontMaterial GetPopupWeeklyNotificationTitle
            GetPopupWeeklyNotificationDecoration GetPopupWeeklyNotificationBackgroundTexture GetPopupWeeklyNotificationEffect
            GetPopupWeeklyNotificationDescription GetPopupWeeklyOfferUI GetPopupWeeklyOfferCloseButtonColor GetPopupWeeklyOfferButtonImage
            GetPopupWeeklyOfferSound GetPopupWeeklyOfferBackground IsSpecialDecorate OnEnable OnDisable OnApplicationPause Start
            """, Live: "Start"),
        new(typeof(WeeklyDateTimeEventManager), typeof(MonoSingleton<WeeklyDateTimeEventManager>), "Interval onEndChallenge onEndInterval _events _time IsStarted AddEvent ClearEvent ClearSavedEvent SaveEvent LoadEvent FindAndExecuteEvent Awake Update"),
        new(typeof(RealTimeManager), typeof(MonoSingleton<RealTimeManager>), "_startSessionTime _available _allowTimeCheat _previousElapsedTimeValue allowTimeCheatOpt fetchTimeServerInterval _gettingTime _serverIndex SERVER_URL CheckInternetAndFetchIfNeed FetchRealCurrentTime C_GetCurrentTime IsAllowCheatTime IsRealTimeAvailable GetRealCurrentTime Awake OnEnable OnDisable OnApplicationPause"),
        new(typeof(WeeklyChallengeConfigDataHandler), typeof(MonoSingleton<WeeklyChallengeConfigDataHandler>), "_result _configs EndDate Result Configs Fetch Start"),
        new(typeof(WeeklyChallengeDeepLinkManager), typeof(MonoSingleton<WeeklyChallengeDeepLinkManager>), "deeplinkURL onDeepLinkActivated Awake"),
        new(typeof(MonoSingleton<WeeklyObject>), typeof(Component), "s_instance instance I"),
        new(typeof(WeeklyChallengeActionImplement), typeof(object), """
            NotifyGetReward NotifyGetWeeklyOfferReward RewardWeeklyOffer OnClickOnButtonWeeklyChallenge OnClickOnButtonContinueNotification
            OnClickOnButtonWeeklyOffer OnClickCloseWeeklyNotification OnClickCloseWeeklyChallenge OnClickCloseWeeklyOffer
            OnClickCloseWeeklyOfferReward OnAutoShowPopupWeeklyOffer OnDoneSpawnObject PlayMusicOnShowPopupWeeklyOffer
            PlayMusicOnShowPopupWeeklyOfferReward PlayMusicOnShowPopupWeeklyChallenge PlayMusicOnShowPopupWeeklyNotification
            PlayMusicOnPreRewardMoveToCenterScreen PlayMusicOnPreClaimReward PlayMusicOnClaimReward PlayMusicOnEndEvent
            PlayMusicOnShowLastReward TapButtonSound OnTrackEventNewCheckpointProgress SetWillLoseObjectPosition SetWillLoseObjectIcon
            NotifyWillLoseObject OnTogglePreventTouch GetCurrentLevel
            """),
        new(typeof(WeeklyDataProcessor), typeof(object), "_isInitialized _dataConfigChanged _isValid _config _saveLoader _validator DataConfigChanged IsInitialized IsValid Config ClearData ProcessData SetEvents DuringDelay GetCurrentSeason DuringChallenge GetSeasonEndDate GetNextSeasonStartDate GetSeasonStartDate GetTimeTillEndSeason"),
        new(typeof(WeeklyDataSaveLoader), typeof(object), "Config SetData SaveData LoadData"),
        new(typeof(WeeklyDataValidator), typeof(object), "ValidateConfig CheckIfHasCriticalChanges"),
        new(typeof(TimeFromEventHelper), typeof(object), "OnEventExecute TimeFromEvent TimeToNewDay GetDateTimeExecuteEvent MeetConditionToExecuteNextEvent Now"),
        new(typeof(ExtensionMethods), typeof(object), "SetAlpha GetEditorPivot"),
        new(typeof(WeeklyConstants), typeof(object), "MaxReFetchTry"),
        new(typeof(IAnimator), null, "PlayAnimation PauseAnimation ResumeAnimation OnDoneAnimation StopAnimation IsAnimating"),
        new(typeof(ISelectable), null, "GetSceneObject OnObjectSelected AddSelectListener RemoveSelectListener"),
    };

    /// <summary>
    /// Each row spells out the number beside the name, so a reordering shows up even when the set
    /// of names stays the same. CheckPointPosition, for instance, has Last at 1 and Middle at 2,
    /// which is not the order a reader would guess.
    /// </summary>
    public static TheoryData<DeclaredEnum> Enums => new()
    {
        new(typeof(RewardQuantityType), "None 0, Normal 1, Minute 2"),
        new(typeof(ConditionType), "None 0, GeneralDateStart 1, GeneralDuration 2, GeneralObject 3, GeneralInterval 4"),
        new(typeof(EventID), "OnEndSeason 0, OnEndDelay 1"),
        new(typeof(FetchConfigResult), "success 0, pending 1, fail 2"),
        new(typeof(IconType), "Normal 0, DropShadow 1"),
        new(typeof(CheckPointPosition), "First 0, Last 1, Middle 2, All 3"),
        new(typeof(WeeklyButton.BtnText), "StartLevel 0, EndTime 1, CompletedJourney 2, NoInternet 3"),
    };

    /// <summary>
    /// Null stands for the case where every popup is set; any other value names the manager field
    /// to be emptied. The same string serves as dictionary key, as field name for reflection and as
    /// the text looked for in the warning, so a renamed field has to be renamed here as well.
    /// </summary>
    public static TheoryData<string?> MissingPopups => new() { null, "popupWeeklyNotification", "popupOpenWeeklyOffer", "popupWeeklyChallenge" };

    /// <summary>
    /// Runs once per entry of MissingPopups. With "popupOpenWeeklyOffer" missing, the expected list
    /// is StateWeeklyNotification, StateWeeklyOffer, StateWeeklyChallenge and then
    /// WeeklyChallengeManager, together with one warning that contains the missing field's name.
    /// With null, all four popups come before the manager and no warning is allowed.
    /// </summary>
    [Theory, MemberData(nameof(MissingPopups))]
    public void At_start_the_manager_hides_its_popups_in_order_and_then_itself(string? missing)
    {
        // The popups can be assigned after AddComponent because the manager does its hiding during
        // the later world step, not while it is being added.
        var manager = new SceneObject("WeeklyChallengeManager").AddComponent<WeeklyChallengeManager>();
        // One list is shared by the recorders of the popups and of the manager; separate lists
        // could not show the order between them.
        var hidden = new List<string>();
        // The entries stand in the order in which the manager is expected to hide them, since the
        // assertion below reads popups.Values as that order. Each chained assignment puts the same
        // instance into the manager's field and into the dictionary.
        var popups = new Dictionary<string, WeeklyPopup>
        {
            ["popupWeeklyNotification"] = manager.popupWeeklyNotification = Popup<StateWeeklyNotification>(hidden),
            ["popupWeeklyOffer"] = manager.popupWeeklyOffer = Popup<StateWeeklyOffer>(hidden),
            ["popupOpenWeeklyOffer"] = manager.popupOpenWeeklyOffer = Popup<StateOpenWeeklyOffer>(hidden),
            ["popupWeeklyChallenge"] = manager.popupWeeklyChallenge = Popup<StateWeeklyChallenge>(hidden),
        };
        // The manager gets a recorder too, so its own name lands in the list. That is what proves
        // it goes last: were it hidden before a popup, its name would stand earlier.
        manager.Owner.AddComponent<HideRecorder>().Hidden = hidden;
        if (missing is not null)
        {
            // Reflection is needed because the field is chosen by test data. GetField without
            // binding flags finds public fields only, so a field that became private or changed
            // its name would yield null here and the case would fail with an exception.
            typeof(WeeklyChallengeManager).GetField(missing)!.SetValue(manager, null);
            // The popup itself stays in the scene with its recorder and only loses the manager's
            // reference. Taking it out of the expectation therefore also checks that nothing else
            // switches it off, as its name would then be an extra entry in the hidden list.
            popups.Remove(missing);
        }
        // Created after the scene is built and just before the step, so that the entries examined
        // below belong to the manager's start.
        using var log = new CaptureLogSink();
        // A single step has to be enough for the manager to start and hide everything.
        World.Step();

        // Comparing whole sequences checks order and count together: a popup that was skipped,
        // hidden twice or hidden too late fails here.
        Assert.Equal([.. popups.Values.Select(p => p.Owner.Name), manager.Owner.Name], hidden);
        Assert.All(popups.Values, popup => Assert.False(popup.Owner.ActiveSelf));
        Assert.False(manager.Owner.ActiveSelf);
        // The filter keeps warnings and anything more severe, so lesser messages do not disturb
        // the test while an error still would.
        var warnings = log.Entries.Where(e => e.Level >= LogLevel.Warning).ToList();
        if (missing is null)
        {
            Assert.Empty(warnings);
        }
        else
        {
            // Single rejects a second entry, and the level check is still needed because the
            // filter above would also let an error through.
            var warning = Assert.Single(warnings);
            Assert.Equal(LogLevel.Warning, warning.Level);
            Assert.Contains(missing, warning.Message);
        }
    }

    /// <summary>
    /// Covers two kinds of absence in one run: one popup field refers to a destroyed component and
    /// the other three were never assigned. Both must count as missing, the manager must still hide
    /// itself, and the four names must share one message.
    /// </summary>
    [Fact]
    public void A_manager_whose_popups_are_gone_or_unset_hides_itself_with_one_warning_naming_all_four()
    {
        // After its owner is destroyed, this variable still holds a C# reference to the component,
        // so the field assigned below is not simply null as the other three are.
        var gone = new SceneObject("Gone").AddComponent<StateWeeklyChallenge>();
        EngineObject.Destroy(gone.Owner);
        // Lets the destruction take effect before the manager exists. If the manager were created
        // above this step, it would start here, before its field had been set.
        World.Step();
        var manager = new SceneObject("WeeklyChallengeManager").AddComponent<WeeklyChallengeManager>();
        manager.popupWeeklyChallenge = gone;

        using var log = new CaptureLogSink();
        World.Step();

        Assert.False(manager.Owner.ActiveSelf);
        // Unlike the test above, this one does not filter by level, so the warning must be the
        // only entry of any kind during the step.
        var warning = Assert.Single(log.Entries);
        Assert.Equal(LogLevel.Warning, warning.Level);
        // Every name is looked for in the same message, so four separate warnings, or one that
        // stops at the first missing popup, would not pass.
        Assert.All(new[] { "popupWeeklyNotification", "popupWeeklyOffer", "popupOpenWeeklyOffer", "popupWeeklyChallenge" },
            name => Assert.Contains(name, warning.Message));
    }

    /// <summary>
    /// No world step happens here, so the manager is queried before its start and without any
    /// configuration or theme. The queries must cope with that state by answering false, 0 or null
    /// instead of throwing.
    /// </summary>
    [Fact]
    public void Queries_answer_defaults_and_the_feature_singleton_stays_none()
    {
        var manager = new SceneObject("WeeklyChallengeManager").AddComponent<WeeklyChallengeManager>();
        // Puts a live WeeklyCollectUI in the scene, so that the null answer of its singleton below
        // cannot be explained by there being no such component.
        new SceneObject("Collect").AddComponent<WeeklyCollectUI>();

        Assert.False(manager.IsWeeklyChallengeActive());
        Assert.False(manager.IsInWeeklyChallenge());
        Assert.Equal(0, manager.GetObjectCountToSpawn());
        Assert.Null(manager.GetWeeklyChallengeThemeColor());
        Assert.Null(manager.GetPopupWeeklyOfferCloseButtonColor());
        Assert.Equal("", manager.GetWeeklyChallengeTitle());
        Assert.Equal("", manager.GetPopupWeeklyNotificationDescription());
        Assert.Equal("", new WeeklyReward().RewardType);
        Assert.Equal("", new WeeklyProgressManager().GetSavedData());

        // Adding the component must not register it: both ways of reading the singleton, instance
        // and I, stay null although a manager and a collect UI exist.
        Assert.Null(MonoSingleton<WeeklyChallengeManager>.instance);
        Assert.Null(MonoSingleton<WeeklyCollectUI>.I);
        // The setter accepts a value but must not make it visible, so the getter is read again
        // straight afterwards.
        MonoSingleton<WeeklyChallengeManager>.instance = manager;
        Assert.Null(MonoSingleton<WeeklyChallengeManager>.instance);
        // Looks behind the getter to show that the assigned manager was not stored either. The
        // field is private and static, hence the binding flags and the null target. Statics of a
        // generic class exist once per type argument, so the lookup has to go through the type
        // closed over WeeklyChallengeManager.
        Assert.Null(typeof(MonoSingleton<WeeklyChallengeManager>).GetField("s_instance", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null));
    }

    /// <summary>
    /// Fixes the JSON layout of a WeeklyProgressManager. The keys are the first eight names in its
    /// row of the Types table, so a change to those fields touches both places.
    /// </summary>
    [Fact]
    public void The_saved_progress_is_written_under_its_field_names_in_order()
    {
        // Serialize gets no options, and by default it writes public properties under their own
        // names. The underscored keys therefore have to come from how the type itself is declared.
        var json = System.Text.Json.JsonSerializer.Serialize(new WeeklyProgressManager());

        // EnumerateObject yields the properties in the order they appear in the text, which lets
        // the comparison below catch a reordering as well as a renamed, missing or additional key.
        var keys = System.Text.Json.JsonDocument.Parse(json).RootElement.EnumerateObject().Select(key => key.Name);
        Assert.Equal(["_challengeConfigIndex", "_checkPointsStatus", "_currentCheckPointIndex", "_currentProgress",
            "_currentSeason", "_previousRewardClaimed", "_tempLevel", "_tempObject"], keys);
    }

    /// <summary>
    /// Subscribes one handler to the rewardAction event of three separate classes and checks that
    /// each has really stored it, without needing anything to raise the event.
    /// </summary>
    [Fact]
    public void Reward_actions_keep_their_subscribers()
    {
        // A single delegate instance is kept in a variable because the check below compares
        // references; writing the lambda out three times would give three different delegates.
        Action<string, int> handler = (_, _) => { };
        var booster = new BoosterData();
        var icon = new ActionIconBoosterData();
        var amount = new ActionAmountBoosterData();

        booster.rewardAction += handler;
        icon.rewardAction += handler;
        amount.rewardAction += handler;

        // Outside its class an event only allows += and -=, so the stored delegate is read from
        // the private field of the same name that backs it. Same works because the first
        // subscription stores the handler itself; a second one would produce a new combined
        // delegate and the comparison would fail.
        Assert.All(new object[] { booster, icon, amount }, data =>
            Assert.Same(handler, data.GetType().GetField("rewardAction", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(data)));
    }

    /// <summary>
    /// Builds a popup on its own scene object, ready to be assigned to the manager. The object is
    /// named after the type, for example StateWeeklyOffer, which makes the entries in the hidden
    /// list tell the popups apart.
    /// </summary>
    private static T Popup<T>(List<string> hidden) where T : WeeklyPopup, new()
    {
        var popup = new SceneObject(typeof(T).Name).AddComponent<T>();
        // The recorder must sit on the same object as the popup, since it reports the name of its
        // own owner.
        popup.Owner.AddComponent<HideRecorder>().Hidden = hidden;
        return popup;
    }

    /// <summary>Notes the order in which objects are switched off.</summary>
    private sealed class HideRecorder : Component
    {
        /// <summary>
        /// Nullable because AddComponent creates the recorder before the list can be assigned;
        /// being switched off in between records nothing instead of throwing.
        /// </summary>
        public List<string>? Hidden { get; set; }

        /// <summary>
        /// The name is added at the moment of the switch, so the list needs no sorting and an
        /// object that stays active leaves no entry.
        /// </summary>
        protected override void OnDisable() => Hidden?.Add(Owner.Name);
    }
}
