using Sinkwhirl.Content;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Engine.Scenes;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Sdk.Mediation;

namespace Sinkwhirl.Game.Tests.UI;

public class ResizeLayoutWindowTests
{
    private static readonly (int Width, int Height)[] s_sizes = [(360, 640), (360, 900), (900, 600), (1280, 720)];

    [WindowFact]
    public void A_level_resized_to_four_sizes_is_drawn_at_each_with_the_banner_in_proportion()
    {
        // Set SINKWHIRL_SCREENSHOT_DIR to keep the pictures for a look.
        string? keep = Environment.GetEnvironmentVariable("SINKWHIRL_SCREENSHOT_DIR");
        string directory = keep ?? Directory.CreateTempSubdirectory("sinkwhirl-resize-").FullName;
        try
        {
            var content = GameContent.Load();
            var host = new WindowHost(new HostOptions { Store = new MemoryKeyValueStore(), MaxFrames = Resizer.LastFrame, DataDirectory = Path.GetTempPath() });
            Assert.Equal(0, host.Run(runtime =>
            {
                content.RegisterScenes(runtime.Scenes);
                runtime.Scenes.Load(GameContent.FirstScene);
                var resizer = new SceneObject("Resizer").AddComponent<Resizer>();
                resizer.Host = host;
                resizer.Directory = directory;
            }));

            foreach (var (width, height) in s_sizes)
            {
                string path = Resizer.PathFor(directory, width, height);
                var shot = new Screenshot(path);
                Assert.Equal((width, height), (shot.Width, shot.Height));
                // The banner strip is as many canvas units high at every size, so its pixels follow the canvas's scale.
                float expected = BannerStrip.Height * MathF.Min(width / 1080f, height / 1920f);
                int strip = BannerRows(shot);
                Assert.True(MathF.Abs(strip - expected) <= 3, $"the banner is {strip} px high at {width}x{height}, not about {expected:0}");
            }
        }
        finally
        {
            if (keep is null) Directory.Delete(directory, recursive: true);
        }
    }

    /// <summary>How many rows up from the bottom edge, at the right edge, show the banner strip's colour.</summary>
    private static int BannerRows(Screenshot shot)
    {
        int rows = 0;
        for (int y = shot.Height - 1; y >= 0; y--, rows++)
        {
            var c = shot[shot.Width - 4, y];
            if (Math.Abs(c.R - 0x1E) + Math.Abs(c.G - 0x2A) + Math.Abs(c.B - 0x44) > 12) break;
        }
        return rows;
    }

    /// <summary>Loads the home scene, which starts the first level; once it plays, sets the window to each size in turn and captures a frame drawn at it.</summary>
    private sealed class Resizer : Component
    {
        private const int FirstResize = 600;
        private const int FramesPerSize = 30;
        public const int LastFrame = FirstResize + 4 * FramesPerSize + 2;

        public WindowHost Host = null!;
        public string Directory = string.Empty;

        public static string PathFor(string directory, int width, int height) => Path.Combine(directory, $"resize-{width}x{height}.png");

        private bool m_homeLoaded;

        protected override void Update()
        {
            if (!m_homeLoaded)
            {
                m_homeLoaded = true;
                Owner.KeepAlive();
                SceneManager.Current.Load(GameContent.HomeScene, LoadMode.Single);
                return;
            }
            int step = Time.FrameCount - FirstResize;
            if (step < 0 || step >= s_sizes.Length * FramesPerSize) return;
            var (width, height) = s_sizes[step / FramesPerSize];
            if (step % FramesPerSize == 0) Raylib_cs.Raylib.SetWindowSize(width, height);
            if (step % FramesPerSize == FramesPerSize - 1) Host.CaptureNextFrame(PathFor(Directory, width, height));
        }
    }
}
