/*
 * Names a rectangle and a duration for a turn, but starting and resetting leave the rectangle's
 * rotation alone.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using System.Numerics;

namespace Sinkwhirl.Game.Meta.PersonalWinStreak;

/// <summary>A rectangle that turns. Inert here.</summary>
public class PersonalWinStreakRotator : PersonalWinStreakAnimationElement
{
    public RectTransform? target;
    public float duration;

    /// <summary>
    /// Starts as all zeros, which is not Quaternion.Identity (its W is 1), so set it before using
    /// it as a rotation.
    /// </summary>
    private Quaternion _startRotation;

    protected override void Start() { }
    protected override void OnEnable() { }
    public override void StartAnimation() { }
    public override void ResetState() { }
}
