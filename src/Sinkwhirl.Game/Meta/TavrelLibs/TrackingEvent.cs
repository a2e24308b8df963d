using Sinkwhirl.Engine;
using Sinkwhirl.Sdk.Firebase;

namespace Sinkwhirl.Game.Meta.TavrelLibs;

/// <summary>An analytics event name with its parameters. The constructor keeps neither.</summary>
public class TrackingEvent
{
    public TrackingEvent(string eventName, params Parameter[] parameters) { }

    public string? EventName { get; set; }
    public Parameter[]? FireBaseParameters { get; set; }
}
