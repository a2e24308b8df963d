/*
 * Pins down the personal win streak's types in two ways. The two tables hold what is expected of
 * each type as data: its base and member names in Types, and the names and values of its enums in
 * Enums. The facts below them then build real objects and check what a few members give back,
 * often after passing in values that differ from the expected result. The tests that need
 * components create them on scene objects and, where the outcome might depend on a frame, run
 * World.Step before asserting. IsInitNewSeason is reached through its type rather than an
 * instance, so the test that sets it also puts it back to false.
 */
using System.Reflection;
using Sinkwhirl.Engine;
using Sinkwhirl.Game.Foundation;
using Sinkwhirl.Game.Meta.GameEvents;
using Sinkwhirl.Game.Meta.PersonalWinStreak;

namespace Sinkwhirl.Game.Tests.Meta;

/// <summary>The personal win streak: its declarations and the few members that act.</summary>
public sealed class PersonalWinStreakDeclarations : DeclarationTable
{
    /// <summary>
    /// Each row pairs a type with its expected base and the names of its members, separated by
    /// spaces. The base is the nearest one: PersonalWinStreakRotator names
    /// PersonalWinStreakAnimationElement rather than Component, and the struct CheckPointAndLine
    /// names ValueType. Types are given by typeof, so renaming one breaks the build, but member
    /// names are plain strings and have to be edited by hand. Non-public members belong here too,
    /// as OnDestroy in the PersonalWinStreakAnimationElement row shows. An override is listed again
    /// in the subclass's row, while a member that is merely inherited is not.
    /// </summary>
    public static TheoryData<Declared> Types => new()
    {
        new(typeof(CheckPointConfigs), typeof(object), "winStreakCount rewards CheckValidConfigs"),
        new(typeof(CheckPointData), typeof(object), "WinStreakCount RewardsList ModifyWinStreakCount"),
        new(typeof(CheckPointTutorial), typeof(object), "IndexInAnimationOn GraphicsTurnOn IndexInAnimationOff GraphicsTurnOff TurnOff"),
        new(typeof(CloudQuestClaimChestHelper), typeof(Component), "_checkpoint OnClaimReward Start"),
        new(typeof(CloudQuestHelper), typeof(Component), "personalWinStreakPopup OnSetShield Start"),
        new(typeof(GEPersonalWinStreakGameEvent), typeof(GameEvent), "DefaultTheme Instance PushNotiNextSeason WaitForAnimation _isFirstTimeRefreshButton _isHaveFirstFetchComplete CurrentTheme CurrentButton CurrentPopupController IncreaseAmountForEffect GameEventType FetchConfig SetData GetData RefreshInHomeButton IsEnableInHomeUI CheckAutoShow CheckRewardsOnButtonAtHome Show LevelFail OnAddProgress IsEnableForProgress IsEnoughLevel CreateEventIdForTracking FindValidConfig CheckPreConditionToStartChallenge LoadUIElement LoadPopup LoadButton TrackingShowEvent TrackingCompleteCheckpoint TrackingTutorial TrackingClaimChest FetchDataFromConfig IsInSeason IsNextSeasonOpen IsMultipleLives ResetEntities PlayButtonIncreaseAnimation TurnOffInHomeButton UpdateUnclaimedAmountInButton UpdateTextToFinish Awake"),
        new(typeof(InverseTransformHelper), typeof(object), "InverseTransform"),
        new(typeof(PersonalWinStreakAnimationElement), typeof(Component), "OnDisable StopAnimation StartAnimation ResetState OnDestroy"),
        new(typeof(PersonalWinStreakAvatarShadow), typeof(Component), "distanceToAppear shadowImage target UpdateShadowState StartCheckingDistance C_StartChecking CalculateDistance AppearAnimation ToggleShadow DisappearAnimation"),
        new(typeof(PersonalWinStreakButton), typeof(Component), "icon activePanel button progressBar progressBarBackground progressBarBackgroundSprites timeController timeText unclaimedCheckpointObject unclaimedAmountText notiEventOpen minMaxOfProgressCircle increaseProgressBarDuration bannerTimeImage increaseEffect skeleton idleClip secondIdleClip flyUpClip heartsAnimation lockPanel lockButton lockText _progressSequence _idleSequence checkPointBeforeIncrease currentLivesDisplay isPlayingIdle isFirstTimeInit timePlayAnim1 IsLockedState Start PlayIncreaseEffect LoopProgressBarAnimation PlayFlyUpAnimation PlayIdleAnimation UpdateUnclaimedRewardText ProgressBarAnimation UpdateLives UpdateSkin AddMethodToButtonPress RemoveMethodToButtonPress ReachCheckPointAnimation SwitchToTimeText UpdateTextToOpen UpdateTextToFinish ConvertToPercentageDisplay OnDisableEvent RefillLives UpdateButton ChangeTextToFinishState"),
        new(typeof(PersonalWinStreakCheat), typeof(Component), "inputField gameEvent IncreaseScoreCheat GetData ShowGameEventPopup HideGameEventPopup LoseLevel PlayIncreaseEffect"),
        new(typeof(PersonalWinStreakCheckpoint), typeof(Component), "Chest StepPositionForAvatar CheckPointNumberPosition claimButton checkMark infoButton claimEffect offsetForFloatingRewards _marker rewardAnchor checkpointReward isShowClaimed OnClaimReward selfCheckpointIndex PlayAnimationShowClaimButton PositionForAvatar InitChestReward InitPlayerStepPosition UpdateChestStatus SetMarker OnPressClaim AnimationShowClaimButton ShowToolTip"),
        new(typeof(PersonalWinStreakCheckpointMarker), typeof(Component), "numberText image effect buttonAnimation claimButton checkpointButton checkpoint isHaveSwitch InitMarker ToggleState SwitchStateAnimation OnClickClaim ShowClaimButton HideClaimButton"),
        new(typeof(PersonalWinStreakCheckpointsGenerator), typeof(Component), "content middleSectionTemplate topSection bottomSection middleSections InitCheckPoints"),
        new(typeof(PersonalWinStreakCheckpointsSection), typeof(Component), "checkpointsList positionToSpawnCheckPoint isTop GetCheckPointAmountInSection InitCheckPointSection GetCheckPointsList"),
        new(typeof(PersonalWinStreakChest), typeof(Component), "skeleton idleClip unlockClip claimableClip openClip openLoopClip openChestEventName lightEffect onCompleteCallBack PlayUnlockAnimation StopAnimation PlayClaimableLoop PlayOpenAnimation AssignSkin SetState"),
        new(typeof(PersonalWinStreakCloudAnimation), typeof(PersonalWinStreakAnimationElement), "overlay distanceMove duration localPosition Start StartAnimation StopAnimation ResetState"),
        new(typeof(PersonalWinStreakConfigSO), typeof(object), "concludeText completeText prefixLockText textOnButtonReachCheckpoint isShowBeforeUnlocked buttonIconSkinName buttonIconNoHeartSkinName spriteTimeBackgroundNotReachCheckpoint spriteTimeBackgroundReachCheckpoint normalDescriptionText reachTopDescriptionText tooltipBackgroundSprite tooltipArrowSprite checkPointReach checkPointUnReach chestSkins playersIconAvatar playAvatarSkinNames playerAvatarNoHeartSkinName distanceMovePerSecond eventNameShowEvent eventNamePassCheckpoint openSoundName introTutorialSoundName fullTutorialSoundName buttonReachCheckPointSound playerAvatarFlyUpSound playerAvatarReachCheckPointSound openChestSound loseHeartSound addHeartSound playerAvatarPunctureSound playerAvatarFallingSound playerLoseSoundEffect playerAvatarLandingSound ConcludeText CompleteText PrefixLockText TextOnButtonReachCheckpoint IsShowBeforeUnlock ButtonIconNoHeartSkinName NormalDescriptionText ReachTopDescriptionText CheckPointReachSprite CheckPointUnReachSprite PlayerAvatarNoHeartSkinName DistanceMovePerSecond EventNameShowEvent EventNamePassCheckPoint OpenSoundName IntroTutorialSoundName FullTutorialSoundName ReachCheckPointButtonSound PlayerAvatarFlyUpSound PlayerReachCheckPointSound OpenChestSound LoseHeartSound AddHeartSound PlayerAvatarPuncturedSound PlayerAvatarFallingSound PlayerLoseSoundEffect PlayerAvatarLandingSound GetButtonIconSkinName ToolTipBackgroundSprite GetChestSkin GetPlayerAvatarIcon GetPlayerAvatarSkinName"),
        new(typeof(PersonalWinStreakDataManager), typeof(MonoSingleton<PersonalWinStreakDataManager>), "_currentUserProgress _joinTimeStamp _currentSeasonIndex _latestConfigValue _cacheConfigValues _previousChallengeConfigKey _previousChallengeStartDate _finishChallengeSeason _lastSeasonScoreCompletePercentage _hasAutoShowInFinishState _hasAutoShowAtBase _hasAutoShowAtNewCheckPoint _hasAutoShowTutorialInSeason gameEvent configFile IsOutOfLiveForButton IsOutOfLiveForPopup IsReFillLive OnCloseUI OnConcludeEvent OnContinueClickEvent OnDisableEvent IsInitNewSeason ConfigValueFromRemote CheckPointList UserProgressData ResetType ConfigValueFromSO CurrentDateTime DateTimeNow SaveProgress InitUserProgress SetJoinTimeStampPref GetJoinTimeStamp SetSelectCurrentSeasonIndex GetSelectCurrentSeasonIndex SetLatestConfigValuePref GetLatestConfigValuePref SaveCache LoadCache SetPreviousChosenConfigKey GetPreviousChosenConfigKey SetPreviousChosenStartDate GetPreviousChosenStartDate SetSeasonRaceFinish GetSeasonRaceFinish SetLastSeasonCompletePercentage GetLastSeasonCompletePercentage SetAutoShowInFinishScene HasAutoShowInFinishState SetAutoShowAtBase HasAutoShowAtBase SetCheckPointHasShowAutoShow CheckPointHasAutoShow SetCurrentSeasonAutoShowTutorial IsHasAutoShowTutorialThisSeason GetSeasonShowTutorial IsHaveProgress IsEventOpening IsHasNextSeason IsAtBase IsMultipleLives GetCurrentCheckPointProgress FillLivesToMax ResetProgress ResetAllPrefs ResetAutoShow ResetAutoShowTutorial InitCheckPointList InitCheckPointType CalculateCompletePercent AddClaimReward IsHasClaimedCheckPoint IncreaseProgress IsReachedFinalCheckPoint DecreaseLive GetAccordingIcon IsPopupShowing AddListenerToOnConcludeUI InvokeOnConcludeUIEvent RemoveListenerFromOnConclude AddListenerToOnContinueClick RemoveListenerFromOnClickContinue InvokeOnContinueClick AddListenerToOnDisable RemoveListenerFromOnDisable InvokeOnDisable AddListenerToOnCloseUI RemoveListenerFromOnCloseUI InvokeOnCloseUI SetRemoteConfigData SetUserProgressDataFromSocial InitLocalData PercentCompleteCurrentCheckPoint GetCurrentSeason GetSeasonHaveProgress IsValidRewardType ResetDataToStartNew IsUserHasUnClaimedReward IsUserClaimAllChest AmountOfUnclaimedReward ShowClaimAllReward EndOfEvent HandleNewSeason PlaySound StopSound TurnOffButtonHolder GetVariantPrefab ShowToolTips ShowClaimFloatingReward RefreshLoadEvent CallHideGameEvent"),
        new(typeof(PersonalWinStreakEventConfig), typeof(DefaultEventConfig), "checkpoints ConfigKey levelToShow lives resetType theme winstreak_adjustment IsValid CheckCheckPointsValid CheckAdjustmentValid"),
        new(typeof(PersonalWinStreakHeartsAnimation), typeof(Component), "hearts addHeartClip removeHeartClip appearHeartEventName PlaySoundEffect InitHeartAnimation UpdateHeartAnim TurnOffHearts"),
        new(typeof(PersonalWinStreakNeedleAnimation), typeof(PersonalWinStreakAnimationElement), "needle clock _routine _spin OnDisable StartAnimation StopAnimation C_ANeedle AddAngle"),
        new(typeof(PersonalWinStreakOverlay), typeof(Component), "movablePanel backgroundObject targetCanvas durationIn durationOut canvasGroup elementAnimationList OnEnable OnOpen OnCloseWithCallBack StopElementAnimation PlayElementAnimation AddAnimationElementToList"),
        new(typeof(PersonalWinStreakPlayerAvatar), typeof(Component), "avatarRect startingPosition skeleton idleFlyClip idleLandClip startMoveUpFromStandingClip startMoveUpFromFloatingClip moveUpClip startMoveDownClip moveDownClip landingClip landingOnAirClip tear_RED tear_RED_BLUE tear_RED_BLUE_YELLOW tear_BLUE tear_BLUE_YELLOW tear_YELLOW appear_RED appear_RED_BLUE landingSmoke shadow heartsAnimation afterLandingCallback avatarFlySequence currentLivesDisplay isAtBase CurrentDisplayLive AvatarRect IsAtBase StopAnimation UpdateAvatarPosition DoMoveUpAnimation DoIdleAnimationFly DoLandingAnimation DoLandingOnAirAnimation DoIdleAnimationLand DoMoveDownAnimation UpdateLives UpdateSkin RefillLives ResetToBase ResetToClosestCheckPoint ResetLivesToZeroThenFill PlayFillHeartAnimation PlayTearAnimation InitAvatarAnimation Start OnDestroy"),
        new(typeof(PersonalWinStreakPopup), typeof(GameEventPopup), "mainOverlay continueOverlay checkpointScrollView scrollViewAnimation descriptionText checkpointsGenerator progressBar playerAvatar continueButton continueDescriptionText tutorialButton startUserData OnStopAnimation _avatarAnimation _isAutoDestroy _isConclude _isFirstTimeCall _isHaveInit _visualCheckPoints animationToPlay onCloseCallback OnSetShield AutoDestroyAfterUse OnShow OnDismiss SetDestroyWhenHide SetBaseUserData CheckSetBaseUserData SetState SwitchToConcludeUI SetOnCloseCallback InvokeOnCloseCallback UpdateBaseProgressFromDataSocial InitUpdateAnimation UpdateProgressVisually IsIncreaseProgress IsDecreaseLives PlayAnimIdle ListenToStopAnimation RemoveListenerToStopAnimation OnContinueButtonClick SetShield AvatarAnimation"),
        new(typeof(PersonalWinStreakPopupController), typeof(Component), "_configFile _popup startUserData Popup GameEvent IsShowing SetGameEvent InitPopup AddAllListener RemoveAllListener OnConclude OnCloseUI OnContinueButtonClick OnDisableEvent ShowPopupAndTutorial ShowPopup UpdateUIFromDataSocial DestroyPopup"),
        new(typeof(PersonalWinStreakPopupData), typeof(object), ""),
        new(typeof(PersonalWinStreakProgressBar), typeof(Component), "bar fill baseMarker markersParent separatorParent arrow numberText _markers _checkPointPositions _checkPointAndLines _lineImages _linePositions _lineRects _fillSequence startMoving timeMove UpdateSeperators InitProgressBar SignalAvatarStartMoving ResetToBase ResetToClosestCheckPoint UpdateProgress UpdateCheckPointMarker ProgressBarFillAnimation C_WaitForParentConstraintBeforeUpdate C_ProgressBarFillAnimation VisualProgressType CheckPointAndLine"),
        new(typeof(PersonalWinStreakRotator), typeof(PersonalWinStreakAnimationElement), "target duration _startRotation Start OnEnable StartAnimation ResetState"),
        new(typeof(PersonalWinStreakScrollViewAnimation), typeof(Component), "scrollView content viewport offsetYForIncrease offsetYForDecrease tolerant smoothTime topTrigger bottomTrigger maxY enableYLimit offsetY velocity stopFollow MoveToTarget C_FollowPlayer FollowPlayer SignalToStopFollow LateUpdate OnDisable"),
        new(typeof(PersonalWinStreakTimeController), typeof(Component), "TimeDisplay CurrentTime IsFinishCountDownOpenTime IsTickConclude StartUpdateTimeOpen ChangeTextToCompletedState UpdateTimeOpen DisplayTime ConvertTimer"),
        new(typeof(PersonalWinStreakTimeText), typeof(PersonalWinStreakAnimationElement), "text _isStop _timeValue Text StartAnimation StopAnimation StopAndReplaceText C_DisplayCountDown"),
        new(typeof(PersonalWinStreakTutorial), typeof(Component), "AnimationDuration overlayImage graphicsTurnOn graphicsTurnOff avatarIcon multipleLivesText singleLifeText multipleLivesObject singleLifeObject checkPointResetTypeTutorial eventResetTypeTutorial _sequence originalFade Awake Init OnEnter OnExit PlayAnimation StopAnimation SetActiveOverlay SetAlpha"),
        new(typeof(Reward), typeof(object), "Amount Type Icon IsMinutes IsDouble"),
        new(typeof(RewardRemoteConfig), typeof(object), "amount type CheckRewardValid"),
        new(typeof(ToolTipCloudQuestCheckpoint), typeof(Component), "marker OnClickChest"),
        new(typeof(ToolTipCloudQuestChest), typeof(Component), "checkpoint anchor offsets _startLocalPosition OnClickChest Start"),
        new(typeof(UserProgressData), typeof(object), "CheckPointIndex ProgressInCheckPoint Lives CheckPointHasClaimed HighestCheckPointReach IsHaveProgress"),
        new(typeof(WinStreakAdjustment), typeof(object), "difficulty_name required_winstreak_adjustment effective_range CheckValid"),
        new(typeof(WinStreakDataSocial), typeof(object), "UserProgression EventConfig ConvertToEncryptString ExtractUserProgress CompareFromEncryptString"),
        new(typeof(PersonalWinStreakProgressBar.CheckPointAndLine), typeof(ValueType), "PositionY ProgressType IndexInOriginalList"),
    };

