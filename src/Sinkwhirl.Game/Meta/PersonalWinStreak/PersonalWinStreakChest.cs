/*
 * Names the skeleton clips for a chest's idle, unlock, claimable and open stages and holds its
 * light effect. The virtual play methods start no clip, so the chest does not change through them;
 * SetState is not virtual, so a subclass cannot override it.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Animation;
using Sinkwhirl.Engine.Authoring;

namespace Sinkwhirl.Game.Meta.PersonalWinStreak;

/// <summary>The chest of a checkpoint with its animations. Inert here.</summary>
public class PersonalWinStreakChest : Component
{
    public SkeletalAnimation? skeleton;
    public string? idleClip;

    [Header("Animation when player reach chest")]
    public string? unlockClip;

    [Header("Animation Loop when chest in claimable")]
    public string? claimableClip;

    [Header("Animation when chest is open")]
    [Tooltip("First and last frame of this is open/close state of the chest")]
    public string? openClip;

    public string? openLoopClip;

    [Header("Event Name when open chest")]
    public string? openChestEventName;

    public UIParticle? lightEffect;

    private Action? onCompleteCallBack;

    public virtual void PlayUnlockAnimation() { }
    public virtual void StopAnimation() { }
    public virtual void PlayClaimableLoop() { }
    /// <summary>
    /// The callback is neither stored in onCompleteCallBack nor invoked, so a claim must not wait
    /// for it.
    /// </summary>
    public virtual void PlayOpenAnimation(Action? callback) { }
    public virtual void AssignSkin(string skinName) { }
    public void SetState(bool isOpen) { }
}
