using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Engine.Inputs;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Engine.Timing;

namespace Sinkwhirl.Engine.Tests.Inputs;

public class BackKeyWindowTests
{
    /// <summary>
    /// On a virtual screen without a window manager nothing gives the window the keyboard: a key typed with the
    /// pointer elsewhere went to the screen's root. And a tap sent in one go (as tools type) was down and up again
    /// before the frame read the keys.
    /// </summary>
    [WindowFact]
    public void Escape_tapped_with_the_pointer_off_the_window_reaches_the_game_as_the_back_key()
    {
        string? missing = FakeXInput.MissingReason;
        Skip.If(missing is not null, missing);
        int backPresses = 0;
        var host = new WindowHost(new HostOptions { Store = new MemoryKeyValueStore(), MaxFrames = 600, DataDirectory = Path.GetTempPath() });
        Assert.Equal(0, host.Run(runtime =>
        {
            runtime.Scenes.Register("Boot", _ => new SceneObject("Typist").AddComponent<Typist>().Pressed = () =>
            {
                if (++backPresses == 2) Application.Quit();
            });
            runtime.Scenes.Load("Boot");
        }));

        Assert.Equal(2, backPresses);
    }

    /// <summary>Moves the real pointer off the window, then taps Escape twice, each press and release sent together.</summary>
    private sealed class Typist : Component
    {
        public Action? Pressed;

        protected override void Update()
        {
            if (Input.BackPressed) Pressed?.Invoke();
            var window = Raylib_cs.Raylib.GetWindowPosition();
            if (Time.FrameCount == 5) FakeXInput.MovePointerTo(window.X > 10 ? 0 : Raylib_cs.Raylib.GetMonitorWidth(0) - 1, window.Y > 10 ? 0 : Raylib_cs.Raylib.GetMonitorHeight(0) - 1);
            if (Time.FrameCount is 10 or 20) FakeXInput.TapEscape();
        }
    }
}
