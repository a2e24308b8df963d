using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Foundation;
using Sinkwhirl.Game.Meta.HostShells;
using Sinkwhirl.Game.Meta.Manager;
using Sinkwhirl.Game.Meta.MechanicTutorial;
using Sinkwhirl.Game.Meta.SkinStore;
using Sinkwhirl.Game.Meta.Tournament;
using Sinkwhirl.Game.UI;
using Sinkwhirl.Game.UI.Inert;
using HostShells = Sinkwhirl.Game.Meta.HostShells;
using TavrelLibs = Sinkwhirl.Game.Meta.TavrelLibs;

namespace Sinkwhirl.Game.Tests.Meta;

/// <summary>The host-side shells (lives, player facts, tutorials, chests, crown rush, cheats, the maker library and
/// the skin store): their declarations and the few members that act.</summary>
public sealed class HostShellDeclarations : DeclarationTable
{
    /// <summary>
    /// Each row gives a type, its base class and its member names separated by spaces; the two
    /// inherited theories run once per row. The property must stay public, static and called Types,
    /// because the base class finds it by that string. An interface has no base class, hence the
    /// null for IReactOnState; structs give ValueType and delegates MulticastDelegate. A nested
    /// type is named in its owner's list and also has its own row, here or in Enums. Names given as
    /// Live stand in the main list as well. FPSDisplay exists in two namespaces, told apart by the
    /// alias in front.
    /// </summary>
    public static TheoryData<Declared> Types => new()
    {
        new(typeof(CheatControl), typeof(Component), ""),
        new(typeof(CheatLocalTime), typeof(Component), "Start Update"),
        new(typeof(CheatPanel), typeof(Component), "cheatPanels downloadStatusText showObjectNamesToggle superCheatButton localTimeButton donateManyTimesButton testSeasonalLeaderboardButton buttonMissionPass cheatDayText OnSuperCheatClicked ShowSuperCheatPanel OnClickCheatButton OnClick_Leaderboard_1 OnClick_Leaderboard_10 OnClick_SeasonalNewSeason OnClick_DonateMultiTime UpdateDonateMultiTimeBtn OnClick_TestSSL UpdateTestSSLBtn IsCheatTestSSL OnClick_MissionPass10 OnClick_CheatDay_Forward OnClick_CheatDay_Backward OnClick_CheatHour_Forward OnClick_CheatHour_Backward OnClick_CheatMinute_Forward OnClick_CheatMinute_Backward UpdateCheatDay GetCheatDay GetCheatHour GetCheatMinute OnClick_LocalTimeCheat UpdateLocalTimeBtn ResetLocalTimeCheat Awake OnEnable OnDisable"),
        new(typeof(CheatPnlController), typeof(Component), ""),
        new(typeof(CheatToLevel), typeof(Component), "inputField OnClickCheat CheatLevel"),
        new(typeof(ChestButton), typeof(Component), "incompletePart completePart image progressTxt progressFill mainSeq Awake CheckState Animate PressBtn OnClaim"),
        new(typeof(ContinueDealPanel), typeof(Component), "defaultBackground boosterPanel extraTimeIcon extraTimeAmountText lightningIcon lightningAmountText layoutGroup paddingLeftForOne paddingLeftForTwo listIcon UpdatePanel TurnOnOriginBackground OnDisable Icon"),
        new(typeof(CrownRushAnimator), typeof(Component), "pointRect crownRect crownImagesUI crownUIs lastestCrownLevel originalPos LastestCrownLevel PlayAnimationCrown ResetAll C_PlayAnimationCrown Awake Start"),
        new(typeof(CrownRushTab), typeof(Component), "canvasUpdater crownIcon crownProgress crownLight progressText titleText crownImages UpdateUI UpdateLockStatus"),
        new(typeof(CrownUI), typeof(Component), "duration shineEffect blink _shining currentTime StartAnimation StopAnimation ResetShiningLocation C_Shining"),
        new(typeof(CustomCheckpoint), typeof(Component), "backgroundGradient checkpointLock rewardLock rewardButton OnEnable"),
        new(typeof(HostShells.FPSDisplay), typeof(Component), "deltaTime Update OnGUI"),
        new(typeof(GameData), typeof(Component), "OnGemChanged OnPopupChanged ForceUpdateBooster OnIngameResourceChange _currentDisplayLevel StarAmountSpare GetCurrentDisplayLevel GetCurrentLevel IncreaseLevel ForceUpdateLevel ClearSaveLevel ClearGameData SetHasLogicPseudoRandom GetHasLogicPseudoRandom IncreaseBonusLevelIndices GetBonusLevelIndices ResetBonusLevelIndices FirstTryFail GetFirstTryCurrentLevel ResetFirstTry IsIncreaseScoreInFinish SetIsIncreaseScoreInFinish SaveMultiplierTagEffectAtLevel GetMultiplierTagEffectAtLevel SaveMultiplierTagEffectAtLevel_TagDifficulty GetMultiplierTagEffectAtLevel_TagDifficulty GetCoin IncreaseCoin SetCoin GetCompass SetCompass ModifyCompass GetFreeze SetFreeze ModifyFreeze GetMagnet SetMagnet ModifyMagnet GetGrowth SetGrowth ModifyGrowth GetLightning IncreaseLightning SetLightning GetExtraTime IncreaseExtraTime SetExtraTime IncreaseResources GetLightningMinutePrevSelected SetLightningMinutePrevSelected GetExtraTimeMinutePrevSelected SetExtraTimeMinutePrevSelected IsUnlockBooster SetUnlockBooster ShowHintBoosterAnim ShouldShowHintBoosterAnim ShowFreezeBoosterAnim ShouldShowFreezeBoosterAnim GetLevelChestRewardNext GetLevelChestAvailability NextChestLevelProgress SetLevelChestAvailable ResetLevelChestProgress OnClaimLevelChest GetStarChestProgress IncreaseStarChestProgress SetStarChestProgress ResetStarChestProgress GetStarChestAvailability SetStarChestAvailable ResetStarMultipleCount GetStarMultipleCount IncreaseStarMultipleCount UpdateLoseAndWinStreakWhenLoseGame GetCurrentLoseStreak ResetLoseStreak IncreaseLoseStreak GetCurrentWinStreak ResetWinStreak IncreaseWinStreak IsNeedResetWinStreakFixingNotReset SetNeedResetWinStreakFixingNotReset ClearOriginalStats ClearAllStreakData SetFirstShowCloudQuest ClearFirstShowCloudQuest IsFirstShowCloudQuest IncreaseCloudQuestProgressTemp GetCloudQuestProgressTemp ClearCloudQuestProgressTemp CloudQuestSubtractLiveTemp GetCloudQuestSubtractLiveTemp ClearCloudQuestSubtractLiveTemp SetTodayOpenPopupTeamOffer GetTodayOpenPopupTeamOffer SetFirstShowTeamOffer IsFirstShowTeamOffer SetTodayOpenPopupCollectObject GetTodayOpenPopupCollectObject IsPlayAnimationLock_WeeklyOffer SetPlayAnimationLock_WeeklyOffer SetNextWeeklySeasonStartDate GetNextWeeklySeasonStartDate SetDayShowWeeklyChallengePack GetDayShowWeeklyChallengePack IsOldWeeklyChallenge SetNewWeeklyChallenge SetWeeklyOfferPendingClaim GetWeeklyOfferPendingClaim ClearWeeklyOfferPendingClaim IncreaseMissionPassProgressTemp GetMissionPassProgressTemp ClearMissionPassProgressTemp SetTodayOpenPopupMissionPass GetTodayOpenPopupMissionPass IsFirstShowMissionPass SetFirstShowMissionPass SetShowMissionPass GetShowMissionPass SetNextMissionPassSeasonStartDate GetNextMissionPassSeasonStartDate IsPlayAnimationLock_VendlePass SetPlayAnimationLock_VendlePass IsPlayAnimationLock_Tournament SetPlayAnimationLock_Tournament SetTournamentUserRank GetTournamentUserRank SetCrownRushProgress ClearCrownRushProgress SetTrackCrownRushComplete DidTrackCrownRushComplete GetShoppingBasketProgress GetShoppingBasketPrevProgress IncreaseShoppingBasketProgress IsFirstTimeEnterShoppingJourney SetFirstTimeEnterShoppingJourney ClearPlayAnimationLock DeleteEventData IsTvgFirstOpen SetNotTvgFirstOpen IsFirstSplash FirstSplash IsOldUser SetOldUser FirstOpen SetNotFirstOpen LostFirstHeart SetLostFirstHeart GetLatestRemoteValueWelcomeBack SetLatestRemoteValueWelcomeBack GetLastTimeOpenGame SetLastTimeOpenGame SetFirstDayGetTimeServer GetFirstDayGetTimeServer FirstDayGetTimeServerExist IsQuitFromTaskManager SetQuitFromTaskManager ClearQuitFromTaskManager IsPossibleLoseHeart SetPossibleLoseHeart ClearPossibleLoseHeart IsOldMinuteFormat SetNewMinuteFormat SetConversionData GetConversionData SetIsSound GetIsSound SetIsMusic GetIsMusic SetIsViBrate GetIsVibrate IsAutoFill SetAutoFill IsLiveMode SetLiveMode OnClickOnConfirmPanelNo CanShowConfirmPanel ResetCountNo IsFinishTutorial FinishTutorial IsDoneFirstTutorOutOfBox SetDoneFirstTutorOutOfBox IsDoneFirstTutorMeritBonus SetDoneFirstTutorMeritBonus IsFinishProfileTutorial SetFinishProfileTutorial IsFinishFirstSelectAvaProfileTutorial SetFirstSelectAvaProfileTutorial HasNotShownInterBefore SetHasShownInterBefore SetTotalAdViewCount GetTotalAdViewCount IncreaseContinueCount GetContinueCount GetViewCount IncreaseViewCount ShareFacebook ShareTwitter IsSharedFacebook IsShareTwitter IsHaveOpenLeaderboard SetHaveOpenLeaderboard IsHaveOpenPopupLeaderboard SetHaveOpenPopupLeaderboard SetLeaderboard_Needded_Tutorial IsLeaderboard_Needded_Tutorial SetSeasonalNewSeason IsSeasonalNewSeason IsHaveShowJoinTeamPopup SetHaveShowJoinTeamPopup IsRecheckedGoldenNamePreviousVersion SetRecheckedGoldenNamePreviousVersion SetProfileStats GetProfileStats SetHasClickJoinFacebookGroupInvite GetHasClickJoinFacebookGroupInvite SetShowFbInviteInDay GetShowFbInviteInDay", Live: "StarAmountSpare"),
        new(typeof(Heart), typeof(MonoSingleton<Heart>), "HeartCount NextHeartTimeSpan allowStart _heartTemp _LastGetHeartDate _LastGetHeartDateNeededLoad _UnlimitHeartExpiryDate _unlimitedHeartTemp _UnlimitHeartExpiryDateNeededLoad timerText currentLivesText canvas addIcon heartImage normalHeartSprite unlimitedHeartSprite timerRect normalWidth unlimitedWidth normalX fullHeartX unlimitedX AllowStart IsHeartFull LastGetHeartDate UnlimitHeartExpiryDate ResetToDefaultHeart GetMaxHeartBaseOnMissionPassActivated SetLive GetHeart TimeToNextHeart IncreaseHeart IncreaseHeartTemp ApplyHeartChanges IncreaseUnlimitHeartTime ClearUnlimitHeartTime IncreaseUnlimitedHeartTimeTemp ApplyUnlimitedHeartTimeChanges isUnlimitHeartTime getUnilimitHeartTime GetUnLimitHeartTimeRemaining GetUnlimitedHeartBinaryFormat SetUnlimitedBinaryFormat _Update DisplayHeartFromStart UpdateHeartUI Awake Start OnDestroy"),
        new(typeof(IncreaseRewardEffectStarsTour), typeof(IncreaseRewardEffect), "auraParticles text _cachedWait numberCounter C_PlayAnimation"),
        new(typeof(MoveInteractor), typeof(Component), "moveSpeed horizontal vertical moveDirection body Start Update FixedUpdate"),
        new(typeof(PlayerPrefsEditor), typeof(Component), "currentValueField keyField newValueField slider typeText currentValueType UpdatePlayerPrefsValue OnEditValue UpdateValueType Start PlayerPrefsValueType"),
        new(typeof(Slave), typeof(Component), "soundData listMP3 listWAV listname DoSomething"),
        new(typeof(StateCrownRushDetails), typeof(GamePopup), "OnCloseClicked UpdateCrownRushUI OnEnter", Live: "OnEnter"),
        new(typeof(StateTutorialFullScreen), typeof(GamePopup), "instance tutorialFullScreen onComplete tutorialTypeCurrent OnEnter OnClick_Close OnExit Awake TutorialType", Live: "OnEnter OnExit"),
        new(typeof(TourDisconnectPopup), typeof(Component), "scaleHelper Start"),
        new(typeof(TourRotateAnimation), typeof(TourElementAnimation), "rect targetRotation timeMove originalRotation StopAnimation StartAnimation ResetState OnEnable"),
        new(typeof(TournamentIncreaseEffectManager), typeof(Component), "increaseRewardEffect IsAnimating IsHaveAnimation PlayFullAnimationIncrease"),
        new(typeof(TutorialBoxCollider), typeof(Component), "wallTop wallBottom wallLeft wallRight WallTop WallBottom WallLeft WallRight"),
        new(typeof(TutorialFullScreen), typeof(Component), "isOpening listScale effects onCompleteEvent onComplete OnEnter OnExit OnCloseClicked PlayFx ResetFx"),
        new(typeof(TutorialHand), typeof(Component), "rect _follow _org _target Setup StartAnimation Follow OnDisable"),
        new(typeof(TutorialHandController), typeof(Component), "tapEffect image handRect parentRect moveDuration originHandRot targetHandRot camera _animation _handSeq _isPlaying _tapFxBoolFlag _startAnimTween Pre_C_StartAnimation C_StartAnimation StopAnimation DoPointTapFx Update"),
        new(typeof(TutorialHighlightHelper), typeof(Component), "background"),
        new(typeof(WillLoseObject_CloudQuestItem), typeof(Component), "singleObjectHolder multipleObjectHolder animatedObjects staticObjects OnEnable"),
        new(typeof(IReactOnState), null, "ReactOnState"),
        new(typeof(RectTextComponent), typeof(object), "Rect Text"),
        new(typeof(TutorialManager), typeof(MonoSingleton<TutorialManager>), "tutorialBoxTemplate preLevelDescriptionText preLevelDescriptionTextLeft preLevelDescriptionObject preLevelDescriptionObjectLeft inLevelDescriptionText inLevelDescriptionTextLeft inLevelDescriptionObject inLevelDescriptionObjectLeft preLevelHand inLevelHand preLevelArrow inLevelArrow preLevelCover inLevelCover preLevelPanel inLevelPanel tapEffect freePreBoosterTag freeBoosterTag boosterPlacements fanPlacement tutorialBoxRect descriptionBelowBoxRect tutorialHandCtrl handObject textBubble hand highlight coverImage _buttonLockableDict _currentBoost _currentPreBoost _currentBoosterSiblingIndex _inGameTut _isBoostTutLeft _isDoneText _isDoneText2 _isPreTutLeft _isStartTutorial _needSubscribeEvent _preTut _mainSeq _preTutLevel _tutLevel boostersList preBoosters tutorialBoxComponent PreTut Tut IsStartTutorial CurrentPreBoost CurrentBoost ReactOnState AssignPreBoosterTutData AssignBoosterTutData CheckPreTutorial CheckPreTutorialFail TurnOffPreTut CheckUnlockBooster CheckTutorial TurnOffTut FreezeTurnOffTut MoveTut OnEnterCheckTutorialLvl1 OnExitCheckTutorialLvl1 SetupTutorialFirstLevelTxt SetupTutorialSecondLevelTxt TurnOffAllFirstTutText StartTutorialNewVersion SetupTutorialWalls EndTutorialWalls CompleteTutLv1 MovePreTut TutorialGuideFade DoScaleInPopup ResetTutComponents Awake OnEnable OnDisable"),
        new(typeof(BaseMechanicTutorial), typeof(Component), "opacityGroup IsShowing OnHide OnShow Show Hide OnPointerDown"),
        new(typeof(BombTutorial), typeof(BaseMechanicTutorial), "Show"),
        new(typeof(TavrelLibs.AudioManager), typeof(MonoSingleton<TavrelLibs.AudioManager>), "PLAYERPREFS_KEY sounds allMusic streamingMusics Init LoadAudio PlayEffect RemoveEffect CallBlockCodeAfterDelay SetIsMute GetIsMute"),
        new(typeof(TavrelLibs.BuildPostProcessor), typeof(object), ""),
        new(typeof(TavrelLibs.ConfirmPanel), typeof(MonoSingleton<TavrelLibs.ConfirmPanel>), "_canvasEnabled canvas isShowed CanvasEnabled OKClicked CancelClick Show OnClickOnConfirmPanelNo CanShowConfirmPanel ResetCountNo Awake"),
        new(typeof(TavrelLibs.CustomList), typeof(ValueType), "list"),
        new(typeof(TavrelLibs.EventManager), typeof(Component), "eventManager eventDictionary instance Init StartListening StopListening TriggerEvent"),
        new(typeof(TavrelLibs.FPSDisplay), typeof(Component), "red yellow green deltaTime GetFPSColor Awake Update OnGUI"),
        new(typeof(TavrelLibs.GPoolManager), typeof(MonoSingleton<TavrelLibs.GPoolManager>), "m_Buffer m_Pools Spawn Despawn DespawnAfterDelay DespawnAll DespawnEverything GetAllActiveBlock DespawnAndReset SetColorAll ObjectPool"),
        new(typeof(TavrelLibs.LightEffect), typeof(Component), "vector3Zero rect randomRange minSize maxSize duration loopTime isAnim originalPos temp timeCounter DoAnim Start Update"),
        new(typeof(TavrelLibs.ScriptingDefineSymbolsUtilities), typeof(object), "FOLDER"),
        new(typeof(TavrelLibs.Timer), typeof(object), "maxTime timer Advance IsReachLimitTime Reset SetFull"),
        new(typeof(TavrelLibs.TrackingEvent), typeof(object), "EventName FireBaseParameters"),
        new(typeof(TavrelLibs.UserPropertiesTrackingEvent), typeof(ValueType), "Level Coin Live Undo Hint Shuffle"),
        new(typeof(TavrelLibs.Utilities), typeof(object), "IsCheatingMap tempColor SendEmail MyEscapeURL IntToLetters GetRotatedMatrix RotateMatrix RotateMatrixClockwise RotateMatrixCounterClockwise InvertColor CreateRandomColor ConvertToGrayScale PlayAnimation StopAnimation"),
        new(typeof(BounceEffect), typeof(Component), "scale duration"),
        new(typeof(DummySkinPreview3D), typeof(SkinPreview3D), "Init SpawnProduct"),
        new(typeof(ItemPool), typeof(object), "name"),
        new(typeof(SaveObject), typeof(object), "Flush"),
        new(typeof(SkinData), typeof(object), "uniqueId name isExpanded isDummy id tabId cost openedSprite lockedSprite preview2DSprite prefab previewPrefab purchaseType currency save UniqueId Name IsExpanded IsDummy Id TabId Cost OpenedSprite LockedSprite Preview2DSprite Prefab PreviewPrefab PurchaseType Currency Save IsUnlocked RewardedVideoWatchedAmount Init"),
        new(typeof(SkinPreview3D), typeof(Component), "previewCamera prefabParent spawnPosition Texture Prefab PrefabParent Init SpawnProduct"),
        new(typeof(SkinSave), typeof(SaveObject), "isUnlocked rewardedVideoWatchedAmount"),
        new(typeof(SkinStoreController), typeof(Component), "instance products selectedProducts database SelectedTabData OnProductSelected Database TabsCount CoinsForAdsAmount CoinsForAdsCurrency Init InitDefaultProducts InitSelectedProducts GetTab GetProducts PagesCount OpenStore OnTabClicked SelectProduct BuyProduct GetSelectedProductData GetSelectedPrefab GetRandomLockedProduct GetRandomUnlockedProduct GetRandomProduct Awake ProductCallback"),
        new(typeof(SkinStoreController.ProductCallback), typeof(MulticastDelegate), "Invoke"),
        new(typeof(SkinStoreHelper), typeof(object), "SetTabState"),
        new(typeof(SkinsDatabase), typeof(object), "tabs products coinsForAdsAmount currencyForAds TabTypes selectedProducts Tabs CoinsForAds CurrencyForAds Init"),
        new(typeof(StoredString), typeof(object), "key Value"),
        new(typeof(TabData), typeof(object), "uniqueId name isActive type previewType previewPrefab backgroundImage backgroundColor panelColor tabActiveColor tabDisabledColor productBackgroundColor UniqueId Name IsActive Type PreviewType PreviewPrefab BackgroundImage BackgroundColor PanelColor TabActiveColor TabDisabledColor ProductBackgroundColor TabClickCallback"),
        new(typeof(TabData.TabClickCallback), typeof(MulticastDelegate), "Invoke"),
        new(typeof(UISkinItem), typeof(Component), "button productImage productMask costOutline costBackground currencyImage costText inGamePurchaseTypeBackColor rewardedPurchaseTypeBackColor availableCostColor notAvailableCostColor selectionOutline bounceEffect Data IsSelected Init SetSelectedStatus UpdatePriceText OnButtonClicked"),
        new(typeof(UISkinItemsGrid), typeof(Component), "grid itemPool storeItemsList StoreItemsList Init UpdateItems"),
        new(typeof(UISkinStore), typeof(UIPage), "PANEL_BOTTOM_OFFSET_Y STORE_ITEM_POOL_NAME tabTemplate tabContainer animatedPanel background panelBackground productScroll scrollBar scrollFade itemTemplate previewOpacityGroup preview2DImage preview3DImage closeButton currencyPanel currencyFade coinsForAdsButton coinsForAdsText coinsForAdsCurrencyImage storeGrid scrollView adsIcon safeAreaRect s_itemPool s_startPanelPosition currentPageProducts lockedPageProducts rewardCurrencyForAds storePreview3D tabs tabsDictionary SelectedProductData AdsIcon Initialise PlayShowAnimation InitStoreUI UpdateCurrentPage PlayHideAnimation InitTabs SetSelectedTab GetCoinsForAdsButton CloseButton"),
        new(typeof(UISkinStoreTab), typeof(Component), "button text enabledMask disabledMask backImage onTabClick Data IsSelected Init SetSelectedStatus OnButtonClick Awake"),
        new(typeof(ContinueDealPanel.Icon), typeof(object), "icon iconPos"),
        new(typeof(TavrelLibs.GPoolManager.ObjectPool), typeof(object), "_gameObject _objectPool _spawned gameObject Get Create Push Check GetSpawned"),
    };

