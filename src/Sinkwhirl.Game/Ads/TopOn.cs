using System.Collections;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Game.Services;
using Sinkwhirl.Sdk.Mediation;

namespace Sinkwhirl.Game.Ads;

/// <summary>
/// The TopOn mediation provider: starts the SDK with the configuration's app id and key, asks for the consent
/// of users in the European Union whose level is unknown, and makes one unit per configured unit id: banner
/// units for <see cref="AdPlacement.Banner"/>, interstitial units for interstitial placements and rewarded-video
/// units for the rest.
/// </summary>
public sealed class TopOn : AdProvider, IMediationInitListener, IUserLocationListener
{
    internal static MediationSdk Sdk => MediationSdk.Instance;

    public override Advertiser Advertiser => Advertiser.TopOn;

    /// <summary>The network name the mediation reports for a network firm id; "unknown" for ids it does not list.</summary>
    public static string GetNetworkNameByFirmId(int firmId) => AdNetworkNames.GetNetworkNameByFirmId(firmId);

    public override IEnumerator Init(AdSdkConfig config)
    {
        var asset = ThirdPartAsset.Instance ?? throw new InvalidOperationException("TopOn: the ad settings asset is not initialised.");
        IsIniting = true;
        Sdk.SetLogDebug(asset.DebugTopOnLog);
        Sdk.GetUserLocation(this);
        Sdk.Init(config.appid, config.appkey, this);
        while (IsIniting) yield return null;

        if (RemoteConfig.EnableSplash) TopOnSplash.instance.Init();

        foreach (var placementId in config.Units)
        {
            var placement = placementId.AdPlacement;
            if (!Units.TryGetValue(placement, out var units)) Units[placement] = units = [];
            foreach (string unitId in placementId.UnitIds)
            {
                AdUnit unit = placement == AdPlacement.Banner ? new TopOnBanner()
                    : placement.IsInterstitial() ? new TopOnInterstitial()
                    : new TopOnRewardedVideo();
                unit.Init(unitId, this, placement);
                units.Add(unit);
            }
        }

        if (asset.DebugTopon)
        {
            yield return Wait.Seconds(3f);
            Sdk.ShowDebuggerUI();
        }
    }

    public override void OnPauseChanged(bool pausing)
    {
        if (!pausing) LoadIfNoAds();
    }

    public override void LoadIfNoAds()
    {
        foreach (var (placement, units) in Units)
        {
            if (placement != AdPlacement.Banner && !placement.IsInterstitial()) continue;
            foreach (var unit in units) unit.LoadIfNoAds();
        }
    }

    public override void ReloadRewardedVideo()
    {
        foreach (var (placement, units) in Units)
        {
            if (placement == AdPlacement.Banner || placement.IsInterstitial()) continue;
            foreach (var unit in units) (unit as AdRewardedVideoUnit)?.ReloadRewardedVideo();
        }
    }

    public void didGetUserLocation(int location)
    {
        Log.Info("Developer callback didGetUserLocation(): " + location);
        if (location == (int)UserLocation.InEuropeanUnion && Sdk.GetGdprLevel() == ConsentLevel.Unknown) Sdk.ShowGdprAuthDialog();
    }

    public void initSuccess()
    {
        Log.Info("Developer Develop callback SDK initSuccess");
        IsIniting = false;
        IsInited = true;
    }

    public void initFail(string message)
    {
        Log.Info("Developer callback SDK initFail:" + message);
        IsIniting = false;
    }

    /// <summary>Logs the ad-source events of a format's stream, which every unit hears.</summary>
    internal static void LogAdSourceEvents(AdEventStream events)
    {
        events.Subscribe(AdEventKind.SourceAttempt, static _ => Log.Info("Developer startLoadingADSource------"));
        events.Subscribe(AdEventKind.SourceFilled, static _ => Log.Info("Developer finishLoadingADSource------"));
        events.Subscribe(AdEventKind.SourceFailed, static _ => Log.Info("Developer failToLoadADSource------"));
        events.Subscribe(AdEventKind.BiddingAttempt, static _ => Log.Info("Developer startBiddingADSource------"));
        events.Subscribe(AdEventKind.BiddingFilled, static _ => Log.Info("Developer finishBiddingADSource------"));
        events.Subscribe(AdEventKind.BiddingFailed, static _ => Log.Info("Developer failBiddingADSource------"));
    }
}
