namespace Sinkwhirl.Sdk.Mediation;

/// <summary>Where one placement's ad stands.</summary>
internal enum AdSlotState
{
    Empty,
    Loading,
    Ready,
    Showing,
}
