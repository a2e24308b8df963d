using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.CrazyDealPlugin;

/// <summary>Turns one rectangle clockwise on a loop. Inert here.</summary>
public class RotateClockWiseAnimation : Component
{
    public RectTransform? rect;

    private float _rotationTimePerRound;
    private Sequence? _sequence;

    public void RotateEffect() { }
    public void ResetEffect() { }
}
