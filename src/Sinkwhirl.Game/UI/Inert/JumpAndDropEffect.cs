using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>A rectangle that jumps and drops. Inert here.</summary>
public class JumpAndDropEffect : Component
{
    public RectTransform? target;
    public float amplitude;
    public float duration;
}