    /// <summary>
    /// Each enum is written as name and number pairs, so reordering members or inserting one is a
    /// change to this table as well. The nested enums appear twice overall: here with their values,
    /// and by bare name at the end of their owner's row in Types. Which member has the value 0
    /// matters beyond this table, because it is what a field left unset reads as: the bar point
    /// test below expects CheckPoint for that reason.
    /// </summary>
    public static TheoryData<DeclaredEnum> Enums => new()
    {
        new(typeof(ResetType), "CheckPoint 0, Event 1"),
        new(typeof(PersonalWinStreakPopup.AvatarAnimation), "MoveUp 0, LoseLife 1, MoveDown 2"),
        new(typeof(PersonalWinStreakProgressBar.VisualProgressType), "CheckPoint 0, Line 1"),
    };

    /// <summary>
    /// Covers both ways of building the progress object, with one argument and with five, and reads
    /// the results through its public members only.
    /// </summary>
    [Fact]
    public void Progress_built_with_lives_keeps_none_of_them()
    {
        // The argument is 3 so that a stored value could not be mistaken for the default of 0
        // expected below.
        var progress = new UserProgressData(3);

        Assert.Equal(0, progress.Lives);
        // The claimed checkpoints are null here, not an empty collection, so a caller that loops
        // over them or asks for their count has to check for null first.
        Assert.Null(progress.CheckPointHasClaimed);
        Assert.False(progress.IsHaveProgress());
        // None of the plain numbers passed (2, 1, 3 and 2) is zero, so an index of 0 cannot be one
        // of them coming back through a swapped parameter.
        Assert.Equal(0, new UserProgressData(2, 1, 3, [0, 1], 2).CheckPointIndex);
    }

