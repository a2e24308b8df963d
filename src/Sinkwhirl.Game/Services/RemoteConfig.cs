namespace Sinkwhirl.Game.Services;

/// <summary>Remote tuning values; until remote configuration is fetched, every key yields its built-in default.</summary>
public static class RemoteConfig
{
    /// <summary>"in_startlv": the first level after which interstitials may show.</summary>
    public static int InterstitialStartLevel => 11;

    /// <summary>"show_ad": whether ads are shown at all.</summary>
    public static bool ShowAd => true;

    /// <summary>"in_interval": seconds between interstitials.</summary>
    public static int InterstitialInterval => 60;
}
