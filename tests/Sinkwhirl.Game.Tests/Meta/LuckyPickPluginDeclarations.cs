/*
 * Declares what the lucky pick types must look like: their direct bases, their member names and
 * the numbers of the banner position enum. The class is data only. It has no test methods of its
 * own, and its two static tables are there for the checks that come with DeclarationTable. A row
 * in Types describes one class and a row in Enums one enumeration, so a change to a type's base,
 * to a listed member or to an enum value has to be matched in its row here.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Game.Meta.GameEvents;
using Sinkwhirl.Game.Meta.LuckyPickPlugin;

namespace Sinkwhirl.Game.Tests.Meta;

/// <summary>The lucky pick offer's declarations.</summary>
public sealed class LuckyPickPluginDeclarations : DeclarationTable
{
    /// <summary>
    /// The generic base is declared once, closed over PackSlot merely because typeof needs a type
    /// argument here for a base to be compared; PackSlot itself derives from Component, as its own
    /// row says. The singletons each name Singleton closed over themselves, so copying a row means
    /// changing the type in both places. Start of LuckyPickSyncToMain appears among the names and
    /// again under Live, so it must exist but is exempt from the inertness sweep. PackEffect gives
    /// no names, which leaves only its base to compare. Member names are plain text, so a rename in
    /// code does not update them.
    /// </summary>
    public static TheoryData<Declared> Types => new()
    {
        new(typeof(Singleton<PackSlot>), typeof(Component), "_instance I Awake Reset Exists"),
        new(typeof(ConstHandler), typeof(object), "MaxSelectedItem DateFormat DateTimeFormat"),
        new(typeof(BannerPositionDto), typeof(object), "obj position"),
        new(typeof(LuckyPickEventConfig), typeof(DefaultEventConfig), "enable startDate endDate loop conditionList"),
        new(typeof(ConditionDesignDto), typeof(object), "levelToShow position isCustomizable"),
        new(typeof(PackDesignListDto), typeof(object), "luckyPackList"),
        new(typeof(PackDto), typeof(object), "packId heartBuffTime coinAdd packDetail isCustomizable"),
        new(typeof(PackDetailDto), typeof(object), "magnet undo freeze lightning extraTime superFan"),
        new(typeof(ItemDto), typeof(object), "isUseBuffTime amount minToBuff"),
        new(typeof(LuckyPickSyncToMain), typeof(Singleton<LuckyPickSyncToMain>), "AlreadyShowLuckyPick lightningMinute fanMinute extraTimeMinute resourcesAnimationController bannerList selectedItemTrackingList UIShowPositionCode Init InitLuckyPick CheckShowBannerPosition ForceOpenLuckyPick AbleToShowAutoPopup OnPlaySoundWhenOpenPopup Start", Live: "Start"),
        new(typeof(LuckyPickManager), typeof(Singleton<LuckyPickManager>), "inputManager packList topPnlEffect _availableCondList _configPackList _eventFetchConfig _currentLevel _currentPackUiId _packId _hasLuckyPick _isNeedCallCloseImmediatePopup _luckyPickBtn HasLuckyPick IsCustomizable TrackingCurrentPackShow OnCloseImmediatePopupAction OnTrackingPopupShow OnTrackingPopupClose Init ReInitAfterEndTime FetchData CreateLuckyPickBtn SetButtonEventAction CheckConditionToShow ReadDateTime SetBlockTouch SetPackDataToUI SetCurrentPackUiId OnLuckyPickBtnClick ForceOpenCrazyDealPopup OnExitBtnClick SetActiveLuckyPickPnl ResetCurrentPackUI InvokeClosePopupAction GetUIPositionCode DeleteSavedData"),
        new(typeof(LuckyPickDetail), typeof(Singleton<LuckyPickDetail>), "itemsList _chosenPackDetail _storagePackDetail _currentPackUiId _isFirstIconActive _isSecondIconActive _isPrevPackChoseList _packSlot SelectedCount SetData InitParameter GetItemSelectedInPrevPack SetDataAfterChosen SetSelectedCount GetChosenPackDetail OnExitBtnClick UpdateNumItemTMP PackDetailColorHandler SetIconCoverColor SetChestType SetIconInChest ResetParameter"),
        new(typeof(PackSlot), typeof(Component), "packDetail _currentPack _packUiId coinAdd heartBuffTime IsConfirmed SetData GetCurrentPack SetDataForNormalPack SetDataForNormalItem SetDataForCustomItem SetTMPShowData TimeHeartConverter ShowChestOpen OnShowChestInfoPopupBtn OnShowPackDetailBtn SetPickBtnTMP SetConfirmFlag ResetParameter ResetUI"),
        new(typeof(DetailItem), typeof(Component), "_currentChestSlotId _currentPackUiId _isPrevSelectedList _isSelected _isUseBuffTime IsSelected IsItemSelectedInPack SetData ResetVar OnChosenClick OnClickItemSlotHandler ShowTickPnl SetPrevSelected ResetParameter"),
        new(typeof(ChestInfoPopupManager), typeof(Singleton<ChestInfoPopupManager>), "chestInfoCustomItemList chestInfoNormalItemList _isChestInfoPopupShow _isCustomizable _lastPackUiId Init ShowPopupFromPack SetCustomItemData SetNormalItemData ResetItemForCustomizeCase ResetPopup"),
        new(typeof(ChestInfoItem), typeof(Component), "SetData"),
        new(typeof(InputParameterManager), typeof(Component), "eventType EventType GetBannerPosition SetActiveEventBtnRect SpawnLuckyPickBtn"),
        new(typeof(BannerManager), typeof(Singleton<BannerManager>), "_isBannerCreated inputManager Init CreateBanner SetActiveBanners OnDestroy"),
        new(typeof(BannerPrefabController), typeof(Component), "bannerLightRotator SetData OnOpenLuckyPickClick"),
        new(typeof(FetchConfigManager), typeof(Singleton<FetchConfigManager>), "inputParameterManager _configList LuckyPickEventConfig FetchEventConfig"),
        new(typeof(JsonReader), typeof(Singleton<JsonReader>), "levelListConfig packListConfig PackConfigList EventConfigList Init ReadJsonFromFile"),
        new(typeof(DateTimeManager), typeof(Singleton<DateTimeManager>), "_startDateTime _endDateTime IsInDuration Init GetEventRemainingTimeSpan GetEventRemainingTimeString CheckResetWhenEventEnd ResetDateTimeParameter DeleteSavedData"),
        new(typeof(PopupEffectOnShow), typeof(Component), "packEffects InitEffect PlayRibbonEffect PlayChestEffect PlayBackgroundFlareEffect PlayFadeInPacks PlayRibbonScaleLoop PlayChestScaleLoop ResetEffect"),
        new(typeof(PackEffect), typeof(object)),
        new(typeof(ItemInChestEffect), typeof(Component), "_rotationTimePerRound"),
        new(typeof(BannerLightRotator), typeof(Component), "scale rotateSpeedDelay Init DoRotate ResetEffect"),
        new(typeof(ShakeObject), typeof(Component), "ResetTween"),
        new(typeof(ZoomScaleObject), typeof(Component), "ResetTween"),
        new(typeof(ShineEffect), typeof(Component), "_isStarted ResetScale OnStartEffect EffectHandler"),
        new(typeof(ZoomScaleYEffect), typeof(Component), "initDuration EffectHandler ResetEffect"),
    };

    /// <summary>
    /// Each name is tied to its number, so inserting a position before TimeUp would shift it from 2
    /// to 3 and fail the row, even though all the old names are still there. A new position belongs
    /// at the end, with its number added to this string.
    /// </summary>
    public static TheoryData<DeclaredEnum> Enums => new()
    {
        new(typeof(BannerPositionNo), "Shop 0, OutOfBox 1, TimeUp 2"),
    };
}
