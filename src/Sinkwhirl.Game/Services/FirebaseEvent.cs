using Sinkwhirl.Sdk.Firebase;

namespace Sinkwhirl.Game.Services;

/// <summary>An analytics event waiting for analytics to be ready.</summary>
public readonly record struct FirebaseEvent(string EventName, Parameter[]? Parameters, string? EventJson)
{
    public bool HasParameters => Parameters is { Length: > 0 };
}
