/*
 * Runs rewarded videos through the whole game, from the request to the callback's shown, rewarded
 * and advertiser values. Each test sets up an AdGame, asks through AdGame.Ads, and steps frames
 * until the overlay or the answer appears. The cases cover a video watched to its end or closed
 * early, one that cannot load or show, and a second request during the first. Each ends by
 * checking that no full-screen task is left running.
 */
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Game.Ads;
using Sinkwhirl.Game.Shell;
using SinkwhirlAsset = Sinkwhirl.Game.Shell.Sinkwhirl;

using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Tests.Advertising;

public class RewardedReviveTests
{
    /// <summary>
    /// Time runs out, the player takes the revive, the desktop video plays and its close button is clicked after
    /// <paramref name="watchSeconds"/>: a video watched to its end earns 15 more seconds and play goes on.
    /// </summary>
    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(0.4f, false)]
    public void A_rewarded_video_watched_to_its_end_revives_the_level_with_fifteen_more_seconds(float watchSeconds, bool revived)
    {
        using var log = new CaptureLogSink();
        using var game = new AdGame();
        game.PlayLevel();
        game.WaitForAds();
        var clock = GameRefManager.instance!.ClockController;
        clock.OnGameStart();
        // One second more than the time left makes the clock run out in a single update.
        clock._Update(clock.RemainTime + 1f);
        Assert.True(PopupManager.instance!.IsPopupActive(PopupID.TimeUp));

        (bool Shown, bool Rewarded, Advertiser Ad)? answer = null;
        AdGame.Ads.ShowRewardedVideo((shown, rewarded, ad) =>
        {
            answer = (shown, rewarded, ad);
            // The revive happens only in the callback, so a video closed early leaves the level as
            // it was.
            if (rewarded) SGame.Sinkwhirl.OnRevive();
        }, AdPlacement.Reward_TimeUp, "TimeUp");
        Assert.True(game.StepUntil(() => game.Sdk.ActiveOverlay is not null, 10), "the video plays");
        // 1.5 s becomes 90 frames and earns the reward; 0.4 s becomes 24 and does not.
        game.Step((int)(watchSeconds * 60));
        game.ClickClose();
        Assert.True(game.StepUntil(() => answer is not null, 10), "the revive hears back");

        // Closing early still answers as shown; only the rewarded value differs.
        Assert.Equal((true, revived, Advertiser.TopOn), answer);
        Assert.Null(game.Sdk.ActiveOverlay);
        Assert.False(AdGame.Ads.HasFullScreenRunningTask);
        Assert.Contains("[SolarTrack] :Request_Ad_Reward_TimeUp", log.Messages);
        Assert.Contains("[SolarTrack] :Show_Ad_Reward_TimeUp", log.Messages);
        Assert.Contains("[SolarTrack] :Close_Ad_Reward", log.Messages);
        if (!revived) return;

        Assert.Equal(15f, clock.RemainTime);
        Assert.Equal(1, SGame.Sinkwhirl.ReviveTime);
        SGame.Sinkwhirl.OnSucc(); // play goes on: a win counts again
        Assert.Equal(2, SinkwhirlAsset.LevelNum);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_rewarded_video_that_cannot_show_answers_nothing_shown(bool showFailure, bool loadFailure)
    {
        using var game = new AdGame();
        game.Sdk.Settings.ShowFailure = showFailure;
        game.Sdk.Settings.LoadFailure = loadFailure;
        // The failure switches are set before these frames, so they already hold while the game
        // starts up.
        game.Step(30);

        (bool, bool, Advertiser)? answer = null;
        AdGame.Ads.ShowRewardedVideo((shown, rewarded, ad) => answer = (shown, rewarded, ad), AdPlacement.Reward_TimeUp, "TimeUp");
        Assert.True(game.StepUntil(() => answer is not null, 10), "the request hears back");

        Assert.Equal((false, false, Advertiser.None), answer);
        Assert.False(AdGame.Ads.HasFullScreenRunningTask);
        Assert.Null(game.Sdk.ActiveOverlay);
    }

    [Fact]
    public void A_second_request_while_the_video_plays_answers_nothing_shown_and_the_first_still_finishes()
    {
        using var game = new AdGame();
        game.WaitForAds();
        var answers = new List<string>();
        AdGame.Ads.ShowRewardedVideo((s, r, _) => answers.Add($"first {s} {r}"), AdPlacement.Reward_TimeUp, "TimeUp");
        Assert.True(game.StepUntil(() => game.Sdk.ActiveOverlay is not null, 10));
        // Asked with the overlay already up, so it is turned down without disturbing the running
        // task.
        AdGame.Ads.ShowRewardedVideo((s, r, _) => answers.Add($"second {s} {r}"), AdPlacement.Reward_TimeUp, "TimeUp");
        game.Step(70);
        game.ClickClose();
        game.Step(5);

        // The order matters: the refused request answers before the first video is closed. The 70
        // frames before the click are enough for the first to be rewarded.
        Assert.Equal(["second False False", "first True True"], answers);
        Assert.False(AdGame.Ads.HasFullScreenRunningTask);
    }
}
