/*
 * Plays the real game in a window from its first scene and judges the first level's intro by the
 * pixels of saved frames. A component kept alive across scene loads calls the recorder in
 * LateUpdate, and the recorder asks the host for pictures once the launch screen is gone. The
 * pictures are opened only after the host's run has ended. The recorder therefore needs its Host
 * before the run starts, and it carries the paths and the ribbon's rectangle over to the checks.
 */
using Sinkwhirl.Content;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Tests.UI;

public class LevelIntroWindowTests
{
    // The frames right after the launch screen has closed itself: the first level loads under them.
    private const int FramesAfterLaunch = 8;
    // The strip along the bottom where the desktop banner ad sits.
    private const int AdStrip = 90;

    [WindowFact]
    public void From_the_launch_screen_the_first_level_intro_covers_the_loading_level_shows_its_banner_at_once_and_keeps_the_title_clear()
    {
        // Set SINKWHIRL_SCREENSHOT_DIR to keep the pictures for a look.
        string? keep = Environment.GetEnvironmentVariable("SINKWHIRL_SCREENSHOT_DIR");
        string folder = keep ?? Directory.CreateTempSubdirectory("sinkwhirl-intro-").FullName;
        var content = GameContent.Load();
        var recorder = new IntroRecorder(folder);
        try
        {
            var host = new WindowHost(new HostOptions { FixedStep = true, Store = new MemoryKeyValueStore(), MaxFrames = 900, DataDirectory = Path.GetTempPath() });
            recorder.Host = host;
            Assert.Equal(0, host.Run(runtime =>
            {
                content.RegisterScenes(runtime.Scenes);
                runtime.Scenes.Load(GameContent.FirstScene);
                var obj = new SceneObject("IntroRecorder");
                obj.KeepAlive();
                obj.AddComponent<IntroRecorderComponent>().Recorder = recorder;
            }));

            // Fewer pictures mean that the launch screen did not go away early enough within the
            // 900 frames, so the loop below cannot pass on an empty list.
            Assert.Equal(FramesAfterLaunch, recorder.AfterLaunch.Count);
            foreach (string frame in recorder.AfterLaunch)
            {
                var shot = new Screenshot(frame);
                int samples = 0, black = 0;
                for (int y = 0; y < shot.Height - AdStrip; y += 4)
                    for (int x = 0; x < shot.Width; x += 4, samples++)
                        if (shot[x, y].R + shot[x, y].G + shot[x, y].B < 40) black++;
                // The two bounds work together: of 10000 samples, 5001 to 9899 must be black.
                // Fewer means the level shows through, more means the banner is missing.
                Assert.True(black > samples / 2, $"{Path.GetFileName(frame)}: the loading level shows ({black} of {samples} samples black)");
                Assert.True(black < samples - samples / 100, $"{Path.GetFileName(frame)}: the screen is plain black, with no banner in sight");
            }

            Assert.NotNull(recorder.Banner);
            var banner = new Screenshot(recorder.Banner!);
            UIRect ribbon = recorder.Ribbon;
            // Inside the ribbon, away from its rounded ends, only its orange and the title's white show: no part of the mascot.
            int left = (int)ribbon.X + 24, right = (int)ribbon.XMax - 24;
            // The ribbon's Y grows upwards and the picture's rows grow downwards, so the edges
            // swap: in a picture 1000 high, a ribbon from 600 to 700 gives rows 308 to 392 after
            // the inset of 8.
            int top = banner.Height - (int)ribbon.YMax + 8, bottom = banner.Height - (int)ribbon.Y - 8;
            // Counts dark or clearly bluish pixels. A purple of (155, 107, 255) counts because its
            // blue exceeds red by over 30 and green by over 50; white does not.
            int mascot = banner.Count(static c => c.R + c.G + c.B < 250 || (c.B > c.R + 30 && c.B > c.G + 50), left, top, right, bottom);
            Assert.True(mascot == 0, $"{mascot} pixels of the mascot over the title's ribbon {ribbon}");
        }
        finally
        {
            // Only the temporary folder made here is deleted, also when a check fails; a folder
            // named by the environment is kept.
            if (keep is null) Directory.Delete(folder, recursive: true);
        }
    }

    private sealed class IntroRecorder(string folder)
    {
        public WindowHost? Host { get; set; }
        public List<string> AfterLaunch { get; } = [];
        public string? Banner { get; private set; }
        public UIRect Ribbon { get; private set; }

        /// <summary>
        /// Keeps hold of the first launch screen seen, so that not there yet (null) and already
        /// gone (owner no longer alive) stay apart.
        /// </summary>
        private Launch? m_launch;

        public void OnFrame()
        {
            // The screen is gone once its object is, at the end of the frame it closed in.
            m_launch ??= Launch.Instance;
            if (m_launch is null || m_launch.Owner.IsAlive()) return;
            if (AfterLaunch.Count < FramesAfterLaunch) Capture(AfterLaunch, $"after-launch-{AfterLaunch.Count}.png");

            var intro = TransitionLoadingController.instance;
            RectTransform? banner = intro?.mascotBanner;
            // Taken once, at the first frame with the banner within half a unit of its resting
            // height; setting Banner closes this branch.
            if (Banner is null && intro is not null && banner is not null && banner.Owner.ActiveSelf && MathF.Abs(banner.AnchoredPosition.Y - intro.bannerY) < 0.5f)
            {
                Banner = Path.Combine(folder, "banner.png");
                Host!.CaptureNextFrame(Banner);
                // Read in the same call that requests the picture, so that rectangle and pixels
                // belong to the same banner position.
                Ribbon = banner.Transform.Find("Ribbon")!.Owner.GetComponent<RectTransform>()!.WorldRect;
            }
        }

        private void Capture(List<string> into, string name)
        {
            string path = Path.Combine(folder, name);
            into.Add(path);
            Host!.CaptureNextFrame(path);
        }
    }

    private sealed class IntroRecorderComponent : Component
    {
        public IntroRecorder? Recorder { get; set; }

        protected override void LateUpdate() => Recorder?.OnFrame();
    }
}
