using Sinkwhirl.Game.Ads;

namespace Sinkwhirl.Game.Tests.Advertising;

public class FullScreenSilenceTests
{
    /// <summary>
    /// A listener that silences the music on the begin event and restores it on the end event is silent in every
    /// frame a full-screen ad is on screen, from the request until the answer, and at no other time.
    /// </summary>
    [Theory]
    [InlineData("fill", AdFormat.RewardedVideo)]
    [InlineData("fill", AdFormat.Interstitial)]
    [InlineData("fail", AdFormat.RewardedVideo)]
    [InlineData("nofill", AdFormat.Interstitial)]
    public void The_music_is_silent_exactly_while_a_full_screen_ad_runs(string mode, AdFormat format)
    {
        using var game = new AdGame();
        Sdk.Mediation.MediationSettings.TryApplyMode(game.Sdk.Settings, mode);
        game.Sdk.Settings.AutoClose = true;
        game.Step(30);
        bool silent = false;
        AdGame.Ads.onShowFullScreenAdBegin += () => silent = true;
        AdGame.Ads.onShowFullScreenAdEnd += () => silent = false;

        bool answered = false;
        AdCallback callback = (_, _, _) =>
        {
            Assert.False(silent);
            answered = true;
        };
        if (format == AdFormat.RewardedVideo) AdGame.Ads.ShowRewardedVideo(callback, AdPlacement.Reward_TimeUp, "TimeUp");
        else AdGame.Ads.ShowInterstitial(callback, AdPlacement.Inter_Hole, "Succ");
        Assert.True(silent);

        int overlayFrames = 0;
        while (!answered)
        {
            game.Step();
            Assert.True(game.Game.Runtime.Clock.FrameCount < 400, "the request hears back");
            if (game.Sdk.ActiveOverlay is null) continue;
            overlayFrames++;
            Assert.True(silent);
        }
        game.Step(30);

        Assert.False(silent);
        Assert.Equal(mode == "fill", overlayFrames > 50);
    }
}
