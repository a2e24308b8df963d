/*
 * Checks how two interstitial units of one placement share a request: the unfilled one passes the
 * task on, the filled one shows it, and the caller hears back once. The exact order of the log
 * lines proves the path.
 */
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Game.Ads;

namespace Sinkwhirl.Game.Tests.Advertising;

public class TopOnUnitTests
{
    [Fact]
    public void An_unfilled_interstitial_unit_passes_the_task_to_the_next_which_shows_and_only_it_finishes_on_its_close()
    {
        using var log = new CaptureLogSink();
        using var game = new AdGame();
        var units = ThirdPartAsset.Instance!.TopOnConfig.Units;
        // Single throws unless exactly one entry has this placement, so a changed configuration
        // fails here and not in a later check.
        units.Single(u => u.AdPlacement == AdPlacement.Inter_Hole).UnitIds = ["inter-a", "inter-b"];
        game.Sdk.Settings.UnfilledPlacements.Add("inter-a");
        game.WaitForAds();
        Assert.True(game.StepUntil(() => game.Sdk.Interstitials.IsReady("inter-b"), 60));
        // Start-up lines must go, because the log is later compared as an exact list.
        log.Clear();

        (bool, bool, Advertiser)? answer = null;
        int answers = 0;
        AdGame.Ads.ShowInterstitial((s, r, a) =>
        {
            answer = (s, r, a);
            answers++;
        }, AdPlacement.Inter_Hole, "Succ");
        game.Step(2);
        Assert.Equal("inter-b", game.Sdk.ActiveOverlay?.PlacementId);
        game.Step(70);
        game.ClickClose();
        Assert.True(game.StepUntil(() => answer is not null, 10));

        Assert.Equal((true, false, Advertiser.TopOn), answer);
        var lines = log.Messages.Where(m => m.StartsWith("TopOnInterstitial:", StringComparison.Ordinal) || m.StartsWith("[SolarTrack]", StringComparison.Ordinal)).ToList();
        Assert.Equal(["[SolarTrack] :Request_Ad_Int", "TopOnInterstitial:Next", "TopOnInterstitial:Show", "[SolarTrack] :Show_Ad_Int", "[SolarTrack] :ad_inter_watch", "[SolarTrack] :ad_inter_watch1", "[SolarTrack] :Close_Ad_Int"], lines);
        // Both units hear the close on the shared stream; the task finished once.
        Assert.Equal(2, log.Messages.Count(m => m == "Developer callback onInterstitialAdClose :inter-b"));
        // Ten more frames would let a late second answer raise the count.
        game.Step(10);
        Assert.Equal(1, answers);
    }
}
