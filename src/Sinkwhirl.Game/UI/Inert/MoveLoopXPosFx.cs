using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>A rectangle that moves on a loop along X. Inert here.</summary>
public class MoveLoopXPosFx : Component
{
    public RectTransform? target;
    public float amplitude;
    public float duration;
}
