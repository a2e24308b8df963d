using Sinkwhirl.Engine.UI;
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.CrazyDealPlugin;

/// <summary>Zooms one rectangle in and out. Inert here.</summary>
public class ZoomScaleObject : Component
{
    public RectTransform? rect;

    public void ResetTween() { }
}
