/*
 * Follows the revive button of the time-up popup from no fill to a loaded video, comparing its
 * enabled flag, interactability, shine and loading sign together.
 */
using Sinkwhirl.Game.Ads;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Tests.Advertising;

public class ReviveButtonTests
{
    [Fact]
    public void The_revive_button_waits_dimmed_while_no_video_can_be_had_and_lights_up_once_one_is_ready()
    {
        using var game = new AdGame();
        // Turned off before the level starts, so that no video is ready when the popup opens.
        game.Sdk.Settings.Fill = false;
        game.PlayLevel();
        var timeUp = PopupManager.instance!.GetPopup<StateTimeUp>(PopupID.TimeUp)!;
        GameRefManager.instance!.ClockController.OnTimeUp();
        game.Game.StepSeconds(timeUp.DurationIn + 1f);

        var video = timeUp.Owner.GetComponentInChildren<VideoButton>(includeInactive: true)!;
        Assert.Equal(AdPlacement.Reward_TimeUp, video.Placement);
        Assert.Equal((false, false, false, true), (video.IsEnable, video.Button.Interactable, video.Shine.ActiveSelf, video.Loading.ActiveSelf));

        game.Sdk.Settings.Fill = true;
        Assert.True(game.StepUntil(() => AdGame.Ads.IsRewardedVideoReady(AdPlacement.Reward_TimeUp), 900), "a video loads");
        // Readiness is read from the facade, so the button gets half a second to follow it.
        game.Game.StepSeconds(0.5f);
        Assert.Equal((true, true, true, false), (video.IsEnable, video.Button.Interactable, video.Shine.ActiveSelf, video.Loading.ActiveSelf));
    }
}
