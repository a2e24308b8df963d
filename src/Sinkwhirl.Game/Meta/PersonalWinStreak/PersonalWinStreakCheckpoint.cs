/*
 * Ties a ladder step's chest, buttons, marker and reward anchor together as fields, while its
 * methods leave them untouched. Pressing claim does not raise OnClaimReward, so its listeners hear
 * nothing from here.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Meta.GameEvents;

namespace Sinkwhirl.Game.Meta.PersonalWinStreak;

/// <summary>One checkpoint of the ladder with its chest. Inert here.</summary>
public class PersonalWinStreakCheckpoint : Component
{
    public PersonalWinStreakChest? Chest;
    public RectTransform? StepPositionForAvatar;
    public RectTransform? CheckPointNumberPosition;
    public Button? claimButton;
    public SceneObject? checkMark;
    public Button? infoButton;
    public UIParticle? claimEffect;

    [Header("The higher the more floating effect move up")]
    public float offsetForFloatingRewards;

    private PersonalWinStreakCheckpointMarker? _marker;
    public RectTransform? rewardAnchor;

    /// <summary>
    /// Readonly with no initialiser or constructor to fill it, so it stays null; test it before
    /// reading.
    /// </summary>
    public readonly List<DynamicReward.RewardData>? checkpointReward;
    public bool isShowClaimed;
    public Action<List<DynamicReward.RewardData>, Transform>? OnClaimReward;
    public int selfCheckpointIndex;
    /// <summary>
    /// Static, so one invocation reaches the handlers of whichever checkpoints subscribed, and the
    /// int argument has to tell them apart. A subscriber must remove itself, or this field keeps it
    /// referenced.
    /// </summary>
    public static Action<int>? PlayAnimationShowClaimButton;

    /// <summary>
    /// InitPlayerStepPosition does not assign this, so it reads 0.
    /// </summary>
    public float PositionForAvatar { get; private set; }

    public void InitChestReward(int selfIndex, UserProgressData userProgressData) { }
    public void InitPlayerStepPosition() { }
    public void UpdateChestStatus(UserProgressData userProgressData) { }
    public void SetMarker(PersonalWinStreakCheckpointMarker marker) { }
    public void OnPressClaim() { }
    public virtual void AnimationShowClaimButton(int index) { }
    public void ShowToolTip() { }
}
