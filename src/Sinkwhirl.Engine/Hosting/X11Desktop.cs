using System.Runtime.InteropServices;

namespace Sinkwhirl.Engine.Hosting;

/// <summary>
/// What the window host asks of an X11 desktop directly, through the connection of the window's current GLX
/// context: the connection itself and the work area the window manager leaves free of panels. Main thread only.
/// </summary>
internal static unsafe partial class X11Desktop
{
    private const string Xlib = "libX11.so.6";
    private const nint AnyPropertyType = 0;

    /// <summary>The X connection of the current GLX context; 0 when there is none (not X11, not GLX, not Linux).</summary>
    public static nint CurrentDisplay()
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess) return 0;
        if (!TryExport(["libGLX.so.0", "libGL.so.1"], "glXGetCurrentDisplay", out nint getDisplay)) return 0;
        return ((delegate* unmanaged<nint>)getDisplay)();
    }

    public static bool TryExport(string[] libraries, string name, out nint address)
    {
        foreach (string library in libraries)
            if (NativeLibrary.TryLoad(library, out nint handle) && NativeLibrary.TryGetExport(handle, name, out address)) return true;
        address = 0;
        return false;
    }

    /// <summary>
    /// The window manager's work area of the first desktop (x, y, width, height in pixels); false where no window
    /// manager publishes one, as on a bare virtual display.
    /// </summary>
    public static bool TryGetWorkArea(nint display, out (int X, int Y, int Width, int Height) area)
    {
        area = default;
        nint atom = XInternAtom(display, "_NET_WORKAREA", onlyIfExists: 1);
        if (atom == 0) return false;
        if (XGetWindowProperty(display, XDefaultRootWindow(display), atom, 0, 4, 0, AnyPropertyType,
                out _, out int format, out nuint items, out _, out nint data) != 0 || data == 0) return false;
        try
        {
            // Format-32 properties come as C longs, one per item.
            if (format != 32 || items < 4) return false;
            var values = (long*)data;
            area = ((int)values[0], (int)values[1], (int)values[2], (int)values[3]);
            return area.Width > 0 && area.Height > 0;
        }
        finally
        {
            XFree(data);
        }
    }

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Xlib)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(Xlib)]
    private static partial int XGetWindowProperty(nint display, nint window, nint property, nint offset, nint length, int delete,
        nint requestedType, out nint actualType, out int actualFormat, out nuint items, out nuint bytesAfter, out nint data);

    [LibraryImport(Xlib)]
    private static partial int XFree(nint data);
}
