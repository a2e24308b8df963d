/*
 * Runs one interstitial placement against the SDK's auto-loader and turns its callbacks into task
 * results. Init subscribes and then registers the placement for auto-loading, so no method here
 * asks for a single load. Show either takes the task and displays the ad or declines the task at
 * once. After a task is taken, only callbacks settle it: a close finishes it, and a failed show or
 * failed playback hands it on. Each of these callbacks checks the placement id before it acts.
 */
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Game.Services;
using Sinkwhirl.Sdk.Mediation;

namespace Sinkwhirl.Game.Ads;

/// <summary>A TopOn auto-loading interstitial: shows when the SDK has one ready; its close finishes the task, a failure to show or play hands it on.</summary>
public sealed class TopOnInterstitial : AdInterstitialUnit
{
    /// <summary>
    /// Holds just UnitId once ResetPlacementID has run, and is empty before Init.
    /// </summary>
    public string[] placementIDList = [];

    public override void Init(string unitId, AdProvider provider, AdPlacement placement)
    {
        base.Init(unitId, provider, placement);
        var events = TopOn.Sdk.Interstitials.Events;
        events.Subscribe(AdEventKind.Clicked, onAdClick);
        events.Subscribe(AdEventKind.Closed, onAdClose);
        events.Subscribe(AdEventKind.VideoEnded, onAdVideoEnd);
        events.Subscribe(AdEventKind.VideoFailed, onAdVideoFailure);
        events.Subscribe(AdEventKind.Loaded, onAdLoad);
        events.Subscribe(AdEventKind.LoadFailed, onAdLoadFailure);
        events.Subscribe(AdEventKind.Shown, onAdShow);
        events.Subscribe(AdEventKind.VideoStarted, onAdVideoStart);
        events.Subscribe(AdEventKind.ShowFailed, onAdShowFailure);
        TopOn.LogAdSourceEvents(events);
        // Registration comes after the subscriptions so that load events it causes reach the
        // handlers, and after base.Init because it reads UnitId.
        ResetPlacementID();
    }

    public override void ResetPlacementID()
    {
        placementIDList = [UnitId];
        TopOn.Sdk.Interstitials.AddAutoLoadPlacements(placementIDList);
    }

    public override bool IsReady() => TopOn.Sdk.Interstitials.IsReady(UnitId);

    /// <summary>
    /// Nothing is loaded here: the call only queries the SDK and drops the answer, as the placement
    /// is already registered for auto-loading.
    /// </summary>
    public override void LoadIfNoAds() => IsReady();

    public override void Show(AdTask task)
    {
        if (IsReady())
        {
            Log.Info($"{nameof(TopOnInterstitial)}:Show");
            // Taken before the SDK call, so a callback that arrives during Show already finds the
            // task to finish or hand on.
            TakeTask(task);
            TopOn.Sdk.Interstitials.Show(UnitId);
            return;
        }
        Log.Info($"{nameof(TopOnInterstitial)}:Next");
        // The task was not taken on this path, so it is passed to Decline as an argument, unlike
        // HandOnTask, which works on the held one.
        Decline(task);
    }

    private void onAdClick(AdEvent e) => Log.Info("Developer callback onInterstitialAdClick :" + e.PlacementId);

    private void onAdClose(AdEvent e)
    {
        Log.Info("Developer callback onInterstitialAdClose :" + e.PlacementId);
        if (e.PlacementId == UnitId) FinishTask();
    }

    private void onAdVideoEnd(AdEvent e) => Log.Info("Developer callback onInterstitialAdEndPlayingVideo :" + e.PlacementId);

    private void onAdVideoFailure(AdEvent e)
    {
        Log.Info("Developer callback onInterstitialAdFailedToPlayVideo :" + e.PlacementId + "--code:" + e.ErrorCode + "--msg:" + e.ErrorMessage);
        if (e.PlacementId == UnitId) HandOnTask();
    }

    private void onAdLoad(AdEvent e) => Log.Info("Developer callback onInterstitialAdLoad :" + e.PlacementId);

    /// <summary>
    /// A failed load is only logged: Show takes a task only when an ad is ready, so no task is
    /// waiting on a load.
    /// </summary>
    private void onAdLoadFailure(AdEvent e) =>
        Log.Info("Developer callback onInterstitialAdLoadFail :" + e.PlacementId + "--erg.code:" + e.ErrorCode + "--msg:" + e.ErrorMessage);

    private void onAdShow(AdEvent e)
    {
        Log.Info("Developer callback onInterstitialAdShow :" + e.PlacementId);
        if (e.PlacementId != UnitId) return;
        TrackAd.Ad_Interstitial_Show_Succ();
        // Counted only while a task is held, whereas the show count above needs only a matching
        // placement id.
        if (Task is not null) TrackAd.inter_watch();
        if (e.Impression is { } impression) TrackAd.TrackTopOnAIA(impression.ToTracked(), SolarAdType.Interstitial);
    }

    private void onAdVideoStart(AdEvent e) => Log.Info("Developer callback onInterstitialAdStartPlayingVideo :" + e.PlacementId);

    private void onAdShowFailure(AdEvent e)
    {
        Log.Info("Developer callback onInterstitialAdFailedToShow :" + e.PlacementId);
        if (e.PlacementId == UnitId) HandOnTask();
    }
}