    /// <summary>
    /// The point is a struct, so its untouched state is every field at zero; the test shows that
    /// the constructor with arguments leaves it in that same state.
    /// </summary>
    [Fact]
    public void A_bar_point_is_all_zero_whatever_it_is_built_with()
    {
        // Every argument differs from its field's default: 120.5 against 0, Line (1) against
        // CheckPoint (0), and 4 against 0. A single stored argument would therefore fail one of
        // the three checks.
        var point = new PersonalWinStreakProgressBar.CheckPointAndLine(120.5f, PersonalWinStreakProgressBar.VisualProgressType.Line, 4);

        Assert.Equal(0f, point.PositionY);
        // CheckPoint is the member with value 0, so this is the enum's form of the zero check. If
        // the enum's numbering changed, this line would fail along with its row in Enums.
        Assert.Equal(PersonalWinStreakProgressBar.VisualProgressType.CheckPoint, point.ProgressType);
        Assert.Equal(0, point.IndexInOriginalList);
    }

    /// <summary>
    /// The flag belongs to the type and not to one manager, so the test uses two managers to show
    /// that neither creating them nor a step of the world changes what was set.
    /// </summary>
    [Fact]
    public void The_new_season_flag_keeps_what_is_set_for_every_data_manager()
    {
        // Set before any manager exists, so that a reset made while a component is added or during
        // the step would show up in the assertion that follows.
        PersonalWinStreakDataManager.IsInitNewSeason = true;
        new SceneObject("First").AddComponent<PersonalWinStreakDataManager>();
        new SceneObject("Second").AddComponent<PersonalWinStreakDataManager>();
        // One step after both managers are in place gives work that waits for the engine to
        // advance a chance to touch the flag before it is read.
        World.Step();

        Assert.True(PersonalWinStreakDataManager.IsInitNewSeason);
        // Writing false does two jobs: it leaves the shared flag lowered for whatever reads it
        // next, and it proves that the setter works in both directions, so the true above was not
        // a fixed answer.
        PersonalWinStreakDataManager.IsInitNewSeason = false;
        Assert.False(PersonalWinStreakDataManager.IsInitNewSeason);
    }

