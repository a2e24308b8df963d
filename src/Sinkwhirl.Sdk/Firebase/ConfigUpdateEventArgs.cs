namespace Sinkwhirl.Sdk.Firebase;

/// <summary>A real-time remote-configuration update: the keys that changed, or the error that stopped the listener.</summary>
public sealed class ConfigUpdateEventArgs : EventArgs
{
    public IReadOnlyCollection<string> UpdatedKeys { get; init; } = [];
    public string? Error { get; init; }
}
