using Sinkwhirl.Game.Meta.EndlessOfferPlugin;

namespace Sinkwhirl.Game.Meta.EndlessOffer;

/// <summary>The game's reward item of a slot. Inert here.</summary>
public class EndlessOfferCustomItemInChest : ItemInChest;
