namespace Sinkwhirl.Sdk.Firebase;

/// <summary>The fault of a fetch task that failed; <see cref="ConfigInfo"/> tells why.</summary>
public sealed class FetchFailedException(FetchFailureReason reason) : Exception($"Remote-configuration fetch failed: {reason}")
{
    public FetchFailureReason Reason { get; } = reason;
}