    /// <summary>
    /// Each string pairs a member's name with its number, and Enumerations_as_listed checks one
    /// enumeration per row. The numbers are written out so that a shifted member is noticed: a new
    /// entry ahead of INT would turn INT 1 into INT 2. As with Types, the base class reaches this
    /// property by its name, so it cannot be renamed alone.
    /// </summary>
    public static TheoryData<DeclaredEnum> Enums => new()
    {
        new(typeof(TavrelLibs.DebugType), "Enable 0, Disable 1"),
        new(typeof(Currency), "Coins 0"),
        new(typeof(PreviewType), "Preview_2D 0, Preview_3D 1"),
        new(typeof(PurchaseType), "InGameCurrency 0, RewardedVideo 1"),
        new(typeof(SkinTab), "Skins 0"),
        new(typeof(StateTutorialFullScreen.TutorialType), "SeasonalLb 0"),
        new(typeof(PlayerPrefsEditor.PlayerPrefsValueType), "STRING 0, INT 1, FLOAT 2"),
    };

    /// <summary>
    /// Two pool managers meet over one slot. The one added first holds it, the second neither
    /// replaces it nor is destroyed for coming late, and the slot empties only when its holder
    /// goes.
    /// </summary>
    [Fact]
    public void The_maker_library_managers_register_and_a_duplicate_is_left_alone()
    {
        var first = new SceneObject("First").AddComponent<TavrelLibs.GPoolManager>();
        var second = new SceneObject("Second").AddComponent<TavrelLibs.GPoolManager>();
        // A generic class has separate statics for each type argument, so the audio manager has a
        // slot of its own and does not count as a duplicate of the pools.
        var audio = new SceneObject("Audio").AddComponent<TavrelLibs.AudioManager>();
        // The slots are read only after a step, and through Registered rather than I, so what is
        // found there was put in by the component itself and not by a lookup.
        World.Step();

        Assert.Same(first, Registered<TavrelLibs.GPoolManager>());
        Assert.Same(audio, Registered<TavrelLibs.AudioManager>());
        // The latecomer is still a live component, which makes its destruction below a case of its
        // own.
        Assert.True(second.IsAlive());

        // Destroying a component that does not hold the slot must leave the holder in place. A
        // clean-up that emptied the slot without first comparing instances would fail here.
        SceneObject.Destroy(second.Owner);
        World.Step();
        Assert.Same(first, Registered<TavrelLibs.GPoolManager>());

        // With the duplicate already gone, this removes the last pool manager. The slot must then
        // be null, unlike that of Heart, which keeps its destroyed instance.
        SceneObject.Destroy(first.Owner);
        World.Step();
        Assert.Null(Registered<TavrelLibs.GPoolManager>());
    }

