/*
 * Pins down the shape of the mission pass types as tables, and checks by direct calls that a
 * sample of their members returns fixed default answers whatever it is given. Types and Enums hold
 * one row per declaration, written as text beside a typeof. The other tables feed the theories
 * below them, and each theory runs once per row. Some of the code under test keeps static state,
 * such as MissionPassConfig.RewardListType and the hosts handed to the Init methods, so Dispose
 * puts the reward track back after a test. RecordingHost stands on the far side of the bridge
 * classes and logs calls, which lets a test prove that nothing reached it.
 */
using System.Numerics;
using System.Reflection;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Foundation;
using Sinkwhirl.Game.Meta.GameEvents;
using Sinkwhirl.Game.Meta.MissionPass;
using Sinkwhirl.Game.UI;
using RewardData = Sinkwhirl.Game.Meta.MissionPass.RewardData;
using RewardType = Sinkwhirl.Game.Meta.MissionPass.RewardType;

namespace Sinkwhirl.Game.Tests.Meta;

/// <summary>The mission pass: its declarations and the few members that act.</summary>
public sealed class MissionPassDeclarations : DeclarationTable
{
    /// <summary>
    /// xUnit builds a new instance of this class for each test case and disposes it afterwards, so
    /// this runs after every fact and every theory row, including one whose assertion failed.
    /// </summary>
    public override void Dispose()
    {
        // The setting is static and outlives the test instance. Without this line, the test that
        // assigns Both would leave it for whichever test runs next, and the check that it starts
        // as FreeOnly would then depend on test order.
        MissionPassConfig.RewardListType = MissionPassEnums.RewardListType.FreeOnly;
        base.Dispose();
    }

