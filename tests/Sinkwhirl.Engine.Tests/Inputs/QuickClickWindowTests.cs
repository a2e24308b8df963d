using System.Numerics;
using System.Runtime.InteropServices;
using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Engine.Tests.Support;
using Sinkwhirl.Engine.Tests.UI;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Engine.Tests.Inputs;

public class QuickClickWindowTests
{
    [WindowFact]
    public void A_click_whose_press_and_release_arrive_together_reaches_the_button()
    {
        string? missing = FakeMouse.MissingReason;
        Skip.If(missing is not null, missing);
        int clicks = 0;
        // The run ends once the three clicks are in; the frame limit only bounds a run where they never come (a busy X
        // server can deliver the last one many frames after it was sent).
        var host = new WindowHost(new HostOptions { Store = new MemoryKeyValueStore(), MaxFrames = 600, DataDirectory = Path.GetTempPath() });
        Assert.Equal(0, host.Run(runtime =>
        {
            runtime.Scenes.Register("Boot", _ =>
            {
                var canvas = RectTransform.Create("Canvas");
                canvas.Owner.AddComponent<Canvas>();
                canvas.Owner.AddComponent<CanvasScaler>();
                var button = UIScene.ButtonAt("Button", canvas, Vector2.Zero, new Vector2(1080, 1920));
                button.Clicked += () =>
                {
                    if (++clicks == 3) Application.Quit();
                };
                canvas.Owner.AddComponent<QuickClicker>();
            });
            runtime.Scenes.Load("Boot");
        }));

        Assert.Equal(3, clicks);
    }

    /// <summary>Moves the real pointer over the window, then sends three clicks whose press and release go out together.</summary>
    private sealed class QuickClicker : Component
    {
        protected override void Update()
        {
            var window = Raylib_cs.Raylib.GetWindowPosition();
            if (Time.FrameCount == 5) FakeMouse.MoveTo((int)window.X + 200, (int)window.Y + 300);
            if (Time.FrameCount is 10 or 15 or 20) FakeMouse.Click();
        }
    }

    private static class FakeMouse
    {
        [DllImport("libX11.so.6")] private static extern nint XOpenDisplay(nint name);
        [DllImport("libX11.so.6")] private static extern int XCloseDisplay(nint display);
        [DllImport("libX11.so.6")] private static extern int XFlush(nint display);
        [DllImport("libXtst.so.6")] private static extern int XTestFakeMotionEvent(nint display, int screen, int x, int y, nuint delay);
        [DllImport("libXtst.so.6")] private static extern int XTestFakeButtonEvent(nint display, uint button, int press, nuint delay);
        [DllImport("libXtst.so.6")] private static extern int XTestQueryExtension(nint display, out int eventBase, out int errorBase, out int major, out int minor);

        /// <summary>Why no fake click can be sent here, or null when one can: it takes an X display whose server has
        /// the XTEST extension, and the extension's client library (libXtst.so.6, Debian's libxtst6).</summary>
        public static string? MissingReason
        {
            get
            {
                if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
                    return "No X display: only an X server can be sent a fake click (run under xvfb-run on Linux).";
                if (!NativeLibrary.TryLoad("libXtst.so.6", out var library))
                    return "No libXtst.so.6: the X test extension's library is missing (apt-get install libxtst6).";
                NativeLibrary.Free(library);
                nint display = XOpenDisplay(0);
                if (display == 0) return "The X display named by DISPLAY cannot be opened.";
                try
                {
                    return XTestQueryExtension(display, out _, out _, out _, out _) != 0
                        ? null
                        : "The X server has no XTEST extension, so it cannot be sent a fake click.";
                }
                finally
                {
                    XCloseDisplay(display);
                }
            }
        }

        public static void MoveTo(int x, int y) => Send(display => XTestFakeMotionEvent(display, -1, x, y, 0));

        public static void Click() => Send(display =>
        {
            XTestFakeButtonEvent(display, 1, 1, 0);
            XTestFakeButtonEvent(display, 1, 0, 0);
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
}
