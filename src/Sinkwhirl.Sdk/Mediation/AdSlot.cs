namespace Sinkwhirl.Sdk.Mediation;

/// <summary>One placement id's ad: its state and the real time at which its pending load answers or retries.</summary>
internal sealed class AdSlot(string placementId)
{
    public string PlacementId { get; } = placementId;
    public AdSlotState State { get; set; } = AdSlotState.Empty;
    public double DueTime { get; set; } = double.MaxValue;
    public bool AutoLoad { get; set; }
    public bool ShowWhenLoaded { get; set; }
    public double LoadTimeoutTime { get; set; } = double.MaxValue;
}
