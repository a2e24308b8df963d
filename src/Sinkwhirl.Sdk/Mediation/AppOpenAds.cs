/*
 * Loads an app-open ad only when asked, with an optional timeout, and plays it through
 * MediationSdk.OpenOverlay; after a close or a failed show, the game must call Load again.
 */
namespace Sinkwhirl.Sdk.Mediation;

/// <summary>App-open ads: loaded on request within a timeout, shown as a full-screen overlay.</summary>
public sealed class AppOpenAds : AdChannel
{
    internal AppOpenAds(MediationSdk sdk) : base(sdk, "app open", 0.01) { }

    /// <summary>Loads an ad for the placement; a load slower than <paramref name="fetchTimeoutMilliseconds"/> times out.</summary>
    public void Load(string placementId, IReadOnlyDictionary<string, string> options, int fetchTimeoutMilliseconds, string? defaultAdSourceConfig)
    {
        ArgumentNullException.ThrowIfNull(options);
        var slot = Slot(placementId);
        StartLoad(slot);
        // Calling Load again during a pending load moves the timeout but not the answer: 1500 ms
        // asked at 10 s times out at 11.5 s. Zero or less sets no timeout.
        if (slot.State == AdSlotState.Loading && fetchTimeoutMilliseconds > 0)
            slot.LoadTimeoutTime = Sdk.Now + fetchTimeoutMilliseconds / 1000.0;
    }

    public bool IsReady(string placementId) => IsSlotReady(placementId);

    public void Show(string placementId, IReadOnlyDictionary<string, string> options)
    {
        ArgumentNullException.ThrowIfNull(options);
        var slot = Slot(placementId);
        // One overlay can play at a time. A Ready ad refused here is still used up by FailShow.
        if (slot.State != AdSlotState.Ready || Sdk.Settings.ShowFailure || Sdk.ActiveOverlay is not null)
        {
            FailShow(slot, AdEventKind.ShowFailed, "the app-open ad cannot show now");
            return;
        }
        slot.State = AdSlotState.Showing;
        // The finished flag is ignored, since this format carries no reward.
        Sdk.OpenOverlay(AdOverlayKind.AppOpen, placementId, onEnded: null, onClosed: _ =>
        {
            Consume(slot);
            Events.Raise(AdEventKind.Closed, new AdEvent(placementId));
        });
        Events.Raise(AdEventKind.Shown, new AdEvent(placementId) { Impression = Impression(placementId) });
    }
}
