using System.Runtime.InteropServices;

namespace Sinkwhirl.TestSupport;

/// <summary>
/// Keeps one connection to the X server open for the rest of the test process. An X server whose last client
/// leaves resets itself, and a client that connects meanwhile is refused: under a virtual display with no other
/// client, every window test closes its window, the server starts to reset, and the next test's window fails to open
/// ("Failed to open display") when it comes a few milliseconds too soon. With this connection held the server never
/// finds itself without a client. Nothing is done where there is no X display or no libX11.
/// </summary>
public static class XServerKeepAlive
{
    private static readonly Lock s_gate = new();
    private static nint s_connection;

    /// <summary>Whether a connection is held.</summary>
    public static bool IsHeld => s_connection != 0;

    /// <summary>Opens the connection, once per process, to the server named by DISPLAY.</summary>
    public static void Hold()
    {
        lock (s_gate)
        {
            if (s_connection != 0 || !OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
            if (!NativeLibrary.TryLoad("libX11.so.6", out _)) return;
            // Never closed: the system closes it when the process ends.
            s_connection = XOpenDisplay(0);
        }
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(nint name);
}
