using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.EndlessOffer;

/// <summary>Hears presses of the endless offer's home button. Inert here.</summary>
public class EndlessOfferButtonClickObserver : Component
{
    public void OnClick() { }
}
