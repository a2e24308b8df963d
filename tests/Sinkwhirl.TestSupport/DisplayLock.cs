using System.Diagnostics;
using System.Text;
using Sinkwhirl.Engine.Storage;

namespace Sinkwhirl.TestSupport;

/// <summary>
/// Holds the display for one window test across every test process on the machine, so that no two windows are up
/// on one display at once. Without a window manager, a window mapped later lies on top, and the pointer and the
/// focus belong to whichever window is under them: another process's window opening mid-test takes a faked click,
/// or the focus, from the window under test. The lock is an exclusive advisory lock (flock) on a file named after
/// the display in the temporary folder; the system drops it when its holder ends, however it ends.
/// </summary>
public sealed class DisplayLock : IDisposable
{
    private static readonly TimeSpan s_retry = TimeSpan.FromMilliseconds(10);

    private Stream? m_lock;

    private DisplayLock(Stream lockFile) => m_lock = lockFile;

    /// <summary>
    /// The longest a test waits for the display. The longest window test holds it for under a minute; a wait past this
    /// means its holder is stuck, and the test fails naming the lock instead of hanging the run.
    /// </summary>
    public static TimeSpan LongestWait { get; } = TimeSpan.FromMinutes(5);

    /// <summary>The lock file for a display name such as ":99" or "host:10.0" (the screen number is left out: it is one server).</summary>
    public static string PathFor(string display)
    {
        int colon = display.LastIndexOf(':');
        int screen = display.LastIndexOf('.');
        if (colon >= 0 && screen > colon) display = display[..screen];
        var name = new StringBuilder("sinkwhirl-display-");
        foreach (char c in display) name.Append(char.IsAsciiLetterOrDigit(c) || c is '-' or '_' ? c : '_');
        return Path.Combine(Path.GetTempPath(), name.Append(".lock").ToString());
    }

    /// <summary>Waits until the display named by DISPLAY (or WAYLAND_DISPLAY) is free and takes it; null when there is no display.</summary>
    public static DisplayLock? Take()
    {
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display)) display = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        return string.IsNullOrEmpty(display) ? null : Take(PathFor(display), LongestWait);
    }

    /// <summary>Waits until no other holder has <paramref name="path"/> and takes it; throws when that takes longer than <paramref name="longestWait"/>.</summary>
    public static DisplayLock Take(string path, TimeSpan longestWait)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            if (DiskFileLayer.Instance.TryLock(path) is { } lockFile) return new DisplayLock(lockFile);
            if (waited.Elapsed > longestWait)
                throw new TimeoutException($"The display stayed held by another window test for {longestWait.TotalSeconds:0} s ({path}).");
            Thread.Sleep(s_retry);
        }
    }

    public void Dispose()
    {
        m_lock?.Dispose();
        m_lock = null;
    }
}
