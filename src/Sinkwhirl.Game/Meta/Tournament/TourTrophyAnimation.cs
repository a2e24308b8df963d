/*
 * Plugs a trophy jump into the TourElementAnimation calls; starting builds no sequence, so
 * _sequence stays null and stopping has nothing to end.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Engine.UI;
using System.Numerics;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>A trophy that jumps and lands. Inert here.</summary>
public class TourTrophyAnimation : TourElementAnimation
{
    public float jumpDistance;

    private RectTransform? _rect;
    private Sequence? _sequence;
    private Vector3 _landingPoint;

    protected override void Awake() { }
    public override void StartAnimation() { }
    public override void StopAnimation() { }
}
