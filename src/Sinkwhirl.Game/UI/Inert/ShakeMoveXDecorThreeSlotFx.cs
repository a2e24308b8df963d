using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>A rectangle that shakes along X. Inert here.</summary>
public class ShakeMoveXDecorThreeSlotFx : Component
{
    public RectTransform? target;
    public float amplitude;
    public float duration;
}
