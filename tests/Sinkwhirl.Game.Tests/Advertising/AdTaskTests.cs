/*
 * Pins the frame-by-frame timing of ad tasks, from the request through the chain of units to the
 * callback. Each test builds an AdsWorld, makes fake units, calls Start and then requests an ad;
 * units have to exist before Start because the provider is built from them. The world notes events
 * as "what@frame", and most tests compare the joined notes with one expected string, so both order
 * and frame count. In these traces a task that finishes in one frame calls back in the next, and
 * the end event comes before the last callback.
 */
using Sinkwhirl.Game.Ads;

namespace Sinkwhirl.Game.Tests.Advertising;

public class AdTaskTests
{
    /// <summary>
    /// Units of one interstitial chain: "N" is not ready, "R" is ready. A ready unit shows, and the mediation
    /// closes it in <paramref name="closeFrame"/>. Frame 0 is the frame of the request.
    /// </summary>
    [Theory]
    [InlineData("", -1, "begin@0 end@2 callback(False,False,None)@2")]
    [InlineData("N", -1, "begin@0 ask u0@1 end@3 callback(False,False,None)@3")]
    [InlineData("NNN", -1, "begin@0 ask u0@1 ask u1@2 ask u2@3 end@5 callback(False,False,None)@5")]
    [InlineData("R", 4, "begin@0 ask u0@1 close@4 end@5 callback(True,False,TopOn)@5")]
    [InlineData("NR", 6, "begin@0 ask u0@1 ask u1@2 close@6 end@7 callback(True,False,TopOn)@7")]
    public void A_task_asks_one_unit_a_frame_and_calls_back_the_frame_after_it_finishes(string chain, int closeFrame, string expected)
    {
        using var ads = new AdsWorld();
        // One unit per letter, named by position: "NR" gives u0 not ready and u1 ready. They are
        // asked at frames 1 and 2; u1 then shows until it is closed at frame 6, and the end and
        // callback follow at 7.
        var units = chain.Select((c, i) => ads.Unit($"u{i}", ready: c == 'R')).ToArray();
        ads.Start(new FakeAdProvider(AdPlacement.Inter_Hole, units));

        ads.Ads.ShowInterstitial(ads.Callback(), AdPlacement.Inter_Hole, "Succ");
        Assert.True(ads.Ads.HasFullScreenRunningTask);
        for (int frame = 1; frame <= 10; frame++)
        {
            ads.Step();
            // Rows with -1 never match, since frames run from 1 to 10, so Single is reached only
            // for chains with exactly one ready unit. Closing after the step puts the callback in
            // the following frame.
            if (frame != closeFrame) continue;
            ads.Note("close");
            units.Single(u => u.Ready).Close();
        }

        Assert.Equal(expected, string.Join(' ', ads.Notes));
        Assert.False(ads.Ads.HasFullScreenRunningTask);
    }

    [Theory]
    [InlineData(AdFormat.Interstitial, "begin@0 end@2 interstitial(False,False,None)@2")]
    [InlineData(AdFormat.RewardedVideo, "begin@0 end@2 rewarded(False,False,None)@2")]
    [InlineData(AdFormat.Banner, "banner(False,False,None)@2")]
    public void Before_the_provider_has_started_every_request_answers_nothing_shown_two_frames_later(AdFormat format, string expected)
    {
        using var ads = new AdsWorld().Start();
        // Kept to compare afterwards: a full-screen request must move this time even though
        // nothing was shown, and a banner request must leave it alone. A banner also raises no
        // begin or end.
        float completeBefore = ads.Ads.LastFullScreenAdCompleteTime;
        Request(ads, format);
        ads.Step(4);

        Assert.Equal(expected, string.Join(' ', ads.Notes));
        Assert.Equal(format == AdFormat.Banner, ads.Ads.LastFullScreenAdCompleteTime == completeBefore);
    }

    [Fact]
    public void Overlapping_requests_each_finish_once_inside_one_begin_and_end()
    {
        using var ads = new AdsWorld();
        var unit = ads.Unit("u0", ready: true);
        ads.Start(new FakeAdProvider(AdPlacement.Reward_TimeUp, unit));

        ads.Ads.ShowRewardedVideo(ads.Callback("first"), AdPlacement.Reward_TimeUp, "TimeUp");
        // The first task is showing by now, so the second request raises no further begin. The
        // single end comes at frame 5, when the last task completes, not at 4 with the first
        // callback.
        ads.Step(2);
        ads.Ads.ShowRewardedVideo(ads.Callback("second"), AdPlacement.Reward_TimeUp, "TimeUp");
        ads.Step(2); // the unit takes the second task: the first is finished with nothing shown
        unit.Close(isRewarded: true);
        unit.Close(isRewarded: true); // a repeated close finds no task
        ads.Step(4);

        Assert.Equal("begin@0 ask u0@1 ask u0@3 first(False,False,None)@4 end@5 second(True,True,TopOn)@5", string.Join(' ', ads.Notes));
        Assert.False(ads.Ads.HasFullScreenRunningTask);
    }

