using Raylib_cs;

namespace Sinkwhirl.Engine.Hosting;

/// <summary>
/// Fits the window into the part of its screen that a window can use: the asked size when it fits, otherwise the
/// largest size of the same shape that does, centred there.
/// </summary>
internal static class WindowPlacement
{
    /// <summary>Room kept for the title bar and the desktop's panels where the work area itself is not known.</summary>
    public const int ReservedHeight = 80;

    /// <summary>Room kept for the title bar inside a window manager's work area.</summary>
    public const int TitleBarHeight = 40;

    /// <summary>The largest size no bigger than the one asked for, of the same shape, that fits the usable area.</summary>
    public static (int Width, int Height) Fit(int width, int height, int usableWidth, int usableHeight)
    {
        if (width <= usableWidth && height <= usableHeight) return (width, height);
        double scale = Math.Min((double)usableWidth / width, (double)usableHeight / height);
        return (Math.Max(1, (int)Math.Floor(width * scale)), Math.Max(1, (int)Math.Floor(height * scale)));
    }

    /// <summary>Shrinks and centres the open window when its size does not fit the usable area of its monitor.</summary>
    public static void FitToScreen()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var position = Raylib.GetMonitorPosition(monitor);
        var usable = (X: (int)position.X, Y: (int)position.Y, Width: Raylib.GetMonitorWidth(monitor), Height: Raylib.GetMonitorHeight(monitor));
        if (usable.Width <= 0 || usable.Height <= 0) return;

        nint display = X11Desktop.CurrentDisplay();
        if (display == 0)
        {
            usable.Height -= ReservedHeight;
        }
        else if (X11Desktop.TryGetWorkArea(display, out var work))
        {
            usable = Intersect(usable, work);
            usable.Height -= TitleBarHeight;
        }
        // else a bare X server: no window manager, so no panels and no title bar; the whole screen is usable.

        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        var (fitWidth, fitHeight) = Fit(width, height, usable.Width, usable.Height);
        if ((fitWidth, fitHeight) == (width, height)) return;
        Raylib.SetWindowSize(fitWidth, fitHeight);
        Raylib.SetWindowPosition(usable.X + (usable.Width - fitWidth) / 2, usable.Y + (usable.Height - fitHeight) / 2);
    }

    private static (int X, int Y, int Width, int Height) Intersect((int X, int Y, int Width, int Height) a, (int X, int Y, int Width, int Height) b)
    {
        int left = Math.Max(a.X, b.X), top = Math.Max(a.Y, b.Y);
        int right = Math.Min(a.X + a.Width, b.X + b.Width), bottom = Math.Min(a.Y + a.Height, b.Y + b.Height);
        return right > left && bottom > top ? (left, top, right - left, bottom - top) : a;
    }
}
