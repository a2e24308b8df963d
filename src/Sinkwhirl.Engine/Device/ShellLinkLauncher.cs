using System.Diagnostics;

namespace Sinkwhirl.Engine.Device;

/// <summary>Opens a link with the desktop's default handler (xdg-open on Linux, the shell elsewhere).</summary>
public static class ShellLinkLauncher
{
    public static void Open(string url)
    {
        var start = OperatingSystem.IsLinux()
            ? new ProcessStartInfo("xdg-open") { UseShellExecute = false, ArgumentList = { url } }
            : new ProcessStartInfo(url) { UseShellExecute = true };
        using var process = Process.Start(start);
    }
}
