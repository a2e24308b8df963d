/*
 * Checks the tournament types, first as data and then by behaviour. Two tables list the expected
 * bases, member names and enum values, and the tests after them call a few members directly.
 * Several of those tests hand a type real data and then require defaults back, which pins down
 * that the type stores or answers nothing. The others cover which data manager holds the singleton
 * slot and, through reflection, who declares the animations' destroy hook. Part of the state read
 * here is static, so what other code in the same process does to it can affect a result.
 */
using System.Reflection;
using Sinkwhirl.Engine;
using Sinkwhirl.Game.Foundation;
using Sinkwhirl.Game.Meta.GameEvents;
using Sinkwhirl.Game.Meta.Tournament;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Tests.Meta;

/// <summary>The tournament: its declarations and the few members that act.</summary>
public sealed class TournamentDeclarations : DeclarationTable
{
    /// <summary>
    /// Each row holds a type, the base it is expected to have and its member names split by spaces;
    /// nested types such as ArrowDirection are listed with the members. Rows run in ordinal name
    /// order, which puts TourWinStreakPanel before TournamentBanner because an upper-case W sorts
    /// before a lower-case n. A base may have its own row, as TourPopupState does for TourJoinScene
    /// and TourLeaderboard. Subclass rows can repeat a base's names, as TourLeafAnimation does with
    /// StartAnimation. The two popups that name OnEnter under Live list it among their members as
    /// well.
    /// </summary>
    public static TheoryData<Declared> Types => new()
    {
        new(typeof(GiftBoxSprite), typeof(object), "giftBoxOpen giftBoxClose GiftBoxOpen GiftBoxClose"),
        new(typeof(ParticipantData), typeof(object), "Name Country Score IsUser UpdateInfo SetIsUser IncreaseScore"),
        new(typeof(PopupStartSeasonalLeaderboard), typeof(GamePopup), "Instance IsLoadedHistory IsLoadFailed makeSureThisIsOnlyLoadOnce leaderboardID _historyLeaderboardData historyID infor userId OnEnter OnClick_Confirm OnClick_Close OnNewSeason LoadHistory IsHadThisHistoryId OnLoadHistory OnLoadHistoryRank AddDataToInfo", Live: "OnEnter"),
        new(typeof(PopupUnlockLeaderboard), typeof(GamePopup), "OnEnter OnClick_Confirm OnClick_Close", Live: "OnEnter"),
        new(typeof(Reward), typeof(object), "Amount Type Icon IsMinutes IsDouble"),
        new(typeof(RewardPack), typeof(object), "Placement RewardsList"),
        new(typeof(RewardPackRemoteConfig), typeof(object), "placement rewardsListInEachPack CheckValidRewardPack"),
        new(typeof(RewardRemoteConfig), typeof(object), "amount type"),
        new(typeof(RewardTable), typeof(object), "RewardsPackList FindRewardPack"),
        new(typeof(RewardTableRemoteConfig), typeof(object), "rewardPacks CheckValidConfig"),
        new(typeof(RewardType), typeof(object), "name icon Name Icon"),
        new(typeof(SWH_TournamentFinalRewardParticle), typeof(Component), "particle OnEnable OnDisable"),
        new(typeof(SWH_TournamentHomeBtnAnim), typeof(Component), "increaseAnimation amountText increaseObject increaseCanvasGroup plusEffect tagRect tagDestination tagText OnPlayAnimIncreaseTour OnDoneAnimIncreaseTour OnPlayAnimMultiTag"),
        new(typeof(SWH_TournamentPanelMessageCustom), typeof(Component), "infoMessage _rewardPack OnTriggerShowToolTip HideToolTip"),
        new(typeof(SWH_TournamentTrackingHelper), typeof(Component), "TrackOpenJoinTourPopup TrackOpenTourMainPopup TrackOnJoinTourClick TrackOnClaimCompleteTourClick"),
        new(typeof(SWH_TournamentUnlockBtn), typeof(Component), "unlockButtonPart unlockAnimation Start"),
        new(typeof(SWH_WinStreakComponentCustom), typeof(Component), "activeTextMaterial inactiveTextMaterial amountText OnUpdateTextMatActive OnUpdateTextMatDeactive"),
        new(typeof(TourElementAnimation), typeof(Component), "OnDisable StopAnimation StartAnimation ResetState OnDestroy"),
        new(typeof(TourGameEventNode), typeof(GameEventNode), "mainPanel GameEventType OnHide OnEnable"),
        new(typeof(TourJoinScene), typeof(TourPopupState), "joinButton OnOpenLeaderboardFromJoin Start OnDestroy HideJoinScreen HideJoinScreenWithButton HideJoinScreenWithCallback ShowJoinScreen AddMethodToButtonJoin"),
        new(typeof(TourLeaderboard), typeof(TourPopupState), "scrollViewObject content viewport topDisplayHolder bottomDisplayHolder winStreakPanel viewportLayoutGroup disconnectedPanel disconnectedText rewardPanel multiplePanel bottomOfScrollWhenFinish bottomOfScrollWhenActive continuePanel continueButton closeButton reachedRankText emptyRewardObject rewardPosition1 rewardPosition2 isUseCustomTooltip finalRewardPosition tutorial _viewportSizeActive _viewportSizeConclude _topDisplay _bottomDisplay _userDisplay _displayTemplate _displays _concludeRewardItem configFile finalPlacement closeAction _scrollView _scaleHelper _userDisplayRect _userDisplayTop _userDisplayBottom Awake OnEnable OnDisable OnDestroy ShowLeaderboardInActiveState UpdateWinStreak CheckInternet C_ShowTopAndBotDisplay UpdateToFinishUI OnPressConcludeGiftButton CloseLeaderboardScene CloseLeaderboardWithCallBack CloseLeaderboardWithButtonClose HideDisconnectUI HideConcludeUI AddCallBackToCloseButton TurnDataToUI OpenTutorial ScrollToChild C_ScrollToUser ShowLeaderboardConcludeState SwitchFromActiveToConcludeState AddMethodToContinueButton"),
        new(typeof(TourLeafAnimation), typeof(TourElementAnimation), "targetRotation timeMove _rect _startRotation OnEnable StopAnimation StartAnimation ResetState"),
        new(typeof(TourMultiplierLostManager), typeof(TourSideElementManager), "_tournamentLost ShowMultiplierLost"),
        new(typeof(TourNeedleAnimation), typeof(TourElementAnimation), "needle clock _routine _spin OnDisable StartAnimation StopAnimation C_ANeedle AddAngle"),
        new(typeof(TourOverlay), typeof(Component), "movablePanel backgroundObject targetCanvas durationIn durationOut canvasGroup elementAnimationList OnEnable OnOpen OnCloseTransition OnCloseWithButton StopElementAnimation PlayElementAnimation"),
        new(typeof(TourPanelMessage), typeof(Component), "panelParent grid amountRewardSpawn rightArrow upArrow panelRect rewardPrefabsList ShowGiftBoxInfo MovePanelToPosition AdjustSizeOfPanelBackground Awake Start Update ArrowDirection"),
        new(typeof(TourParticipantDisplay), typeof(Component), "placementBackground placementText medalImage flagImage nameText scoreText backgroundImage anchoredItemButton rewardItemPosition isUseCustomTooltip tooltipPosition isInit tourRewardItem PressRewardAction PressRewardActionTransform PlacementNumber UpdateUI OnPressGiftButton SetActionForAnchoredButton"),
        new(typeof(TourPopupState), typeof(Component), "overlay IsShowing"),
        new(typeof(TourRewardItem), typeof(Component), "singleRewardImage singleRewardText prefixCharacterForAmountReward prefixCharacterForTimeReward giftBoxButton giftBoxImage doubleRewardImage infiniteImage InitRewardUI InitSingleReward"),
        new(typeof(TourSideElementManager), typeof(Component), "spawnPosition LoadUIElement"),
        new(typeof(TourTimeController), typeof(Component), "tourTimeFormat CurrentTime IsFinishCountDownOpenTime StartUpdateTimeOpen UpdateTimeOpen DisplayTime TourTimeFormat"),
        new(typeof(TourTimeText), typeof(TourElementAnimation), "text _isStop _timeValue StartAnimation StopAnimation C_DisplayCountDown"),
        new(typeof(TourTrophyAnimation), typeof(TourElementAnimation), "jumpDistance _rect _sequence _landingPoint Awake StartAnimation StopAnimation"),
        new(typeof(TourTrophyInButtonAnimation), typeof(TourElementAnimation), "targetScale duration _isStarted _rect _startScale StartAnimation StopAnimation ResetState"),
        new(typeof(TourTutorial), typeof(Component), "overlayImage graphics tutorialCanvasGroup winStreakPanel tournamentPopup AnimationDuration AnimationScaleTime BlackScreenOpacity Awake Init OnEnter OnExit PlayAnimation StopAnimation SetActiveOverlay SetAlpha"),
        new(typeof(TourWinStreakComponent), typeof(Component), "imageActive activePart inactivePart text selectedColorText unSelectedColorText preFix onSetActiveText onSetDeactiveText valueCached SetText TurnToActiveState TurnToDeActiveState Play_Text_Pulse Play_Text_Pulse_Fast GetText GetImageActive"),
        new(typeof(TourWinStreakPanel), typeof(Component), "streakComponents streakComponentMain anim InitData Play_Text_Pulse Play_Text_Pulse_Main Play_Change_Main_Text_Begin Play_Change_Main_Text Play_Star_1s"),
        new(typeof(TournamentBanner), typeof(TourGameEventNode), "joinButton animations _isHaveSetupButton _tournamentPopupController OnShow OnHide SetUpJoinButton"),
        new(typeof(TournamentBannerManager), typeof(TourSideElementManager), "_tournamentBanner ShowBanner HideBanner"),
        new(typeof(TournamentButton), typeof(Component), "activePanel raceButton activeAnimations lockedAnimations trophyRect jumpUpDistance shineEffect lockPanel lockButton lockText prefixUnlockText notificationImage notificationText _originalPos ShowButton PlayCelebrateAnimation AddMethodToButtonPress OnClickButton ForceUpdateRankText UpdateRankText ShowRankText"),
        new(typeof(TournamentCheat), typeof(Component), "inputField tournamentGameEvent bannerManager multiplierLostManager IncreaseScoreCheat LoseLevel CallShowBanner CallShowMultiplierLost CallOnShowHide"),
        new(typeof(TournamentConfigFile), typeof(object), "buttonShowLockedState concludeText defaultUserName defaultCountryCode newNpcScore waitTimeForRealUsers minutesBeforeUpdate minutesBeforeFinalToStopUpdate medalSprites giftBoxSprites spriteForNPC spriteForUser eventNameJoinEvent eventNameShowEvent eventNameFinishedEvent openSoundName introTutorialSoundName fullTutorialSoundName timeShowPopupInADay scoreIncreaseNeedToAutoShow ShowLockedState ConcludeText DefaultUserName DefaultCountryCode NewNpcScore WaitTimeForRealUsers MinutesBeforeUpdate SpriteForNPC SpriteForUser EventNameJoinEvent EventNameShowEvent EventNameFinishedEvent OpenSoundName IntroTutorialSoundName FullTutorialSoundName TimeShowPopupInADay ScoreIncreaseNeedToAutoShow GetMedalSprite GetGiftBoxSprite"),
        new(typeof(TournamentDataManager), typeof(MonoSingleton<TournamentDataManager>), "DefaultTheme fileName _latestConfigValue _previousRaceConfigKey _previousRaceStartDay _cacheConfigValues _finishedRaceSeason _joinTimeMark _joinSeason _lastTimeOpenLeaderboard _userScore _haveUpdatedScoreInLastHour _hasShowConcludeBeforePressContinue _hasAutoShowTutorial _lastDayShowPopup _hasShowBeforeJoin _amountTimesHasShowAutoPopup _currentWinStreak gameEvent configFile currentWinStreak _leaderboardData dataDirPath PopupData ConfigValueFromRemote RewardTable ConfigValueFromSO CurrentDateTime Start SetLatestConfigValuePref GetLatestConfigValuePref SetPreviousChosenConfigKey GetPreviousChosenConfigKey SetPreviousChosenStartDate GetPreviousChosenStartDate SaveCache LoadCache SetSeasonRaceFinish GetSeasonRaceFinish SetJoinTimeMarkPref GetJoinTimeMarkPref SetJoinSeason GetJoinSeason SetLastTimeOpenLeaderboard GetLastTimeOpenLeaderboard SetCurrentScorePrefs IncreaseCurrentScorePrefs GetCurrentScorePrefs SetHaveUpdateScoreInLastHour IsHaveUpdatedScoreInLastHour SetHasShowBeforePressContinue IsHasShowBeforePressedContinue SetHasAutoShowTutorial IsHasAutoShowTutorial SetLastDayShowPopup GetLastDayShowPopup SetHasShowAutoShowJoinScene IsHasShowAutoShowJoinScene SetAmountHasShowedAutoPopup GetAmountHasShowAutoPopup IncreaseTimeShowPopup IncreaseWinStreak ResetWinStreak GetWinStreakIndex GetCurrentWinStreakValue IsValidRewardType SetRemoteConfigData SetRewardTable GetAccordingIcon GetPrefabVariant CheckConditionToShowBanner GetTournamentPopup GetGameEvent IsHasJoinRace GetSeasonJoin GetCurrentSeason GetStartDaySeasonJoined GetStartDaySeason ResetAllPrefsTournament ResetAllTournamentData SaveLeaderboard GetCurrentLeaderboard LoadLeaderboard DeleteLeaderboardData CheckIfExistLeaderboardData ResetAutoShowDataPrefs"),
        new(typeof(TournamentEventConfig), typeof(DefaultEventConfig), "LevelUnlock MaxUsersAllow MaximumPoint Theme WinStreak RewardsContent ConfigKey IsValid CheckWinStreak Log"),
        new(typeof(TournamentGameEvent), typeof(GameEvent), "DefaultTheme PushNotiNextSeason WaitForEffect CurrentScoreChangeBeforePopup _increaseAmountForEffect _isFirstTimeRefreshButton _isHaveFirstFetchComplete _isSubscribeRewardEffect _isWaitForCompleteDestroy IncreaseAmountForEffect CurrentPopupController CurrentButton CurrentTheme GameEventType FetchConfig SetData GetData RefreshInHomeButton IsEnableInHomeUI CheckAutoShow CheckRewardsOnButtonAtHome Show LevelFail OnAddProgress IsActiveTournament FetchDataFromConfig FindValidConfig LoadUIElement LoadButton LoadPopup CheckPreConditionToTournament IsEnoughLevel GetEffectPrefab Tracking_Contest_Show Tracking_Contest_View TrackJoinEvent TrackFinishEvent StartWaitingToRefreshButton EndWaitingToRefreshButton WaitForCompleteDestroyToRefresh IncreaseScore PlayButtonIncreaseAnimation"),
        new(typeof(TournamentMultiplierLost), typeof(TourGameEventNode), "winStreakPanel OnShow OnHide"),
        new(typeof(TournamentPopup), typeof(GameEventPopup), "joinScene leaderboard _isAutoDestroy AutoDestroyAfterUse SetDestroyWhenHide"),
        new(typeof(TournamentPopupController), typeof(Component), "TextWaitingForOpponents OnOpenEventMainPopup OnOpenEventJoinPopup tourGameEvent leaderboardId tourTimeController _configFile _eventConfig _isHaveUpdateLeaderboard _textAsset _tournamentPopup IsFinishedLoading tempList _popupData OnDisableEvent OnConcludeEvent OnContinueButtonClick AutoJoin OnJoinButtonClick InitRace ProcessRaceOpen ProcessRaceActive ProcessRaceConclude HandleOpenLeaderboardJoinScene HandleDataWhenOpenLeaderboardButtonHome HandleDataWhenOpenConcludeState EndOfTournament UpdateCurrentUser C_SpawnNPCs C_CountDownToAllLocalNPCs UpdateScoreForNPCs SetGameEvent InitWithTournamentPopup HandleJoinEvent UpdateLeaderboardData ForceUpdateLeaderboardData ForceUpdateDataWhenAtHome ShowClaimAllReward OnGetAroundRanks GetRandomPercentage SetTournamentPopup ShowPopup OnCloseUI GetCurrentRank GetCurrentScore"),
        new(typeof(TournamentPopupData), typeof(object), "OnOpenUIEvent IsOpeningUI TimeValue TournamentStatus ParticipantDataList CurrentUserData OnCloseUIEvent OnConcludeUIEvent OnDisableEvent OnContinueClickEvent ResetAllParameter IsUserHaveReward GetUserReward GetUserPlacement GetUserCurrentScore SetTimeValue SetIsOpeningUI SetRaceStatus SetNewLeaderBoardData OrderDataThroughScore UpdateCurrentUserData IncreaseScore ApplyCurrentUserDataToList AddListenerToOnCloseUI RemoveListenerFromOnCloseUI InvokeOnCloseUIEvent InvokeOnOpenUIEvent AddListenerToOnContinue RemoveListenerFromOnContinue InvokeOnContinueEvent AddListenerToOnConclude RemoveListenerFromOnConclude InvokeOnConcludeEvent AddListenerToOnDisableEvent RemoveListenerFromOnDisable InvokeOnDisableEvent"),
        new(typeof(TournamentScaleHelper), typeof(Component), "offsetPositionY offsetPositionYForRatio anchorObject fullScenePanel _rectTransform SetBottomScale"),
    };

