/*
 * Runs the game in a window from its first scene for a set number of frames, then judges the saved
 * screenshot by counting colour samples, so no reference image is needed. The picture is deleted
 * afterwards unless a directory was given to keep it in.
 */
using Sinkwhirl.Content;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Engine.Storage;

namespace Sinkwhirl.Game.Tests.Gameplay;

public class GameLookWindowTests
{
    [WindowFact]
    public void The_level_shows_a_green_island_on_the_sea_and_a_dark_hole()
    {
        // Set SINKWHIRL_SCREENSHOT_DIR to keep the picture for a look.
        string? keep = Environment.GetEnvironmentVariable("SINKWHIRL_SCREENSHOT_DIR");
        // A missing or malformed value falls back to 150 frames instead of failing the test.
        int frames = int.TryParse(Environment.GetEnvironmentVariable("SINKWHIRL_LOOK_FRAMES"), out int n) ? n : 150;
        string path = Path.Combine(keep ?? Path.GetTempPath(), keep is null ? $"sinkwhirl-level-{Guid.NewGuid():N}.png" : "level.png");
        try
        {
            var content = GameContent.Load();
            var host = new WindowHost(new HostOptions { FixedStep = true, Store = new MemoryKeyValueStore(), MaxFrames = frames, ScreenshotPath = path, DataDirectory = Path.GetTempPath() });
            Assert.Equal(0, host.Run(runtime =>
            {
                content.RegisterScenes(runtime.Scenes);
                runtime.Scenes.Load(GameContent.FirstScene);
                new SceneObject("Autopilot").AddComponent<Autopilot>();
            }));

            var shot = new Screenshot(path);
            // Low limits on red and blue keep pale pixels out of the count, since white is high in
            // green too.
            int green = shot.Count(static c => c.G > 150 && c.R < 170 && c.B < 120, step: 4);
            int dark = shot.Count(static c => c.R < 30 && c.G < 30 && c.B < 40, step: 4);
            Assert.True(green > 500, $"only {green} grass samples");
            Assert.True(dark > 20, $"only {dark} samples of the pit");
        }
        finally
        {
            // Runs after a failed assertion too, and File.Delete does not throw when no picture
            // was written.
            if (keep is null) File.Delete(path);
        }
    }
}