    /// <summary>
    /// Each row gives a type, its direct base type and its member names separated by spaces.
    /// Interfaces carry null because reflection reports no base type for them. A type that
    /// overrides a member names it again, as MissionPassRewardFreeView does with SetState, while an
    /// inherited member stays on the base's row, so MissionPassBonusBankProgressView is empty.
    /// Constructors are left out: MissionPassUserProgress has one with two arguments that its row
    /// does not mention. Where Live is given, it repeats a name from the same row. Member names are
    /// plain text, so renaming a member in code does not change them here.
    /// </summary>
    public static TheoryData<Declared> Types => new()
    {
        new(typeof(MissionPassEventConfig), typeof(DefaultEventConfig), "enable startDate endDate loop remoteConfigKey levelRequired configData themes IsValid IsMatchLevelRequired GetLevelRequired GetConfigData GetThemeIndex"),
        new(typeof(MissionPassEventConfigList), typeof(object), "missionPassEventConfigs missionPassName _eventToJoin FetchAndCacheConfigs GetEventConfig SaveData LoadData GetPlayerPrefsKey UpdateCurrentEvent AbleToUpdateConfig"),
        new(typeof(MissionPassConstant), typeof(object), "KeyConditionUnlock KeyCheckPoints KeyCheckPoint KeyMissions KeyRewardFree KeyRewardVip AutoShowMissionPass"),
        new(typeof(MissionPassConfig), typeof(object), "RewardRegexPattern RewardListType LoadFromRemoteConfig LoadConfigFromUserData SaveConfigToLocal GetConfigFromLocal VerifyConfig HasValidConfig"),
        new(typeof(MissionPassEnums), typeof(object), "RewardListType"),
        new(typeof(MissionPassUserProgress), typeof(object), "rawData currentSeason openCount checkPoints tempData bonusBankLevel bonusBankTempData currentCheckPoint isCompleteAllCheckPoint levelNeedPassToClaimBonusBank playerPrefsKey eventKey didTrackBonusBankUnlock didTrackBonusBankFull GetCheckPoint CountTempData SubtractMissionData GetTempMissionData AnyTempMissionData IncreaseBonusBankLevel ResetBonusBankLevel SetBonusBankTempData GetCurrentCheckPoint SetCurrentCheckPoint IsCompleteAllCheckPoint SaveData LoadData GetData SetData HasData DeleteData GetPlayerPrefsKey SetPlayerPrefsEventKey SetEventKey"),
        new(typeof(Data), typeof(object), "CheckPoint RewardData"),
        new(typeof(Data.CheckPoint), typeof(object), "rewardDataFree rewardDataVip progresses isTracked"),
        new(typeof(Data.RewardData), typeof(object), "isUnlocked isClaimed"),
        new(typeof(CountableMissionData), typeof(object), "missionType quantity customItemName Add Subtract"),
        new(typeof(MissionPassCheckPointManager), typeof(object), "_matchPassCheckPoints _missionPassConfigData IsInitialized GetCheckPoints IsCompleteAllCheckPoint GetCheckPointByIndex GetCurrentCheckPoint CheckAndSaveCheckPointsList InitDataCheckPoint HasRewardToClaim GetRewardAfterEnd AnyClaimableReward GetCheckPointListFromConfig", Live: "IsInitialized"),
        new(typeof(MissionPassCheckPoint), typeof(object), "_mission _rewardFree _rewardVip IsInitialized GetMission GetRewardFree GetRewardVip IsComplete ToString", Live: "IsInitialized"),
        new(typeof(MissionPassMission), typeof(object), "_missions IsInitialized GetMissionList DoMission SetMissionProgress GetProgress GetTarget IsComplete ToString", Live: "IsInitialized"),
        new(typeof(Mission), typeof(object), "_currentValue _missionType _targetValue ToString IsComplete IncreaseValue GetTargetValue GetCurrentValue SetCurrentValue GetRemainingValue IsValidData IsValid GetMissionType GetMissionType2"),
        new(typeof(LevelMission), typeof(Mission), "regexPattern IsValidData IsValid Verify"),
        new(typeof(CollectMission), typeof(Mission), "regexPattern _itemType ToString IsValidData IsValid IncreaseValue GetItemType Verify"),
        new(typeof(MissionPassReward), typeof(object), "_rewards IsInitialized GetRewards IsChest IsVip", Live: "IsInitialized"),
        new(typeof(RewardData), typeof(object), "RewardType Quantity ToString"),
        new(typeof(RewardType), typeof(object), "RewardName AbbreviationName ToString"),
        new(typeof(RewardTypeList), typeof(object), "RewardTypes"),
        new(typeof(RewardSign), typeof(object), "AbbreviationName Sign"),
        new(typeof(RewardSignList), typeof(object), "RewardTypes"),
        new(typeof(RewardTypeManager), typeof(object), "RewardSigns RewardTypes GetRewardTypeString GetRewardType GetRewardTypes GetSign"),
        new(typeof(SpriteCharacterData), typeof(object), "SpriteTexture RewardName"),
        new(typeof(Game.Meta.MissionPass.GameEventData), typeof(object), "MissionPassEventConfig MissionPassUserProgress MissionPassCheckPointManager"),
        new(typeof(MissionPassGameEventDataManager), typeof(object), "_gameEventData _initialized GameEventData EventConfig CheckPointManager UserProgress Init IsCompleteAllCheckPoint"),
        new(typeof(MissionPassConfigData), typeof(object), "MissionPassName PlayerPrefsKeyUserProgress RewardPassName BonusBankName TextAlreadyClaimReward TextPassLevel TextCompleteAllCheckPoint TextCollectUnclaimedRewardsDescription TextEndSeason TextBonusBankCondition TextBonusBankBenefit TextBonusBankMission TextNotEnoughLevel BonusBankValueNeededPerClaim BonusBankRewards GetTextCompleteAllCheckPoint GetTextBonusBankCondition GetTextBonusBankBenefit"),
        new(typeof(MissionPassSpriteManager), typeof(object), "_sprites GetSpriteByName GetSpriteChest"),
        new(typeof(MissionPassUIPack), typeof(object), ""),
        new(typeof(RewardTypeListScriptable), typeof(object), "IsModifySpriteAsset WaitToCheckSpriteAsset RewardTextures ShowRewardTextures spriteAsset SpriteAsset RewardTypeListRawData LoadAssets LoadSpriteAsset CreateMaterialAndSave"),
        new(typeof(MissionPassGameEvent), typeof(GameEvent), "ActionInvokeAfterClaimAllReward AutoShow missionPassButton MissionPassButton WillOpenMissionPass _configs _initialized _missionPassConfigData MissionPassConfigData _openCount OpenCount backHomeCount missionPassCheckPointManager missionPassEventConfigList GameEventType FetchConfig SetData GetData EnterHome IsEnableInHomeUI CheckAutoShow Show CompleteLevel InitUserProgress InitData AnyClaimableGift AnyClaimableGift2 AnyClaimableGift3 AnyClaimableGift4 OnButtonMissionPassClicked CheckToShowPopUp WriteDataToDevice Initialized CheckToShowMissionPass SetEventConfig CheckAvailable IsClaimable IsNotEnoughLevel LoadAndUpdateConfig RefreshData IncreaseProgress UpdateUIButtonMissionPass SetActiveButtonMissionPass CheckMissionPassData PlayAnimation StopAnimation Awake"),
        new(typeof(IAnalyticService), null, "TrackEventFinishMissionPass TrackEventCompleteCheckPoint TrackOpenDeepLink TrackClaimReward TrackOpenMainUI TrackUnlockBonusBank TrackClaimBonusBank TrackFullBonusBank"),
        new(typeof(AnalyticServiceManager), typeof(object), "Init TrackEventFinishMissionPass TrackEventCompleteCheckPoint TrackOpenDeepLink TrackClaimReward TrackOpenMainUI TrackUnlockBonusBank TrackClaimBonusBank TrackFullBonusBank"),
        new(typeof(IAudioSystem), null, "PlaySound StopSound"),
        new(typeof(MissionPassAudioSystem), typeof(object), "Init PlaySound StopSound"),
        new(typeof(IVibrateSystem), null, "LightImpact MediumImpact HeavyImpact"),
        new(typeof(MissionPassVibrateSystem), typeof(object), "Init LightImpact MediumImpact HeavyImpact"),
        new(typeof(IObjectPool), null, "Spawn Despawn"),
        new(typeof(MissionPassObjectPool), typeof(object), "Init Take Return"),
        new(typeof(IRewardTypeManager), null, "GetRewardTypeString GetRewardType GetRewardTypes GetSign"),
        new(typeof(MissionPassRewardTypeManager), typeof(object), "Init GetRewardTypeString GetRewardType GetRewardTypes GetSign"),
        new(typeof(IPanelNoInternet), null, "Show Hide"),
        new(typeof(PanelNoInternetManager), typeof(object), "Delegate Show"),
        new(typeof(IFloatingRewardAndClaimAllReward), null, "PlayAnimationClaim ShowClaimAllReward"),
        new(typeof(FloatingRewardAndClaimAllRewardManager), typeof(object), "Delegate PlayAnimationClaim"),
        new(typeof(IMissionPassGameEvent), null, "CheckAvailable CheckAutoShow RefreshData Initialized AnyClaimableGift IncreaseProgress UpdateUIButtonMissionPass SetActiveButtonMissionPass GetVariantPrefabPath GetConfigFilePath GetConfigData GetOpenCount IncreaseOpenCount"),
        new(typeof(MissionPassGameEventManager), typeof(object), "Init CheckAvailable CheckAutoShow RefreshData Initialized AnyClaimableGift IncreaseProgress UpdateUIButtonMissionPass SetActiveButtonMissionPass GetVariantPrefabPath GetConfigFilePath GetConfigData GetOpenCount IncreaseOpenCount"),
        new(typeof(IPopup), null, "Init OnEnter OnExit"),
        new(typeof(IMissionPassGameEventPopup), null, "Init OnEnter OnExit OpenInfo UpdateUICheckPoints UpdateUIBonusBank SetAsLastSiblingBonusBank GetTransformBonusBank ClaimBonusBankReady PlayAnimationBonusBank StopAnimationBonusBank InitDataProgressView PlayAnimationIncrease CenterOnItem ShowPopupNotEnoughLevel Dismiss SetEnableBannerAds"),
        new(typeof(MissionPassPopupMainManager), typeof(object), "Init ShowMainPopup HideMainPopup OpenInfo UpdateUICheckPoints UpdateUIBonusBank SetAsLastSiblingBonusBank GetTransformBonusBank ClaimBonusBankReady PlayAnimationBonusBank StopAnimationBonusBank InitDataProgressView PlayAnimationIncrease CenterOnItem ShowPopupNotEnoughLevel Dismiss SetEnableBannerAds"),
        new(typeof(IAnimation), null, "PlayAnimation StopAnimation"),
        new(typeof(MissionPassGameEventDelegates), typeof(Component), "Instance missionPassGameEvent _rewardTypeManager RewardTypeManager actionDelegate ActionDelegate InitRewardTypeManager Awake CheckAvailable CheckAutoShow RefreshData Initialized AnyClaimableGift IncreaseProgress UpdateUIButtonMissionPass SetActiveButtonMissionPass GetVariantPrefabPath GetConfigFilePath GetConfigData GetOpenCount IncreaseOpenCount GetRewardTypeString GetRewardType GetRewardTypes GetSign Spawn Despawn LightImpact MediumImpact HeavyImpact PlaySound StopSound Show Hide"),
        new(typeof(MissionPassGameEventDelegates.ActionDelegate), typeof(MulticastDelegate), "Invoke"),
        new(typeof(MissionPassDelegates), typeof(Component), "missionPassEventPopup ShowPopupMain HideMainPopup Awake TrackEventFinishMissionPass TrackEventCompleteCheckPoint TrackOpenDeepLink TrackClaimReward TrackOpenMainUI TrackUnlockBonusBank TrackClaimBonusBank TrackFullBonusBank Init OnEnter OnExit OpenInfo UpdateUICheckPoints UpdateUIBonusBank SetAsLastSiblingBonusBank GetTransformBonusBank ClaimBonusBankReady PlayAnimationBonusBank StopAnimationBonusBank InitDataProgressView PlayAnimationIncrease CenterOnItem ShowPopupNotEnoughLevel Dismiss SetEnableBannerAds PlayAnimationClaim ShowClaimAllReward"),
        new(typeof(MissionPassEventPopup), typeof(GameEventPopup), "_missionPassPanelInfo MissionPassPanelInfo _missionPassPopupMain MissionPassPopupMain _missionPassPopupNotEnoughLevel MissionPassPopupNotEnoughLevel _missionPassConfigData MissionPassConfigData InitWithGameEvent OnShow OnDismiss OnEnter OnExit ShowPopupMain HideMainPopup ShowPopupNotEnoughLevel ShowPopupInfo UpdateUICheckPoints UpdateUIBonusBank SetAsLastSiblingBonusBank GetTransformBonusBank ClaimBonusBankReady InitUI InitDataProgressView StopAnimationBonusBank PlayAnimationBonusBank PlayAnimationIncrease CenterOnItem Dismiss LoadPrefabAtPath"),
        new(typeof(MissionPassPopup), typeof(Component), "missionPassBonusBank missionPassProgressView missionPassScrollView missionPassCheckPointMonos spawnedPrefabs _isShowing ParenPreventTouch _timer IsOpening OpenTutorial SkipAnimationProgress IsOpenFromProgressBar InitCheckPoint StartIndex CheckpointAnimationDuration UpdateEverySeconds OnEnter OnExit GetKeyAutoShow OnCloseClicked UpdateTimeLeft GetTimeLeft DespawnAllCheckPoint GenerateCheckPoint CreateUICheckPoint SpawnCheckPoint PlayAnimation StopAnimation UpdateCheckPoints CheckProgress GetCheckPointCount Init InitCheckPointProgress CheckPointProgress GetTargetIndex SetActiveParticle OnInfoClicked UpdateUIBonusBank SetAsLastSiblingBonusBank GetTransformBonusBank ClaimBonusBankReady PlayAnimationBonusBank StopAnimationBonusBank InitDataProgressView PlayAnimationIncrease LoadPrefabAtPath Awake Update"),
        new(typeof(MissionPassPopupNotEnoughLevel), typeof(Component), "_missionPassConfigData MissionPassConfigData Init OnEnter OnExit OnButtonClicked SetActiveLight Awake OnDestroy"),
        new(typeof(MissionPassPanelInfo), typeof(Component), "AnimationDuration AnimationDurationDiff Init OnEnter OnExit PlayAnimation StopAnimation SetActiveOverlay Awake"),
        new(typeof(MissionPassBonusBank), typeof(Component), "_blinkEffects _missionPassConfigData MissionPassConfigData UpdateUI SetAsLastSibling GetTransform UpdateProgress ClaimBonusBankReady OnClaimClicked OnBonusBankClicked GetTextBenefit GetTextMission PlayAnimation StopAnimation"),
        new(typeof(MissionPassProgressView), typeof(Component), "_target fullProgress _isCustomAnim triggerFxCompleteProgressBarLevel _missionPassMission InitData InitUI UpdateUI PlayAnimationIncrease UpdateTempUI PlayParticle"),
        new(typeof(MissionPassBonusBankProgressView), typeof(MissionPassProgressView), ""),
        new(typeof(MissionPassCheckPointMono), typeof(Component), "missionPassCheckPoint _checkPointIndex _spritesTag _progressAnimationTimeDiff InitData InitUI UpdateUI SetComplete SetCheckPointFillAmount SetImageTag PlayAnimationFill GetCheckPointData CheckpointAnimations ShowLineYellow HideLineYellow IsReadyToClaim IsClaimOrReadyClaim GetRewardVip GetRewardFree"),
        new(typeof(MissionPassRewardView), typeof(Component), "missionPassReward checkPointIndex rewardState isUseChestRewardImage buttonClaimShowUpDelay blinkEffects _missionPassSpriteManager MissionPassSpriteManager MissionPassConfigData InitData InitUI SetState UpdateReward GetChestIcon PlayAnimation StopAnimation OnClaimClicked OnClaim OnRewardClicked ShowMessageRewardInChest SetEmpty GetRewards ShowObject HideObject GetSign GetFormatTimeReward GetRewardState UpdateSingeReward UpdateVipReward"),
        new(typeof(MissionPassRewardFreeView), typeof(MissionPassRewardView), "SetState GetChestIcon OnClaim"),
        new(typeof(MissionPassRewardVipView), typeof(MissionPassRewardView), "SetState GetChestIcon OnClaim"),
        new(typeof(MissionPassScrollView), typeof(Component), "CenterOnItem ScrollToItem GetWidgetWorldPoint GetWorldPointInWidget CalculateFocusedScrollPosition"),
        new(typeof(MissionPassButton), typeof(Component), "CanShowRedDot _Button Button missionPassGameEvent _timePerUpdate _missionPassButtonReplaceable MissionPassButtonReplaceable _missionPassEventConfig _themeIndex _timer OnEnter OnExit ForceUpdateConfig UpdateRedDotForMissionPass StopAnimationRedDotMissionPass SetActiveRedDot RegisterButtonAction CheckToShowPopup UpdateUI UpdateTheme SetActiveButton IsButtonActive SetActiveParticle SetActiveLight UpdateTimeLeft GetTimeLeft SetActiveTextTime PlayAnimation StopAnimation SetText IncreaseProgress Awake Update"),
        new(typeof(MissionPassBannerNode), typeof(GameEventNode), "_waitForSeconds _missionPassGameEvent MissionPassGameEvent GameEventType OnShow OnHide SetActivePanel StartCoroutineTimer UpdateState StopCoroutineTimer CoroutineUpdateTimer Awake"),
        new(typeof(MissionPassMessage), typeof(MonoSingleton<MissionPassMessage>), "_topLeftPosition _topRightPosition _bottomLeftPosition _bottomRightPosition yOffset isShowed usePlusSign _prevMessGUIId listRewardObjectInMessage ShowMessage CheckAndSetPanelBackgroundPosition ShowMessageObject HideMessage C_Update CheckAndHideMessage Awake LateUpdate", Live: "Awake"),
        new(typeof(BlinkEffect), typeof(Component), "_startXPosition _endXPosition PlayAnimation StopAnimation ResetPosition"),
        new(typeof(Game.Meta.MissionPass.RewardItem), typeof(Component), "_missionPassSpriteManager InitUI SetActive"),
        new(typeof(UIParticleManager), typeof(Component), "OnEnable OnDisable"),
        new(typeof(MissionPassUtilities), typeof(object), "HasInternetConnection SetAlpha Log GetColorLogString Print ConvertTimer"),
        new(typeof(VendlePassButton), typeof(Component), "unclaimRewardsCount missionPassProgressButtonMin missionPassProgressButtonMax vendlePassBagde _isNeedShowTextOpen _prevCheckPoint _missionPassConfigData MissionPassConfigData PlayAnimationIncrease PlayAnimationIncrease2 UpdateMissionPassButtonProgress ShowRedDotFirstUnlockMP checkUnclaimRewardsDot IsClaimable LevelRequired ButtonAnimation OnEnable"),
        new(typeof(VendlePassMainOverride), typeof(Component), "instance OnCheckProgress OnUpdateStatus Awake OnEnable"),
        new(typeof(VendlePassOverride), typeof(Component), "OnCheckProgress OnUpdateStatus"),
        new(typeof(VendlePassPanelInfoCustom), typeof(Component), "OnExit"),
        new(typeof(VendlePassPlaySoundHelper), typeof(Component), "OnAction Start"),
        new(typeof(VendlePassProgressHelper), typeof(object), "GetLatestCheckPoint GetProgressInCheckpointFromTempProgress"),
        new(typeof(VendlePassUltility), typeof(Component), "_timer UpdateEverySeconds UpdateTimeLeft GetTimeLeft Update OnEnable"),
        new(typeof(MissionPassButtonReplaceable), typeof(Component), "ParticleEffect LightEffect TextTimeLeft RTRedDotButtonMissionPass"),
        new(typeof(MissionPassReplaceableComponent), typeof(Component), ""),
        new(typeof(MissionPassRewardFreeViewCustom), typeof(MissionPassRewardFreeView), "OnRewardClicked"),
        new(typeof(MissionPassRewardVipViewCustom), typeof(MissionPassRewardVipView), "OnRewardClicked"),
        new(typeof(StateMissionPassCompleted), typeof(GamePopup), "OnEnter OnCloseClicked", Live: "OnEnter"),
    };

