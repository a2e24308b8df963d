namespace Sinkwhirl.Sdk.Mediation;

/// <summary>What the mediation tells about one impression: the serving network, its placement, the price paid and the raw record.</summary>
public sealed record AdImpression(int NetworkFirmId, string NetworkPlacementId, double Price, string Currency, string RawJson);
