using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Meta.Tournament;
using System.Numerics;

namespace Sinkwhirl.Game.Meta.HostShells;

/// <summary>A tournament element that turns to a rotation and back. Inert here.</summary>
public class TourRotateAnimation : TourElementAnimation
{
    public RectTransform? rect;
    public Vector3 targetRotation;
    public float timeMove;
    public Quaternion originalRotation;

    public override void StopAnimation() { }
    public override void StartAnimation() { }
    public override void ResetState() { }

    protected override void OnEnable() { }
}
