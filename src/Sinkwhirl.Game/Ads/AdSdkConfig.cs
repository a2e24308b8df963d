namespace Sinkwhirl.Game.Ads;

/// <summary>One mediation's configuration in the settings asset: app credentials, the app-open placement and the unit ids per placement.</summary>
public sealed class AdSdkConfig
{
    public Advertiser Advertiser;
    public string appid = string.Empty;
    public string appkey = string.Empty;
    public string SplashId = string.Empty;
    public string SplashDefaultAdSourceConfig = string.Empty;
    public List<AdPlacementId> Units = [];
}
