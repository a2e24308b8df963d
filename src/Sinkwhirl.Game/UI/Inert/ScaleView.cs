using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using System.Numerics;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Scales a view to the resolution. Inert here.</summary>
public class ScaleView : Component
{
    public RectTransform? target;
    public Vector2 tabletValue;
}
