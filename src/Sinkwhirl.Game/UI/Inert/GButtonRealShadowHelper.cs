using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using System.Numerics;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>A shadow that follows a button's press state. Inert here.</summary>
public class GButtonRealShadowHelper : Component
{
    public RectTransform? shadow;
    public GButton? button;
    public Vector2 pressedOffset;
}
