using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using System.Numerics;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Gives the screen rectangle of a UI rectangle. Inert here.</summary>
public class RectTopAndBottomIdentifier : Component
{
    public RectTransform? target;

    public Vector2 GetTop() => default;

    public Vector2 GetBottom() => default;
}
