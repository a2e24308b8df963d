/*
 * Ties the main and continue overlays, scroll view, progress bar and avatar together as one popup.
 * Showing, dismissing and switching to the conclude screen are empty, so no data flows from the
 * progress objects to these parts. Instance flags keep their default of false, while the two
 * static fields are shared by all popups and can be written from outside.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Meta.GameEvents;

namespace Sinkwhirl.Game.Meta.PersonalWinStreak;

/// <summary>The win streak's popup: its ladder of checkpoints, progress bar, avatar and continue screen. Inert here.</summary>
public class PersonalWinStreakPopup : GameEventPopup
{
    [Header("Main Popup Overlay")]
    public PersonalWinStreakOverlay? mainOverlay;

    [Header("Continue Popup Overlay")]
    public PersonalWinStreakOverlay? continueOverlay;

    [Header("Checkpoint scroll view")]
    public ScrollRect? checkpointScrollView;

    [Header("Scroll View Animation (Camera Movement)")]
    public PersonalWinStreakScrollViewAnimation? scrollViewAnimation;

    public Label? descriptionText;

    [Header("Create CheckPoint Manager")]
    public PersonalWinStreakCheckpointsGenerator? checkpointsGenerator;

    public PersonalWinStreakProgressBar? progressBar;
    public PersonalWinStreakPlayerAvatar? playerAvatar;

    [Header("------Continue Popup------")]
    public Button? continueButton;
    public Label? continueDescriptionText;

    public Button? tutorialButton;

    /// <summary>
    /// Shared by every popup instance. SetBaseUserData and CheckSetBaseUserData do not fill it, so
    /// it is null unless outside code assigns it.
    /// </summary>
    public static UserProgressData? startUserData;
    /// <summary>
    /// A plain static delegate, not an event: outside code can replace the whole list with = as
    /// well as add to it, and subscribers stay referenced until removed. ListenToStopAnimation does
    /// not add to it.
    /// </summary>
    public static Action? OnStopAnimation;

    private AvatarAnimation _avatarAnimation;
    private bool _isAutoDestroy;
    private bool _isConclude;
    private bool _isFirstTimeCall;
    private bool _isHaveInit;
    private List<PersonalWinStreakCheckpoint>? _visualCheckPoints;
    private Action? animationToPlay;
    private Action? onCloseCallback;
    public Action<bool>? OnSetShield;

    /// <summary>
    /// Fixed at false; SetDestroyWhenHide(true) does not alter the answer.
    /// </summary>
    public override bool AutoDestroyAfterUse() => false;
    public override void OnShow() { }
    public override void OnDismiss() { }

    public void SetDestroyWhenHide(bool isAutoDestroy) { }
    public void SetBaseUserData(UserProgressData data) { }
    public static void CheckSetBaseUserData(UserProgressData data) { }
    public void SetState(bool isConclude) { }
    public void SwitchToConcludeUI() { }
    public void SetOnCloseCallback(Action? callback) { }
    public void InvokeOnCloseCallback() { }
    public void UpdateBaseProgressFromDataSocial() { }
    private void InitUpdateAnimation() { }
    private void UpdateProgressVisually(UserProgressData progressData, bool isAnimate) { }
    /// <summary>
    /// False together with IsDecreaseLives, whatever the start data holds, so neither check reports
    /// a change.
    /// </summary>
    private bool IsIncreaseProgress() => false;
    private bool IsDecreaseLives() => false;
    private void PlayAnimIdle() { }
    public static void ListenToStopAnimation(Action function) { }
    public static void RemoveListenerToStopAnimation(Action function) { }
    public void OnContinueButtonClick() { }
    public void SetShield(bool isShield) { }

    /// <summary>The avatar's moves.</summary>
    public enum AvatarAnimation
    {
        /// <summary>
        /// Being 0, this is the value _avatarAnimation has before any assignment, so it can't be
        /// told from a move that was chosen.
        /// </summary>
        MoveUp = 0,
        LoseLife = 1,
        MoveDown = 2,
    }
}
