using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>A rectangle that bounces. Inert here.</summary>
public class BouncingObject : Component
{
    public RectTransform? target;
    public float amplitude;
    public float duration;
}
