using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI.Inert;

namespace Sinkwhirl.Game.Meta.Offers;

/// <summary>The three-slot form's title zooming in and bobbing. Inert here.</summary>
public class ThreeSlotBgFx : Component
{
    public RectTransform? titleRect;
    public JumpLoopYFx? jumpLoopYFx;

    public void ZoomInTitle() { }
}
