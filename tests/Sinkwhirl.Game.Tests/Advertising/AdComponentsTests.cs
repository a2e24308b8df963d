/*
 * Exercises the ad components around the facade: the banner strip, the video button, the splash
 * gate, consent, the mediation start and pause forwarding. Most tests boot the game through
 * AdGame, step it and read the outcome, while the video button and pause tests use AdsWorld, which
 * holds just the facade over fake providers. Results come from component state or from a
 * CaptureLogSink, which is created before the world so that start-up messages are caught as well.
 * Frame counts are worked out at 60 frames a second.
 */
using Sinkwhirl.Content.Data;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Ads;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Sdk.Mediation;

namespace Sinkwhirl.Game.Tests.Advertising;

public class AdComponentsTests
{
    [Fact]
    public void The_banner_area_forces_the_banner_height_and_sizes_its_strip_one_frame_after_it_starts()
    {
        using var game = new AdGame();
        game.Step();
        // The first step leaves the strip at its authored 70 and the second brings it to 55, so
        // the two are checked apart. The new Y of 27.5 is half of 55: the position has to follow
        // the height.
        var area = UIBanner.Instance!;
        Assert.Equal(70f, area.Banner.SizeDelta.Y); // as authored
        game.Step();

        Assert.Equal(55f, area.Banner.SizeDelta.Y);
        Assert.Equal(27.5f, area.Banner.AnchoredPosition.Y);
        Assert.Equal(55f, ThirdPartAsset.Instance!.BannerAreaHeight);
    }

    [Fact]
    public void A_later_banner_area_removes_its_own_canvas_and_the_first_stays()
    {
        using var game = new AdGame();
        game.Step(2);
        var first = UIBanner.Instance!;
        var canvas = RectTransform.Create("LaterBannerCanvas");
        // Switched off before the component is added, so that UIBanner wakes at SetActive(true)
        // with both references already set. It needs BannerCanvas by then, because that is the
        // object the duplicate removes.
        canvas.Owner.SetActive(false);
        var later = canvas.Owner.AddComponent<UIBanner>();
        later.BannerCanvas = canvas.Owner;
        later.Banner = RectTransform.Create("Banner", canvas);
        canvas.Owner.SetActive(true);
        game.Step();

        Assert.False(canvas.Owner.IsAlive());
        Assert.Same(first, UIBanner.Instance);
    }

    [Fact]
    public void A_video_button_shows_within_half_a_second_whether_a_video_is_ready()
    {
        using var ads = new AdsWorld();
        var unit = ads.Unit("reward", ready: false);
        ads.Start(new FakeAdProvider(AdPlacement.Reward_TimeUp, unit));
        var buttonRect = RectTransform.Create("VideoButton");
        buttonRect.Owner.SetActive(false);
        var video = buttonRect.Owner.AddComponent<VideoButton>();
        video.Button = buttonRect.Owner.AddComponent<Button>();
        video.Shine = new SceneObject("Shine");
        video.Loading = new SceneObject("Loading");
        buttonRect.Owner.SetActive(true);
        ads.Step();
        Assert.False(video.IsEnable);
        Assert.True(video.Loading.ActiveSelf);
        Assert.False(video.Button.Interactable);

        unit.Ready = true;
        // 32 frames are about 0.53 seconds, just past the half second within which the button must
        // notice that the unit became ready.
        ads.Step(32);

        Assert.True(video.IsEnable);
        Assert.True(video.Shine.ActiveSelf);
        Assert.False(video.Loading.ActiveSelf);
        Assert.True(video.Button.Interactable);
    }

