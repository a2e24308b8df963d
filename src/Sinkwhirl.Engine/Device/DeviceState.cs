namespace Sinkwhirl.Engine.Device;

/// <summary>
/// What the runtime knows of the device it runs on: network reachability, the safe area, the platform, and how
/// links are opened. The desktop has no notch and no vibration motor; tests and the command line set what a
/// phone would report.
/// </summary>
public sealed class DeviceState
{
    private ScreenRect? m_safeArea;

    /// <summary>How the device reaches the internet; <c>--offline</c> starts the game with none.</summary>
    public NetworkReachability Reachability { get; set; } = NetworkReachability.ReachableViaLocalNetwork;

    /// <summary>
    /// The part of the screen free of notches and rounded corners; null (the desktop) means the whole screen.
    /// </summary>
    public ScreenRect? SafeArea
    {
        get => m_safeArea;
        set
        {
            if (value is { } r && (!float.IsFinite(r.X) || !float.IsFinite(r.Y) || !float.IsFinite(r.Width) || !float.IsFinite(r.Height) || r.Width < 0f || r.Height < 0f))
                throw new ArgumentOutOfRangeException(nameof(value), value, "The safe area needs a finite position and a size of zero or more.");
            m_safeArea = value;
        }
    }

    /// <summary>The maker's model name of the device, as a phone reports it ("iPhone10,3", say); the desktop is "Desktop".</summary>
    public string Model { get; set; } = "Desktop";

    /// <summary>The name of the operating system the game runs on.</summary>
    public string PlatformName { get; set; } = DetectPlatform();

    /// <summary>
    /// Opens an allowed link with the system (a browser or mail client); null only logs the link, which is what
    /// tests and the headless host want. The executable sets one for the window.
    /// </summary>
    public Action<string>? UrlLauncher { get; set; }

    private static string DetectPlatform()
    {
        if (OperatingSystem.IsLinux()) return "Linux";
        if (OperatingSystem.IsWindows()) return "Windows";
        if (OperatingSystem.IsMacOS()) return "macOS";
        return "Unknown";
    }
}
