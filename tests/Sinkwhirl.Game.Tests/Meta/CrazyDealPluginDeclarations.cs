/*
 * Pins the declared shape of the crazy deal module: its types, their base types, their member
 * names and its enumeration values. The tables hold only data; the theories inherited from
 * DeclarationTable find them by the names Types and Enums and hand each row to InertSweep. xUnit
 * creates a new test object for each case, so each row runs with its own headless world. Import
 * only this plugin's namespace here, because the endless offer plugin also has a ConstHandler,
 * DateTimeManager, FetchConfigManager and JsonReader, and importing both would make those names
 * ambiguous.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Game.Meta.CrazyDealPlugin;

namespace Sinkwhirl.Game.Tests.Meta;

/// <summary>The crazy deal offer's declarations.</summary>
public sealed class CrazyDealPluginDeclarations : DeclarationTable
{
    /// <summary>
    /// Each row gives a type, its base type and its member names parted by spaces, and feeds two
    /// theories, one for the declaration and one for inertness. Renaming a member or changing a
    /// base class therefore needs the same change here. A generic base is written closed:
    /// Singleton&lt;DealItemDetail&gt; stands in for the generic class itself, while a manager's
    /// row names Singleton of its own type, as in Singleton&lt;BannerManager&gt;.
    /// CrazyDealSyncToMain is the one row with a Live argument, naming Start, which also appears in
    /// its member list. The property must stay public and static for MemberData to find it.
    /// </summary>
    public static TheoryData<Declared> Types => new()
    {
        new(typeof(Singleton<DealItemDetail>), typeof(Component), "_instance I Awake Reset Exists"),
        new(typeof(ConstHandler), typeof(object), "DateFormat LastStartEventTime FirstOpenGameTime IsFirstOpenGameDone"),
        new(typeof(BannerPositionDto), typeof(object), "obj position"),
        new(typeof(CrazyDealSyncToMain), typeof(Singleton<CrazyDealSyncToMain>), "AlreadyShowCrazyDeal lightningMinute fanMinute extraTimeMinute bannerList resourcesAnimationController UIShowPositionCode Init OnPlayShinyEffect OnStopShinyEffect ForceOpenCrazyDeal InitCrazyDeal CheckShowBannerPosition UpdateIncreaseItemData AbleToShowAutoPopup OnPlaySoundWhenOpenPopup Start", Live: "Start"),
        new(typeof(DealConditionDto), typeof(object), "enable levelToShow durationInHour timeRepeatInHour position"),
        new(typeof(DealDetailListDto), typeof(object), "dealList"),
        new(typeof(DealDetailDto), typeof(object), "dealId coinClaim heartBuffTimeInMin itemList"),
        new(typeof(ItemDto), typeof(object), "itemName isUseBuffTime amount minToBuff"),
        new(typeof(CrazyDealManager), typeof(Singleton<CrazyDealManager>), "dealComponent popupEffect _crazyDealBtn _currentLevel _dealCondition _defaultDealCondition _dealDetailList _matchedDealDetail _isNeedCallCloseImmediatePopup HasCrazyDeal TrackingCurrentPackShow OnCloseImmediatePopupAction OnTrackingPopupShow OnTrackingPopupClose Init FetchData ReInitAfterEndTime CheckConditionToShow SetDealDataToUI OnOpenCrazyDeal ForceOpenCrazyDealPopup OnExitBtnClick InvokeClosePopupAction SetBlockTouch ResetUI CreateCrazyDealBtn SetButtonEventAction StoreFetchConfigData GetCorrectDeal GetMatchDealDetail DeleteSavedData GetUIPositionCode"),
        new(typeof(DealComponentManager), typeof(Singleton<DealComponentManager>), "dealDetailList SetData SetDataToUI SetEventCountdownTime"),
        new(typeof(DealItemDetail), typeof(Component), "SetData"),
        new(typeof(CrazyDealInputManager), typeof(Singleton<CrazyDealInputManager>), "levelDesignFirebaseConfigName LevelDesignConfigName GetBannerPosition SpawnCrazyDealBtn SetActiveEventBtnRect"),
        new(typeof(CrazyDealHomeTimeCount), typeof(Component), "SetEventCountdownTime"),
        new(typeof(BannerManager), typeof(Singleton<BannerManager>), "_isBannerCreated _inputManager Init CreateBanner UpdateBannerData SetActiveBanners"),
        new(typeof(BannerPrefabController), typeof(Component), "dealDetailList bannerLightRotator SetData SetEventCountdownTime"),
        new(typeof(FetchConfigManager), typeof(Singleton<FetchConfigManager>), "DealConditionList FetchData"),
        new(typeof(JsonReader), typeof(Singleton<JsonReader>), "DealDetailList DealConditionList Init ReadJsonFromFile"),
        new(typeof(DateTimeManager), typeof(Singleton<DateTimeManager>), "_endDateTime _endFirstOpenTime _firstOpenGameTime _lastStartEventTime _lastTimeCountRepeat _nextEventTime _eventDurationTime _eventRepeatTime _timeFromFirstOpenGame IsInDuration IsInFirstOpenDuration Init TriggerFirstOpenGameTime CheckIsInFirstOpenGameTime CheckEndFirstOpenTime TriggerNewEventAfterFoTime CheckResetWhenNewEventOccur ResetDateTimeParameter ConvertMinToHourMin GetEventRemainingTimeSpan GetEventRemainingTimeString SaveStartEventTime SaveFirstOpenGameTime DeleteSavedData LoadIsFirstOpenGameDone LoadLastTimeCountRepeat LoadLastStartEventTime"),
        new(typeof(MainPopupEffect), typeof(Component), "InitEffect FlyIconEffect ShakeItem ZoomScaleEffect TileMoveUpDownEffect LightEffect BackLightRotateEffect ExitPopupEffect ResetEffect ResetFlyIconSize"),
        new(typeof(RotateClockWiseAnimation), typeof(Component), "_rotationTimePerRound RotateEffect ResetEffect"),
        new(typeof(BannerLightRotator), typeof(Component), "scale rotateSpeedDelay Init DoRotate ResetEffect"),
        new(typeof(ShakeObject), typeof(Component), "ResetTween"),
        new(typeof(ShineEffect), typeof(Component), "_isStarted ResetScale OnStartEffect EffectHandler"),
        new(typeof(ZoomScaleObject), typeof(Component), "ResetTween"),
        new(typeof(ZoomScaleYEffect), typeof(Component), "initDuration EffectHandler ResetEffect"),
        new(typeof(RotateCrazyDealLightHomeBtn), typeof(Component), "scale rotateSpeedDelay _isPlayingAnim Init TitleMoveUpDownEffect ResetEffect"),
    };

    /// <summary>
    /// Names and numbers are both compared, so giving TimeUp the value 3 would fail even though its
    /// name is unchanged. Pairs are parted by commas, with a space between name and number.
    /// DeclarationTable requires this property; a table without enumerations derives from
    /// TypeDeclarationTable.
    /// </summary>
    public static TheoryData<DeclaredEnum> Enums => new()
    {
        new(typeof(BannerPositionNo), "Shop 0, OutOfBox 1, TimeUp 2"),
    };
}