    /// <summary>
    /// An enum is written as name and number pairs split by commas, so "Open 0, Active 1, Concluded
    /// 2" fixes the values as well as the names. Inserting a member in front of another, or
    /// reordering them, shifts the numbers and has to be matched here. The two nested enums are
    /// also named in the rows of their outer types above, so renaming one means changing both
    /// tables.
    /// </summary>
    public static TheoryData<DeclaredEnum> Enums => new()
    {
        new(typeof(RaceStatus), "Open 0, Active 1, Concluded 2"),
        new(typeof(TourPanelMessage.ArrowDirection), "Right 0, Up 1"),
        new(typeof(TourTimeController.TourTimeFormat), "xdxm 0, xDays 1"),
    };

    /// <summary>
    /// The constructor and IncreaseScore both accept their arguments and keep nothing. Had the
    /// values been stored, the score would be 120 + 10 = 130, but it reads 0, and the name, country
    /// and user flag read null, null and false.
    /// </summary>
    [Fact]
    public void A_participant_keeps_nothing_it_is_built_with_and_its_score_does_not_rise()
    {
        // All four arguments differ from their type's default, so a value that was kept by mistake
        // would show up in the asserts below.
        var participant = new ParticipantData("Ada", "GB", 120, true);
        participant.IncreaseScore(10);

        Assert.Null(participant.Name);
        Assert.Null(participant.Country);
        Assert.Equal(0, participant.Score);
        Assert.False(participant.IsUser);
    }

