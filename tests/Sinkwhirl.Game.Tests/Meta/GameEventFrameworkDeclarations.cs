/*
 * Two static tables record what the event framework's types should look like, and the facts below
 * them probe behaviour a table of names can't show. Types holds a base type and member names for
 * each type, and Enums holds names with their numbers; both come as TheoryData, with
 * DeclarationTable as the base class. The facts set inputs that would produce a visible answer if
 * they were used, then assert null, zero, false or the type's default. Plain assigned fields are
 * the contrast: they must keep their value. Each fact builds its own objects, so the facts need no
 * order among themselves.
 */
using System.Numerics;
using System.Reflection;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Meta.GameEvents;
using Sinkwhirl.Game.Tests.UI;
using Sinkwhirl.Game.UI;
using SupportLib = Sinkwhirl.Game.Meta.SupportLib;
using TVGGameEvent = Sinkwhirl.Game.Meta.TVGGameEvent;

namespace Sinkwhirl.Game.Tests.Meta;

/// <summary>The live-ops event framework: its declarations and the few members that act.</summary>
public sealed class GameEventFrameworkDeclarations : DeclarationTable
{
    /// <summary>
    /// Each row gives a type, its direct base type and its member names in one string separated by
    /// spaces. Interfaces have null as base because reflection reports no base type for them, and
    /// the struct GameEventLeaderboardData has ValueType. Generic types are listed closed, such as
    /// EnumString&lt;TestEnumString&gt;, and a nested type gets its own row besides being named by
    /// its owner, as RewardData is under DynamicReward. Live marks the members that act: Arrange on
    /// the grid and OnEnter on StateGameEventSystem. The compiler doesn't check names inside these
    /// strings, so a renamed member has to be changed here by hand, odd spellings such as Volumn
    /// included.
    /// </summary>
    public static TheoryData<Declared> Types => new()
    {
        new(typeof(CustomGameEventDelegate), typeof(Component), "resourcesAnimationController GetCurrentLevel TrackEvent OnGetRewards SetEnableBannerAds ShowLoadingPanel HideLoadingPanel TrackEventForMissionPass OnAction"),
        new(typeof(DefaultEventConfig), typeof(object), "enable startDate endDate loop SUPPORTED_FORMATS _key Key StartDate EndDate IsValid IsLoop IsLoopForever IsInEvent IsPreEvent IsEndEvent IsInSeason IsInDelayTime GetSeason GetSeasonStartDate GetSeasonEndDate"),
        new(typeof(DemoGameEventState), typeof(Component), "canvas background panel canvasGroup ShowGameEventPopup OnEnter OnExit"),
        new(typeof(DynamicReward), typeof(object), "RewardData"),
        new(typeof(EnumString<TestEnumString>), typeof(object), "StringValue EnumValue GetEnumValue"),
        new(typeof(EnumStringExtension), typeof(object), "GetStringValue"),
        new(typeof(EventLoopConfig), typeof(object), "type value delay IsValid SeasonTimeSpan DelayTimeSpan"),
        new(typeof(EventLoopType), typeof(object), "NONE HOUR DAY MONTH"),
        new(typeof(GEAudio_Adapter), typeof(Component), "InitDelegate"),
        new(typeof(GEAudio_TavrelLibsAdapter), typeof(GEAudio_Adapter), "PlaySound PlaySoundLoop RemoveEffect PauseMusicInGame ResumeMusicInGame InitDelegate"),
        new(typeof(GECountry), typeof(object), "Code Name Flag"),
        new(typeof(GESResultData), typeof(object), "Key LevelType MultiplyCount AddToParameters GetFromParameters"),
        new(typeof(GESocial_Adapter), typeof(Component), "_fakeNames _fakeCountries FakeNames FakeCountries GetCurrentUser GetAroundUsers GetFlagSprite InitDelegate GetLeaderboardIDs GetFakeCurrentUser GetFakeUsers"),
        new(typeof(GESocial_CountriesConfig), typeof(object), "Countries Instance GetFlagSprite"),
        new(typeof(GESocial_SocialServiceAdapter), typeof(GESocial_Adapter), "_onGetAroundRanks_num _onGetAroundRanksCallBack GetCurrentUser GetAroundUsers GetFlagSprite InitDelegate GetLeaderboardIDs CRequestAroundRanks OnGetAroundRanks"),
        new(typeof(GEVibrate_Adapter), typeof(Component), "InitDelegate"),
        new(typeof(GEVibrate_TavrelLibsAdapter), typeof(GEVibrate_Adapter), "TriggerLightImpact TriggerMediumImpact TriggerHeavyImpact InitDelegate"),
        new(typeof(GameEvent), typeof(GameEventElement), "CurrentGameEventPopup InHomeButton isDemoGameEvent DemoPopup PauseGameMusicOnShow _playerPrefs PlayerPrefs GameEventType FetchConfig SetData GetData EnterHome RefreshInHomeButton IsEnableInHomeUI CheckAutoShow CheckRewardsOnButtonAtHome NeedToBackHome GetInternalItemSprite IncreaseInternalItem Show OnHide CompleteLevel LevelFail PlayGame SaveCurrentGame RestorePreviousGame OnAddProgress"),
        new(typeof(GameEventAssetData), typeof(object), "GameEventAudioList"),
        new(typeof(GameEventAudioItem), typeof(object), "AudioName RealName Volumn"),
        new(typeof(GameEventAudioList), typeof(object), "GameEventAudioItems GetAudioItem"),
        new(typeof(GameEventAudioManager), typeof(object), "_gameEventAudioList _autoDestroyAudioObject _loopSounds _noLoopSounds Delegate InitWithAdapter GetDelegate PlaySound StopSound CheckAndRemoveNoLoopSounds"),
        new(typeof(GameEventClaimAllReward), typeof(GameEventElement), "_instance IsAnimating canvas title rewardParent button canvasGroup returnCallbackAfter description customPosition rewardItems ShowFloatingRewardAnimationsAfterClaimed ShowFloatingReward_UseLocalPosition _onCompletedAction _rewardData _rewardItemPrefab _rewardTypeList showFromGameEvent Instance RewardTypeList ShowFromGameEvent Init InitUI Show Hide SetRewardData OnClick PlayAnimation StopAnimation TestFunction SetActiveAllComponent"),
        new(typeof(GameEventClaimingRewardCase), typeof(object), "Positions"),
        new(typeof(GameEventClaimingRewardPosition), typeof(object), "IsEnable Cases GetCases"),
        new(typeof(GameEventConfig), typeof(object), "events"),
        new(typeof(GameEventConstant), typeof(object), "MISSION_PASS WEEKLY_CHALLENGE TOURNAMENT PERSONAL_WINSTREAK_CHALLENGE GameEvents"),
        new(typeof(GameEventData), typeof(object), "key type FetchConfig"),
        new(typeof(GameEventDynamicReward), typeof(object), "RewardName Sprite RewardPrefix"),
        new(typeof(GameEventElement), typeof(Component), "PrefabFolderPath ConfigFilesFolderPath assetData audioSystem generalConfig AssetData AudioSystem"),
        new(typeof(GameEventFloatingReward), typeof(GameEventElement), "_instance canvas raycaster overlay _floatingRewards _radius _yOffset customPosition _animationCount _prefabGameEventFloatingRewardItem Instance PlayAnimation HideAnimation SpawnFloatingReward GetPrefab SpawnPrefab PlayTestAnimation CFloatingReward GetPositionInCircle"),
        new(typeof(GameEventFloatingRewardItem), typeof(GameEventElement), "icon quantityText _showPosition loopImage tagImage decorImages _bonus _quantity _rewardTypeList _useLocalPosition OnAnimationComplete OnEnable PlayAnimation Init GetFormatTime"),
        new(typeof(GameEventFunction), typeof(object), "WeeklyChallenge"),
        new(typeof(GameEventGeneralConfig), typeof(object), "AutoDestroyAudioObject"),
        new(typeof(GameEventInfo), typeof(object), "Id Name IsSameId"),
        new(typeof(GameEventLeaderboardData), typeof(ValueType), "LeaderboardID LeaderboardName"),
        new(typeof(GameEventLeaderboardProperty), typeof(Attribute), ""),
        new(typeof(GameEventManager), typeof(Component), "KeyCacheConfig _instance _delegate waitingForFetchConfig ParameterKey gameEvents VibrateAdapter AudioAdapter SocialAdapter _checkingRewardAnimationGameEvents _config _localRemoteConfigValue _onCompletedHomeRewardsAnimationAction _waitingForHomeRewardsGameEvent audioSystem gameEventElement generalConfig waitingForEnterHomeCall I Config GameEventElement AudioSystem GeneralConfig GameEvents Delegate ContainEvent AddEvent InitAdapters OnCompleteLevel OnLevelFail OnAddProgress OnPlayGame OnRestorePreviousGame OnSaveCurrentGame OnEnterHome FetchConfig FetchConfigForAllGameEvents GetCachedConfig SetCachedConfig CacheConfig InitLocalRemoteConfig IsUseLocalRemoteConfig GetGameEventConfigValue GetEventData GetGameEvent GetGameEvents CheckRewardsOnButtonAtHome NeedToBackHome CompletedShowRewardsOnButtonAtHome GetAllGameEventData SetAllGameEventData DeteteAllGameEventData SendMessage"),
        new(typeof(GameEventNode), typeof(Component), "Owner GameEventType OnShow OnHide"),
        new(typeof(GameEventObjectPool), typeof(Component), "_instance m_Buffer m_Pools Instance Spawn Despawn IsSpawned GetPrefab DespawnAll DespawnEverything DespawnAndReset ObjectPool"),
        new(typeof(GameEventPlayerPrefs), typeof(object), "_gameEventID GameEventID"),
        new(typeof(GameEventPlayerPrefsManager), typeof(Component), "_generatedGameEventPlayerPrefs _dictionary SaveFilePath _delayTimeToSave _updateDeltaTime _waitingForSaveList I Get CreateOneIfNeeded GetGameEventSystemUserData WaitingForSaveToFile SaveToFile LoadFromFile FilePath FolderPath PlayerPrefs_SetInt PlayerPrefs_SetLong PlayerPrefs_SetString PlayerPrefs_SetFloat PlayerPrefs_SetDateTime PlayerPrefs_GetInt PlayerPrefs_GetLong PlayerPrefs_GetString PlayerPrefs_GetFloat PlayerPrefs_GetDateTime PlayerPrefs_HasKey PlayerPrefs_DeleteKey PlayerPrefs_DeleteAll SetObjectToDictonary GetObjectFromDictonary InitDictionaryIfNeeded InitGameEventSpaceIfNeeded ConvertToString LogDictionary ConvertFromString"),
        new(typeof(GameEventPopup), typeof(Component), "gameEvent initialized waitingForDestroyTime _isPresenting IsPresenting PlayerPrefs AutoDestroyAfterUse InitWithGameEvent OnShow OnDismiss"),
        new(typeof(GameEventPopupManager), typeof(Component), "I ShowGameEventPopup HideGameEventPopup _currentGameEventPopups _gameEventPopupsCached _gameEventPopupsCached2 Init SetupCurrentGameEventPopup Show Hide HideAllPopups HidePopups WaitUntilInitialized WaitUntilReadyToDestroy"),
        new(typeof(GameEventRewardTypeList), typeof(object), "DynamicRewards GetSpriteByName GetSpriteBySpriteName GetRewardPrefixByName IsValidReward GetRewardTypes GetRewardByName GetRewardBySpriteName"),
        new(typeof(GameEventSocialManager), typeof(object), "Delegate InitWithAdapter GetAroundUsers GetCurrentUser GetFlagSprite"),
        new(typeof(GameEventSpriteAssetGenerator), typeof(object), "SpriteAssetName RewardSpriteMaterial spriteAsset rewardTypeList texture SpriteAsset RewardTypeList Texture LoadAssets LoadSpriteAsset CreateSpriteAsset CreateMaterialAndSave"),
        new(typeof(GameEventToolTip), typeof(GameEventElement), "instance rewardTypeList backgroundRect backgroundTextRect panelRect background backgroundText arrow rewardItemTemplate grid arrowTransform message poolParent initialGridSpacing initialPanelAnchoredPosition initialPanelPivot initialArrowAnchoredPosition initialArrowPivot initialHorizontalPadding MaxRewardInRow yOffset useSeparator gridSpacingForSeparator separatorTemplate _firstArrowSprite _firstBackgroundSprite spawnedRewards spawnedSeparators Instance GameEventRewardTypeList Show UpdateGrid GetRewardItem CheckAndSetPanelBackgroundPosition WaitForFrames Hide UpdateSprite"),
        new(typeof(GameEventToolTipLoader), typeof(GameEventElement), "instance Instance Load"),
        new(typeof(GameEventUtils), typeof(object), "DateTimeInRange"),
        new(typeof(GameEventVibrateManager), typeof(object), "Delegate InitWithAdapter TriggerLightImpact TriggerMediumImpact TriggerHeavyImpact"),
        new(typeof(IGameEventAudioManager), null, "PlaySound PlaySoundLoop RemoveEffect PauseMusicInGame ResumeMusicInGame"),
        new(typeof(IGameEventManager), null, "GetCurrentLevel TrackEvent OnGetRewards SetEnableBannerAds ShowLoadingPanel HideLoadingPanel"),
        new(typeof(IGameEventSocialManager), null, "GetCurrentUser GetAroundUsers GetFlagSprite"),
        new(typeof(IGameEventVibrateManager), null, "TriggerLightImpact TriggerMediumImpact TriggerHeavyImpact"),
        new(typeof(LocalEventData), typeof(object), "Key Value"),
        new(typeof(LocalRemoteConfig), typeof(object), "IsUseLocal GameEventConfig LocalConfigList AddConfigToList"),
        new(typeof(LoopData), typeof(object), "type delay value"),
        new(typeof(LoseCrownRushPanel), typeof(Component), "meritBonusObject boosterAmountTxt crownRushIcon crownSprite TurnOnLoseCrownRushPanel HideLoseWarning"),
        new(typeof(MiniJson), typeof(object), "JsonEncode JsonDecode"),
        new(typeof(ProvideLevelUnlock), typeof(Component), "_newButtonAppear _isAddedListener gameEvent side mainObjectName _level AddListenerToButtonEnable Notify GameEventWithLockState Side"),
        new(typeof(RewardItem), typeof(GameEventElement), "icon loopImage tagImage quantityText centerWhenNoPrefix originOffsetTextQuantity _delay _startPosition _endPosition _rewardTypeList RewardTypeList InitUI GetRewardPrefix GetFormatTime InitAnimation SetActive PlayAnimation StopAnimation"),
        new(typeof(ShoppingBasketCompleteLevel), typeof(Component), "bannerRect fillImage shoppingBasketSpriteList shoppingBasketImgs winBurstEffect winAuraEffect failBurstEffect failAuraEffect progressText animTime startMoveRect endMoveRect _prevFillAmount _targetFillAmount _seq SetupData OnPlayAnimation OnResetShoppingBasketAnim"),
        new(typeof(StateGameEventSystem), typeof(GamePopup), "instance canvasRect canvasScaler claimAllRewardCanvasTemplate refResolutions ShowState HideState BounceAnim IsAnyPopupShowing SetResolution OnEnter", Live: "OnEnter"),
        new(typeof(StringValueAttribute), typeof(Attribute), "StringValue"),
        new(typeof(TeamOfferConfig), typeof(object), "IsUseLocal GameEventConfig TeamOfferData"),
        new(typeof(TestEnumStringMono), typeof(Component), "enumTest"),
        new(typeof(Utitlities), typeof(object), "SetAlpha"),
        new(typeof(DynamicReward.RewardData), typeof(object), "RewardName Quantity DoubleCollect CustomName ToString"),
        new(typeof(GameEventObjectPool.ObjectPool), typeof(object), "m_Free gameObject spawned Get Create Push Check GetSpawned"),
        new(typeof(TVGGameEvent.TeamOfferData), typeof(object), "enable startDate endDate loop levelRequired"),
        new(typeof(TVGGameEvent.GridLayoutGroup), typeof(Engine.UI.GridLayoutGroup), "Arrange SetCellsAlongAxis", Live: "Arrange"),
        new(typeof(SupportLib.TimeFromEventHelper), typeof(object), "OnEventExecute TimeFromEvent TimeToNewDay GetDateTimeExecuteEvent MeetConditionToExecuteNextEvent Now"),
        new(typeof(SupportLib.MonoSingleton<Label>), typeof(Component), "s_instance instance I"),
        new(typeof(SupportLib.Singleton<Label>), typeof(Component), "instance Instance Exists Reset"),
        new(typeof(SupportLib.DropShadow), typeof(MeshEffect), "shadowColor shadowDistance m_UseGraphicAlpha iterations shadowSpread effectColor ShadowSpread Iterations EffectDistance useGraphicAlpha ModifyMesh DropShadowEffect"),
    };

