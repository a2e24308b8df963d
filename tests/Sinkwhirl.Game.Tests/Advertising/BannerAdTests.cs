using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Game.Ads;

namespace Sinkwhirl.Game.Tests.Advertising;

public class BannerAdTests
{
    [Fact]
    public void Without_fill_the_banner_is_asked_for_again_a_second_after_each_failure()
    {
        using var log = new CaptureLogSink();
        using var game = new AdGame();
        game.Sdk.Settings.Fill = false;
        var requests = new List<int>();
        using var sink = new FrameNoter("ShowBanner", requests);
        game.Step(6 * 60);

        Assert.Contains("[BannerAd] Require", log.Messages);
        Assert.True(requests.Count >= 4, $"{requests.Count} requests in 6 s");
        for (int i = 1; i < requests.Count; i++)
            Assert.InRange(requests[i] - requests[i - 1], 60, 60 + 12);
        Assert.False(game.Sdk.IsBannerOnScreen);

        game.Sdk.Settings.Fill = true;
        game.Step(3 * 60);
        int shownAt = requests.Count;
        game.Step(3 * 60);
        Assert.True(game.Sdk.IsBannerOnScreen);
        Assert.Equal(shownAt, requests.Count); // a shown banner is not asked for again
    }

    [Fact]
    public void A_request_that_never_answers_counts_as_failed_after_the_time_limit()
    {
        using var log = new CaptureLogSink();
        using var ads = new AdsWorld();
        var silentUnit = ads.Unit("banner", ready: true); // takes the task and never answers
        ads.Start(new FakeAdProvider(AdPlacement.Banner, silentUnit));
        var driverObject = new SceneObject("BannerAd");
        var driver = driverObject.AddComponent<BannerAd>();
        driver.RequireTimeout = 2f;

        driver.Require();
        ads.Step(2 * 60 - 1);
        Assert.True(driver.IsRequiring);
        Assert.Equal(1, silentUnit.ShowCount);
        ads.Step(2);
        Assert.Contains("[BannerAd] Require timed out", log.Messages);
        Assert.False(driver.IsRequiring);

        ads.Step(60 + 3); // the retry a second later takes the unit, which gives up the stale task
        Assert.Equal(2, silentUnit.ShowCount);
        Assert.True(driver.IsRequiring);
        silentUnit.Close();
        ads.Step(2);
        Assert.False(driver.IsRequiring);
        ads.Step(4 * 60);
        Assert.Equal(2, silentUnit.ShowCount);
    }

    /// <summary>Notes the frame of every log line with the given text.</summary>
    private sealed class FrameNoter : ILogSink, IDisposable
    {
        private readonly string m_message;
        private readonly List<int> m_frames;
        private readonly IDisposable m_registration;

        public FrameNoter(string message, List<int> frames)
        {
            m_message = message;
            m_frames = frames;
            m_registration = Log.AddSink(this);
        }

        public void Write(in LogEntry entry)
        {
            if (entry.Message == m_message) m_frames.Add(EngineRuntime.Current.Clock.FrameCount);
        }

        public void Dispose() => m_registration.Dispose();
    }
}
