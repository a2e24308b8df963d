namespace Sinkwhirl.Sdk.Solar;

/// <summary>The attribution SDK's start settings and its two callbacks.</summary>
public sealed class SEConfig
{
    public bool isDebugModel { get; set; }
    public bool logEnabled { get; set; }
    public bool isGDPRArea { get; set; }
    public bool adPersonalizationEnabled { get; set; }
    public bool adUserDataEnabled { get; set; }
    public bool disable2GReport { get; set; }
    public bool isCoppaEnabled { get; set; }
    public bool isKidsAppEnabled { get; set; }

    /// <summary>Called with an error code (0: none) and the attribution data, when there is some.</summary>
    public Action<int, Dictionary<string, object>?>? attributionCallback { get; set; }

    /// <summary>Called with the start's result code (0: success).</summary>
    public Action<int>? initCompletedCallback { get; set; }
}
