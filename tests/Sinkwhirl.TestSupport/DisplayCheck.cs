namespace Sinkwhirl.TestSupport;

/// <summary>Whether a window can be opened here, for the window tests' attributes.</summary>
public static class DisplayCheck
{
    /// <summary>Why window tests are skipped, or null when a display is at hand.</summary>
    public static string? MissingReason =>
        OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) &&
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
            ? "No display: run the tests under 'xvfb-run -a' to include the window tests."
            : null;
}