    /// <summary>
    /// Each entry is a member name followed by its number, and entries are separated by commas.
    /// Writing the numbers out matters because inserting a member in the middle of an enum would
    /// silently shift the ones after it. The two preset enums are easy to mix up: number 7 is
    /// BottonCenter in AnchorPresets but BottomCenter in PivotPresets. TestEnumString starts at 1,
    /// so its default value 0 matches none of its names.
    /// </summary>
    public static TheoryData<DeclaredEnum> Enums => new()
    {
        new(typeof(AnchorPresets), "TopLeft 0, TopCenter 1, TopRight 2, MiddleLeft 3, MiddleCenter 4, MiddleRight 5, BottomLeft 6, BottonCenter 7, BottomRight 8, BottomStretch 9, VertStretchLeft 10, VertStretchRight 11, VertStretchCenter 12, HorStretchTop 13, HorStretchMiddle 14, HorStretchBottom 15, StretchAll 16"),
        new(typeof(GameEventToolTipPosition), "None 0, UpLeft 1, UpRight 2, DownLeft 3, DownRight 4, UpCenter 5, DownCenter 6"),
        new(typeof(LevelType), "Easy 0, Normal 1, Hard 2, SuperHard 3"),
        new(typeof(PivotPresets), "TopLeft 0, TopCenter 1, TopRight 2, MiddleLeft 3, MiddleCenter 4, MiddleRight 5, BottomLeft 6, BottomCenter 7, BottomRight 8"),
        new(typeof(TestEnumString), "Foo 1, VipPro 2, Something 3"),
        new(typeof(GameEventFunction.WeeklyChallenge), "OnMatch 0, GetLevelData 1"),
        new(typeof(ProvideLevelUnlock.GameEventWithLockState), "PersonalWinStreak 0, Tournament 1, MissionPass 2, PiggyBank 3, EndlessOffer 4, TeamOffer 5, SpecialOffer 6, StarterOffer 7, WeeklyOffer 8"),
        new(typeof(ProvideLevelUnlock.Side), "Left 0, Right 1"),
    };

