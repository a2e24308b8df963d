/*
 * Tables list the gameplay types with their bases, members and enum numbers, and the tests after
 * them exercise the members marked Live. Those tests cover the game mode factory and the answers
 * of each mode, button events, booster types, plain accessors, goal cards and singleton
 * registration. Much of the state they need is out of reach of ordinary calls, so private helpers
 * at the end use reflection to write a stored booster type, read the listeners of an event or
 * snapshot an object's fields. The factory keeps its modes between requests, so the tests that use
 * it receive the same instances.
 */
using System.Reflection;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Game.Foundation;
using Sinkwhirl.Game.Gameplay;
using Sinkwhirl.Game.Gameplay.Inert;
using Sinkwhirl.Game.Meta.HostShells;
using Sinkwhirl.Game.UI;
using Sinkwhirl.Game.UI.Shells;

namespace Sinkwhirl.Game.Tests.Meta;

/// <summary>The inert gameplay declarations, and the few of them that act.</summary>
public sealed class GameplayInertDeclarations : DeclarationTable
{
    /// <summary>
    /// Rows follow the same scheme throughout: type, direct base, member names separated by spaces,
    /// and Live for those that act. Long lists are joined from several literals, and each piece
    /// before a plus sign must end in a space; without it the last name of one piece and the first
    /// of the next would fuse into one. BoosterMeshColliderInBasket gives no names. A name in Live
    /// also stands in the row's full list, so a rename has to be made in both strings, and the
    /// tests below exercise the Live members.
    /// </summary>
    public static TheoryData<Declared> Types => new()
    {
        // Booster buttons and booster management.
        new(typeof(ConsumableButton), typeof(Component),
            "checkBgImg checkIcon checkSymbolIcon quantityTxt quantity Quantity Awake Start OnDestroy PressBtn UpdateQuantity UpdateUI UpdateQuantityTxt UpdateShowCheckSymbolIcon"),
        new(typeof(BaseLockableButton), typeof(ConsumableButton),
            "info boosterIcon lockTransform lockIconTf txtLockLevel lockEffecf BoosterType Info IsUnlockable CheckUnlockUI UpdateUnlockUIInChildBehavior GetTimeRemaining PressBtn",
            Live: "BoosterType"),
        new(typeof(BaseInGameBoosterButton), typeof(BaseLockableButton),
            "defaultCooldown boosterTransform cooldownFill countCoroutine currentCooldown isBuying isCounting onTutorial preventPress OnPress OnUseSuccess "
            + "maxCooldownTime IsActuallyDisabled IsGameNotActive IsDisable ReactOnState PressBtn UpdateUnlockUIInChildBehavior OnPreUseBooster OnUseBooster "
            + "TryBuyBooster StartCountCoroutine CCountDown OnCooldownDone PunchRect ResetBtn SafeStopCoroutine DecreaseQuantity DoAfterBoughtAnimation "
            + "PauseEffect ResumeEffect ClearEffect OnSetupTutorial OnTutorialComplete GetTimeRemaining",
            Live: "OnPress OnUseSuccess"),
        new(typeof(CompassButton), typeof(BaseInGameBoosterButton), "BoosterType Start UpdateQuantity OnUseBooster DecreaseQuantity TryBuyBooster"),
        new(typeof(FreezeButton), typeof(BaseInGameBoosterButton), "freezeImage BoosterType Start UpdateQuantity OnUseBooster DecreaseQuantity TryBuyBooster ClearEffect"),
        new(typeof(GrowthButton), typeof(BaseInGameBoosterButton), "BoosterType Start UpdateQuantity OnUseBooster DecreaseQuantity TryBuyBooster"),
        new(typeof(MagnetButton), typeof(BaseInGameBoosterButton), "BoosterType Start UpdateQuantity OnUseBooster DecreaseQuantity TryBuyBooster"),
        new(typeof(PreBoosterButton), typeof(BaseLockableButton),
            "LastPositionShow unlimitedTxt minuteBoosterName isUsedOnTutorial onTutorial updateTimer isUsed OnPress OnDestroy PressBtn OnPlay UpdateUI "
            + "SetupBuyBooster Execute OnSelect IsMinuteBooster CheckMinuteTypeState CheckTutorialState SetSelectedForUnlimitedPreBooster SaveSelectedProgress "
            + "HavePrevSelectedData GetTimeRemaining OnSetupTutorial ToDefault UpdateCheckSymbolSprite SetTutorial",
            Live: "OnPress"),
        new(typeof(LightningButton), typeof(PreBoosterButton), "BoosterType UpdateQuantity SetupBuyBooster Execute CheckMinuteTypeState SaveSelectedProgress HavePrevSelectedData"),
        new(typeof(TimeButton), typeof(PreBoosterButton), "BoosterType UpdateQuantity SetupBuyBooster Execute CheckMinuteTypeState SaveSelectedProgress HavePrevSelectedData"),
        new(typeof(BoosterInfo), typeof(object), "title description icon lockStateIcon iconInShop unlockLvl unlockDescription boosterType"),
        new(typeof(BoosterPriceController), typeof(object), "LightningPrice ExtraTimePrice FreezePrice GrowthPrice MagnetPrice CompassPrice LoadPrice CheckValid SetDefault"),
        new(typeof(BoosterManager), typeof(MonoSingleton<BoosterManager>),
            "PreBoosterType preBoosterAnimCtrl bombPrefab hintEffect bombSpawnPos lockedIcon addMoreIcon checkedIcon checkedBgImg checkedSymbolIcon "
            + "infiniteSymbolIcon growthButton magnetButton compassButton freezeButton buttons starFx CanUseBooster _canPlayAnim preBoosterQueue "
            + "IsDuringPreBoosterAnim LockedIcon MoreIcon CheckedIcon CheckedBoosterBgImg CheckedSymbolIcon InfinitySymbolIcon ResetAnimTrigger Notify "
            + "PreBoosterAnimAtStartGame ActivatePowerUp OnEnergyUsed OnFreeze OnUseLightning OnClocks OnExtraTime ExecuteActionQueue AddToActionQueue DoStarExplodeFx",
            Live: "IsDuringPreBoosterAnim"),
        new(typeof(ActionPrebooster), typeof(object), "action duration type"),
        new(typeof(PreboosterAnimController), typeof(Component),
            "preBoosterFanPos preBoosterExtraTimePos preBoosterBombPos preBoosterFanDesPos preBoosterExtraTimeDesPos preBoosterBombDesPos horLayoutRect "
            + "bombPrefab extraTimePrefab fanPrefab extraTimeRotObj fanBatteryRotObj bombContainObj _animCallbackList _bomb _extraTime _fan _hasPreExtraTime "
            + "_hasPreLightning _queue PreBoosterExtraTimeDesPos PreBoosterFanDesPos Init ResetParameter DoPreBoosterAnimation SpawnPreBoosterObj "
            + "DeSpawnFinishAnim DoMovingAnim DoEffect DORotateAround DOBounce DeSpawnPreBoosterObj"),
        new(typeof(PreBoosterStatus), typeof(object), "ID Status"),
        new(typeof(BasketAnimatorController), typeof(Component),
            "I anim holder anchor clockBoosterPrefab bombfanBoosterPrefab colliders anchors extraGravity timeLoop scaleBegins scaleTos scaleFactors "
            + "scale_Y_Base scale_speed kickDir kickForce kickRandomX kickRandomYMin kickRandomYMax kickRandomZMin kickRandomZMax rX rY rZ isPlaying isWait "
            + "list scaleInBox timeDrop IsPlaying Init Add CheckPlay Play ResetParam ___PlayAnimBasket ___DropThings ___EndShow Enable_Colliders "
            + "Disable_Colliders GetScaleTo GetScaleBegin GetScaleFator"),
        new(typeof(BasketAnimationEventHelper), typeof(Component), "control ___EndShow Enable_Colliders Disable_Colliders ___PlayAnimBasket ___DropThings"),
        new(typeof(BombFanRotateController), typeof(Component), "threeFly circleFly bone bombGObj DoRotateFan ResetAnim SetActiveBombObj"),
        new(typeof(BoosterMeshColliderInBasket), typeof(Component)),

        // Power-ups and hazards.
        new(typeof(PowerUpBase), typeof(Component),
            "duration isActive isPaused MainCamera remainingDuration ReactOnState Start Activate OnActivate PowerUpEffect Deactivate OnDeactivate PauseEffect ResumeEffect ClearEffect"),
        new(typeof(GrowthPowerUp), typeof(PowerUpBase), "multiplier cameraOffsetMultiplier _boosterType OnActivate PowerUpEffect OnDeactivate"),
        new(typeof(MagnetPowerUp), typeof(PowerUpBase),
            "magnetRadiusMultiply attractionSpeed shrinkSize lowFrictionMaterial _boosterType magnetFx notSuckingBoom playerTransform shrunkProps soundFx "
            + "OnActivate PowerUpEffect OnDeactivate AttractNearbyObjects isHazzardObject PauseEffect ResumeEffect ClearEffect"),
        new(typeof(HintPowerUp), typeof(PowerUpBase),
            "arrowPrefab onScreenSymbolPrefab rotationSpeed allGoalProps arrowIndicators canvasRect hintsActive maxArrows maxOnScreenSymbols nextSortTime "
            + "onScreenIndicators sortInterval OnActivate PowerUpEffect UpdateHintIndicators IsPropVisible GetOrCreateArrow GetOrCreateSymbol UpdateArrow "
            + "UpdateOnScreenSymbol OnDeactivate"),
        new(typeof(ImmunePowerUp), typeof(PowerUpBase), "OnActivate PowerUpEffect OnDeactivate"),
        new(typeof(IncreaseFOVPowerUp), typeof(PowerUpBase), "FOVMultiplier _propType magnifyingGlassFx soundFx OnActivate PowerUpEffect OnDeactivate PauseEffect ResumeEffect ClearEffect"),
        new(typeof(SpeedBoostPowerUp), typeof(PowerUpBase), "speedIncreaseValue _propType soundFx speedBoostFx OnActivate PowerUpEffect OnDeactivate PauseEffect ResumeEffect ClearEffect"),
        new(typeof(BlindHazard), typeof(PowerUpBase), "_propType blindFX blindUIOverlay soundFx Start OnActivate PowerUpEffect OnDeactivate PauseEffect ResumeEffect ClearEffect"),
        new(typeof(DizzyHazard), typeof(PowerUpBase), "_propType dizzyFx soundFx OnActivate PowerUpEffect OnDeactivate PauseEffect ResumeEffect ClearEffect"),
        new(typeof(UIArrowIndicator), typeof(Component), "arrowPivot icon lastPropIDx ArrowPivot ParentRT SetPropIcon"),
        new(typeof(SpecialPropController), typeof(object), "OnCoinObjectEaten OnWeeklyObjectEaten OnBombEaten OnTriggerPropBoosterBehavior"),
        new(typeof(VoidBehavior), typeof(Component), "instance rb Init OnRadiusChanged"),

        // Game modes.
        new(typeof(GameModeBase), typeof(object),
            "GameMode Initialize GetMapTheme GetStartPopupID GetPausePopupID GetCompletePopupID SpawnAdditionObject StartNewLevel OnQuitLevel OnClearLevel OnLevelTimeOut"),
        new(typeof(GModeNormal), typeof(GameModeBase), "GameMode GetMapTheme SpawnAdditionObject", Live: "GameMode GetMapTheme"),
        new(typeof(GModeBonus), typeof(GameModeBase),
            "GameMode GetMapTheme GetStartPopupID GetPausePopupID GetCompletePopupID SpawnAdditionObject StartNewLevel OnQuitLevel OnClearLevel OnLevelTimeOut BonusLevelFinished",
            Live: "GameMode GetMapTheme GetStartPopupID GetPausePopupID GetCompletePopupID"),
        new(typeof(GModeIce), typeof(GameModeBase), "GameMode GetMapTheme SpawnAdditionObject"),
        new(typeof(GModeWater), typeof(GameModeBase), "_instanceWaterGroundData _waterPlane _waterRipple GameMode GetMapTheme Initialize SpawnAdditionObject"),
        new(typeof(GModeDesert), typeof(GameModeBase), "GameMode GetMapTheme SpawnAdditionObject"),
        new(typeof(GameModeMechanicFactory), typeof(object), "_modeNormal _modeBonus _modeIce _modeWater _modeDesert InjectGameMode", Live: "InjectGameMode"),
        new(typeof(GameModeRefAssistance), typeof(MonoSingleton<GameModeRefAssistance>), "waterPlane WaterPlane Initialise"),
        new(typeof(GameController), typeof(Component),
            "instance levelController upgradeController floatingTextController scoreController shadowDistanceController _mainCamera uiController levelIdSave "
            + "GameCam LevelId InitialiseGame LoadLevel"),
        new(typeof(ShadowDistanceController), typeof(Component), "baseShadowDistance maxShadowDistance Initialise UpdateShadowDistance"),

        // Goal-card mechanics.
        new(typeof(GoalCardMechanic), typeof(object), "_card MechanicType Initialize OnCardInteraction"),
        new(typeof(NormalGoalCardMechanic), typeof(GoalCardMechanic), "MechanicType OnCardInteraction"),
        new(typeof(HiddenGoalCardMechanic), typeof(GoalCardMechanic), "MechanicType Initialize OnCardInteraction"),
        new(typeof(BonusGoalCardMechanic), typeof(GoalCardMechanic), "BonusValue MechanicType Initialize OnCardInteraction", Live: "BonusValue"),
        new(typeof(GoalCardMechanicFactory), typeof(object), "CreateMechanic", Live: "CreateMechanic"),

        // Ground, tile and prop shells.
        new(typeof(GroundBehavior), typeof(Component),
            "MAX_EXPECTED_HOLE_RESOLUTION VERTEX_LIST_CAPACITY TRIANGLE_LIST_CAPACITY bottomGround bottomLeftGround bottomRightGround boxCollider halfSize "
            + "holeResolution leftGround rightGround topGround topLeftGround topRightGround triangles vertices CreateGroundMeshObject Init RecalculateBounds "
            + "CreateGroundCollider CalculateQuadrantMesh CalculateTopLeft CalculateTopRight CalculateBottomRight CalculateBottomLeft CalculateTop "
            + "CalculateBottom CalculateLeft CalculateRight"),
        new(typeof(GroundMesh), typeof(Component),
            "MAX_INPUT_VERTICES_CAPACITY COLLIDER_VERTEX_LIST_CAPACITY MAX_INPUT_TRIANGLES_CAPACITY COLLIDER_TRIANGLE_LIST_CAPACITY _colliderIndices "
            + "_colliderVertices colliderMesh mesh meshCollider meshFilter meshRenderer Init Set"),
        new(typeof(TileBehavior), typeof(Component),
            "isBaseGroundTile tileRenderer _mapThemeData groundMaterials initialized totalProportion IsBaseGroundTile InitTile SetupTileMaterial PickRandomMaterial"),
        new(typeof(DebugPoint), typeof(Component), "TopLeftRule TopRightRule BottomLeftRule BottomRightRule SetValue"),
        new(typeof(ObjectTunnel), typeof(Component),
            "leftDoor rightDoor openX closeAmount openAmount openDoorSpeed closeDoorSpeed currentCoroutine inAction origin Reset Pause Play OpenHole CloseHole openDoors CloseDoors"),
        new(typeof(RigidBodyPauser), typeof(object), "pauseAngularVelocity pauseVelocity rig PauseRig ResumeRig Reset"),
        new(typeof(PropCacheManager), typeof(object), "cacheColliders cacheMeshFilters GetColliders GetMeshFilter GetLowestPoint ClearCache"),
        new(typeof(PropSurroundFX), typeof(Component), "effect _effect _partSystem Setup ChangeToTarget EndTwinkling Pause Resume Stop"),
        new(typeof(CustomerBehavior), typeof(Component),
            "HAPPY_TRIGGER SAD_TRIGGER animator cartCollider fillbarFade fillbar fillCase pitchMultiplier prevSoundTime soundInterval RequiredItemsAmount "
            + "FilledAmount RealFilledAmount Fill Spawn AddItemToCart GetRandomPosInCart GetHappy GetSad",
            Live: "RequiredItemsAmount FilledAmount RealFilledAmount"),

        // Further stage tables, on the generic stage-table base of the hole's table.
        new(typeof(IncomeUpgrade), typeof(Upgrade<IncomeUpgradeStage>), "Initialise"),
        new(typeof(IncomeUpgradeStage), typeof(BaseUpgradeStage), "additionalIncome AdditionalIncome"),
        new(typeof(TimerUpgrade), typeof(Upgrade<TimerUpgradeStage>), "Initialise"),
        new(typeof(TimerUpgradeStage), typeof(BaseUpgradeStage), "seconds Seconds"),

        // Chests.
        new(typeof(LevelChest), typeof(ChestButton),
            "iconImageScale shinyEffect plusNumber LevelerEffect isPlusAnim currentLevel delayShiny imageOriginScale plusNumberOriginPos plusNumberOriginScale "
            + "shinyImage shinyOriginPos ForceUpdate Animate UpdateChest CheckState C_ChestShiny UpdateProgressTxt ResetChestAvailability PressBtn RunPressBtn "
            + "OnClaim PlayLevelerEffect"),
        new(typeof(StarChest), typeof(ChestButton),
            "iconImageScale starChestEffect startPart shinyEffect starImage LevelerEffect isPlusAnim _orgScale _sequence amountStarToAdd currentStar delayShiny "
            + "imageOriginScale shinyImage shinyOriginPos starImageOriginPos starImageOriginScale ForceUpdate Animate UpdateChest StarAnimFlow CheckState "
            + "PlayShinyAnim C_ChestShiny UpdateProgressTxt UpdateProgressFill GetStarChestProgress PressBtn RunPressBtn OnClaim UpdateUI "
            + "ResetChestAvailability StartChestCollideEffect PlayLevelerEffect"),

        // HUD and screen shells.
        new(typeof(ComboBar), typeof(Component),
            "ComboBarTweenID ComboBarDelayTweenID ComboBackground ComboText comboIndex ComboIndex OnLevelComplete IncreaseCombo ResetCombo PauseComboBar "
            + "ResumeComboBarWithDelay ResumeCombo GetComboDuration"),
        new(typeof(InGameCollectedUI), typeof(Component),
            "background objIcon objCollectedCount canvasGroup explodePs iconOriginSize _collected _isInitialized Collected IncreaseCollect ResetCollect InitUI "
            + "SetPosition UpdateUI Hide Show SetTextCount"),
        new(typeof(DoubleCollect), typeof(Component), "timeLeft backRibbon ShowTimer HideTimer"),
        new(typeof(FollowPlayer), typeof(Component), "target offsetx offsetz"),
        new(typeof(E2DTest), typeof(Component), "Level levelSample ParseLevelToJson ParseJsonToLevel"),
        new(typeof(LevelDifficultyRewardCtrl), typeof(HomeUIRefBase),
            "DefaultLevelLabel hardLevelLabelDataList hardLevelRewardDataList WinHardLevelReward WinHardLevelReward_TagDifficulty playButton pnlImgList "
            + "prePlayButtons prePlayBtnTMP homeBtnPs hardDescriptionTMP originPosLvlText hardDes extraHardDes bonusLevelDes buttonSpriteList panelSpriteList "
            + "homeBtnTextLightMatList homeBtnTextStrokeMatList homeBtnTextHardStrokeMatList preBoosterMultiplyLabel preBoosterMultiplyText failMultiplyLabel "
            + "failMultiplyText hardMultiplyFirstTrySprite superHardMultiplyFirstTrySprite hardMultiplySprite superHardMultiplySprite preRewardTMPRect "
            + "failRewardTMPRect preFirstTryGameObject failFirstTryGameObject posYMultiForFirstTry posYMultiForNotFirst posYRewardForFirstTry "
            + "posYRewardForNotFirst _isChangingBtn firstTryisZero originPosBtnHome UpdateButtonsAndTags SetupHomeLevelBtn DoAnimHomeBtnChangeHard "
            + "ChangeHomeBtnSprite UpdateHomeTextLevel UpdateMultiplyLabel IsHaveHardReward ChangeLabelObject GetLevelDifficulty GetLevelDifficulty_Last "
            + "ChangeObjectsSprite HardLevelData"),
        new(typeof(LevelDifficultyRewardCtrl.HardLevelData), typeof(object), "fromLevel FromLevel ToLogString HandleFromString"),
        new(typeof(HardLevelLabelData), typeof(LevelDifficultyRewardCtrl.HardLevelData), "HardLevel SuperHardLevel ToLogString", Live: "HardLevel SuperHardLevel"),
        new(typeof(HardLevelRewardData), typeof(LevelDifficultyRewardCtrl.HardLevelData),
            "FirstHardMultiple HardMultiple FistSuperHardMultiple SuperHardMultiple ToLogString",
            Live: "FirstHardMultiple HardMultiple FistSuperHardMultiple SuperHardMultiple"),
    };

