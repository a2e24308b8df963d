using Sinkwhirl.Engine.UI;
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.CrazyDealPlugin;

/// <summary>Shakes one rectangle. Inert here.</summary>
public class ShakeObject : Component
{
    public RectTransform? rect;

    public void ResetTween() { }
}
