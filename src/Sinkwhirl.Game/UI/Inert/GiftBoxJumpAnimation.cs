using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>A rectangle that jumps like a gift box. Inert here.</summary>
public class GiftBoxJumpAnimation : Component
{
    public RectTransform? target;
    public float amplitude;
    public float duration;
}
