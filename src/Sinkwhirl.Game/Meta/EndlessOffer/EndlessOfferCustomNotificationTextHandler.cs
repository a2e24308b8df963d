/*
 * Passes the notice to the base constructor and overrides nothing, so Show and Reset run the
 * base's empty methods.
 */
using Sinkwhirl.Game.Meta.EndlessOfferPlugin;

namespace Sinkwhirl.Game.Meta.EndlessOffer;

/// <summary>The game's locked-slot notice. Inert here.</summary>
public class EndlessOfferCustomNotificationTextHandler : EndlessOfferNotificationTextHandler
{
    public EndlessOfferCustomNotificationTextHandler(UIRectCvgComponent notiWhenClickLockedBtn) : base(notiWhenClickLockedBtn) { }
}
