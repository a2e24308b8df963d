/*
 * Ties one banner placement to the task flow of its base class. Init subscribes to the SDK's
 * banner events and starts the load, Show takes a task and asks the SDK to display the banner, and
 * the callbacks then settle that task: an impression finishes it and a failed load hands it on.
 * The event source is reached through the SDK's banners, not through this unit, so callbacks that
 * touch the task or the tracking first compare the event's placement id with UnitId.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Game.Services;
using Sinkwhirl.Sdk.Mediation;

namespace Sinkwhirl.Game.Ads;

/// <summary>A TopOn banner: loaded as soon as it is made, always ready, shown at the bottom; its first impression finishes the banner task.</summary>
public sealed class TopOnBanner : AdBannerUnit
{
    public override void Init(string unitId, AdProvider provider, AdPlacement placement)
    {
        base.Init(unitId, provider, placement);
        var events = TopOn.Sdk.Banners.Events;
        // Subscribing comes before the Load call below, so a callback raised early in the load
        // still finds its handler.
        events.Subscribe(AdEventKind.AutoRefreshed, onAdAutoRefresh);
        events.Subscribe(AdEventKind.AutoRefreshFailed, onAdAutoRefreshFail);
        events.Subscribe(AdEventKind.Clicked, onAdClick);
        events.Subscribe(AdEventKind.Closed, onAdClose);
        events.Subscribe(AdEventKind.Impressed, onAdImpress);
        events.Subscribe(AdEventKind.Loaded, onAdLoad);
        events.Subscribe(AdEventKind.LoadFailed, onAdLoadFail);
        TopOn.LogAdSourceEvents(events);
        int width = Screen.Width;
        // The screen width is passed twice around a fixed 150; a screen 1080 wide gives (1080,
        // 150, 1080).
        TopOn.Sdk.Banners.Load(UnitId, new BannerLoadOptions(width, 150, width, AdaptivePortrait: true));
    }

    /// <summary>Banners are always ready; the status query keeps the SDK's banner state fresh.</summary>
    public override bool IsReady()
    {
        _ = TopOn.Sdk.Banners.Status(UnitId);
        return true;
    }

    public override void LoadIfNoAds() => IsReady();

    public override void Show(AdTask task)
    {
        // The task is taken before the SDK call because FinishTask and HandOnTask get no task
        // argument and work on the one already held.
        TakeTask(task);
        TopOn.Sdk.Banners.Show(UnitId, BannerPosition.Bottom);
    }

    public override void Hide() => TopOn.Sdk.Banners.Hide(UnitId);

    private void onAdAutoRefresh(AdEvent e)
    {
        Log.Info("Developer callback onAdAutoRefresh :" + e.PlacementId);
        // A refresh tracks its impression, if the event carries one, but leaves the task alone.
        if (e.PlacementId == UnitId && e.Impression is { } impression) TrackAd.TrackTopOnAIA(impression.ToTracked(), SolarAdType.Banner);
    }

    private void onAdAutoRefreshFail(AdEvent e) => Log.Info("Developer callback onAdAutoRefreshFail : " + e.PlacementId);

    private void onAdClick(AdEvent e) => Log.Info("Developer callback onAdClick :" + e.PlacementId);

    private void onAdClose(AdEvent e) => Log.Info("Developer callback onAdClose :" + e.PlacementId);

    private void onAdImpress(AdEvent e)
    {
        Log.Info("Developer callback onAdImpress :" + e.PlacementId);
        if (e.PlacementId != UnitId) return;
        FinishTask();
        if (e.Impression is { } impression) TrackAd.TrackTopOnAIA(impression.ToTracked(), SolarAdType.Banner);
    }

    // Not subscribed: a tap on the banner's close button is not this game's business.
    private void onAdCloseButtonTapped(AdEvent e) => Log.Info("Developer callback onAdCloseButtonTapped :" + e.PlacementId);

    private void onAdLoad(AdEvent e) => Log.Info("Developer callback onAdLoad :" + e.PlacementId);

    private void onAdLoadFail(AdEvent e)
    {
        Log.Info("Developer callback onAdLoadFail : : " + e.PlacementId + "--code:" + e.ErrorCode + "--msg:" + e.ErrorMessage);
        if (e.PlacementId == UnitId) HandOnTask();
    }
}