    /// <summary>
    /// Each row pairs every member name with its number, so inserting or reordering members makes
    /// the row out of date even when no name changes. The zero entry is also what an unassigned
    /// field holds: RewardListType starts as FreeOnly and MissionType as None, but RewardState
    /// starts as Locked, because its None is 4.
    /// </summary>
    public static TheoryData<DeclaredEnum> Enums => new()
    {
        new(typeof(MissionPassEnums.RewardListType), "FreeOnly 0, VipOnly 1, Both 2"),
        new(typeof(MissionType), "None 0, Level 1, Collect 2"),
        new(typeof(RewardState), "Locked 0, Unlocked 1, ReadyToClaim 2, AlreadyClaim 3, None 4"),
    };

    /// <summary>
    /// A type belongs here only if it has a public parameterless constructor and an IsInitialized
    /// property with a non-public setter. MissionPassMission has the property but no setter, so
    /// adding it would make the theory below fail on a null SetMethod; it has its own test instead.
    /// </summary>
    public static TheoryData<Type> InitializedFlags => new()
    {
        typeof(MissionPassCheckPointManager),
        typeof(MissionPassCheckPoint),
        typeof(MissionPassReward),
    };

    /// <summary>
    /// Covers both halves of the flag: its starting value, and that it is really backed by storage.
    /// A getter that returned a constant false would pass the first assertion but fail the last.
    /// </summary>
    [Theory, MemberData(nameof(InitializedFlags))]
    public void The_initialized_flag_reads_false_and_keeps_what_its_private_setter_stores(Type type)
    {
        // Reflection lets one test body serve unrelated types that share no interface for the
        // flag. CreateInstance throws if the type loses its parameterless constructor.
        var record = Activator.CreateInstance(type)!;
        // The lookup finds public properties only and returns null when there is none. The
        // exclamation mark merely quiets the compiler, so a renamed or hidden property shows up as
        // a null reference exception on the next line, not as a failed assertion.
        var flag = type.GetProperty("IsInitialized")!;
        Assert.False((bool)flag.GetValue(record)!);
        // SetMethod returns the setter whatever its access level, which is why it can be inspected
        // from here. The assertion would accept an internal or protected setter as well as a
        // private one.
        Assert.False(flag.SetMethod!.IsPublic);

        // Ordinary code outside the type cannot make this assignment; PropertyInfo.SetValue can,
        // because it invokes a non-public setter too.
        flag.SetValue(record, true);

        Assert.True((bool)flag.GetValue(record)!);
    }

