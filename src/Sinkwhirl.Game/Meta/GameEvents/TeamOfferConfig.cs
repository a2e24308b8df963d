/*
 * Carries a switch, a configuration text and typed offer data side by side; nothing here checks
 * that the text and the data agree.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>Local configuration of the team offer.</summary>
[AssetMenu("TeamOfferConfig", "Game Event System/Create Team-Offer-Config")]
public class TeamOfferConfig
{
    public bool IsUseLocal;
    public string? GameEventConfig;
    public TVGGameEvent.TeamOfferData? TeamOfferData;
}
