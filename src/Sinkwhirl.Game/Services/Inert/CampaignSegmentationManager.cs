namespace Sinkwhirl.Game.Services.Inert;

/// <summary>Would sort players by the campaign that brought them; keeps and tells nothing.</summary>
public class CampaignSegmentationManager
{
    public void Initialize() { }

    public void OnGetConversionFail(string error) { }

    public void OnGetConversionSuccess(Dictionary<string, object> conversionData) { }

    public void CacheConversionData(string conversionData) { }

    public string? GetCacheConversionData() => null;

    public bool UseTreatment() => false;
}
