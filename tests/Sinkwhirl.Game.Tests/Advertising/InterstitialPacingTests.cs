/*
 * Checks when an interstitial may play, first on the pacing rule alone and then through the ad
 * facade. The table feeds InterstitialPacing plain numbers, so no clock or world is needed. The
 * other tests start a facade without providers and move time, either by backdating
 * LastInterstitialTime or by stepping frames.
 */
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Game.Ads;

namespace Sinkwhirl.Game.Tests.Advertising;

public class InterstitialPacingTests
{
    [Theory]
    // "show_ad" off: never.
    [InlineData(false, 0, 11, 60, 1, 20, -100, 1000.0, false)]
    // Below "in_startlv": never, whatever the rule.
    [InlineData(true, 0, 11, 60, 1, 10, -100, 1000.0, false)]
    [InlineData(true, 1, 11, 60, 1, 10, -100, 1000.0, false)]
    // Time rule ("in_ruler" 0): strictly more than "in_interval" seconds.
    [InlineData(true, 0, 11, 60, 1, 11, -100, 60.0, false)]
    [InlineData(true, 0, 11, 60, 1, 11, -100, 60.5, true)]
    [InlineData(true, 0, 3, 15, 1, 3, 3, 16.0, true)]
    // Level rule ("in_ruler" not 0): at least "in_played" levels since the last one; time does not matter.
    [InlineData(true, 1, 11, 60, 3, 15, 12, 0.0, true)]
    [InlineData(true, 1, 11, 60, 3, 14, 12, 1000.0, false)]
    [InlineData(true, 2, 11, 60, 1, 12, 11, 0.0, true)]
    [InlineData(true, 1, 11, 60, 1, 12, 12, 1000.0, false)]
    public void The_remote_keys_pace_interstitials(bool showAd, int ruler, int startLevel, int interval, int played,
        int level, int lastLevel, double secondsSinceLast, bool allowed)
    {
        var pacing = new InterstitialPacing(showAd, ruler, startLevel, interval, played);
        Assert.Equal(allowed, pacing.Allows(level, lastLevel, secondsSinceLast));
    }

    [Fact]
    public void The_facade_paces_by_time_from_its_start_and_from_every_shown_interstitial()
    {
        using var log = new CaptureLogSink();
        using var ads = new AdsWorld().Start();
        var facade = ads.Ads;

        Assert.False(facade.CanPlayInterstitial(10));
        Assert.False(facade.CanPlayInterstitial(11)); // the interval starts when the facade starts
        // The four numbers are rule, start level, interval and levels played: the time rule from
        // level 11, with more than 60 seconds between ads.
        Assert.Contains("GetInterstitialConfig:0,11,60,1", log.Messages);

        // 61 seconds ago is just past the strict 60 second limit, so level 11 now passes.
        facade.LastInterstitialTime = Engine.Timing.Time.Now.AddSeconds(-61);
        Assert.True(facade.CanPlayInterstitial(11));

        facade.PlayedInterstitialAds(11);
        Assert.False(facade.CanPlayInterstitial(12));

        // The interval has passed again, so the refusal below can only come from the rewarded
        // video recorded for the same level, 12.
        facade.LastInterstitialTime = Engine.Timing.Time.Now.AddSeconds(-61);
        facade.LastRewardVideoLevel = 12;
        Assert.False(facade.CanPlayInterstitial(12));
    }

    [Fact]
    public void The_time_rule_counts_the_seconds_the_frames_stand_for_however_fast_they_run()
    {
        using var ads = new AdsWorld().Start();
        ads.Ads.PlayedInterstitialAds(11);
        // Sixty frames stand for one second: 59 seconds is still refused, and two more make 61.
        ads.World.Host.Step(59 * 60);
        Assert.False(ads.Ads.CanPlayInterstitial(12));
        ads.World.Host.Step(2 * 60);
        Assert.True(ads.Ads.CanPlayInterstitial(12));
    }
}
