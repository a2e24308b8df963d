/*
 * SolarEngine.initSeSdk takes this beside SEConfig, throws when it is null, and logs enable and
 * the name of mergeType from it.
 */
namespace Sinkwhirl.Sdk.Solar;

/// <summary>The attribution SDK's remote-configuration settings.</summary>
public sealed class RCConfig
{
    public bool enable { get; set; }
    public SERCMergeType mergeType { get; set; }
    public Dictionary<string, object>? customIDProperties { get; set; }
    public Dictionary<string, object>? customIDEventProperties { get; set; }
    public Dictionary<string, object>? customIDUserProperties { get; set; }
}
