/*
 * Forms the base of MissionPassRewardFreeView, with virtual steps that a track's view can replace.
 * The fields hold the UI references of a single reward and of a chest side by side, along with the
 * reward and its checkpoint index. The steps are empty and do not call each other: InitData stores
 * neither argument, and OnClaimClicked does not lead to OnClaim.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>One reward of a checkpoint, single or chest, with its state and claim button. Nothing is shown or claimed here.</summary>
public class MissionPassRewardView : Component
{
    public MissionPassReward? missionPassReward;
    public int checkPointIndex;
    /// <summary>
    /// Starts as Locked, the enum's zero value, and SetState does not write to it.
    /// </summary>
    public RewardState rewardState;
    public Image? imageXSign;

    [Header("SINGLE REWARD")]
    public SceneObject? objSingleReward;
    public Label? textQuantity;
    public Image? imageIcon;
    public Label? textTime;
    public SceneObject? panelTime;

    [Header("CHEST REWARD")]
    public SceneObject? objChest;
    public Image? imageChestIcon;
    public bool isUseChestRewardImage;

    public Image? imageClaimed;
    public Image? imageLock;
    public Button? buttonClaim;
    public float buttonClaimShowUpDelay;
    public BlinkEffect[]? blinkEffects;

    private MissionPassSpriteManager? _missionPassSpriteManager;

    public MissionPassSpriteManager? MissionPassSpriteManager => null;
    public MissionPassConfigData? MissionPassConfigData => null;

    public virtual void InitData(MissionPassReward rewardData, int index) { }
    public virtual void InitUI() { }
    public virtual void SetState(RewardState state, bool hasAnimation) { }
    public virtual void UpdateReward(bool isChest) { }
    public virtual Sprite? GetChestIcon() => null;
    public virtual void PlayAnimation() { }
    public virtual void StopAnimation() { }
    public virtual void OnClaimClicked() { }
    public virtual void OnClaim() { }
    public virtual void OnRewardClicked() { }
    public virtual void ShowMessageRewardInChest() { }
    public virtual void SetEmpty() { }
    /// <summary>
    /// Null rather than an empty list, so check it before looping.
    /// </summary>
    public virtual List<RewardData>? GetRewards() => null;
    public static void ShowObject(Transform transform, float delay) { }
    public static void HideObject(Transform transform, float delay) { }
    public static string GetSign(string abbreviationName) => "";
    /// <summary>
    /// Empty for every input: 90 minutes gives the same text as 0 or a negative number.
    /// </summary>
    public static string GetFormatTimeReward(int minutes) => "";
    /// <summary>
    /// The default is Locked (0), not None (4). The rewardState field is not read: with it set to
    /// ReadyToClaim, the answer is still Locked.
    /// </summary>
    public RewardState GetRewardState() => default;
    private void UpdateSingeReward() { }
    private void UpdateVipReward() { }
}
