namespace Sinkwhirl.Sdk.Firebase;

/// <summary>What the remote-configuration service knows of the last fetch.</summary>
public sealed class ConfigInfo
{
    public LastFetchStatus LastFetchStatus { get; internal set; } = LastFetchStatus.Success;
    public FetchFailureReason LastFetchFailureReason { get; internal set; } = FetchFailureReason.Invalid;

    /// <summary>Local time until which fetches are refused after a throttled one.</summary>
    public DateTime ThrottledEndTime { get; internal set; } = DateTime.MinValue;

    /// <summary>Local time of the last successful fetch.</summary>
    public DateTime FetchTime { get; internal set; } = DateTime.MinValue;
}