    [Fact]
    public void With_splash_off_the_launch_gate_says_no_without_touching_the_profile_and_a_resume_stops_early()
    {
        using var log = new CaptureLogSink();
        using var game = new AdGame();
        game.Step();

        Assert.False(SplashAd.Instance!.CanShowSplashAdOnAppStart());
        Assert.True(SGame.User.IsFirstSpashOpen.Value);
        // The pause only sets up the resume, which logs its own line and then stops because the
        // app has not been opened.
        game.Game.Runtime.SetPaused(true);
        game.Game.Runtime.SetPaused(false);
        Assert.Contains("[SplashAd] OnApplicationPause False", log.Messages);
        Assert.Contains("[SplashAd] App not opened", log.Messages);
    }

    [Theory]
    [InlineData(UserLocation.InEuropeanUnion, true)]
    [InlineData(UserLocation.OutsideEuropeanUnion, false)]
    public void Only_a_user_in_the_european_union_with_unknown_consent_is_asked(UserLocation location, bool asked)
    {
        using var log = new CaptureLogSink();
        using var game = new AdGame();
        // Set before the first step, so that start-up sees this location. Inside the union the
        // prompt moves consent from Unknown to Personalized; outside, no prompt appears and the
        // level stays Unknown.
        game.Sdk.Location = location;
        game.Step(5);

        Assert.Contains($"Developer callback didGetUserLocation(): {(int)location}", log.Messages);
        Assert.Equal(asked, log.Messages.Contains("[Mediation] consent prompt shown"));
        Assert.Equal(asked ? ConsentLevel.Personalized : ConsentLevel.Unknown, game.Sdk.GetGdprLevel());
    }

    [Fact]
    public void A_failed_mediation_start_hands_out_no_units_and_the_credentials_are_never_logged()
    {
        using var log = new CaptureLogSink();
        using var game = new AdGame();
        // Replaced before the first step, so that the mediation starts with a key that is not
        // registered. The later request must still be answered, within two frames and with no
        // advertiser.
        game.Sdk.Settings.AppKey = "another key";
        game.Step(30);
        (bool, bool, Advertiser)? answer = null;
        AdGame.Ads.ShowInterstitial((s, r, a) => answer = (s, r, a), AdPlacement.Inter_Hole, "Succ");
        game.Step(2);

        Assert.Contains("Developer callback SDK initFail:the app id or app key is not registered", log.Messages);
        Assert.False(AdGame.Ads.IsAdInited(Advertiser.TopOn));
        Assert.Equal((false, false, Advertiser.None), answer);
        var shipped = game.Game.Content.Ads;
        Assert.DoesNotContain(log.Messages, m => m.Contains(shipped.AppId, StringComparison.Ordinal) || m.Contains(shipped.AppKey, StringComparison.Ordinal));
    }

    [Fact]
    public void The_debugger_screen_opens_three_seconds_after_the_units_are_made_when_asked_for()
    {
        using var log = new CaptureLogSink();
        using var game = new AdGame();
        ThirdPartAsset.Instance!.DebugTopon = true;
        game.WaitForAds();
        // WaitForAds gives up after 120 frames, or two seconds, so the three-second delay cannot
        // have run out yet and the debugger must still be absent.
        Assert.DoesNotContain(log.Messages, m => m.StartsWith("[Mediation] debugger", StringComparison.Ordinal));
        game.Step(3 * 60);

        Assert.Contains(log.Messages, m => m.StartsWith("[Mediation] debugger", StringComparison.Ordinal));
    }

    [Fact]
    public void A_pause_within_five_seconds_of_the_start_is_not_passed_to_the_providers()
    {
        using var log = new CaptureLogSink();
        using var ads = new AdsWorld().Start();
        ads.World.Runtime.SetPaused(true);
        // Resuming before time runs on makes the later SetPaused(true) a fresh change of state.
        // The 360 frames in between are six seconds, which clears the five-second limit.
        ads.World.Runtime.SetPaused(false);
        Assert.DoesNotContain("Ads:OnApplicationPause(True)", log.Messages);

        ads.Step(6 * 60);
        ads.World.Runtime.SetPaused(true);
        Assert.Contains("Ads:OnApplicationPause(True)", log.Messages);
    }
}
