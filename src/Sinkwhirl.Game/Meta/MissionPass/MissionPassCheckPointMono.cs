/*
 * Holds the view parts of one checkpoint in the row, with empty calls to fill, tag and animate
 * them. InitData keeps neither the checkpoint nor its index, so the public missionPassCheckPoint
 * field changes only when outside code writes it.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>One checkpoint in the pass's row: its number, its two rewards, its fill and its lines. Nothing is shown or animated here.</summary>
public class MissionPassCheckPointMono : Component
{
    public MissionPassCheckPoint? missionPassCheckPoint;
    public Label? textCheckPoint;
    public MissionPassRewardView? rewardFreeView;
    public MissionPassRewardView? rewardVipView;
    private int _checkPointIndex;
    public SceneObject? objStar;
    public Image? imageCheckPoint;
    public Image? imageTag;
    public Image? imageLock;
    public Image? imageLight;
    private Sprite[]? _spritesTag;
    public RectTransform? rtLineYellow;
    private float _progressAnimationTimeDiff;

    public void InitData(MissionPassCheckPoint checkPoint, int checkPointIndex) { }
    public void InitUI() { }
    public void UpdateUI(bool hasAnimation) { }
    private void SetComplete() { }
    private void SetCheckPointFillAmount(float fillAmount) { }
    private void SetImageTag(Sprite sprite) { }
    /// <summary>
    /// Starts no tween, so true and false for skipAnimation end alike and the delay is not waited
    /// for.
    /// </summary>
    public void PlayAnimationFill(bool skipAnimation, float delay) { }
    /// <summary>
    /// Returns null even when missionPassCheckPoint is set, so the two can't be used
    /// interchangeably.
    /// </summary>
    public MissionPassCheckPoint? GetCheckPointData() => null;
    public void CheckpointAnimations(bool isShowing) { }
    public void ShowLineYellow(bool isLeft, bool hasAnimation, bool isUpperLine) { }
    public void HideLineYellow(bool isLeft, bool hasAnimation) { }
    public bool IsReadyToClaim() => false;
    /// <summary>
    /// Doesn't call IsReadyToClaim; both are constants, so callers can't tell a claimed reward from
    /// an unclaimed one.
    /// </summary>
    public bool IsClaimOrReadyClaim() => false;
    /// <summary>
    /// Null even if rewardVipView is assigned; GetRewardFree treats its own view the same way.
    /// </summary>
    public MissionPassRewardView? GetRewardVip() => null;
    public MissionPassRewardView? GetRewardFree() => null;
}
