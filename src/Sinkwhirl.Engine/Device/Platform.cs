namespace Sinkwhirl.Engine.Device;

/// <summary>The platform the game runs on.</summary>
public static class Platform
{
    /// <summary>The operating system's name: "Linux", "Windows" or "macOS".</summary>
    public static string Name => EngineRuntime.Current.Device.PlatformName;
}
