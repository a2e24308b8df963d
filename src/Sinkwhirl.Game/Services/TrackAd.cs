using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Game.Ads;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Sdk.Android;
using Sinkwhirl.Sdk.Solar;

namespace Sinkwhirl.Game.Services;

/// <summary>The ad events, the two watch counters and the revenue report of an impression.</summary>
public static class TrackAd
{
    public const string MediationPlatform = "topon";

    public static void Ad_Interstitial_Trigger() => Track.LogEventPlus("Request_Ad_Int");

    public static void Ad_RewardVideo_Trigger(string scene)
    {
        Track.LogEventPlus("Request_Ad_Reward");
        Track.LogEventPlus("Request_Ad_Reward_" + scene);
    }

    public static void Ad_Interstitial_Show_Succ() => Track.LogEventPlus("Show_Ad_Int");

    /// <summary>"ad_inter_watch", then the counter goes up, then the counted form with the new count.</summary>
    public static void inter_watch()
    {
        Track.LogEventPlus("ad_inter_watch");
        var counter = SGame.User.InterWatchCount;
        counter.Value++;
        Track.LogEventPlus("ad_inter_watch" + counter.Value);
    }

    public static void Ad_RewardVideo_Start_Show(string scene)
    {
        Track.LogEventPlus("Show_Ad_Reward");
        Track.LogEventPlus("Show_Ad_Reward_" + scene);
    }

    public static void reward_watch()
    {
        Track.LogEventPlus("ad_reward_watch");
        var counter = SGame.User.RewardWatchCount;
        counter.Value++;
        Track.LogEventPlus("ad_reward_watch" + counter.Value);
    }

    public static void Ad_Interstitial_Close() => Track.LogEventPlus("Close_Ad_Int");
    public static void Ad_RewardVideo_Close() => Track.LogEventPlus("Close_Ad_Reward");
    public static void Ad_Splash_Trigger() => Track.LogEventPlus("Request_Ad_Splash");
    public static void Ad_Splash_Show() => Track.LogEventPlus("Show_Ad_Splash");

    public static void TrackLevelResult(int level)
    {
        Track.LogEventPlus("achieve_level");
        Track.LogEventPlus("achieve_level" + level);
    }

    /// <summary>Reports an impression's revenue to the attribution SDK and, when asked, to the app's own tracker.</summary>
    public static void TrackTopOnAIA(AdImpression impression, SolarAdType adType)
    {
        ArgumentNullException.ThrowIfNull(impression);
        var settings = ThirdPartAsset.Instance;
        if (settings is null) return;
        if (settings.TrackMaxAdIAI)
        {
            SolarEngine.trackIAI(BuildRevenueRecord(impression, adType));
            Log.Info($"solar topon:type:{adType}, adInfo:{impression.Json}");
        }
        if (settings.TrackAdImpressionByPangle) TrackToponByPangle(impression);
    }

    /// <summary>The revenue record: the price scaled by the remote "ecpm_percentage" (multiplied first, then divided by 100).</summary>
    public static AppImpressionAttributes BuildRevenueRecord(AdImpression impression, SolarAdType adType) => new()
    {
        ad_platform = AdNetworkNames.GetNetworkNameByFirmId(impression.NetworkFirmId),
        mediation_platform = MediationPlatform,
        ad_appid = string.Empty,
        ad_id = impression.NetworkPlacementId,
        ad_type = (int)adType,
        ad_ecpm = impression.Price * RemoteConfig.ecpm_factor_percentage / 100.0,
        currency_type = impression.Currency,
        is_rendered = true,
        customProperties = null,
        checkId = null,
    };

    public static void TrackToponByPangle(AdImpression impression)
    {
        Log.Info("pangle topon, adInfo:" + impression.Json);
        new MyTrack().TrackAdImpression(impression.Json);
    }

    public static void Ad_Interstitial_Loaded() { }
    public static void Ad_RewardVideo_Loaded() { }
    public static void showToponRewardStart() { }
    public static void HasFecthedRemotConfigOnLaunch(bool fetched) { }
}