    /// <summary>
    /// Unlike the types in InitializedFlags, this one offers no way to turn the flag on through the
    /// property, so only its starting value and the missing setter can be checked.
    /// </summary>
    [Fact]
    public void The_mission_list_flag_reads_its_read_only_field_which_nothing_sets()
    {
        var missions = new MissionPassMission();

        Assert.False(missions.IsInitialized);
        // SetMethod is null only when the property has no setter at all. A private setter would
        // still be returned, so this tells a get-only property apart from the ones tested above.
        Assert.Null(typeof(MissionPassMission).GetProperty(nameof(MissionPassMission.IsInitialized))!.SetMethod);
    }

    /// <summary>
    /// The samples mix texts that fit the reward pattern with texts that do not. "coin,100" fits,
    /// with four letters, a comma and three digits, and so does "Coin2,5", since digits are allowed
    /// before the comma. "not a reward" has spaces and no comma, and the JSON text contains a
    /// fitting reward but does not fit as a whole.
    /// </summary>
    public static TheoryData<string> ConfigTexts => new() { "", "coin,100", "Coin2,5", "not a reward", "{\"checkpoints\":[{\"free\":\"coin,10\"}]}" };

    /// <summary>
    /// Because fitting and unfitting texts get the same answer, the rows together show that the
    /// result does not depend on the pattern. Making VerifyConfig apply the pattern would break the
    /// "coin,100" and "Coin2,5" rows first.
    /// </summary>
    [Theory, MemberData(nameof(ConfigTexts))]
    public void No_configuration_text_passes_the_check_even_a_reward_written_as_the_pattern_asks(string text)
    {
        Assert.False(MissionPassConfig.VerifyConfig(text));
        // Loading comes before the two reads below so that they describe the state after a text
        // has been offered. The methods are static and the rows share one process, so those reads
        // also cover texts loaded by rows that ran earlier.
        MissionPassConfig.LoadFromRemoteConfig(text);
        Assert.False(MissionPassConfig.HasValidConfig());
        Assert.Equal("", MissionPassConfig.GetConfigFromLocal());
    }

