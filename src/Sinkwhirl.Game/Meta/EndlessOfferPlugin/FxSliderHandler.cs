namespace Sinkwhirl.Game.Meta.EndlessOfferPlugin;

/// <summary>The slider's own opening and closing effects over its slots. Inert here.</summary>
public class FxSliderHandler : IFxSliderHandler
{
    private List<EndlessPackSlot>? _slotList;

    public FxSliderHandler(List<EndlessPackSlot> slotList) { }

    public virtual void FxCloseSlider() { }
    public virtual void FxOpenSlider() { }
}
