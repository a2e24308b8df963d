using Sinkwhirl.Content;
using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Engine.Storage;

namespace Sinkwhirl.Game.Tests.UI;

public class LaunchScreenWindowTests
{
    [WindowFact]
    public void The_launch_screen_draws_the_sky_the_sea_the_title_and_the_bar()
    {
        // Set SINKWHIRL_SCREENSHOT_DIR to keep the picture for a look.
        string? keep = Environment.GetEnvironmentVariable("SINKWHIRL_SCREENSHOT_DIR");
        string path = Path.Combine(keep ?? Path.GetTempPath(), keep is null ? $"sinkwhirl-launch-{Guid.NewGuid():N}.png" : "launch.png");
        var content = GameContent.Load();
        try
        {
            var host = new WindowHost(new HostOptions { FixedStep = true, Store = new MemoryKeyValueStore(), MaxFrames = 90, ScreenshotPath = path, DataDirectory = Path.GetTempPath() });
            Assert.Equal(0, host.Run(runtime =>
            {
                content.RegisterScenes(runtime.Scenes);
                runtime.Scenes.Load(GameContent.FirstScene);
            }));

            var image = Raylib_cs.Raylib.LoadImage(path);
            try
            {
                Assert.Equal(540, image.Width);
                var sky = Pixel(image, 270, 20);
                var sea = Pixel(image, 270, 930);
                Assert.True(sky.B > 200 && sky.R < 150, $"the top is sky blue, got {sky}");
                Assert.True(sea.B > 150 && sea.G > 100 && sea.R < 80, $"the bottom is sea, got {sea}");
                Assert.True(CountNear(image, (255, 218, 58), 40, 40, 150, 500, 290) > 2000, "the title's golden letters are drawn");
                Assert.True(CountNear(image, (255, 197, 49), 60, 60, 777, 480, 812) > 20, "the bar has started to fill");
                Assert.True(CountNear(image, (255, 255, 255), 10, 80, 832, 460, 882) > 150, "the tip is written in white");
            }
            finally
            {
                Raylib_cs.Raylib.UnloadImage(image);
            }
        }
        finally
        {
            if (keep is null) File.Delete(path);
        }
    }

    private static (int R, int G, int B) Pixel(Raylib_cs.Image image, int x, int y)
    {
        var c = Raylib_cs.Raylib.GetImageColor(image, x, y);
        return (c.R, c.G, c.B);
    }

    private static int CountNear(Raylib_cs.Image image, (int R, int G, int B) colour, int tolerance, int left, int top, int right, int bottom)
    {
        int count = 0;
        for (int y = top; y < bottom; y++)
        for (int x = left; x < right; x++)
        {
            var (r, g, b) = Pixel(image, x, y);
            if (Math.Abs(r - colour.R) + Math.Abs(g - colour.G) + Math.Abs(b - colour.B) <= tolerance) count++;
        }
        return count;
    }
}
