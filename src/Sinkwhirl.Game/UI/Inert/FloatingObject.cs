using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>A rectangle that floats up and down. Inert here.</summary>
public class FloatingObject : Component
{
    public RectTransform? target;
    public float amplitude;
    public float duration;
}
