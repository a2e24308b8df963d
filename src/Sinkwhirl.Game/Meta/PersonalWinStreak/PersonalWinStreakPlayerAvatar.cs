/*
 * Gathers the skeleton, clip names, smoke, shadow and hearts that make up the player's avatar on
 * the ladder. The movement and life methods are empty or return zero, so they neither play a clip
 * nor touch the private state. The read-only properties give constants instead of the fields with
 * similar names.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Animation;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.PersonalWinStreak;

/// <summary>The player's avatar climbing the ladder. Inert here.</summary>
public class PersonalWinStreakPlayerAvatar : Component
{
    public RectTransform? avatarRect;
    public RectTransform? startingPosition;

    [Header("Avatar Animation")]
    public SkeletalAnimation? skeleton;
    public string? idleFlyClip;
    public string? idleLandClip;
    public string? startMoveUpFromStandingClip;
    public string? startMoveUpFromFloatingClip;
    public string? moveUpClip;
    public string? startMoveDownClip;
    public string? moveDownClip;
    public string? landingClip;
    public string? landingOnAirClip;
    /// <summary>
    /// The tear clips cover each unbroken run of RED, BLUE, YELLOW: three single colours, two pairs
    /// and the full set. RED with YELLOW has no clip, and only two appear clips follow.
    /// </summary>
    public string? tear_RED;
    public string? tear_RED_BLUE;
    public string? tear_RED_BLUE_YELLOW;
    public string? tear_BLUE;
    public string? tear_BLUE_YELLOW;
    public string? tear_YELLOW;
    public string? appear_RED;
    public string? appear_RED_BLUE;

    [Header("Landing Smoke Particle")]
    public UIParticle? landingSmoke;

    [Header("Shadow")]
    public PersonalWinStreakAvatarShadow? shadow;

    [Header("Hearts Animation")]
    public PersonalWinStreakHeartsAnimation? heartsAnimation;

    private Action? afterLandingCallback;
    private Sequence? avatarFlySequence;
    private int currentLivesDisplay;
    private bool isAtBase;

    /// <summary>
    /// Does not read currentLivesDisplay: after UpdateLives(3, ...) it is still 0.
    /// </summary>
    public int CurrentDisplayLive => 0;
    public RectTransform? AvatarRect => null;
    /// <summary>
    /// False even after ResetToBase, because neither the property nor that method uses isAtBase.
    /// </summary>
    public bool IsAtBase => false;

    public virtual void StopAnimation() { }
    /// <summary>
    /// The avatar stays where it is and AfterReachPosition is not called, with or without
    /// animation.
    /// </summary>
    public virtual void UpdateAvatarPosition(float verticalPositionToMove, bool isAnim, Action? AfterReachPosition) { }
    public virtual void DoMoveUpAnimation() { }
    public virtual void DoIdleAnimationFly() { }
    public virtual void DoLandingAnimation(bool playAnimation) { }
    public virtual void DoLandingOnAirAnimation() { }
    public virtual void DoIdleAnimationLand() { }
    public virtual void DoMoveDownAnimation() { }
    public virtual void UpdateLives(int lives, bool isAnim, Action? loseAllHeartCallBack) { }
    public virtual void UpdateSkin(int lives) { }
    public void RefillLives(bool isAnim) { }
    public void ResetToBase(bool isAnim) { }
    public void ResetToClosestCheckPoint(float position) { }
    public void ResetLivesToZeroThenFill() { }
    /// <summary>
    /// Gives 0 for any pair of lives, as PlayTearAnimation does, so a caller that adds the result
    /// to a delay adds nothing.
    /// </summary>
    public float PlayFillHeartAnimation(int displayLive, int currentLive) => 0f;
    public float PlayTearAnimation(int displayLive, int currentLive) => 0f;
    public void InitAvatarAnimation() { }
    protected override void Start() { }
    protected override void OnDestroy() { }
}
