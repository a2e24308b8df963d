/*
 * Runs the game in a real window and checks the drawn ads by sampling colours from screenshots.
 * Shot makes one complete run per picture, first without and then with a rewarded video, and
 * returns the path of the saved image. In the second run VideoRequest, a frame system, asks for
 * the video once it is ready.
 */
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
    private const int Tolerance = 30;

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
            new Screenshot(banner).AssertColour(Color.FromHex("#1E2A44"), 530, 930, Tolerance);
            var rewarded = new Screenshot(overlay);
            rewarded.AssertColour(Color.FromHex("#24406E"), 80, 450, Tolerance);
            rewarded.AssertColour(Color.FromHex("#FFC93C"), 270, 290, Tolerance);
            rewarded.AssertColour(Color.FromHex("#FFC93C"), 90, 685, Tolerance); // the progress bar's filled start
        }
        finally
        {
            // Pictures are deleted only when they went to the temp folder; a folder named by the
            // caller keeps them.
            if (keep is null)
            {
                File.Delete(banner);
                File.Delete(overlay);
            }
        }
    }

    private static string Shot(string? keep, string name, bool requestVideo)
    {
        // The GUID keeps temp files of simultaneous runs apart, while a kept picture has a
        // predictable name.
        string path = Path.Combine(keep ?? Path.GetTempPath(), keep is null ? $"sinkwhirl-{Guid.NewGuid():N}-{name}" : name);
        var content = GameContent.Load();
        // An in-memory store starts each run without saved progress, and the fixed step with a
        // 480-frame limit makes the length repeatable.
        var host = new WindowHost(new HostOptions { FixedStep = true, Store = new MemoryKeyValueStore(), MaxFrames = 480, ScreenshotPath = path, DataDirectory = Path.GetTempPath() });
        Assert.Equal(0, host.Run(runtime =>
        {
            // Set before the first scene loads, so that the ads start with the short delay.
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
        /// <summary>
        /// RunFrame is called every frame; this flag limits it to one request.
        /// </summary>
        private bool m_requested;

        public void RunFrame()
        {
            // A missing facade counts as not ready, because null is not true. Waiting for frame
            // 400 leaves about 80 of the 480 frames for the overlay to appear.
            if (m_requested || AdFacade.Instance?.IsRewardedVideoReady(AdPlacement.Reward_TimeUp) != true || runtime.Clock.FrameCount < 400) return;
            m_requested = true;
            AdFacade.Instance.ShowRewardedVideo(static (_, _, _) => { }, AdPlacement.Reward_TimeUp, "TimeUp");
        }
    }
}
