/*
 * Proves that steady frames allocate no managed memory while the banner and a rewarded video are
 * up, by comparing the thread's allocation counter before and after 50 frames.
 */
using Sinkwhirl.Game.Ads;

namespace Sinkwhirl.Game.Tests.Advertising;

public class AdFrameAllocationTests
{
    [Fact]
    public void Frames_with_the_banner_and_a_playing_video_on_screen_allocate_nothing()
    {
        using var game = new AdGame();
        // Far longer than the 115 frames stepped after the request, so the overlay is still up at
        // the end.
        game.Sdk.Settings.OverlaySeconds = 100f;
        game.WaitForAds();
        game.Step(120);
        AdGame.Ads.ShowRewardedVideo(static (_, _, _) => { }, AdPlacement.Reward_TimeUp, "TimeUp");
        game.Step(65); // past the first change of the countdown text, which is written once a second

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(50);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.NotNull(game.Sdk.ActiveOverlay);
        Assert.True(game.Sdk.IsBannerOnScreen);
        Assert.Equal(0, allocated);
    }
}
