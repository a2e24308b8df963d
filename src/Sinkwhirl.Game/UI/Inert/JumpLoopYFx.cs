using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>A rectangle that jumps on a loop along Y. Inert here.</summary>
public class JumpLoopYFx : Component
{
    public RectTransform? target;
    public float amplitude;
    public float duration;
}
