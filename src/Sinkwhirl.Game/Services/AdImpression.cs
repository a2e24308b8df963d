namespace Sinkwhirl.Game.Services;

/// <summary>What the mediation tells of one ad impression: the serving network, its placement, the price and the raw report.</summary>
public sealed record AdImpression(int NetworkFirmId, string NetworkPlacementId, double Price, string Currency, string Json);