    /// <summary>
    /// Covers the two places an event's identity could be read from: the public static fields of
    /// GameEventConstant and the GameEventType method of a GameEvent instance.
    /// </summary>
    [Fact]
    public void No_event_identity_has_a_value()
    {
        // Reflection picks up a newly added public static field without a change here. GetValue
        // takes null as its target because static fields belong to no instance.
        foreach (var field in typeof(GameEventConstant).GetFields(BindingFlags.Public | BindingFlags.Static))
            Assert.Null(field.GetValue(null));
        // The pattern match casts and checks in one step. When Create returns something other than
        // a GameEvent the whole expression is null, so GameEventType is judged only on an instance
        // that was really built.
        Assert.Null(InertSweep.Create(typeof(GameEvent)) is GameEvent e ? e.GameEventType() : null);
    }

    /// <summary>
    /// Fills in each setting a date calculation could draw on, then shows that the computed members
    /// answer with defaults while the raw fields keep the caller's text and numbers. The two groups
    /// must not be confused: startDate is the stored string, StartDate is the computed property.
    /// </summary>
    [Fact]
    public void A_configuration_with_a_valid_window_still_answers_no()
    {
        // The event is enabled, starts in 2020, ends in 2099 and carries a complete loop, so the
        // default answers below can't be put down to a setting left empty.
        var config = new DefaultEventConfig
        {
            enable = true,
            startDate = "2020-01-01 00:00:00",
            endDate = "2099-01-01 00:00:00",
            loop = new EventLoopConfig { type = EventLoopType.DAY, value = 7, delay = 1 },
        };

        // The date passed in is a fixed one between startDate and endDate, which keeps the result
        // independent of the day the test runs.
        Assert.False(config.IsInEvent(new DateTime(2026, 6, 1)));
        Assert.Equal(0, config.GetSeason());
        // StartDate is compared with the default of its own type, so the text "2020-01-01
        // 00:00:00" has not been turned into a date. EndDate on the next line can hold null and is
        // checked for that instead.
        Assert.Equal(default, config.StartDate);
        Assert.Null(config.EndDate);
        // What a caller set stays as set.
        Assert.Equal("2020-01-01 00:00:00", config.startDate);
        // Reads through the nested loop object, which shows that the EventLoopConfig given in the
        // initializer is still attached and unchanged after the calls above.
        Assert.Equal(7, config.loop.value);
    }

