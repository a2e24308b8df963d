using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.Social;

/// <summary>The game's listeners on the social screens; it has none.</summary>
public class SocialCustomUIListeners : Component;
