using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using System.Numerics;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Moves an object on a tablet. Inert here.</summary>
public class MoveWithIpad : Component
{
    public RectTransform? target;
    public Vector2 tabletValue;
}
