namespace Sinkwhirl.Game.Ads;

/// <summary>Mediation start parameters by placement; only <see cref="Ads.CreateTopOnSDKParam"/> makes one, and it stays empty.</summary>
public sealed class AdSdkParam
{
    public string appid = string.Empty;
    public string appkey = string.Empty;
    public Dictionary<AdPlacement, string[]> Units = [];
}
