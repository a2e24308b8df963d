using Sinkwhirl.Game.Meta.EndlessOfferPlugin;

namespace Sinkwhirl.Game.Meta.EndlessOffer;

/// <summary>The game's lock drop. Inert here.</summary>
public class EndlessOfferCustomLockerDropAnimation : LockerDropAnimation;