    /// <summary>
    /// Members that return something must give the default of their return type: null for a lookup,
    /// 0 for a placement or rank and false for a check. Callers therefore have to cope with a
    /// missing pack, and a rank of 0 here means no rank was worked out, not a place in the race.
    /// </summary>
    [Fact]
    public void Lookups_ranks_and_checks_answer_none_zero_and_no()
    {
        // The table is built from a config that does hold a pack, for placement 1, so the null
        // answers below are not simply the result of an empty table.
        var table = new RewardTable(new RewardTableRemoteConfig { rewardPacks = [new RewardPackRemoteConfig { placement = 1 }] });
        // Range takes a start and a count, so this tries placements 0 to 4. That includes
        // placement 1, the one the config lists, and it too must give null.
        Assert.All(Enumerable.Range(0, 5), placement => Assert.Null(table.FindRewardPack(placement)));
        Assert.Equal(0, new TournamentPopupData().GetUserPlacement());
        // Each component gets a scene object of its own and is called with no frame stepped, so
        // the answers are those of a newly attached component with nothing configured.
        Assert.Equal(0, new SceneObject("Controller").AddComponent<TournamentPopupController>().GetCurrentRank());
        Assert.False(new SceneObject("Lost").AddComponent<TourMultiplierLostManager>().ShowMultiplierLost());
        Assert.False(new SceneObject("Banner").AddComponent<TournamentBannerManager>().ShowBanner());
        Assert.False(new SceneObject("Event").AddComponent<TournamentGameEvent>().IsActiveTournament());
    }