    /// <summary>
    /// Compares the text of the pattern and runs no match, so even a rewrite that accepts exactly
    /// the same rewards fails here and has to be made in both places.
    /// </summary>
    [Fact]
    public void The_reward_pattern_is_an_abbreviation_a_comma_and_a_quantity()
    {
        // A constant counts as a static field in reflection, hence the Static flag, and NonPublic
        // finds it only while it is not public. GetRawConstantValue works on compile-time
        // constants alone, so turning the field into static readonly makes this line throw.
        var pattern = (string)typeof(MissionPassConfig).GetField("RewardRegexPattern", BindingFlags.NonPublic | BindingFlags.Static)!.GetRawConstantValue()!;

        // Both sides take 1 to 20 characters and the anchors cover the whole text: "coin,100"
        // fits, "coin, 100" fails on the space and "coin," fails for want of a digit. Twenty
        // digits can go past the range of a long, so a match alone does not show that the quantity
        // can be parsed.
        Assert.Equal("^[a-zA-Z0-9]{1,20}[,][0-9]{1,20}$", pattern);
    }

    /// <summary>
    /// Shows that calling the two-argument constructor leaves the object as empty as if nothing had
    /// been supplied, and that its query methods cope with that state.
    /// </summary>
    [Fact]
    public void A_progress_built_with_a_configuration_text_keeps_none_of_it()
    {
        // Both arguments differ from the defaults asserted below. Had the 5 been copied into
        // levelNeedPassToClaimBonusBank, the check for 0 would fail, and a stored text would make
        // rawData non-null.
        var progress = new MissionPassUserProgress("{\"checkpoints\":[]}", 5);

        Assert.Null(progress.rawData);
        Assert.Equal(0, progress.levelNeedPassToClaimBonusBank);
        Assert.Null(progress.checkPoints);
        Assert.Null(progress.tempData);
        Assert.False(progress.HasData());
        // checkPoints is null at this point, so index 0 refers to nothing; the method must answer
        // null here and not throw.
        Assert.Null(progress.GetCheckPoint(0));
    }

