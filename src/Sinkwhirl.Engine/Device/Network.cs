namespace Sinkwhirl.Engine.Device;

/// <summary>The device's internet reachability, as the running game sees it.</summary>
public static class Network
{
    public static NetworkReachability Reachability
    {
        get => EngineRuntime.Current.Device.Reachability;
        set => EngineRuntime.Current.Device.Reachability = value;
    }

    public static bool IsReachable => Reachability != NetworkReachability.NotReachable;
}
