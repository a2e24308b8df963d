using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Game.Ads;
using Sinkwhirl.Game.Shell;

using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Tests.Advertising;

public class LevelEndInterstitialTests
{
    /// <summary>
    /// Level 11 ("in_startlv") is won <paramref name="secondsSinceLast"/> after the last interstitial; with the
    /// built-in time rule of 60 s an interstitial plays before the level-complete popup only past that interval.
    /// </summary>
    [Theory]
    [InlineData(61, true)]
    [InlineData(30, false)]
    public void A_win_shows_an_interstitial_before_the_popup_only_when_the_pacing_allows(int secondsSinceLast, bool shown)
    {
        using var log = new CaptureLogSink();
        using var game = new AdGame(levelNum: 11);
        game.Sdk.Settings.AutoClose = true;
        game.PlayLevel();
        game.WaitForAds();
        AdGame.Ads.LastInterstitialTime = Engine.Timing.Time.Now.AddSeconds(-secondsSinceLast);

        SGame.Sinkwhirl.OnSucc();
        bool overlaySeen = false, popupUnderAd = false;
        Assert.True(game.StepUntil(() =>
        {
            bool popupOpen = PopupManager.instance!.IsPopupActive(PopupID.Compliment);
            overlaySeen |= game.Sdk.ActiveOverlay is not null;
            popupUnderAd |= popupOpen && game.Sdk.ActiveOverlay is not null;
            return popupOpen;
        }, 300), "the level-complete popup opens");
        Assert.False(popupUnderAd, "the popup opens only after the interstitial has closed");

        Assert.Equal(shown, overlaySeen);
        Assert.Equal(shown, log.Messages.Contains("[SolarTrack] :Close_Ad_Int"));
        if (shown)
        {
            Assert.Contains("AdTask:OnFinished(TopOn, True, False)", log.Messages);
            // The shown interstitial restarted the interval: the next level end is refused.
            Assert.False(AdGame.Ads.CanPlayInterstitial(11));
            Assert.False(AdGame.Ads.CanPlayInterstitial(12));
        }
    }
}
