/*
 * Plugs a button pulse into the TourElementAnimation calls; start, stop and reset return at once,
 * so _isStarted stays false and calling them in any order is harmless.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using System.Numerics;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>A trophy that pulses in its button. Inert here.</summary>
public class TourTrophyInButtonAnimation : TourElementAnimation
{
    public Vector3 targetScale;
    public float duration;

    private bool _isStarted;
    private RectTransform? _rect;
    private Vector3 _startScale;

    public override void StartAnimation() { }
    public override void StopAnimation() { }
    public override void ResetState() { }
}