    /// <summary>
    /// The order inside this test matters: the default has to be read before the assignment, and
    /// Dispose undoes the assignment afterwards.
    /// </summary>
    [Fact]
    public void The_reward_track_setting_reads_free_only_until_something_assigns_it()
    {
        // FreeOnly is the enum's zero value, so a static property that nothing has assigned reads
        // this way without an initializer.
        Assert.Equal(MissionPassEnums.RewardListType.FreeOnly, MissionPassConfig.RewardListType);

        MissionPassConfig.RewardListType = MissionPassEnums.RewardListType.Both;

        Assert.Equal(MissionPassEnums.RewardListType.Both, MissionPassConfig.RewardListType);
    }

    /// <summary>
    /// The rows place the requirement below, at and above the 100 passed to the check. With an
    /// ordinary comparison of the two numbers, the 100 row and the 101 row could not both get the
    /// same answer from a "reached the level" rule.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    [InlineData(100)]
    [InlineData(101)]
    public void The_level_check_answers_no_whatever_level_is_required(int levelRequired)
    {
        // enable is set to true so that a switched-off event cannot be the reason for the refusal.
        var config = new MissionPassEventConfig { levelRequired = levelRequired, enable = true };

        Assert.False(config.IsMatchLevelRequired(100));
        // The getter does not echo the field: with levelRequired at 50 it still answers 0. The row
        // for 0 cannot show this by itself, since field and answer are equal there.
        Assert.Equal(0, config.GetLevelRequired());
    }