    /// <summary>
    /// GameModeType runs from 0 to 4 without gaps, which is why the unknown-type test further down
    /// can use 7. PreBoosterType is nested in BoosterManager and so also appears by name in that
    /// type's member list.
    /// </summary>
    public static TheoryData<DeclaredEnum> Enums => new()
    {
        new(typeof(GameModeType), "Normal 0, Bonus 1, Ice 2, Water 3, Desert 4"),
        new(typeof(BoosterManager.PreBoosterType), "Lightning 0, ExtraTime 1"),
    };

    /// <summary>
    /// Pairs each game mode with the class the factory must build for it. A new mode needs a row
    /// here, whereas the test for distinct instances reads the enum itself and picks the mode up
    /// unaided.
    /// </summary>
    public static TheoryData<GameModeType, Type> Modes => new()
    {
        { GameModeType.Normal, typeof(GModeNormal) },
        { GameModeType.Bonus, typeof(GModeBonus) },
        { GameModeType.Ice, typeof(GModeIce) },
        { GameModeType.Water, typeof(GModeWater) },
        { GameModeType.Desert, typeof(GModeDesert) },
    };

    /// <summary>
    /// Runs once per row of Modes. Callers rely on the second half: whatever one of them changes on
    /// a mode object is seen by the next one to ask for that mode.
    /// </summary>
    [Theory, MemberData(nameof(Modes))]
    public void The_factory_makes_one_mode_per_type_and_hands_the_same_one_out_again(GameModeType type, Type modeClass)
    {
        var first = GameModeMechanicFactory.InjectGameMode(type);
        var second = GameModeMechanicFactory.InjectGameMode(type);

        // IsType demands the exact class, so a subclass would not pass. It also rejects null,
        // which the next check alone would not do, since two null results count as the same
        // reference.
        Assert.IsType(modeClass, first);
        Assert.Same(first, second);
    }

