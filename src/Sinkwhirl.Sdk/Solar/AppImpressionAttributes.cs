/*
 * Carries one impression's values into SolarEngine.trackIAI, which throws when ad_ecpm is not
 * finite, files the log entry under ad_platform, and copies the values into it, leaving out
 * customProperties and checkId.
 */
namespace Sinkwhirl.Sdk.Solar;

/// <summary>One ad impression as the attribution SDK records it.</summary>
public sealed class AppImpressionAttributes
{
    public string ad_platform { get; set; } = string.Empty;
    public string mediation_platform { get; set; } = string.Empty;
    public string ad_appid { get; set; } = string.Empty;
    public string ad_id { get; set; } = string.Empty;
    public int ad_type { get; set; }
    public double ad_ecpm { get; set; }
    public string currency_type { get; set; } = string.Empty;
    public bool is_rendered { get; set; }
    public Dictionary<string, object>? customProperties { get; set; }
    public string? checkId { get; set; }
}
