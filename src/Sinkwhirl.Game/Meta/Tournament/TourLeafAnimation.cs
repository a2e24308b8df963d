using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using System.Numerics;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>A leaf that turns to a rotation and back. Inert here.</summary>
public class TourLeafAnimation : TourElementAnimation
{
    public Vector3 targetRotation;
    public float timeMove;

    private RectTransform? _rect;
    private Vector3 _startRotation;

    protected override void OnEnable() { }
    public override void StopAnimation() { }
    public override void StartAnimation() { }
    public override void ResetState() { }
}