    /// <summary>
    /// Checks two kinds of declaration that take arguments and drop them: the RewardData
    /// constructor and the StringValueAttribute placed on enum members.
    /// </summary>
    [Fact]
    public void Constructors_and_marks_store_nothing()
    {
        // The name, the quantity 50 and the flag true all differ from their defaults. If the
        // constructor stored them, the reads below would give "Coin", 50 and true instead of null,
        // 0 and false.
        var reward = new DynamicReward.RewardData("Coin", 50, true, "Gold");
        Assert.Null(reward.RewardName);
        Assert.Equal(0, reward.Quantity);
        Assert.False(reward.DoubleCollect);

        // Enum members are public static fields, so these flags yield OnMatch and GetLevelData.
        // Asking for static fields leaves out the enum's instance field value__, which is no
        // member and would fail the attribute check.
        foreach (var member in typeof(GameEventFunction.WeeklyChallenge).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var mark = member.GetCustomAttribute<StringValueAttribute>();
            // The attribute must be present before its text is compared; this separates a member
            // without a mark from a mark whose text was not kept. It also lets the compiler treat
            // mark as non-null on the next line.
            Assert.NotNull(mark);
            Assert.Equal("", mark.StringValue);
        }
    }

    /// <summary>
    /// Separates the result object, whose assigned properties hold their values, from the two
    /// static methods meant to carry it through a parameter dictionary, which leave no trace.
    /// </summary>
    [Fact]
    public void The_level_result_keeps_what_is_assigned_and_the_hand_off_does_nothing()
    {
        var result = new GESResultData { MultiplyCount = 3, LevelType = LevelType.Hard };
        // Starts with one entry so that the later check on the keys can notice both an added key
        // and a lost one. An empty dictionary could only show additions.
        var parameters = new Dictionary<string, object> { ["level"] = 4 };

        GESResultData.AddToParameters(parameters, result);

        Assert.Equal(3, result.MultiplyCount);
        Assert.Equal(LevelType.Hard, result.LevelType);
        // The only key is still "level". If AddToParameters had stored the result under a key of
        // its own, this collection would have two items and the comparison would fail.
        Assert.Equal(["level"], parameters.Keys);
        // Reads from the same dictionary that was just handed to AddToParameters, so null here
        // covers the round trip as a whole and not merely a read from an unused dictionary.
        Assert.Null(GESResultData.GetFromParameters(parameters));
    }