    /// <summary>
    /// Checks that the public accessors do not pass on the fields behind them, so filling in the
    /// settings asset has no effect on what these callers receive.
    /// </summary>
    [Fact]
    public void The_settings_asset_and_the_timer_give_defaults_whatever_they_hold()
    {
        // Both fields get recognisable contents: a distance of 250, which is not the default, and
        // two skins, so that index 1 used below is within range.
        var config = new PersonalWinStreakConfigSO { distanceMovePerSecond = 250f, chestSkins = ["wood", "gold"] };

        // The field distanceMovePerSecond and the property DistanceMovePerSecond differ only in
        // their first letter; the field holds 250 while the property still reads 0.
        Assert.Equal(0f, config.DistanceMovePerSecond);
        // Index 1 would select "gold" if the array were consulted, so the expected result does not
        // come from an index out of range.
        Assert.Equal("", config.GetChestSkin(1));
        // Called on the type, so no time controller has to exist in a scene; the time passed is
        // not zero, which rules out a special case for no time left.
        Assert.Equal("", PersonalWinStreakTimeController.ConvertTimer(3600, false));
    }

    /// <summary>
    /// The opposite of the data manager's test below: adding this component to the scene does not
    /// make it available through Instance, so code that reads Instance must be ready for null.
    /// </summary>
    [Fact]
    public void The_event_instance_stays_none_with_the_event_in_the_scene()
    {
        new SceneObject("Event").AddComponent<GEPersonalWinStreakGameEvent>();
        // The step comes before the check so that registration put off until the engine advances
        // would be caught as well.
        World.Step();

        Assert.Null(GEPersonalWinStreakGameEvent.Instance);
        // Asks a second, newly added component directly, because Instance offers none to call; its
        // event type is null as well.
        Assert.Null(new SceneObject("Other").AddComponent<GEPersonalWinStreakGameEvent>().GameEventType());
    }

