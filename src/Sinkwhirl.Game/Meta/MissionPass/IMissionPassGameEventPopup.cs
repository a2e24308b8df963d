/*
 * Adds checkpoint, bonus bank and progress calls to the set-up, enter and leave contract of
 * IPopup, so an implementer must supply both sets.
 */
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The pass's main popup as the pass drives it.</summary>
public interface IMissionPassGameEventPopup : IPopup
{
    void OpenInfo();
    void UpdateUICheckPoints(bool hasAnimation);
    void UpdateUIBonusBank(bool isCompleteAllCheckPoint);
    void SetAsLastSiblingBonusBank();
    /// <summary>
    /// May return null, while CenterOnItem declares its rectangle non-null, so check before passing
    /// this on.
    /// </summary>
    RectTransform? GetTransformBonusBank();
    bool ClaimBonusBankReady();
    void PlayAnimationBonusBank();
    void StopAnimationBonusBank();
    void InitDataProgressView();
    void PlayAnimationIncrease(int startIndex, int currentCheckPointIndex, bool skipAnimationProgress, Action action);
    void CenterOnItem(RectTransform transformCenter, float duration, float delay);
    void ShowPopupNotEnoughLevel();
    void Dismiss();
    void SetEnableBannerAds(bool enable);
}
