using System.Runtime.InteropServices;

namespace Sinkwhirl.Engine.Tests.Inputs;

/// <summary>
/// Input sent to the X server as if from a real mouse and keyboard, through its XTEST extension: what a window test
/// needs to see the host read input the way it arrives from a device.
/// </summary>
internal static class FakeXInput
{
    private const ulong EscapeKeysym = 0xff1b;

    [DllImport("libX11.so.6")] private static extern nint XOpenDisplay(nint name);
    [DllImport("libX11.so.6")] private static extern int XCloseDisplay(nint display);
    [DllImport("libX11.so.6")] private static extern int XFlush(nint display);
    [DllImport("libX11.so.6")] private static extern byte XKeysymToKeycode(nint display, ulong keysym);
    [DllImport("libXtst.so.6")] private static extern int XTestFakeMotionEvent(nint display, int screen, int x, int y, nuint delay);
    [DllImport("libXtst.so.6")] private static extern int XTestFakeButtonEvent(nint display, uint button, int press, nuint delay);
    [DllImport("libXtst.so.6")] private static extern int XTestFakeKeyEvent(nint display, uint keycode, int press, nuint delay);
    [DllImport("libXtst.so.6")] private static extern int XTestQueryExtension(nint display, out int eventBase, out int errorBase, out int major, out int minor);

    /// <summary>Why no fake input can be sent here, or null when it can: it takes an X display whose server has the
    /// XTEST extension, and the extension's client library (libXtst.so.6, Debian's libxtst6).</summary>
    public static string? MissingReason
    {
        get
        {
            if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
                return "No X display: only an X server can be sent fake input (run under xvfb-run on Linux).";
            if (!NativeLibrary.TryLoad("libXtst.so.6", out var library))
                return "No libXtst.so.6: the X test extension's library is missing (apt-get install libxtst6).";
            NativeLibrary.Free(library);
            nint display = XOpenDisplay(0);
            if (display == 0) return "The X display named by DISPLAY cannot be opened.";
            try
            {
                return XTestQueryExtension(display, out _, out _, out _, out _) != 0
                    ? null
                    : "The X server has no XTEST extension, so it cannot be sent fake input.";
            }
            finally
            {
                XCloseDisplay(display);
            }
        }
    }

    public static void MovePointerTo(int x, int y) => Send(display => XTestFakeMotionEvent(display, -1, x, y, 0));

    /// <summary>A left click whose press and release go out together.</summary>
    public static void Click() => Send(display =>
    {
        XTestFakeButtonEvent(display, 1, 1, 0);
        XTestFakeButtonEvent(display, 1, 0, 0);
    });

    /// <summary>A tap of Escape whose press and release go out together.</summary>
    public static void TapEscape() => Send(display =>
    {
        uint code = XKeysymToKeycode(display, EscapeKeysym);
        XTestFakeKeyEvent(display, code, 1, 0);
        XTestFakeKeyEvent(display, code, 0, 0);
    });

    private static void Send(Action<nint> send)
    {
        nint display = XOpenDisplay(0);
        Assert.NotEqual(0, display);
        try
        {
            send(display);
            XFlush(display);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }
}