    /// <summary>
    /// Registration has to be finished by the time AddComponent returns, since no World.Step runs
    /// before the lookup.
    /// </summary>
    [Fact]
    public void The_data_manager_registers_as_its_singleton_when_it_wakes()
    {
        var manager = new SceneObject("Manager").AddComponent<PersonalWinStreakDataManager>();

        var registered = Registered<PersonalWinStreakDataManager>();
        // Compares references, so another manager, even one with equal contents, would not pass.
        Assert.Same(manager, registered);
    }

    /// <summary>
    /// Guards the clean-up path of the animations: OnDestroy is declared once on
    /// PersonalWinStreakAnimationElement, and subclasses may neither override nor hide it.
    /// </summary>
    [Fact]
    public void The_animations_share_one_destroy_hook_that_none_of_them_replaces()
    {
        // The flags find only a non-public instance method. If OnDestroy were made public or
        // renamed, the lookup would give null and the next line would throw.
        var hook = typeof(PersonalWinStreakAnimationElement).GetMethod("OnDestroy", BindingFlags.NonPublic | BindingFlags.Instance)!;

        Assert.Equal(typeof(PersonalWinStreakAnimationElement), hook.DeclaringType);
        // A final method cannot be overridden, but a subclass could still declare its own
        // OnDestroy with the new keyword, which is why the loop below is needed too.
        Assert.True(hook.IsFinal);
        // Searches the whole assembly rather than a fixed list, so a new animation is covered as
        // soon as it is declared. IsSubclassOf leaves out the base itself and includes indirect
        // subclasses. For a subclass that hides the hook, GetMethod would return the subclass's
        // own method, whose DeclaringType would then differ from the base.
        foreach (var animation in typeof(PersonalWinStreakAnimationElement).Assembly.GetTypes().Where(t => t.IsSubclassOf(typeof(PersonalWinStreakAnimationElement))))
            Assert.Equal(typeof(PersonalWinStreakAnimationElement), animation.GetMethod("OnDestroy", BindingFlags.NonPublic | BindingFlags.Instance)!.DeclaringType);
    }
}
