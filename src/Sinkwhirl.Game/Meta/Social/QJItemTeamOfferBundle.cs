using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.Social;

/// <summary>A team offer bundle entry of the team chat.</summary>
public class QJItemTeamOfferBundle : Component;
