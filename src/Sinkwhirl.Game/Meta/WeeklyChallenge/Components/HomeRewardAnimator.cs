/*
 * Implements IAnimator for the home screen's reward sequence and holds the parts it would move:
 * icon, labels, particles, buttons and the double tag. The fields describe a sequence in numbered
 * steps, with a current and a next reward and separate tweens for flying, claiming and bouncing.
 * The methods are empty or return a constant, so playing, skipping or claiming starts no tween,
 * advances no step and raises no channel. The IAnimator-style controls are virtual, which lets a
 * subclass supply a working animation.
 */
using System.Collections;
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Meta.WeeklyChallenge.Assets;
using Sinkwhirl.Game.Meta.WeeklyChallenge.Interfaces;

namespace Sinkwhirl.Game.Meta.WeeklyChallenge.Components;

/// <summary>The home screen's reward animation: collected objects fly in, the reward is claimed and the next one
/// shows, with a double tag when collection counted twice. Inert here.</summary>
public class HomeRewardAnimator : Component, IAnimator
{
    /// <summary>
    /// The steps count from 1, so a fresh _currentStep of 0 matches none of them. Being public
    /// constants, their values are copied into other assemblies at compile time, which must be
    /// rebuilt if a number changes.
    /// </summary>
    public const int StepShowObjectCollected = 1;
    public const int StepShowClaim = 2;
    public const int StepShowNewReward = 3;

    /// <summary>
    /// OnDoneAnimation does not raise this channel, so a listener that waits for it hears nothing
    /// from this class.
    /// </summary>
    public EventChannel<int>? onDoneAnimation;
    public WeeklyRewardGameEvent? onClaimedReward;
    public VariableAsset<bool>? congratulate;

    public Image? rewardIcon;
    public Label? textObjectCount;
    public Label? textRewardAmount;
    public ParticleEmitter? flyParticle;
    public Canvas? topCanvas;
    public Transform? objectTarget;

    [Header("CONGRATULATIONS COMPONENTS")]
    public CanvasGroup? congratulationsGroup;
    public Label? textCongratulations;
    public ParticleEmitter? congratulationsParticle;
    public Button? claimButton;
    public Button? skipButton;

    [Header("-----Double tag Components-----")]
    public Image? doubleTag;
    public Color normalObjectCountColor;
    public Color x2ObjectCountColor;
    public Material? normalObjectCountMaterial;
    public Material? x2ObjectCountMaterial;
    public Sprite? x2TagNormalSprite;
    public Sprite? x2TagHardSprite;
    public Sprite? x2TagSuperHardSprite;
    public Sprite? x2TagFailHardSprite;

    private WeeklyReward? _currentReward;
    private WeeklyReward? _nextReward;
    /// <summary>
    /// No method here advances it, so it stays at 0, before the first step.
    /// </summary>
    private int _currentStep;
    private int _doubleNum;
    private int _multiplyAdditionValue;
    private int _originObjectCount;
    private int _tagDifficulty;
    /// <summary>
    /// IsAnimating does not read this flag; setting it alone would not change the answer callers
    /// get.
    /// </summary>
    private bool _isAnimating;
    private bool _isDoubleCollect;
    private Sequence? _flySequence;
    private Sequence? _claimSequence;
    private Sequence? _bounceSequence;
    private Transform? _flyParticleParent;
    private Transform? _congratulationsParticleParent;
    private Vector3 _flyParticlePosition;
    private Vector3 _congratulationsParticlePosition;

    public Ease EasePath;
    public Ease EaseScale;
    public Vector3 flyingOffset;
    public float flyingtime;
    public float scaleTo;

    public virtual void PlayAnimation() { }
    public virtual void PauseAnimation() { }
    public virtual void ResumeAnimation() { }
    public virtual void OnDoneAnimation() { }
    public virtual void StopAnimation() { }
    /// <summary>
    /// False even straight after PlayAnimation, so a caller that waits for the animation to end
    /// goes on at once.
    /// </summary>
    public virtual bool IsAnimating() => false;

    public void SetHighRenderPriorityForTopBtn(bool isHigh) { }
    public void InitData(WeeklyReward reward) { }
    /// <summary>
    /// Neither reward is stored and the count is ignored: with 5 collected, _originObjectCount
    /// remains 0 and the labels are untouched.
    /// </summary>
    public void SetupAnimationData(WeeklyReward current, WeeklyReward next, int collected) { }
    public void ChangeObjCountTo(int count) { }
    public void SkipAnimation() { }
    public void DoBounce() { }
    /// <summary>
    /// Returns null, so it must be checked before being iterated or started as a coroutine.
    /// </summary>
    public IEnumerator? C_DoBounce() => null;
    public void OnClaimReward() { }
    public void OnClickButtonClaimReward() { }
    public void OnClaimAtEventEnd() { }
    public void OnClickSkip() { }
    public void ObjectCollectIncreased() { }
    public void ToggleTouchClaim(bool isOn) { }

    protected override void Start() { }
}
