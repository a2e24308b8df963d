using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using System.Numerics;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Adapts an event screen to the resolution. Inert here.</summary>
public class EventResolutionHelper : Component
{
    public RectTransform? target;
    public Vector2 tabletValue;
}