    /// <summary>
    /// Both values are static, so the test describes the state of the process and not of an object
    /// it built. It holds only as long as nothing that ran earlier has set them; a test that
    /// changes either one has to put it back.
    /// </summary>
    [Fact]
    public void The_race_state_reads_open_and_no_time_before_anything_sets_them()
    {
        // Open is number 0 in RaceStatus, so it is also what the property gives when nothing has
        // been assigned. Giving 0 to another member would change this starting state.
        Assert.Equal(RaceStatus.Open, TournamentPopupData.TournamentStatus);
        // Null and empty both pass, so the test does not fix which of the two stands for no time.
        Assert.True(string.IsNullOrEmpty(TournamentPopupData.TimeValue));
    }

    /// <summary>
    /// The public fields of the settings can be filled in, but the properties and lookups that
    /// expose them do not pass the contents on. Code that reads WaitTimeForRealUsers gets 0 even
    /// when the field holds 12.
    /// </summary>
    [Fact]
    public void The_settings_asset_reads_defaults_whatever_it_holds()
    {
        // Both fields get real content, 12 seconds and one medal sprite of 1 by 1, because a
        // config left empty would give the same answers and prove nothing.
        var config = new TournamentConfigFile { waitTimeForRealUsers = 12f, medalSprites = [new Engine.UI.Sprite("medal", new Engine.UI.SpriteTexture("medal", 1, 1, [255, 255, 255, 255]))] };

        Assert.Equal(0f, config.WaitTimeForRealUsers);
        // Placements 0 to 3 are tried against an array with one sprite. That covers the sprite's
        // place whether placements count from 0 or from 1, as well as numbers past the end, which
        // must give null and not throw.
        Assert.All(Enumerable.Range(0, 4), placement => Assert.Null(config.GetMedalSprite(placement)));
    }

