/*
 * Keeps the parts and state fields of a button animation, but starting, stopping or skipping it
 * runs an empty body, so no call here moves a part or creates a sequence.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Ads;

/// <summary>The jumping gift-box animation of an ad button; declared, and idle in this game.</summary>
public sealed class AdBoxJumpAnimation : Component
{
    public RectTransform? giftBox, adIcon, head, backCoin, frontCoin;

#pragma warning disable CS0169, CS0649 // The animation's state, declared for the button that never plays it.
    private AnimationStatus _animationStatus;
    private bool _init;
    private float _moveDownDistance, _moveSideWayDistance;
    private Vector3 _orgAdIconPos, _orgBackCoinPos, _orgFrontCoinPos, _orgHeadPos;
    private Sequence? _sequence;

    /// <summary>
    /// A constant, not read from _animationStatus, so code that waits for the animation to end
    /// continues at once.
    /// </summary>
    public bool IsAnimating() => false;

    public void StartAnimation() { }

    public void StopAnimation() { }

    public void SkipAnimation() { }

    private struct AnimationStatus
    {
        public bool IsAnimating;
    }
#pragma warning restore CS0169, CS0649
}
