using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using System.Numerics;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Shifts a UI rectangle. Inert here.</summary>
public class UIShifter : Component
{
    public RectTransform? target;
    public Vector2 shift;
}
