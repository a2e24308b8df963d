using Sinkwhirl.Game.Meta.EndlessOfferPlugin;

namespace Sinkwhirl.Game.Meta.EndlessOffer;

/// <summary>The game's slider opening and closing effects. Inert here.</summary>
public class EndlessOfferCustomFxSliderHandler : FxSliderHandler
{
    public EndlessOfferCustomFxSliderHandler(List<EndlessPackSlot> slotList) : base(slotList) { }
}
