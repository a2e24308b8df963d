/*
 * Runs one rewarded video placement on the SDK's auto-loader and reports to the task whether the
 * player earned the reward. Init subscribes and registers the placement, and Show takes the task
 * only if a video is ready, otherwise declining it. From then on the callbacks decide: the close
 * finishes the task with the reward flag, and a failed show or playback hands it on. Tracking
 * happens when the video starts, not when Show is called.
 */
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Game.Services;
using Sinkwhirl.Sdk.Mediation;

namespace Sinkwhirl.Game.Ads;

/// <summary>
/// A TopOn auto-loading rewarded video: shows when the SDK has one ready; its close finishes the task with the
/// close's reward flag, and a failure to show or to play hands the task on.
/// </summary>
public sealed class TopOnRewardedVideo : AdRewardedVideoUnit
{
    public override void Init(string unitId, AdProvider provider, AdPlacement placement)
    {
        base.Init(unitId, provider, placement);
        var events = TopOn.Sdk.RewardedVideos.Events;
        events.Subscribe(AdEventKind.Clicked, onAdClick);
        events.Subscribe(AdEventKind.Closed, onAdClose);
        events.Subscribe(AdEventKind.VideoEnded, onRewardedVideoAdAgainPlayEnd);
        events.Subscribe(AdEventKind.VideoFailed, onRewardedVideoAdAgainPlayFail);
        events.Subscribe(AdEventKind.ShowFailed, onAdShowFail);
        events.Subscribe(AdEventKind.Loaded, onAdLoad);
        events.Subscribe(AdEventKind.LoadFailed, onAdLoadFail);
        events.Subscribe(AdEventKind.VideoStarted, onRewardedVideoAdStart);
        TopOn.LogAdSourceEvents(events);
        // Registered last, so that load events caused by this call find the handlers above in
        // place.
        TopOn.Sdk.RewardedVideos.AddAutoLoadPlacements([UnitId]);
    }

    public override bool IsReady() => TopOn.Sdk.RewardedVideos.IsReady(UnitId);

    /// <summary>
    /// Only queries readiness and ignores the result; loading is left to the auto-load registration
    /// made in Init.
    /// </summary>
    public override void ReloadRewardedVideo() => IsReady();

    public override void Show(AdTask task)
    {
        if (!IsReady())
        {
            // Declining ends the call before TakeTask, so this unit holds no task that a later
            // callback could settle.
            Decline(task);
            return;
        }
        TakeTask(task);
        TopOn.Sdk.RewardedVideos.Show(UnitId);
    }

    private void onAdClick(AdEvent e) => Log.Info("Developer callback onRewardedVideoAdPlayClicked :" + e.PlacementId);

    private void onAdClose(AdEvent e)
    {
        Log.Info("Developer callback onRewardedVideoAdClosed :" + e.PlacementId + "--reward:" + e.IsRewarded);
        // The close settles the task both ways: a video closed with IsRewarded false still
        // finishes it, but without the reward.
        if (e.PlacementId == UnitId) FinishTask(e.IsRewarded);
    }

    /// <summary>
    /// The end of playback is only logged, because the reward flag is read from the close event.
    /// </summary>
    private void onRewardedVideoAdAgainPlayEnd(AdEvent e) => Log.Info("Developer callback onRewardedVideoAdAgainPlayEnd :" + e.PlacementId);

    private void onRewardedVideoAdAgainPlayFail(AdEvent e)
    {
        Log.Info("Developer callback onRewardedVideoAdAgainPlayFail :" + e.PlacementId + "--code:" + e.ErrorCode + "--msg:" + e.ErrorMessage);
        // A failure in playback moves the task on without passing any reward flag.
        if (e.PlacementId == UnitId) HandOnTask();
    }

    // A video that cannot even start reports only this; without it the task would wait for a close that never comes.
    private void onAdShowFail(AdEvent e)
    {
        Log.Info("Developer callback onRewardedVideoAdFailedToShow :" + e.PlacementId + "--code:" + e.ErrorCode + "--msg:" + e.ErrorMessage);
        if (e.PlacementId == UnitId) HandOnTask();
    }

    private void onAdLoad(AdEvent e) => Log.Info("Developer callback onRewardedVideoAdLoaded :" + e.PlacementId);

    private void onAdLoadFail(AdEvent e) => Log.Info("Developer callback onRewardedVideoAdLoadFail :" + e.PlacementId + "--code:" + e.ErrorCode + "--msg:" + e.ErrorMessage);

    private void onRewardedVideoAdStart(AdEvent e)
    {
        Log.Info("Developer callback onRewardedVideoAdAgainPlayStart :" + e.PlacementId);
        if (e.PlacementId != UnitId) return;
        if (e.Impression is { } impression) TrackAd.TrackTopOnAIA(impression.ToTracked(), SolarAdType.RewardedVideo);
        // The scene comes from the held task, so a start that arrives with no task, or with a task
        // without a scene, is tracked as "unknown".
        TrackAd.Ad_RewardVideo_Start_Show(Task?.Scene ?? "unknown");
        TrackAd.reward_watch();
    }
}
