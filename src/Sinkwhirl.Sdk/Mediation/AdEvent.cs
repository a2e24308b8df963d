namespace Sinkwhirl.Sdk.Mediation;

/// <summary>
/// One event of an ad format's stream: the mediation placement id, and as the kind of event needs it an error
/// code and message, the impression, the reward flag or the load timeout flag.
/// </summary>
public sealed record AdEvent(string PlacementId)
{
    public string ErrorCode { get; init; } = string.Empty;
    public string ErrorMessage { get; init; } = string.Empty;
    public AdImpression? Impression { get; init; }
    public bool IsRewarded { get; init; }
    public bool IsTimeout { get; init; }
}
