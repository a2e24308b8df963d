/*
 * Pins the declared shape of the endless offer plugin, from its configuration objects and managers
 * to its panels and background effects. The two tables are read by the theories inherited from
 * DeclarationTable, which pass each row to InertSweep, so this class has no test bodies of its
 * own. The GameEvents namespace is imported for DefaultEventConfig, the base of
 * EndlessOfferEventConfig. Leave the crazy deal plugin's namespace out: it has types with the same
 * short names, such as DateTimeManager and JsonReader, whose member lists differ from the ones
 * here.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Game.Meta.EndlessOfferPlugin;
using Sinkwhirl.Game.Meta.GameEvents;

namespace Sinkwhirl.Game.Tests.Meta;

/// <summary>The endless offer module's declarations.</summary>
public sealed class EndlessOfferPluginDeclarations : DeclarationTable
{
    /// <summary>
    /// Interfaces have null as their base because reflection reports none for them, whereas a plain
    /// class has object. The rows for FxSliderHandler and its fellow handlers state only that base,
    /// so the interface a handler implements is not recorded in its row. Long member lists are raw
    /// strings over several lines, so names there are parted by line breaks as well as spaces. Case
    /// matters: EndlessOfferSyncIO lists both eventType and EventType, and PackSlider both
    /// totalBgImageAmount and TotalBgImageAmount, as separate members. When adding a type, give its
    /// direct base, such as Singleton&lt;SoundManager&gt; rather than Component.
    /// </summary>
    public static TheoryData<Declared> Types => new()
    {
        new(typeof(Singleton<PackSlider>), typeof(Component), "_instance I Awake Reset Exists"),
        new(typeof(ConstHandler), typeof(object), "MaxSelectedItem DateFormat DateTimeFormat PluginAcronym CurrentSeason CurrentEventKey FirstPackStatusInfo EndPackStatusInfo ClaimedCheckPoint"),
        new(typeof(EndlessOfferEventConfig), typeof(DefaultEventConfig), "enable startDate endDate loop levelToShow uiStyle rewardPrefix packOrder endlessList"),
        new(typeof(PackOrderDto), typeof(object), "fixedPack packLoop"),
        new(typeof(EndlessPackDto), typeof(object), "freeSlotList"),
        new(typeof(EndlessSlotDto), typeof(object), "rewardList"),
        new(typeof(EndlessReward), typeof(object), "isSpecialObject name amount notInfinite eventName replaceReward replaceAmount"),
        new(typeof(PackStatusInfoDto), typeof(object), "isDoneFixedLoop packIdOrderInLoop packId slotId bgId"),
        new(typeof(RewardItemInSlot), typeof(object), "amount isMinuteComponent isShowInfinite isSpecialObj rewardName"),
        new(typeof(EventValidation), typeof(object), "eventName objectName eventPhaseId isValid"),
        new(typeof(UIRectCvgComponent), typeof(object), "rect canvasGroup gameObject"),
        new(typeof(EndlessOfferManager), typeof(Singleton<EndlessOfferManager>), """
            GetGameTime IsRealTimeAvailable dynamicReward syncIO sixPackSlider threePackSlider blackBackgroundImg backgroundComponent
            EnableButtonNotEnoughLevel TextLevelFormat _currentLevel _endlessOfferBtnList _endlessOfferNotificationTextHandler
            _endlessOfferPopupHandler _eventConfig _eventValidationList _isNeedCallCloseImmediatePopup CurrentSlider HasEndlessOffer
            RewardPrefix PackFormat DynamicReward GetLevelToShowEvent OnReCheckEventListValidation OnCloseEndlessOfferPopup
            OnOpenEndlessOfferPopup InitPopupHandler InitFxSliderHandler InitTextNotificationHandler Init FetchData IsCorrectConfigFormat
            ReInitAfterEndTime CreateEndlessOfferBtn SetButtonEventAction CheckConditionToShow IsNotEnoughLevel SetDataByUiStyleConfig
            ReadDateTime OnOpenEndlessOffer ForceOpenCrazyDealPopup AbleToShowPopup OpenEndLessOfferUI OnExitBtnClick
            ShowNotiWhenClickOnLockedBtn ResetNoti SetBlockTouch HandleShowEndlessOffer IncreaseClaimedCheckPoint GetClaimedCheckPoint
            GetEventValidationList CheckEventValidationConfigName
            """),
        new(typeof(PackSlider), typeof(Component), """
            highestPositionIndex totalBgImageAmount timeChangeUi timeDelayToSlide packFormat positionList slotList _lockerDropAnimation
            _endlessOfferEventConfig _eventDataPackList _firstPackStatusInfo _nextPackStatusInfo _fxSliderHandler _isChangingUI
            _isDoneFirstStart _sliderController _totalHighestBgAmount TotalBgImageAmount Init SpawnSlotUI SetDataToUI InitFxSliderHandler
            FxOpenSlider FxCloseSlider OnMoveUISlotAfterOpenItem PlayUnlockSecondSlot OnMoveObject ChangeDataForFirstSlotToBeNextSlot
            MoveAllObj HandleIncreaseIndexWhenChangeData HandleBgIndexOverRange HandleDataForNextSlot IncreasePackIdAndCheckConfigLoop
            GetNextPositionByIndex GetSpriteFromAtlas PrintData
            """),
        new(typeof(EndlessPackSlot), typeof(Component), """
            lockImg singleItemPnl multiItemPnl chestItemPnl OnBeginSetSlotAnim OnResetSlotAnim OnUpdateRewardAmount OnButtonClick
            _dataInSlot _eventDataPackList _isUnlocked _slotRewardList OnTriggerCustomSlotUI SetData SetUnlockForFirstSlot HandleShowUI
            CountRewardInSlot CheckRewardIsInEvent SetBgSprite ScaleOut ScaleIn ScaleIn_3Slot MoveToNextPosition MoveToNextPosition_3Slot
            OnClaimedSlot OnShowChestInfo UpdateTargetTransform ResetShowItem
            """),
        new(typeof(EndlessOfferSyncIO), typeof(Component), "eventType notiWhenClickLockedBtn panelButtonSiblingIndex EventType NotiWhenClickLockedBtn SetActiveEventBtnRect SpawnEndlessOfferBtn UpdatePanelButtonSiblingIndex GetInfoPnlSprite"),
        new(typeof(ChestInfoPopupManager), typeof(Singleton<ChestInfoPopupManager>), "syncIO popupInfoPnl chestInfoItemList resetYLowerPosition popupOffsetY spawnPlusSign rewardPerRow _cloneItemRewards _plusSignList _prevInstanceId SetSpriteForInfoPnl OnShowInfoPanel SetDataToUI InitPlusSign SpawnPlusSign HandleGridSizeInfoPnl HandlePivotInfoPnl OnCloseInfoPanel ResetPopup"),
        new(typeof(ChestInfoOutClickDetect), typeof(Component), "OnPointerClick"),
        new(typeof(DataManager), typeof(object), "SavePackStatusInfo LoadPackStatusInfo SaveCurrentEventSeason LoadCurrentEventSeason SaveCurrentEventKey LoadCurrentEventKey IncreaseClaimedCheckPoint GetClaimedCheckPoint SetClaimedCheckPoint DeleteSavedData"),
        new(typeof(DateTimeManager), typeof(Singleton<DateTimeManager>), "_startDateTime _endDateTime IsInDuration StartDateTime Init CheckResetSavedDataAfterEndEvent CheckResetEventAtEndTime C_CheckResetEventAtEndTime GetEventRemainingTimeSpan GetEventRemainingTimeString ConvertMinToHourMin GetFormatTime"),
        new(typeof(EndlessResourceManager), typeof(Singleton<EndlessResourceManager>), "_slotBgForSixSlotName _slotBgForThreeSlotName GetSpriteFromAtlas GetItemSpriteFromAtlas"),
        new(typeof(FetchConfigManager), typeof(Singleton<FetchConfigManager>), "inputParameterManager _configList EndlessOfferEventConfig FetchEventConfig"),
        new(typeof(JsonReader), typeof(Singleton<JsonReader>), "eventConfigFile EndlessOfferEventConfig Init ReadJsonFromFile"),
        new(typeof(SoundManager), typeof(Singleton<SoundManager>), "comeOutSound claimedBtnSound unlockKey slideSound backgroundMusic PlaySlotComeOutSound PlaySlotUnlockKeySound PlaySlideSound PlayClaimedBtnSound PlayMusicSound"),
        new(typeof(EndlessOfferHomeTimeCount), typeof(Component), "_isActiveAtEndTime customUpdateTimer _isCounting onUpdateTimer onUpdateLockState SetEventCountdownTime"),
        new(typeof(IFxSliderHandler), null, "FxCloseSlider FxOpenSlider"),
        new(typeof(FxSliderHandler), typeof(object), "_slotList FxCloseSlider FxOpenSlider"),
        new(typeof(IEndlessOfferNotificationTextHandler), null, "Show Reset"),
        new(typeof(EndlessOfferNotificationTextHandler), typeof(object), "_isShowingNotiLockedBtn Show Reset"),
        new(typeof(IEndlessOfferPopupHandler), null, "UpdateCurrentSlider Show Hide"),
        new(typeof(EndlessOfferPopupHandler), typeof(object), "_currentSlider UpdateCurrentSlider Show Hide"),
        new(typeof(ItemInChest), typeof(Component), "SetData"),
        new(typeof(LockerDropAnimation), typeof(Component), "lockerScaleRatio delayAnimUnlock onPackUnlocked Play UpdateLockerSize"),
        new(typeof(MultiItemPnl), typeof(Component), "item SetData SetActivePnl ResetUI"),
        new(typeof(SingleItemPnl), typeof(Component), "item SetData SetActivePnl"),
        new(typeof(ChestItemPnl), typeof(Component), "chestItemNames SetData SetActivePnl"),
        new(typeof(BackgroundFxController), typeof(Component), "backLightList blinkLightFxList titleFxList"),
        new(typeof(BgBackLightRotate), typeof(Component), "rotateToRight rotateDurationTimePerRound InitAnim BackLightRotateEffect ResetAnim"),
        new(typeof(BgBlinkLightFadeFx), typeof(Component), "Init OnDoFade ResetAnim"),
        new(typeof(BgTitleFx), typeof(Component), "upDownDurationTime InitEffect TileMoveUpDownEffect RibbonMoveDownUpEffect ResetAnim"),
    };

    /// <summary>
    /// The numbers are part of the check, so reordering members that take their values from their
    /// position would fail: swapping ThreeSlot and SixSlot would give them 1 and 0. A new
    /// enumeration needs its own row, with its name and number pairs parted by commas. Like Types,
    /// the property is found by name on this class, so it must remain public, static and called
    /// Enums.
    /// </summary>
    public static TheoryData<DeclaredEnum> Enums => new()
    {
        new(typeof(PackFormat), "ThreeSlot 0, SixSlot 1"),
        new(typeof(SlotType), "FirstPack 0, EndPack 1"),
        new(typeof(AtlasName), "BgSixForm 0, BgThreeForm 1"),
    };
}
