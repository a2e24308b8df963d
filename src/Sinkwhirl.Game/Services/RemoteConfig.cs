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

    /// <summary>"in_ruler": 0 paces interstitials by time, any other value by levels played.</summary>
    public static int InterstitialRuler => 0;

    /// <summary>"in_played": levels between interstitials under the level rule.</summary>
    public static int InterstitialLevel => 1;

    /// <summary>"banner_startlv": the level from which the banner is requested.</summary>
    public static int BannerStartLevel => 1;

    /// <summary>"splash": app-open ads; its remote value is switched off, so this is always false.</summary>
    public static bool EnableSplash => false;
}
