/*
 * Runs the game's first scene in a real window for a limited number of fixed steps, saves a
 * screenshot and checks it by sampling pixels and counting near-matching colours in regions.
 */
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
        // The temporary name carries a fresh GUID so that runs do not collide, while a kept
        // picture has a fixed name in the chosen directory.
        string path = Path.Combine(keep ?? Path.GetTempPath(), keep is null ? $"sinkwhirl-launch-{Guid.NewGuid():N}.png" : "launch.png");
        var content = GameContent.Load();
        try
        {
            // MaxFrames ends Run by itself, and the memory store keeps saved progress out of the
            // picture.
            var host = new WindowHost(new HostOptions { FixedStep = true, Store = new MemoryKeyValueStore(), MaxFrames = 90, ScreenshotPath = path, DataDirectory = Path.GetTempPath() });
            Assert.Equal(0, host.Run(runtime =>
            {
                content.RegisterScenes(runtime.Scenes);
                runtime.Scenes.Load(GameContent.FirstScene);
            }));

            var shot = new Screenshot(path);
            Assert.Equal(540, shot.Width);
            // Rows count from the top, so y = 20 lies in the sky and y = 930 in the sea.
            var sky = shot.Rgb(270, 20);
            var sea = shot.Rgb(270, 930);
            Assert.True(sky.B > 200 && sky.R < 150, $"the top is sky blue, got {sky}");
            Assert.True(sea.B > 150 && sea.G > 100 && sea.R < 80, $"the bottom is sea, got {sea}");
            Assert.True(shot.CountNear((255, 218, 58), 40, 40, 150, 500, 290) > 2000, "the title's golden letters are drawn");
            Assert.True(shot.CountNear((255, 197, 49), 60, 60, 777, 480, 812) > 20, "the bar has started to fill");
            Assert.True(shot.CountNear((255, 255, 255), 10, 80, 832, 460, 882) > 150, "the tip is written in white");
        }
        finally
        {
            // Runs after a failed assertion too, so a temporary picture is not left behind.
            if (keep is null) File.Delete(path);
        }
    }
}