    [Fact]
    public void A_unit_that_is_still_showing_keeps_its_task_when_a_later_request_passes_it_by()
    {
        using var ads = new AdsWorld();
        var unit = ads.Unit("u0", ready: true);
        ads.Start(new FakeAdProvider(AdPlacement.Inter_Hole, unit));

        ads.Ads.ShowInterstitial(ads.Callback("first"), AdPlacement.Inter_Hole, "Succ");
        ads.Step(2);
        // The second request asks the unit at frame 3, finds it not ready and runs out of units,
        // so it is answered at 5. No end is noted there, because the first task runs until the
        // close after frame 6.
        unit.Ready = false; // its ad is on screen
        ads.Ads.ShowInterstitial(ads.Callback("second"), AdPlacement.Inter_Hole, "Succ");
        ads.Step(4);
        unit.Close();
        ads.Step(2);

        Assert.Equal("begin@0 ask u0@1 ask u0@3 second(False,False,None)@5 end@7 first(True,False,TopOn)@7", string.Join(' ', ads.Notes));
    }

    [Fact]
    public void A_failure_to_show_hands_the_task_on_and_an_exhausted_chain_finishes_it()
    {
        using var ads = new AdsWorld();
        var first = ads.Unit("u0", ready: true);
        var second = ads.Unit("u1", ready: true);
        ads.Start(new FakeAdProvider(AdPlacement.Reward_TimeUp, first, second));

        ads.Ads.ShowRewardedVideo(ads.Callback(), AdPlacement.Reward_TimeUp, "TimeUp");
        ads.Step(2);
        // Failing after frame 2 sends the task to u1 at frame 3. When u1 fails after frame 4 no
        // unit is left, so the task finishes at 5 and calls back at 6.
        first.FailToShow();
        ads.Step(2);
        second.FailToShow();
        ads.Step(4);

        Assert.Equal("begin@0 ask u0@1 ask u1@3 end@6 callback(False,False,None)@6", string.Join(' ', ads.Notes));
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_the_task_is_still_completed()
    {
        using var log = new Engine.Logging.CaptureLogSink();
        using var ads = new AdsWorld().Start();
        // This callback throws instead of noting itself, so the notes hold just begin and end. The
        // task must still leave the running state, or HasFullScreenRunningTask would stay true.
        ads.Ads.ShowInterstitial((_, _, _) => throw new InvalidOperationException("boom"), AdPlacement.Inter_Hole, "Succ");
        ads.Step(3);

        Assert.Contains(log.Messages, m => m.StartsWith("[ads]System.InvalidOperationException: boom", StringComparison.Ordinal));
        Assert.False(ads.Ads.HasFullScreenRunningTask);
        Assert.Equal(["begin@0", "end@2"], ads.Notes);
    }

    [Fact]
    public void A_provider_without_a_configuration_stops_the_start_with_the_missing_configuration_message()
    {
        using var log = new Engine.Logging.CaptureLogSink();
        // The fake provider claims an advertiser that has no configuration, so the start has to
        // log the error and leave that advertiser uninitialised.
        using var ads = new AdsWorld().Start(new FakeAdProvider(AdPlacement.Banner) { Serves = Advertiser.FBAd });

        Assert.Contains(log.Entries, e => e.Message.Contains("未配置参数", StringComparison.Ordinal));
        Assert.False(ads.Ads.IsAdInited(Advertiser.FBAd));
    }

    /// <summary>
    /// Maps a format to its facade call and labels the callback to match, so the expected notes
    /// also show which call was answered. Any format other than the two named goes to the banner.
    /// </summary>
    private static void Request(AdsWorld ads, AdFormat format)
    {
        switch (format)
        {
            case AdFormat.Interstitial:
                ads.Ads.ShowInterstitial(ads.Callback("interstitial"), AdPlacement.Inter_Hole, "Succ");
                break;
            case AdFormat.RewardedVideo:
                ads.Ads.ShowRewardedVideo(ads.Callback("rewarded"), AdPlacement.Reward_TimeUp, "TimeUp");
                break;
            default:
                ads.Ads.ShowBanner(ads.Callback("banner"));
                break;
        }
    }
}
