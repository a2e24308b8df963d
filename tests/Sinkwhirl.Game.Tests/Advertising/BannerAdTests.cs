/*
 * Checks when the banner driver asks for a banner again: after no fill, after a request that times
 * out, and after a banner has been served. The first test runs a whole AdGame and takes the frame
 * of each "ShowBanner" log line from a FrameNoter. The other two drive a bare BannerAd over a
 * FakeAdUnit in an AdsWorld and count its Show calls. Steps are counted in frames, 60 to a second,
 * so each wait is an exact frame count.
 */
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
        // Four requests up to 72 frames apart span at most 216 of the 360 frames, which leaves 144
        // for the start.
        Assert.True(requests.Count >= 4, $"{requests.Count} requests in 6 s");
        for (int i = 1; i < requests.Count; i++)
            Assert.InRange(requests[i] - requests[i - 1], 60, 60 + 12);
        Assert.False(game.Sdk.IsBannerOnScreen);

        game.Sdk.Settings.Fill = true;
        game.Step(3 * 60);
        // Counted after three seconds with fill on; a retry still running would add at least two
        // requests in the next three.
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
        // 119 frames stop one short of the 2 s limit; the two after them reach 121, just past it.
        ads.Step(2 * 60 - 1);
        Assert.True(driver.IsRequiring);
        Assert.Equal(1, silentUnit.ShowCount);
        ads.Step(2);
        Assert.Contains("[BannerAd] Require timed out", log.Messages);
        Assert.False(driver.IsRequiring);

        ads.Step(60 + 3); // the retry a second later takes the unit, which gives up the stale task
        Assert.Equal(2, silentUnit.ShowCount);
        Assert.True(driver.IsRequiring);
        // Closing answers the second task, so the driver has nothing left to retry in the four
        // seconds that follow.
        silentUnit.Close();
        ads.Step(2);
        Assert.False(driver.IsRequiring);
        ads.Step(4 * 60);
        Assert.Equal(2, silentUnit.ShowCount);
    }

    [Theory]
    [InlineData(Advertiser.EngineNetwork, 1)]
    [InlineData(Advertiser.TopOn, 0)]
    public void A_banner_of_the_engine_makers_network_is_asked_for_again_once_forty_seconds_have_passed_and_showing_is_allowed(Advertiser servedBy, int requestsAfter)
    {
        using var ads = new AdsWorld();
        var unit = ads.Unit("banner", ready: true);
        ads.Start(new FakeAdProvider(AdPlacement.Banner, unit));
        var driver = new SceneObject("BannerAd").AddComponent<BannerAd>();
        // The unit takes the task without answering, so the limit lies far beyond the 47 s or so
        // stepped here; a timeout would clear IsRequiring before it is checked.
        driver.RequireTimeout = 1000f;

        // Reports a shown banner directly, without a request, so ShowCount starts at 0.
        driver.Callback(isShowSucc: true, isRewarded: false, servedBy);
        driver.SetCanShow(false);
        ads.Step(45 * 60);
        Assert.Equal(0, unit.ShowCount); // held back while showing is not allowed

        driver.SetCanShow(true);
        ads.Step(60 + 30 + 3);
        Assert.Equal(requestsAfter, unit.ShowCount);
        Assert.Equal(requestsAfter == 1, driver.IsRequiring);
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

        /// <summary>
        /// Takes the sink out of the static Log, which would otherwise go on calling it after the
        /// test.
        /// </summary>
        public void Dispose() => m_registration.Dispose();
    }
}