    /// <summary>
    /// The same rule as for the social adapter: the first to wake keeps the slot, and a second one
    /// is neither registered nor removed. Two managers can therefore exist at once, and only the
    /// first is reached through the lookup.
    /// </summary>
    [Fact]
    public void The_first_data_manager_to_wake_stays_registered_and_the_second_is_left_alone()
    {
        var first = new SceneObject("First").AddComponent<TournamentDataManager>();
        var second = new SceneObject("Second").AddComponent<TournamentDataManager>();
        // The step gives the second manager a frame in which it could take the slot or be
        // destroyed, so the asserts see the settled state and not just the moment after creation.
        World.Step();

        var registered = Registered<TournamentDataManager>();
        Assert.Same(first, registered);
        Assert.Same(first, TournamentDataManager.I);
        // The component and its scene object are checked one by one, because a duplicate could be
        // dropped by destroying only the component or the whole object.
        Assert.True(second.IsAlive());
        Assert.True(second.Owner.IsAlive());
    }

    /// <summary>
    /// Cleanup on destroy sits in TourElementAnimation alone, and a subclass must not put its own
    /// version in its place. This matches the table, where OnDestroy is named in the base's row and
    /// in none of the five rows that derive from it. An animation that needs its own cleanup has to
    /// use another member.
    /// </summary>
    [Fact]
    public void The_animations_share_one_destroy_hook_that_none_of_them_replaces()
    {
        // The hook is not public, so it is found by name through reflection. If it were renamed or
        // made public, the search would return null and the next line would throw instead of
        // failing an assert.
        var hook = typeof(TourElementAnimation).GetMethod("OnDestroy", BindingFlags.NonPublic | BindingFlags.Instance)!;

        Assert.Equal(typeof(TourElementAnimation), hook.DeclaringType);
        // IsFinal is true for a sealed override, which stops subclasses from overriding the hook.
        // It does not stop one from hiding it with a new method of the same name.
        Assert.True(hook.IsFinal);
        // The loop closes that gap. Looking up OnDestroy on a subclass finds the inherited method
        // unless the subclass declares its own, in which case DeclaringType names the subclass and
        // the assert fails. Subclasses are gathered from the assembly and not from the table, so a
        // new animation is covered without being listed. IsSubclassOf leaves out the base itself,
        // and indirect subclasses are included.
        foreach (var animation in typeof(TourElementAnimation).Assembly.GetTypes().Where(t => t.IsSubclassOf(typeof(TourElementAnimation))))
            Assert.Equal(typeof(TourElementAnimation), animation.GetMethod("OnDestroy", BindingFlags.NonPublic | BindingFlags.Instance)!.DeclaringType);
    }
}