    [Fact]
    public void Instance_accessors_are_none_even_with_the_component_in_the_scene()
    {
        // Each component gets a scene object of its own, so none of the four depends on sharing an
        // object with another.
        new SceneObject("Hub").AddComponent<GameEventManager>();
        new SceneObject("Popups").AddComponent<GameEventPopupManager>();
        new SceneObject("Tooltip").AddComponent<GameEventToolTip>();
        new SceneObject("Stores").AddComponent<GameEventPlayerPrefsManager>();
        // The world is stepped before the accessors are read, so the null answers hold after the
        // components have been through an update and not just at the moment they were added.
        World.Step();

        Assert.Null(GameEventManager.I);
        Assert.Null(GameEventPopupManager.I);
        Assert.Null(GameEventToolTip.Instance);
        Assert.Null(GameEventPlayerPrefsManager.I);
    }

    /// <summary>
    /// Three distinct numbers tell the possible sources apart: 9 is written, 5 is the default
    /// passed to the read, and 0 comes back. The answer is thus neither the stored value nor the
    /// caller's fallback.
    /// </summary>
    [Fact]
    public void Per_event_stores_answer_nothing_whatever_default_is_passed()
    {
        GameEventPlayerPrefsManager.PlayerPrefs_SetInt("tournament", "score", 9);

        Assert.Equal(0, GameEventPlayerPrefsManager.PlayerPrefs_GetInt("tournament", "score", 5));
        // No date was written under "start", so a store that honoured its fallback would return
        // UnixEpoch. Null shows that the passed default is ignored for dates as it is for
        // integers.
        Assert.Null(GameEventPlayerPrefsManager.PlayerPrefs_GetDateTime("tournament", "start", DateTime.UnixEpoch));
    }

    /// <summary>
    /// The result depends only on the type argument: null for a class such as DefaultEventConfig, 0
    /// for int, and the zero value for an enum. The data held by the object plays no part.
    /// </summary>
    [Fact]
    public void Typed_reads_give_the_type_argument_default()
    {
        // This instance has both key and type filled in, while the one on the next line is empty.
        // Between them they cover a read with something to look up and a read with nothing.
        Assert.Null(new GameEventData { key = "tournament", type = "Tournament" }.FetchConfig<DefaultEventConfig>());
        Assert.Equal(0, new GameEventData().FetchConfig<int>());
        // "VipPro" is a real member with number 2, so parsing the text would give 2. The expected
        // default is 0, which TestEnumString does not name because its members start at 1. The
        // static GetEnumValue is held to the same answer for "Something", which would parse to 3.
        Assert.Equal(default, new EnumString<TestEnumString> { StringValue = "VipPro" }.EnumValue);
        Assert.Equal(default, EnumString<TestEnumString>.GetEnumValue("Something"));
    }
}
