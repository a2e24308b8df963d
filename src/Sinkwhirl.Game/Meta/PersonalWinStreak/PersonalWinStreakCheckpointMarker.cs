/*
 * Declares a checkpoint marker's label, image, effect and buttons, plus a back reference to its
 * checkpoint. InitMarker does not store the checkpoint it is given, so that reference stays null
 * and a claim click is not passed on.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Animation;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.PersonalWinStreak;

/// <summary>The number marker of a checkpoint. Inert here.</summary>
public class PersonalWinStreakCheckpointMarker : Component
{
    public Label? numberText;
    public Image? image;
    public UIParticle? effect;
    public Animator? buttonAnimation;
    public Button? claimButton;
    public Button? checkpointButton;

    private PersonalWinStreakCheckpoint? checkpoint;
    private bool isHaveSwitch;

    /// <summary>
    /// The index comes as finished text, so any offset in the numbering is the caller's to apply.
    /// </summary>
    public virtual void InitMarker(string indexText, PersonalWinStreakCheckpoint checkpoint) { }
    public virtual void ToggleState(bool isNotPass, bool isClaimed) { }
    public virtual void SwitchStateAnimation(bool stateToSwitch, bool isClaimed) { }
    public void OnClickClaim() { }
    public void ShowClaimButton() { }
    public void HideClaimButton() { }
}
