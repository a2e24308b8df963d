/*
 * Runs the load cycle that the ad formats share. MediationSdk calls Tick once a frame; it compares
 * each slot's times with the clock, moves the slot between states and then delivers the queued
 * events. Subclasses fetch slots with Slot, begin loads with StartLoad and set Showing themselves;
 * the full-screen formats give a shown ad back through Consume. DueTime has two meanings: when a
 * Loading slot answers, and when an Empty auto-loading slot loads again.
 */
using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.Sdk.Mediation;

/// <summary>
/// The ads of one format: a slot per placement id, loads that answer after the configured delay, and the
/// format's event stream. Subclasses decide what showing means.
/// </summary>
public abstract class AdChannel
{
    private readonly Dictionary<string, AdSlot> m_slots = [];
    private readonly List<AdSlot> m_slotList = [];
    private readonly Dictionary<string, AdImpression> m_impressions = [];

    private protected AdChannel(MediationSdk sdk, string format, double price)
    {
        Sdk = sdk;
        Format = format;
        Price = price;
        Events = new AdEventStream(format);
    }

    /// <summary>The format's event stream.</summary>
    public AdEventStream Events { get; }

    public string Format { get; }

    private protected MediationSdk Sdk { get; }

    private protected double Price { get; }

    private protected AdSlot Slot(string placementId)
    {
        ArgumentException.ThrowIfNullOrEmpty(placementId);
        if (!m_slots.TryGetValue(placementId, out var slot))
        {
            slot = new AdSlot(placementId);
            m_slots.Add(placementId, slot);
            m_slotList.Add(slot);
        }
        return slot;
    }

    /// <summary>
    /// Looks the slot up without creating one, so an id that was never loaded is simply not ready.
    /// </summary>
    private protected bool IsSlotReady(string placementId) =>
        m_slots.TryGetValue(placementId, out var slot) && slot.State == AdSlotState.Ready;

    private protected void StartLoad(AdSlot slot)
    {
        // Only an Empty slot goes on, so a repeated request neither restarts a pending load nor
        // discards a loaded or showing ad.
        if (slot.State is AdSlotState.Loading or AdSlotState.Ready or AdSlotState.Showing) return;
        slot.State = AdSlotState.Loading;
        slot.DueTime = Sdk.Now + Sdk.Settings.LoadDelaySeconds;
        Events.Raise(AdEventKind.SourceAttempt, new AdEvent(slot.PlacementId));
    }

    internal void Tick(double now)
    {
        for (int i = 0; i < m_slotList.Count; i++)
        {
            var slot = m_slotList[i];
            // The timeout is tested first, so a load whose timeout and answer fall due in the same
            // frame times out.
            if (slot.State == AdSlotState.Loading && now >= slot.LoadTimeoutTime) TimeOut(slot);
            else if (slot.State == AdSlotState.Loading && now >= slot.DueTime) Answer(slot);
            else if (slot.State == AdSlotState.Empty && slot.AutoLoad && now >= slot.DueTime) StartLoad(slot);
        }
        // Delivery waits for the loop to end, so handlers that load or show ads do not change
        // slots during the walk.
        Events.Deliver();
    }

    private void Answer(AdSlot slot)
    {
        var settings = Sdk.Settings;
        // A timeout belongs to one load; left in place, it could cut short a later load started
        // without one.
        slot.LoadTimeoutTime = double.MaxValue;
        if (settings.LoadFailure || !settings.Fill || settings.UnfilledPlacements.Contains(slot.PlacementId))
        {
            slot.State = AdSlotState.Empty;
            slot.DueTime = Sdk.Now + settings.RetrySeconds;
            // A failed load also cancels a waiting show, so a later load does not put the ad on
            // screen by itself.
            slot.ShowWhenLoaded = false;
            var failure = settings.LoadFailure
                ? new AdEvent(slot.PlacementId) { ErrorCode = "-1", ErrorMessage = "network error" }
                : new AdEvent(slot.PlacementId) { ErrorCode = "204", ErrorMessage = "no fill" };
            Events.Raise(AdEventKind.SourceFailed, failure);
            Events.Raise(AdEventKind.LoadFailed, failure);
            return;
        }
        slot.State = AdSlotState.Ready;
        Events.Raise(AdEventKind.SourceFilled, new AdEvent(slot.PlacementId));
        Events.Raise(AdEventKind.Loaded, new AdEvent(slot.PlacementId));
        // Called after Loaded is queued, so a banner presented here reports Impressed after it.
        OnLoaded(slot);
    }

    private void TimeOut(AdSlot slot)
    {
        slot.State = AdSlotState.Empty;
        slot.LoadTimeoutTime = double.MaxValue;
        // With no due time, Tick does not retry the slot; it stays Empty until StartLoad is called
        // for it.
        slot.DueTime = double.MaxValue;
        Events.Raise(AdEventKind.LoadTimedOut, new AdEvent(slot.PlacementId) { IsTimeout = true });
    }

    /// <summary>A slot's load has just succeeded.</summary>
    private protected virtual void OnLoaded(AdSlot slot) { }

    /// <summary>Ends a shown ad: the slot empties and, when it auto-loads, loads the next one at once.</summary>
    private protected void Consume(AdSlot slot)
    {
        slot.State = AdSlotState.Empty;
        // Due now, so the next Tick reloads an auto-loading slot; the others stay Empty until
        // asked.
        slot.DueTime = Sdk.Now;
    }

    /// <summary>A show that fails: the ad is used up and the stream hears why.</summary>
    private protected void FailShow(AdSlot slot, AdEventKind kind, string message)
    {
        Log.Warning($"[Mediation] {Format} {slot.PlacementId} failed to show: {message}");
        // A Loading or Showing slot keeps its state, so a refused show drops neither a pending
        // load nor the ad on screen.
        if (slot.State == AdSlotState.Ready) Consume(slot);
        Events.Raise(kind, new AdEvent(slot.PlacementId) { ErrorCode = "-2", ErrorMessage = message });
    }

    // A placement's impressions all read the same on the desktop: its record is written once.
    private protected AdImpression Impression(string placementId)
    {
        if (!m_impressions.TryGetValue(placementId, out var impression))
        {
            impression = MediationSdk.MakeImpression(Format, placementId, Price);
            m_impressions.Add(placementId, impression);
        }
        return impression;
    }
}
