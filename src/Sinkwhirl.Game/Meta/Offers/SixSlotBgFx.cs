using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI.Inert;

namespace Sinkwhirl.Game.Meta.Offers;

/// <summary>The six-slot form's title zooming in and bobbing. Inert here.</summary>
public class SixSlotBgFx : Component
{
    public RectTransform? titleRect;
    public JumpLoopYFx? jumpLoopYFx;

    public void ZoomInTitle() { }
}
