namespace Sinkwhirl.Sdk.Mediation;

/// <summary>
/// Banners: loaded per placement id and shown as a strip at the bottom of the screen. A shown banner reports an
/// impression, and refreshes itself every <see cref="RefreshSeconds"/> while on screen. Showing a banner that is
/// still loading shows it once it has loaded; showing one whose load failed loads it again.
/// </summary>
public sealed class BannerAds : AdChannel
{
    public const float RefreshSeconds = 30f;

    private AdSlot? m_shown;
    private double m_nextRefresh = double.MaxValue;

    internal BannerAds(MediationSdk sdk) : base(sdk, "banner", 0.0005) { }

    public void Load(string placementId, BannerLoadOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        if (options.Width <= 0 || options.Height <= 0)
            throw new ArgumentOutOfRangeException(nameof(options), options, $"Banner '{placementId}' needs a positive width and height.");
        StartLoad(Slot(placementId));
    }

    public BannerStatus Status(string placementId)
    {
        var slot = Slot(placementId);
        return new BannerStatus(slot.State == AdSlotState.Loading, slot.State is AdSlotState.Ready or AdSlotState.Showing, slot.State == AdSlotState.Showing);
    }

    public void Show(string placementId, BannerPosition position)
    {
        var slot = Slot(placementId);
        switch (slot.State)
        {
            case AdSlotState.Ready:
                Present(slot);
                break;
            case AdSlotState.Showing:
                Sdk.ShowBannerStrip(placementId);
                break;
            default:
                slot.ShowWhenLoaded = true;
                StartLoad(slot);
                break;
        }
    }

    public void Hide(string placementId)
    {
        var slot = Slot(placementId);
        slot.ShowWhenLoaded = false;
        if (slot.State != AdSlotState.Showing) return;
        slot.State = AdSlotState.Ready;
        m_shown = null;
        m_nextRefresh = double.MaxValue;
        Sdk.HideBannerStrip();
    }

    private protected override void OnLoaded(AdSlot slot)
    {
        if (!slot.ShowWhenLoaded) return;
        slot.ShowWhenLoaded = false;
        Present(slot);
    }

    internal void TickRefresh(double now)
    {
        if (m_shown is null || now < m_nextRefresh) return;
        m_nextRefresh = now + RefreshSeconds;
        Events.Raise(AdEventKind.AutoRefreshed, new AdEvent(m_shown.PlacementId) { Impression = Impression(m_shown.PlacementId) });
    }

    private void Present(AdSlot slot)
    {
        if (m_shown is not null && m_shown != slot) Hide(m_shown.PlacementId);
        slot.State = AdSlotState.Showing;
        m_shown = slot;
        m_nextRefresh = Sdk.Now + RefreshSeconds;
        Sdk.ShowBannerStrip(slot.PlacementId);
        Events.Raise(AdEventKind.Impressed, new AdEvent(slot.PlacementId) { Impression = Impression(slot.PlacementId) });
    }
}
