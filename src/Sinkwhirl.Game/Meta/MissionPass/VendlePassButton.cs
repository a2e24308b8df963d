/*
 * Declares the home-screen pass button's references and state, with inert behaviour: enabling it
 * or calling its update and animation methods changes no label, image or counter. The unclaimed
 * count is static and so shared between buttons, while the badge pose and previous checkpoint
 * belong to one instance.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI.Shells;

namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The game's own pass button on the home screen: progress, unclaimed count, badge and red dot. Nothing is shown or animated here.</summary>
public class VendlePassButton : Component
{
    public static int unclaimRewardsCount;

    public Image? imageProgress;
    public float missionPassProgressButtonMin;
    public float missionPassProgressButtonMax;
    public Label? textUnclaimedCount;
    public RectTransform? vendlePassBagde;
    public RectTransform? rtRedDot;
    public HomeButtonPlusEffect? homeButtonPlusEffect;
    public UIParticle? uiParticle;
    public SceneObject? objTimeLeft;
    public SceneObject? objTextOpen;
    public Label? textLevelCondition;

    private bool _isNeedShowTextOpen;
    private int _prevCheckPoint;
    private Vector3 _badgeStartPosition;
    private Vector3 _badgeStartRotation;
    private Vector3 _badgeStartScale;
    private MissionPassConfigData? _missionPassConfigData;

    /// <summary>
    /// Yields null without consulting _missionPassConfigData, so callers must handle a missing
    /// config.
    /// </summary>
    public MissionPassConfigData? MissionPassConfigData => null;

    protected override void OnEnable() { }

    public void PlayAnimationIncrease() { }
    /// <summary>
    /// callBack is not invoked, so a caller must not hang the next step of its flow on it.
    /// </summary>
    public void PlayAnimationIncrease2(int amountForAnimation, int multiplier, int tagDifficulty, Action callBack) { }
    public void UpdateMissionPassButtonProgress(bool plus) { }
    public void ShowRedDotFirstUnlockMP() { }
    public void checkUnclaimRewardsDot() { }
    /// <summary>
    /// Answers false for any reward and either isVip value, so nothing counts as claimable through
    /// it.
    /// </summary>
    private static bool IsClaimable(Data.RewardData rewardData, bool isVip) => false;
    public void LevelRequired(bool isMeet) { }
    private void ButtonAnimation() { }
}
