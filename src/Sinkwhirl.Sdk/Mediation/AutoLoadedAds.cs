namespace Sinkwhirl.Sdk.Mediation;

/// <summary>
/// An auto-loading full-screen format (interstitial or rewarded video): registered placement ids keep an ad
/// loaded, and showing one plays it as a full-screen overlay. An interstitial reports its show and its close; a
/// rewarded video reports its start, its end and a close that carries the reward only when it played to its end.
/// </summary>
public sealed class AutoLoadedAds : AdChannel
{
    private readonly bool m_rewarded;

    internal AutoLoadedAds(MediationSdk sdk, bool rewarded)
        : base(sdk, rewarded ? "rewarded video" : "interstitial", rewarded ? 0.02 : 0.012) => m_rewarded = rewarded;

    /// <summary>Registers placement ids for auto-loading; each starts loading at once.</summary>
    public void AddAutoLoadPlacements(string[] placementIds)
    {
        ArgumentNullException.ThrowIfNull(placementIds);
        foreach (string id in placementIds)
        {
            var slot = Slot(id);
            slot.AutoLoad = true;
            StartLoad(slot);
        }
    }

    public bool IsReady(string placementId) => IsSlotReady(placementId);

    /// <summary>Plays the loaded ad of the placement; without one, or when shows are set to fail, the stream hears of the failure.</summary>
    public void Show(string placementId)
    {
        var slot = Slot(placementId);
        if (slot.State != AdSlotState.Ready)
        {
            FailShow(slot, AdEventKind.ShowFailed, "no ad is ready");
            return;
        }
        if (Sdk.Settings.ShowFailure || Sdk.ActiveOverlay is not null)
        {
            FailShow(slot, AdEventKind.ShowFailed, Sdk.ActiveOverlay is not null ? "another full-screen ad is on screen" : "the desktop mediation is set to fail shows");
            return;
        }
        slot.State = AdSlotState.Showing;
        var impression = Impression(placementId);
        Sdk.OpenOverlay(m_rewarded ? AdOverlayKind.RewardedVideo : AdOverlayKind.Interstitial, placementId,
            onEnded: () => Events.Raise(AdEventKind.VideoEnded, new AdEvent(placementId)),
            onClosed: finished =>
            {
                Consume(slot);
                Events.Raise(AdEventKind.Closed, new AdEvent(placementId) { IsRewarded = m_rewarded && finished });
            });
        if (m_rewarded)
        {
            Events.Raise(AdEventKind.VideoStarted, new AdEvent(placementId) { Impression = impression });
        }
        else
        {
            Events.Raise(AdEventKind.Shown, new AdEvent(placementId) { Impression = impression });
            Events.Raise(AdEventKind.VideoStarted, new AdEvent(placementId));
        }
    }
}
