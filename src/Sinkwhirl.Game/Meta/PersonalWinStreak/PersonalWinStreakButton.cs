/*
 * Gathers the references and state of the win streak's home button: progress images, timer text,
 * skeleton clips, hearts and lock panel. Its methods are inert, so lives and progress passed in
 * change nothing on screen. A subclass can replace the virtual ones, but not the rest, such as
 * UpdateButton and RefillLives.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Animation;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Engine.UI;
using System.Numerics;

namespace Sinkwhirl.Game.Meta.PersonalWinStreak;

/// <summary>The win streak's home-screen button. Inert here.</summary>
public class PersonalWinStreakButton : Component
{
    public Image? icon;

    [Header("Active Components")]
    public SceneObject? activePanel;
    public Button? button;
    public Image? progressBar;
    public Image? progressBarBackground;
    public Sprite[]? progressBarBackgroundSprites;
    public PersonalWinStreakTimeController? timeController;
    public PersonalWinStreakTimeText? timeText;
    public SceneObject? unclaimedCheckpointObject;
    public Label? unclaimedAmountText;
    public SceneObject? notiEventOpen;
    /// <summary>
    /// Packs two bounds into one vector. ConvertToPercentageDisplay does not read it, so changing
    /// the bounds does not alter that result.
    /// </summary>
    public Vector2 minMaxOfProgressCircle;

    [Header("Animation Increase")]
    public float increaseProgressBarDuration;
    public Image? bannerTimeImage;
    public UIParticle? increaseEffect;

    [Header("Skeleton Animation")]
    public SkeletalAnimation? skeleton;
    public string? idleClip;
    public string? secondIdleClip;
    public string? flyUpClip;

    [Header("Hearts Animation")]
    public PersonalWinStreakHeartsAnimation? heartsAnimation;

    [Header("Lock Components")]
    public SceneObject? lockPanel;
    public Button? lockButton;
    public Label? lockText;

    private Sequence? _progressSequence;
    private Sequence? _idleSequence;
    private int checkPointBeforeIncrease;
    private int currentLivesDisplay;
    /// <summary>
    /// An int although it reads like a flag, so it has to be compared with a number.
    /// </summary>
    private int isPlayingIdle;
    private bool isFirstTimeInit;
    private float timePlayAnim1;

    /// <summary>
    /// Setting this only stores the value. lockPanel and lockButton are not touched, so the visible
    /// state has to be switched separately.
    /// </summary>
    public bool IsLockedState { get; set; }

    protected override void Start() { }
    public virtual void PlayIncreaseEffect() { }
    public virtual void LoopProgressBarAnimation(int amountNeedToBeLoop) { }
    public virtual void PlayFlyUpAnimation() { }
    public virtual void PlayIdleAnimation() { }
    public virtual void UpdateUnclaimedRewardText(int unclaimedAmount) { }
    /// <summary>
    /// callback may be null, and it is not invoked even when given, so no required follow-up work
    /// belongs in it.
    /// </summary>
    public virtual void ProgressBarAnimation(float percentFill, Action? callback) { }
    public virtual void UpdateLives(int lives, bool isAnim) { }
    public virtual void UpdateSkin(int lives) { }
    /// <summary>
    /// Registers nothing on button or lockButton, so the method is not called on a press and
    /// RemoveMethodToButtonPress has nothing to undo.
    /// </summary>
    public void AddMethodToButtonPress(Action method) { }
    public void RemoveMethodToButtonPress(Action method) { }
    public void ReachCheckPointAnimation(Action? callback) { }
    public void SwitchToTimeText() { }
    public void UpdateTextToOpen(bool isReach) { }
    public void UpdateTextToFinish() { }
    /// <summary>
    /// Independent of its input and of minMaxOfProgressCircle: 0.25 and 1 both give 0.
    /// </summary>
    public float ConvertToPercentageDisplay(float actualPercent) => 0f;
    public void OnDisableEvent() { }
    public void RefillLives() { }
    public void UpdateButton(int currentLevel, bool forceUpdate) { }
    public void ChangeTextToFinishState() { }
}
