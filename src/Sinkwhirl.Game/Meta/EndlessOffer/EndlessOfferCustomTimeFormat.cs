using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.EndlessOffer;

/// <summary>The game's format of the endless offer's time left. Inert here.</summary>
public class EndlessOfferCustomTimeFormat : Component
{
    public void OnUpdateTimer(Label timerText, TimeSpan timeRemaining) { }

    public static string? ConvertTimer(TimeSpan duration) => null;
}