    /// <summary>
    /// Complements the previous test: there one type must give one object, here different types
    /// must not share one.
    /// </summary>
    [Fact]
    public void Each_mode_type_has_its_own_instance()
    {
        // ToList runs the factory calls once and fixes the results. Without it, Count and Distinct
        // would each walk the sequence again and request the modes anew.
        var modes = Enum.GetValues<GameModeType>().Select(GameModeMechanicFactory.InjectGameMode).ToList();

        // With five modes both counts are 5. If two types were given the same object, Distinct
        // would leave 4 and the comparison would fail.
        Assert.Equal(modes.Count, modes.Distinct().Count());
    }

    /// <summary>
    /// An unknown value is reported as an error and answered with null; it does not throw. A caller
    /// that passes on a number from elsewhere has to handle the null.
    /// </summary>
    [Fact]
    public void An_unknown_mode_type_logs_its_error_on_every_request_and_answers_none()
    {
        // The sink must exist before the first request, or the error logged by that request would
        // not be among its entries. The using declaration disposes it when the test method ends.
        using var log = new CaptureLogSink();

        // The cast compiles although 7 names no member, because C# lets an enum hold any number of
        // its underlying type. The request is made twice to show that the first failure neither
        // silences the second error nor leaves an object behind for it.
        Assert.Null(GameModeMechanicFactory.InjectGameMode((GameModeType)7));
        Assert.Null(GameModeMechanicFactory.InjectGameMode((GameModeType)7));

        // Only error entries are compared, so messages of other levels don't disturb the test. The
        // list must hold exactly two messages. They end in 7 because an enum value without a name
        // is formatted as its number.
        Assert.Equal(
            ["[GameModeMechanicFactory] Unknown game mode type: 7", "[GameModeMechanicFactory] Unknown game mode type: 7"],
            log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message));
    }

    /// <summary>
    /// Columns are the class, its mode, map theme, and the start, pause and complete popups. A
    /// literal 0 converts to any enum type, so it stands for the default in each column. The ice,
    /// water and desert classes answer 0 for their mode, which reads as Normal and not as their own
    /// 2, 3 or 4. The mode they are requested by therefore can't be recovered from the object. Only
    /// the bonus row names popups.
    /// </summary>
    public static TheoryData<Type, GameModeType, MapTheme, PopupID, PopupID, PopupID> Answers => new()
    {
        { typeof(GModeNormal), GameModeType.Normal, MapTheme.Grass, 0, 0, 0 },
        { typeof(GModeBonus), GameModeType.Bonus, MapTheme.Bonus, PopupID.BonusLevelWelcome, PopupID.Pause, PopupID.BonusLevelComplete },
        { typeof(GModeIce), 0, 0, 0, 0, 0 },
        { typeof(GModeWater), 0, 0, 0, 0, 0 },
        { typeof(GModeDesert), 0, 0, 0, 0, 0 },
        { typeof(GameModeBase), 0, 0, 0, 0, 0 },
    };

    /// <summary>
    /// Asks all classes the same five questions, with the expected answers supplied by the rows of
    /// Answers, including the one for GameModeBase itself.
    /// </summary>
    [Theory, MemberData(nameof(Answers))]
    public void Game_modes_give_their_fixed_answers(Type modeClass, GameModeType mode, MapTheme theme, PopupID start, PopupID pause, PopupID complete)
    {
        // Builds the class directly instead of going through the factory, so the shared instances
        // aren't involved. The cast to the base class lets one body serve each row; the bonus
        // answers are still reached through it because the members are overridden.
        var gameMode = (GameModeBase)InertSweep.Create(modeClass)!;

        Assert.Equal(mode, gameMode.GameMode);
        Assert.Equal(theme, gameMode.GetMapTheme());
        Assert.Equal(start, gameMode.GetStartPopupID());
        Assert.Equal(pause, gameMode.GetPausePopupID());
        Assert.Equal(complete, gameMode.GetCompletePopupID());
    }

    /// <summary>
    /// Pins the numbers behind the names. The Answers table compares by name and would still pass
    /// if PopupID or MapTheme were renumbered; this test would not.
    /// </summary>
    [Fact]
    public void The_bonus_mode_answers_the_authored_ids()
    {
        var bonus = new GModeBonus();

        // The order is theme, start, pause, complete: theme 2, welcome popup 43, pause popup 1 and
        // completion popup 44. Comparing tuples checks the four together and shows all of them
        // when one is off.
        Assert.Equal((2, 43, 1, 44), ((int)bonus.GetMapTheme(), (int)bonus.GetStartPopupID(), (int)bonus.GetPausePopupID(), (int)bonus.GetCompletePopupID()));
    }

    /// <summary>
    /// The two events of an in-level button really store their subscribers, yet pressing the
    /// button, using the booster or letting time pass raises neither. A listener attached here
    /// waits in vain but still keeps its target referenced until it is removed.
    /// </summary>
    [Fact]
    public void In_level_booster_buttons_keep_their_listeners_until_removed_and_nothing_calls_them()
    {
        var button = new SceneObject("Magnet").AddComponent<MagnetButton>();
        var calls = 0;
        // Both handlers are held in locals because removal with -= needs the delegate that was
        // added, and the listener checks compare against it. They share one counter, so a call to
        // either would show.
        Action onPress = () => calls++;
        Action onUse = () => calls++;

        button.OnPress += onPress;
        button.OnUseSuccess += onUse;
        // The press, the use and three world steps are tried in one go before the counter is read,
        // so 0 rules out an immediate call as well as one delayed into those steps.
        button.PressBtn();
        button.OnUseBooster();
        World.Step(3);

        // Each event must hold exactly its own handler. Checking both lists separately would
        // reveal a subscription that ended up in the other event.
        Assert.Equal([onPress], Listeners(button, "OnPress"));
        Assert.Equal([onUse], Listeners(button, "OnUseSuccess"));
        Assert.Equal(0, calls);

        // Removing the last handler sets a delegate field to null, which Listeners turns into an
        // empty array. Hence the checks below look for emptiness, not for null.
        button.OnPress -= onPress;
        button.OnUseSuccess -= onUse;
        Assert.Empty(Listeners(button, "OnPress"));
        Assert.Empty(Listeners(button, "OnUseSuccess"));
    }

    /// <summary>
    /// PreBoosterButton differs from the in-level buttons: its OnPress accepts a subscription but
    /// keeps nothing. The test compares the object's complete field state before and after instead
    /// of looking for one field by name.
    /// </summary>
    [Fact]
    public void The_pre_level_button_press_event_keeps_no_listener()
    {
        var button = new SceneObject("Lightning").AddComponent<LightningButton>();
        // The snapshot has to be taken before the subscription; afterwards there would be nothing
        // to compare with.
        var before = FieldValues(button);

        button.OnPress += () => { };

        // Values are compared pairwise in the order the fields were read. The following line adds
        // that no field holds a delegate at all, so the comparison can't pass merely because one
        // was already there beforehand.
        Assert.Equal(before, FieldValues(button));
        Assert.DoesNotContain(FieldValues(button), value => value is Delegate);
    }

    /// <summary>
    /// All three buttons carry the same stored booster type, so any difference in their answers
    /// comes from the property and not from the data. The plain button reads the stored value,
    /// while the magnet and time buttons answer the default in spite of it.
    /// </summary>
    [Fact]
    public void A_lockable_button_reads_its_authored_booster_type_while_the_booster_buttons_answer_none()
    {
        var plain = new SceneObject("Plain").AddComponent<AuthoredLockableButton>();
        var magnet = new SceneObject("Magnet").AddComponent<MagnetButton>();
        var time = new SceneObject("Time").AddComponent<TimeButton>();
        // The array is typed as the shared base class because Author writes to the field that
        // BaseLockableButton declares, which each of the three inherits.
        foreach (var button in new BaseLockableButton[] { plain, magnet, time }) Author(button, BoosterType.Magnet);

        Assert.Equal(BoosterType.Magnet, plain.BoosterType);
        Assert.Equal(default, magnet.BoosterType);
        Assert.Equal(default, time.BoosterType);
        // Reading through the base type gives the same default, which shows that MagnetButton
        // overrides the property. Had it merely hidden the property, this line would return the
        // stored Magnet.
        Assert.Equal(default, ((BaseLockableButton)magnet).BoosterType);
    }

    /// <summary>
    /// Each row names one property to be written and read back. Using nameof makes a renamed
    /// property a compile error here, unlike the names in the Types strings.
    /// </summary>
    public static TheoryData<Type, string> Accessors => new()
    {
        { typeof(HardLevelLabelData), nameof(HardLevelLabelData.HardLevel) },
        { typeof(HardLevelLabelData), nameof(HardLevelLabelData.SuperHardLevel) },
        { typeof(HardLevelRewardData), nameof(HardLevelRewardData.FirstHardMultiple) },
        { typeof(HardLevelRewardData), nameof(HardLevelRewardData.HardMultiple) },
        { typeof(HardLevelRewardData), nameof(HardLevelRewardData.FistSuperHardMultiple) },
        { typeof(HardLevelRewardData), nameof(HardLevelRewardData.SuperHardMultiple) },
        { typeof(BonusGoalCardMechanic), nameof(BonusGoalCardMechanic.BonusValue) },
        { typeof(CustomerBehavior), nameof(CustomerBehavior.RequiredItemsAmount) },
        { typeof(CustomerBehavior), nameof(CustomerBehavior.FilledAmount) },
        { typeof(CustomerBehavior), nameof(CustomerBehavior.RealFilledAmount) },
        { typeof(BoosterManager), nameof(BoosterManager.IsDuringPreBoosterAnim) },
    };

    /// <summary>
    /// Each property is tested as a round trip on a fresh object, and its siblings are watched so
    /// that two properties backed by the same field would be caught.
    /// </summary>
    [Theory, MemberData(nameof(Accessors))]
    public void Field_accessors_read_back_what_was_written_and_leave_the_other_accessors_alone(Type type, string name)
    {
        var target = InertSweep.Create(type)!;
        var property = type.GetProperty(name)!;
        // Siblings are the writable properties of the same type that the class itself declares;
        // inherited ones are left out by DeclaredOnly. For FirstHardMultiple these are the other
        // three multiples of HardLevelRewardData, while FromLevel from the base class is not
        // considered.
        var others = type.GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly).Where(p => p != property && p.CanWrite && p.PropertyType == property.PropertyType).ToList();
        // The cast to object gives both branches a common type, so each value is boxed as it is.
        // True and 17 both differ from the defaults, so a write that was lost would show. A
        // property that is neither bool nor int would need a probe value of its own.
        var value = property.PropertyType == typeof(bool) ? (object)true : 17;

        // Reading the default first proves that the value found after SetValue comes from the
        // write and was not there from the start.
        Assert.Equal(InertSweep.DefaultOf(property.PropertyType), property.GetValue(target));
        property.SetValue(target, value);

        Assert.Equal(value, property.GetValue(target));
        foreach (var other in others) Assert.Equal(InertSweep.DefaultOf(other.PropertyType), other.GetValue(target));
    }

    /// <summary>
    /// Even for Hidden and Bonus, which have mechanic classes declared in the table above, the
    /// factory returns null. Callers can't count on a mechanic object for any of these three
    /// values.
    /// </summary>
    [Theory]
    [InlineData(GoalCardMechanicType.None)]
    [InlineData(GoalCardMechanicType.Hidden)]
    [InlineData(GoalCardMechanicType.Bonus)]
    public void No_goal_card_mechanic_is_made(GoalCardMechanicType type)
    {
        Assert.Null(GoalCardMechanicFactory.CreateMechanic(type));
    }

    /// <summary>
    /// Covers the two classes in the table that derive from MonoSingleton of themselves.
    /// </summary>
    [Theory]
    [InlineData(typeof(BoosterManager))]
    [InlineData(typeof(GameModeRefAssistance))]
    public void The_two_gameplay_singletons_register_when_they_wake(Type type)
    {
        // The overload taking a Type is used because the class is only known at run time. No world
        // step follows, so registration must be complete by the time AddComponent returns.
        var component = new SceneObject(type.Name).AddComponent(type);

        // Registered is generic and needs its type at compile time, so it is found by name, closed
        // over the type under test and invoked without target or arguments. The flags find it only
        // while it is a non-public static method declared on TypeDeclarationTable itself; if that
        // changes, GetMethod returns null and the next call throws.
        var registered = typeof(TypeDeclarationTable).GetMethod(nameof(Registered), BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(type).Invoke(null, null);

        // Compares references, so another instance of the same class would not be accepted as the
        // registered one.
        Assert.Same(component, registered);
    }

    // The booster type as the editor would author it, in the auto-property's stored value.
    private static void Author(BaseLockableButton button, BoosterType type) =>
        typeof(BaseLockableButton).GetField("<BoosterType>k__BackingField", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(button, type);

    /// <summary>
    /// An event declared without accessors is backed by a private field of the same name, and
    /// reflection on a derived type does not return private fields of its base. The lookup
    /// therefore goes to the direct base: for a MagnetButton that is BaseInGameBoosterButton, which
    /// declares both events. A target one level further down the hierarchy would find no field and
    /// throw. A null field, meaning no subscribers, becomes an empty array.
    /// </summary>
    private static Delegate[] Listeners(object target, string eventName) =>
        (target.GetType().BaseType!.GetField(eventName, BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(target) as Delegate)?.GetInvocationList() ?? [];

    /// <summary>
    /// Collects the values of all instance fields, public or not, so a change anywhere in the
    /// object's own state shows up when two snapshots are compared.
    /// </summary>
    private static List<object?> FieldValues(object target)
    {
        var values = new List<object?>();
        // Climbs from the runtime type and stops before Component, leaving the engine's own fields
        // out. For a LightningButton it visits LightningButton, PreBoosterButton,
        // BaseLockableButton and ConsumableButton. The null check ends the walk for a type that
        // does not derive from Component.
        for (var type = target.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            // DeclaredOnly limits each round to the fields of one class. Going level by level is
            // what reaches private fields of base classes, and the limit keeps inherited fields
            // from being added twice.
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly))
                values.Add(field.GetValue(target));
        }
        return values;
    }

    /// <summary>
    /// A small concrete button for the booster type test. It overrides UpdateQuantity and
    /// GetTimeRemaining but deliberately not BoosterType, so reading that property runs the getter
    /// of BaseLockableButton. An override here would defeat the comparison with the magnet and time
    /// buttons.
    /// </summary>
    private sealed class AuthoredLockableButton : BaseLockableButton
    {
        public override void UpdateQuantity() { }
        public override float GetTimeRemaining() => 0f;
    }
}
