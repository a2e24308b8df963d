using System.Numerics;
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
        string? missing = FakeXInput.MissingReason;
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
            if (Time.FrameCount == 5) FakeXInput.MovePointerTo((int)window.X + 200, (int)window.Y + 300);
            if (Time.FrameCount is 10 or 15 or 20) FakeXInput.Click();
        }
    }
}
