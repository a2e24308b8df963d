using Sinkwhirl.Content;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Engine.Scenes;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Game.Tests.Support;

namespace Sinkwhirl.Game.Tests.UI;

public class ResizeLayoutWindowTests
{
    private static readonly (int Width, int Height)[] s_sizes = [(360, 640), (360, 900), (900, 600), (1280, 720)];

    [WindowFact]
    public void A_level_resized_to_four_sizes_is_drawn_at_each_of_them()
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
                var image = Raylib_cs.Raylib.LoadImage(path);
                try
                {
                    Assert.Equal((width, height), (image.Width, image.Height));
                }
                finally
                {
                    Raylib_cs.Raylib.UnloadImage(image);
                }
            }
        }
        finally
        {
            if (keep is null) Directory.Delete(directory, recursive: true);
        }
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
