/*
 * Exposes the main popup's operations as static calls, which lets callers go without a reference
 * to the popup. Both Init overloads are empty and the popup given to the first is not kept, so the
 * other calls act the same before and after Init.
 */
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The pass's way to its main popup. It keeps no implementation and shows nothing.</summary>
public static class MissionPassPopupMainManager
{
    public static void Init(IMissionPassGameEventPopup popupMain) { }
    public static void Init() { }
    public static void ShowMainPopup() { }
    public static void HideMainPopup() { }
    public static void OpenInfo() { }
    public static void UpdateUICheckPoints(bool hasAnimation) { }
    public static void UpdateUIBonusBank(bool isCompleteAllCheckPoint) { }
    public static void SetAsLastSiblingBonusBank() { }
    /// <summary>
    /// Null even after Init, so check it before using it as the target of a scroll or an animation.
    /// </summary>
    public static RectTransform? GetTransformBonusBank() => null;
    public static bool ClaimBonusBankReady() => false;
    public static void PlayAnimationBonusBank() { }
    public static void StopAnimationBonusBank() { }
    public static void InitDataProgressView() { }
    /// <summary>
    /// Returns without running the action, even when skipAnimationProgress is true.
    /// </summary>
    public static void PlayAnimationIncrease(int startIndex, int currentCheckPointIndex, bool skipAnimationProgress, Action action) { }
    public static void CenterOnItem(RectTransform transformCenter, float duration, float delay) { }
    public static void ShowPopupNotEnoughLevel() { }
    public static void Dismiss() { }
    public static void SetEnableBannerAds(bool enable) { }
}
