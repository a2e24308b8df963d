/*
 * Plugs a cloud into the start, stop and reset hooks of PersonalWinStreakAnimationElement with
 * empty bodies, so the cloud stays where it is placed.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using System.Numerics;

namespace Sinkwhirl.Game.Meta.PersonalWinStreak;

/// <summary>A cloud drifting to the right and back. Inert here.</summary>
public class PersonalWinStreakCloudAnimation : PersonalWinStreakAnimationElement
{
    public PersonalWinStreakOverlay? overlay;

    [Tooltip("Distance to move to the right before reset back to the original position")]
    public float distanceMove;

    [Tooltip("Duration of the move")]
    public float duration;

    /// <summary>
    /// Start does not capture a position, so this keeps the zero vector.
    /// </summary>
    private Vector3 localPosition;

    protected override void Start() { }
    public override void StartAnimation() { }
    public override void StopAnimation() { }
    public override void ResetState() { }
}
