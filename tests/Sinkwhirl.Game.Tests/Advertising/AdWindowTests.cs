using Sinkwhirl.Content;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Game.Ads;
using Sinkwhirl.Sdk.Mediation;

namespace Sinkwhirl.Game.Tests.Advertising;

using AdFacade = Sinkwhirl.Game.Ads.Ads;

public class AdWindowTests
{
    /// <summary>The game in a window: the banner strip along the bottom, then a rewarded video over everything.</summary>
    [WindowFact]
    public void The_banner_strip_and_the_rewarded_overlay_are_drawn()
    {
        // Set SINKWHIRL_SCREENSHOT_DIR to keep the pictures for a look. The banner comes once the launch screen has closed.
        string? keep = Environment.GetEnvironmentVariable("SINKWHIRL_SCREENSHOT_DIR");
        string banner = Shot(keep, "ads-banner.png", requestVideo: false);
        string overlay = Shot(keep, "ads-rewarded.png", requestVideo: true);
        try
        {
            WithImage(banner, image => AssertColour(Color.FromHex("#1E2A44"), image, 530, 930));
            WithImage(overlay, image =>
            {
                AssertColour(Color.FromHex("#24406E"), image, 80, 450);
                AssertColour(Color.FromHex("#FFC93C"), image, 270, 290);
                AssertColour(Color.FromHex("#FFC93C"), image, 90, 685); // the progress bar's filled start
            });
        }
        finally
        {
            if (keep is null)
            {
                File.Delete(banner);
                File.Delete(overlay);
            }
        }
    }

    private static string Shot(string? keep, string name, bool requestVideo)
    {
        string path = Path.Combine(keep ?? Path.GetTempPath(), keep is null ? $"sinkwhirl-{Guid.NewGuid():N}-{name}" : name);
        var content = GameContent.Load();
        var host = new WindowHost(new HostOptions { FixedStep = true, Store = new MemoryKeyValueStore(), MaxFrames = 480, ScreenshotPath = path, DataDirectory = Path.GetTempPath() });
        Assert.Equal(0, host.Run(runtime =>
        {
            MediationSdk.Instance.Settings.LoadDelaySeconds = 0.1f;
            if (requestVideo) runtime.AddSystem(FramePhase.Input, new VideoRequest(runtime));
            content.RegisterScenes(runtime.Scenes);
            runtime.Scenes.Load(GameContent.FirstScene);
        }));
        return path;
    }

    /// <summary>Asks for a rewarded video once the ads have loaded.</summary>
    private sealed class VideoRequest(EngineRuntime runtime) : IFrameSystem
    {
        private bool m_requested;

        public void RunFrame()
        {
            if (m_requested || AdFacade.Instance?.IsRewardedVideoReady(AdPlacement.Reward_TimeUp) != true || runtime.Clock.FrameCount < 400) return;
            m_requested = true;
            AdFacade.Instance.ShowRewardedVideo(static (_, _, _) => { }, AdPlacement.Reward_TimeUp, "TimeUp");
        }
    }

    private static void WithImage(string path, Action<Raylib_cs.Image> check)
    {
        var image = Raylib_cs.Raylib.LoadImage(path);
        try { check(image); }
        finally { Raylib_cs.Raylib.UnloadImage(image); }
    }

    private static void AssertColour(Color expected, Raylib_cs.Image image, int x, int y)
    {
        var c = Raylib_cs.Raylib.GetImageColor(image, x, y);
        int distance = Math.Abs(c.R - Byte(expected.R)) + Math.Abs(c.G - Byte(expected.G)) + Math.Abs(c.B - Byte(expected.B));
        Assert.True(distance < 30, $"pixel ({x}, {y}) is ({c.R}, {c.G}, {c.B}), expected {expected}");
    }

    private static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