    /// <summary>
    /// Each bridge is given a host and then called, and the host's log and the returned values are
    /// checked separately. Only the members called here are covered, so a bridge member that starts
    /// forwarding needs its own call added to this test.
    /// </summary>
    [Fact]
    public void The_bridges_forward_nothing_to_what_they_are_given()
    {
        // One object serves both bridges because it implements both interfaces, so a single log
        // catches a forwarded call from either of them.
        var host = new RecordingHost();
        MissionPassGameEventManager.Init(host);
        MissionPassAudioSystem.Init(host);

        // Raising the count before reading it rules out two behaviours at once: a bridge with its
        // own counter would answer 1 below, and one that forwarded the read would answer 7.
        MissionPassGameEventManager.IncreaseOpenCount();
        MissionPassAudioSystem.PlaySound("claim", true);
        MissionPassAudioSystem.StopSound("claim");

        Assert.Equal(0, MissionPassGameEventManager.GetOpenCount());
        // The host would answer true here and a real object for GetConfigData, so false and null
        // must come from the bridges themselves.
        Assert.False(MissionPassGameEventManager.CheckAvailable());
        Assert.Null(MissionPassGameEventManager.GetConfigData());
        // Checked last so that it covers the three queries above as well as the earlier commands.
        // A bridge that called the host but threw away its answer would pass the value checks and
        // fail here.
        Assert.Empty(host.Calls);
    }

    /// <summary>
    /// The zero row alone could not tell a fixed result from one that returns its input. The half
    /// point and (-300, 1200) can, being a fraction between 0 and 1 and a point with a negative and
    /// a large coordinate.
    /// </summary>
    public static TheoryData<Vector2> FocusPoints => new() { Vector2.Zero, new Vector2(0.5f, 0.5f), new Vector2(-300, 1200) };

    /// <summary>
    /// Calls both overloads with the same point, given directly and then carried by an item, so
    /// that neither can start calculating unnoticed.
    /// </summary>
    [Theory, MemberData(nameof(FocusPoints))]
    public void Every_focused_scroll_position_is_the_zero_point(Vector2 focusPoint)
    {
        var scroll = new SceneObject("Scroll").AddComponent<ScrollRect>();
        var item = new SceneObject("Item").AddComponent<RectTransform>();
        // The item overload receives no separate point, so the row's value has to be placed on the
        // item for the second assertion to vary with the row.
        item.AnchoredPosition = focusPoint;

        Assert.Equal(Vector2.Zero, MissionPassScrollView.CalculateFocusedScrollPosition(scroll, focusPoint));
        Assert.Equal(Vector2.Zero, MissionPassScrollView.CalculateFocusedScrollPosition(scroll, item));
    }

