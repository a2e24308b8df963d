using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.Social;

/// <summary>A team offer entry of the team chat.</summary>
public class QJItemTeamOffer : Component;
