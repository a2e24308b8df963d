/*
 * Stands on the host's side of the pass's analytics, main popup and reward effects in a single
 * component. Each implemented method is empty or returns a constant, and Awake doesn't hand this
 * object to the pass's static entry points. A call that reaches it therefore ends here, without
 * touching missionPassEventPopup.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Meta.GameEvents;

namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The host's side of the pass's analytics, main popup and reward effects. Nothing is reported, shown or played here.</summary>
public class MissionPassDelegates : Component, IAnalyticService, IMissionPassGameEventPopup, IPopup, IFloatingRewardAndClaimAllReward
{
    public MissionPassEventPopup? missionPassEventPopup;

    protected override void Awake() { }

    /// <summary>
    /// Belongs to none of the implemented interfaces, so callers need this concrete type to reach
    /// it, as with HideMainPopup.
    /// </summary>
    public void ShowPopupMain() { }
    public void HideMainPopup() { }

    public void TrackEventFinishMissionPass() { }
    public void TrackEventCompleteCheckPoint(int checkPointIndex) { }
    public void TrackOpenDeepLink() { }
    public void TrackClaimReward(string rewardTrack, int checkPointIndex) { }
    public void TrackOpenMainUI() { }
    public void TrackUnlockBonusBank() { }
    public void TrackClaimBonusBank() { }
    public void TrackFullBonusBank() { }

    /// <summary>
    /// Satisfies IPopup, which also comes in through IMissionPassGameEventPopup; one body serves
    /// calls through either interface.
    /// </summary>
    public void Init() { }
    public void OnEnter() { }
    public void OnExit() { }
    public void OpenInfo() { }
    public void UpdateUICheckPoints(bool hasAnimation) { }
    public void UpdateUIBonusBank(bool isCompleteAllCheckPoint) { }
    public void SetAsLastSiblingBonusBank() { }
    /// <summary>
    /// Null, so a caller that wants to pass it to CenterOnItem must check first.
    /// </summary>
    public RectTransform? GetTransformBonusBank() => null;
    public bool ClaimBonusBankReady() => false;
    public void PlayAnimationBonusBank() { }
    public void StopAnimationBonusBank() { }
    public void InitDataProgressView() { }
    /// <summary>
    /// The action is not invoked, so a step that waits for it doesn't run.
    /// </summary>
    public void PlayAnimationIncrease(int startIndex, int currentCheckPointIndex, bool skipAnimationProgress, Action action) { }
    public void CenterOnItem(RectTransform transformCenter, float duration, float delay) { }
    public void ShowPopupNotEnoughLevel() { }
    public void Dismiss() { }
    public void SetEnableBannerAds(bool enable) { }

    /// <summary>
    /// The list is neither read nor changed, so null, empty and full lists end alike.
    /// </summary>
    public void PlayAnimationClaim(List<DynamicReward.RewardData> rewards, Vector3 position, bool hasOverlay, int bonus, bool useLocalPosition) { }
    public void ShowClaimAllReward(List<DynamicReward.RewardData> rewards) { }
}