    /// <summary>
    /// Separates two ways of reaching a singleton: being registered when the component wakes, and
    /// being found when somebody asks for the instance.
    /// </summary>
    [Fact]
    public void The_message_does_not_register_when_it_wakes_yet_a_lookup_finds_it()
    {
        var message = new SceneObject("Message").AddComponent<MissionPassMessage>();
        // Advances the world once before the registration is read, so the null below describes a
        // component that has been through a step and not one that was only just added.
        World.Step();

        // Read before instance on purpose: the null has to be seen before any lookup has been
        // made. Swapping the two assertions would no longer show that waking alone leaves the
        // message unregistered.
        Assert.Null(Registered<MissionPassMessage>());
        Assert.Same(message, MissionPassMessage.instance);
    }

    /// <summary>
    /// Places the event and its button on one scene object and lets them run, so the quiet answers
    /// below hold for attached, stepped components and not merely for freshly constructed ones.
    /// </summary>
    [Fact]
    public void The_event_and_its_home_pieces_show_nothing_and_start_nothing()
    {
        var owner = new SceneObject("Pass");
        var pass = owner.AddComponent<MissionPassGameEvent>();
        var button = owner.AddComponent<MissionPassButton>();
        // Three steps give work repeated per frame a chance to change something before the state
        // is read.
        World.Step(3);

        Assert.Null(pass.GameEventType());
        Assert.False(pass.CheckAutoShow(1));
        // Tuple equality compares both parts, so either one turning true fails the test. The
        // argument is true, which shows that the flag passed in is not handed back.
        Assert.Equal((false, false), pass.CheckToShowMissionPass(true));
        Assert.Equal(TimeSpan.Zero, button.GetTimeLeft());
        Assert.False(MissionPassGameEvent.AutoShow);
    }

    /// <summary>
    /// Its answers are deliberately unlike the defaults: true, 7 and non-null objects. A forwarded
    /// result can therefore be told from the false, 0 and null that the bridges give by themselves.
    /// It takes no part in any decision and only records.
    /// </summary>
    private sealed class RecordingHost : IMissionPassGameEvent, IAudioSystem
    {
        /// <summary>
        /// Holds method names in call order, repeats included, and belongs to one host, so each
        /// test that creates a host starts with an empty log. Arguments are not kept.
        /// </summary>
        public List<string> Calls { get; } = [];

        public bool CheckAvailable() { Calls.Add(nameof(CheckAvailable)); return true; }
        public bool CheckAutoShow(int inHomeCount) { Calls.Add(nameof(CheckAutoShow)); return true; }
        public void RefreshData() => Calls.Add(nameof(RefreshData));
        /// <summary>
        /// Reading this leaves no entry in Calls, and the same goes for GetVariantPrefabPath and
        /// GetConfigFilePath. An empty log therefore says nothing about these three; a test for
        /// them has to compare the returned values.
        /// </summary>
        public bool Initialized => true;
        public bool AnyClaimableGift(int index) { Calls.Add(nameof(AnyClaimableGift)); return true; }
        public void IncreaseProgress(int progressToAdd) => Calls.Add(nameof(IncreaseProgress));
        public void UpdateUIButtonMissionPass() => Calls.Add(nameof(UpdateUIButtonMissionPass));
        public void SetActiveButtonMissionPass(bool isActive) => Calls.Add(nameof(SetActiveButtonMissionPass));
        public string GetVariantPrefabPath(string prefabName) => "variant";
        public string GetConfigFilePath(string scriptableObjectName) => "config";
        /// <summary>
        /// The interface allows null here, so the host returns an object to make sure that a null
        /// seen through the bridge cannot have come from it.
        /// </summary>
        public MissionPassConfigData? GetConfigData() { Calls.Add(nameof(GetConfigData)); return new MissionPassConfigData(); }
        /// <summary>
        /// The number is fixed and IncreaseOpenCount does not change it, so 7 would mean only that
        /// the read was forwarded, whatever was called before.
        /// </summary>
        public int GetOpenCount() { Calls.Add(nameof(GetOpenCount)); return 7; }
        public void IncreaseOpenCount() => Calls.Add(nameof(IncreaseOpenCount));
        public void PlaySound(string sound, bool loop) => Calls.Add(nameof(PlaySound));
        public void StopSound(string sound) => Calls.Add(nameof(StopSound));
    }
}