    [Fact]
    public void Once_the_application_quits_the_maker_library_lookup_yields_nothing()
    {
        new SceneObject("Audio").AddComponent<TavrelLibs.AudioManager>();
        World.Step();
        // Shows that the lookup works before the quit; otherwise the null at the end could just as
        // well come from a manager that was never found.
        Assert.NotNull(TavrelLibs.AudioManager.I);

        // Quitting is followed by a step before the lookup is read again, so that the world has
        // had a frame in which to act on it.
        World.Runtime.Quit();
        World.Step();

        Assert.Null(TavrelLibs.AudioManager.I);
    }

    public static TheoryData<Type> Unregistering => new() { typeof(Heart), typeof(TutorialManager), typeof(TavrelLibs.ConfirmPanel) };

    [Theory, MemberData(nameof(Unregistering))]
    public void Lives_tutorials_and_the_confirm_panel_never_register_yet_a_lookup_finds_them(Type type)
    {
        // The type is known only at run time, so the component is added by its Type and the rest
        // goes through reflection.
        var component = new SceneObject(type.Name).AddComponent(type);
        World.Step();

        // Calls the protected static helper of the base class with the type filled in. Both flags
        // are needed, because a plain GetMethod sees only public methods. MakeGenericMethod throws
        // for a type that breaks the constraint, and the two nulls stand for no target object and
        // no arguments.
        var registered = typeof(TypeDeclarationTable).GetMethod(nameof(Registered), System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!
            .MakeGenericMethod(type).Invoke(null, null);
        // Null although a live component exists and a step has run: waking did not register it.
        Assert.Null(registered);
        Assert.Same(component, type.BaseType!.GetProperty("I")!.GetValue(null));
    }

    /// <summary>
    /// Heart is in Unregistering but not here, because destroying it does not empty its slot; a
    /// test of its own covers that.
    /// </summary>
    public static TheoryData<Type> ClearedOnDestroy => new() { typeof(TutorialManager), typeof(TavrelLibs.ConfirmPanel) };

    /// <summary>
    /// Follows one component from being found to being destroyed. The slot is filled by the lookup
    /// alone, and the destruction has to empty it again without help from another lookup.
    /// </summary>
    [Theory, MemberData(nameof(ClearedOnDestroy))]
    public void The_tutorials_and_the_confirm_panel_clear_a_found_instance_when_it_is_destroyed(Type type)
    {
        var component = new SceneObject(type.Name).AddComponent(type);
        World.Step();
        var lookup = type.BaseType!.GetProperty("I")!;
        // The slot is not public, so both flags are needed. If it were renamed or made public,
        // GetProperty would return null here and the first GetValue on it would throw, which looks
        // like a broken singleton but is only a broken test.
        var slot = type.BaseType!.GetProperty("Registered", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!;
        // This read is what fills the slot; with the two assertions swapped, the one on the slot
        // would fail, since these types do not register themselves.
        Assert.Same(component, lookup.GetValue(null));
        Assert.Same(component, slot.GetValue(null));

        // The component goes with its owner, and the step lets that happen before anything is
        // read.
        SceneObject.Destroy(component.Owner);
        World.Step();

        // The slot comes before the lookup, so its null is the work of the destruction and not of
        // a lookup that noticed a dead instance and cleared it.
        Assert.Null(slot.GetValue(null));
        Assert.Null(lookup.GetValue(null));
    }

    /// <summary>
    /// Heart leaves its destroyed instance in the slot, so the slot being filled does not mean
    /// there is a heart to use. Callers have to go through I, which answers null in that state.
    /// </summary>
    [Fact]
    public void A_destroyed_heart_left_in_the_slot_counts_as_absent()
    {
        var heart = new SceneObject("Heart").AddComponent<Heart>();
        World.Step();
        // Heart does not register itself, so this lookup is also what puts it in the slot; without
        // it there would be no stale instance to test.
        Assert.Same(heart, Heart.I);

        SceneObject.Destroy(heart.Owner);
        World.Step();

        Assert.Same(heart, Registered<Heart>());
        Assert.Null(Heart.I);
    }

    /// <summary>
    /// SetCoin and SetLightning store nothing, while StarAmountSpare, marked Live in the GameData
    /// row, keeps its value. Code that sets coins and reads them back gets 0.
    /// </summary>
    [Fact]
    public void Only_the_spare_stars_keep_what_is_assigned()
    {
        // None of the values is 0, so a setter that began to store would show at once: GetCoin
        // would answer 500 where 0 is expected.
        GameData.StarAmountSpare = 7;
        GameData.SetCoin(500);
        GameData.SetLightning(3);

        Assert.Equal(7, GameData.StarAmountSpare);
        Assert.Equal(0, GameData.GetCoin());
        Assert.Equal(0, GameData.GetLightning());
    }

    /// <summary>
    /// Each object is assigned first and read back afterwards. Assert.Same wants the very same
    /// reference, so a property that kept an equal copy would fail.
    /// </summary>
    [Fact]
    public void The_skin_store_and_the_tracking_event_keep_the_objects_assigned_to_them()
    {
        var skin = new SkinData();
        var tab = new TabData();
        var item = new SceneObject("Item").AddComponent<UISkinItem>();
        var store = new SceneObject("Store").AddComponent<UISkinStore>();
        var storeTab = new SceneObject("Tab").AddComponent<UISkinStoreTab>();
        var preview = new SceneObject("Preview").AddComponent<SkinPreview3D>();
        var prefab = new SceneObject("Prefab");
        var tracking = new TavrelLibs.TrackingEvent("level_start");
        Sinkwhirl.Sdk.Firebase.Parameter[] parameters = [new("level", 3)];
        // Data starts out null, so the match further down can only come from the assignment.
        // SelectedTabData is static and belongs to no single object, so a value left there by an
        // earlier test would already fail here.
        Assert.Null(item.Data);
        Assert.Null(SkinStoreController.SelectedTabData);

        // One skin goes to both the item and the store: neither takes it away from the other.
        item.Data = skin;
        store.SelectedProductData = skin;
        storeTab.Data = tab;
        preview.Prefab = prefab;
        // The property holds the array itself, so a later change to one of its elements is seen
        // through the event too.
        tracking.FireBaseParameters = parameters;
        SkinStoreController.SelectedTabData = tab;

        Assert.Same(skin, item.Data);
        Assert.Same(skin, store.SelectedProductData);
        Assert.Same(tab, storeTab.Data);
        Assert.Same(prefab, preview.Prefab);
        Assert.Same(parameters, tracking.FireBaseParameters);
        Assert.Same(tab, SkinStoreController.SelectedTabData);
    }

    /// <summary>
    /// The constructors and colour helpers tried here accept their arguments and give back
    /// defaults, so a caller cannot rely on getting anything out of them.
    /// </summary>
    [Fact]
    public void Built_values_keep_nothing_they_are_given()
    {
        // The name passed in is dropped and EventName reads null, whereas FireBaseParameters on
        // the same class keeps what is assigned to it.
        Assert.Null(new TavrelLibs.TrackingEvent("level_start").EventName);
        // The result is null and not an empty list, even though one Image was passed in, so
        // looping over it without a check would throw.
        Assert.Null(new TavrelLibs.CustomList([new SceneObject("Graphic").AddComponent<Image>()]).list);
        Assert.Equal(default, TavrelLibs.Utilities.InvertColor(Color.White));
        // White tells the cases apart: a real conversion to grey would leave it white, so four
        // zeros show that nothing is worked out from the colour.
        Assert.Equal(new Color(0f, 0f, 0f, 0f), TavrelLibs.Utilities.ConvertToGrayScale(Color.White));
    }

    /// <summary>
    /// The call reports failure in two ways that must agree, a false result and a null out value,
    /// so a caller may test either one.
    /// </summary>
    [Fact]
    public void Loading_a_tournament_element_answers_no_and_clears_the_result()
    {
        var manager = new SceneObject("Side").AddComponent<TourSideElementManager>();

        // C# makes a method assign its out parameter before it returns, so the null checked next
        // is set by LoadUIElement itself.
        Assert.False(manager.LoadUIElement<TournamentBanner>("TournamentBanner", out var banner));
        Assert.Null(banner);
    }

    /// <summary>
    /// Both variables have the base type while the objects are of the subclass, so the calls reach
    /// the subclass only if its methods are true overrides. Hiding them with new would send these
    /// calls to the base class.
    /// </summary>
    [Fact]
    public void A_subclass_override_is_called_in_place_of_the_base()
    {
        // BombTutorial lists a Show of its own in Types. After calling it IsShowing is still
        // false, so code that waits for that flag after Show would not see it turn true.
        BaseMechanicTutorial tutorial = new SceneObject("Bomb").AddComponent<BombTutorial>();
        tutorial.Show();
        Assert.False(tutorial.IsShowing);
        // DummySkinPreview3D likewise lists its own Init, which leaves the Prefab property it
        // inherits at null.
        SkinPreview3D preview = new SceneObject("Preview").AddComponent<DummySkinPreview3D>();
        preview.Init();
        Assert.Null(preview.Prefab);
    }
}
