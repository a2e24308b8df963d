using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>A light that sweeps across a reward. Nothing plays here.</summary>
public class BlinkEffect : Component, IAnimation
{
    public Image? imageLight;
    public RectTransform? rtLight;
    private float _startXPosition;
    private float _endXPosition;

    private Sequence? _sequence;

    public void PlayAnimation() { }
    public void StopAnimation() { }
    private void ResetPosition() { }
}
