namespace Sinkwhirl.Game.Meta.EndlessOfferPlugin;

/// <summary>The effects of the slider opening and closing.</summary>
public interface IFxSliderHandler
{
    void FxCloseSlider();
    void FxOpenSlider();
}
