/*
 * Plays the first level and checks the popups that interrupt or end it: pause, level complete,
 * time up and fail. Each test starts with FirstLevel.Play, fetches popups from the static
 * PopupManager, calls their click handlers directly and steps frames to let animations run. The
 * checks focus on what happens at once, such as time scale and input locks, against what waits for
 * a popup to finish hiding, such as level loads and the next popup.
 */
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Tests.UI;

public class LevelPopupTests
{
    /// <summary>
    /// Both accessors read the static instance on every use, because each test boots its own game.
    /// They are valid only after FirstLevel.Play.
    /// </summary>
    private static PopupManager Popups => PopupManager.instance!;
    private static ClockController Clock => GameRefManager.instance!.ClockController;

    [Fact]
    public void Pause_stops_game_time_from_its_entry_until_its_closing_begins()
    {
        using var game = FirstLevel.Play();
        var pause = Popups.GetPopup<StatePause>(PopupID.Pause)!;
        Clock.Init(60f, 60f);
        Clock.OnGameStart();
        game.Step(10);

        StateManager.instance!.StateGame.OnPauseClicked();
        // Checked without stepping a frame: time must stop in the click itself, not when the show
        // animation ends.
        Assert.Equal(0f, Time.TimeScale);
        float frozen = Clock.RemainTime;
        game.StepSeconds(1f);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(frozen, Clock.RemainTime);

        pause.OnCloseClicked();
        // Time resumes at the start of the hide, while the canvas is still enabled, so the clock
        // loses time during the closing animation.
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(pause.Canvas!.Enabled, "the popup is still hiding");
        game.Step(10);
        Assert.True(Clock.RemainTime < frozen, "the clock runs again while the popup hides");
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    public void The_switch_overlays_follow_the_players_switches(bool music, bool sound, bool vibrate)
    {
        using var game = FirstLevel.Play();
        var user = SGame.User;
        user.MusicEnable.Value = music;
        user.SoundEnable.Value = sound;
        user.VibratorEnable.Value = vibrate;
        var pause = Popups.GetPopup<StatePause>(PopupID.Pause)!;

        Popups.LoadPopup(PopupID.Pause);
        // An overlay marks a switch that is off, so it is active exactly when the value is false.
        Assert.Equal(!music, pause.musicDisable!.ActiveSelf);
        Assert.Equal(!sound, pause.soundDisable!.ActiveSelf);
        Assert.Equal(!vibrate, pause.vibrateDisable!.ActiveSelf);

        pause.OnMusicClicked();
        pause.OnSoundClicked();
        pause.OnVibrateClicked();
        // Each switch has been flipped once, so its overlay now equals the starting value: music
        // true becomes false and its overlay shows.
        Assert.Equal(music, pause.musicDisable.ActiveSelf);
        Assert.Equal(sound, pause.soundDisable.ActiveSelf);
        Assert.Equal(vibrate, pause.vibrateDisable.ActiveSelf);
        var saves = game.Content.Settings.SaveManager;
        // The saved number is the flipped value, so a start of true stores 0 and false stores 1.
        // The default of -1 makes a key that was never written fail.
        Assert.Equal(music ? 0 : 1, saves.GetInt("MusicEnable", -1));
        Assert.Equal(sound ? 0 : 1, saves.GetInt("SoundEnable", -1));
        Assert.Equal(vibrate ? 0 : 1, saves.GetInt("VibratorEnable", -1));
    }

    [Fact]
    public void Quitting_from_pause_reloads_the_same_level_once_the_popup_has_hidden()
    {
        using var game = FirstLevel.Play();
        var pause = Popups.GetPopup<StatePause>(PopupID.Pause)!;
        Popups.LoadPopup(PopupID.Pause);
        game.StepSeconds(pause.DurationIn);

        pause.OnQuitClicked();
        // The quit is only requested here; the reload waits for the hide, so that the popup is not
        // torn down halfway.
        Assert.False(SGame.Sinkwhirl.IsLoading);
        game.StepSeconds(pause.DurationOut);
        Assert.True(SGame.Sinkwhirl.IsLoading);
        Assert.True(game.Host.StepUntil(FirstLevel.IsPlaying, 900));
        Assert.Equal(1, SGame.CurrentLevel);
    }

    [Theory]
    [InlineData(10f, 1)]
    [InlineData(30f, 2)]
    [InlineData(50f, 3)]
    public void The_stars_shown_follow_the_clock_and_the_popup_is_usable_after_the_last(float remaining, int stars)
    {
        using var game = FirstLevel.Play();
        // The stars depend on the time left out of 60 s: 10 s gives one star, 30 s two and 50 s
        // three.
        Clock.Init(remaining, 60f);
        var complete = Popups.GetPopup<StateCompliment>(PopupID.Compliment)!;

        Popups.LoadPopup(PopupID.Compliment);
        Assert.False(complete.canvasGroup!.Interactable);
        // Each star takes half a second. For two stars the popup is still locked at 0.9 s and
        // usable at 1.1 s.
        game.StepSeconds(stars * 0.5f - 0.1f);
        Assert.False(complete.canvasGroup.Interactable);
        game.StepSeconds(0.2f);
        Assert.True(complete.canvasGroup.Interactable);
        // The extra second would reveal any star that appears beyond the earned ones.
        game.StepSeconds(1f);

        var holder = complete.effects!;
        for (int i = 0; i < 3; i++)
        {
            Assert.Equal(i < stars, holder.stars[i].Owner.ActiveSelf);
            Assert.Equal(i < stars, holder.glows[i].ActiveSelf);
            Assert.Equal(i < stars, holder.shootingStars[i].ActiveSelf);
        }
        Assert.Equal(Clock.GetUsedTimeString(), complete.time!.Text);
    }

    [Fact]
    public void A_double_tap_on_revive_asks_for_one_video_and_an_unrewarded_answer_leaves_the_popup_usable()
    {
        // Declared before the game, so it captures messages from the boot onwards and is disposed
        // after the game.
        using var log = new CaptureLogSink();
        using var game = FirstLevel.Play();
        Sinkwhirl.Sdk.Mediation.MediationSdk.Instance.Settings.ShowFailure = true; // every request answers "not shown"
        var timeUp = Popups.GetPopup<StateTimeUp>(PopupID.TimeUp)!;
        Clock.OnTimeUp();
        game.StepSeconds(timeUp.DurationIn);

        timeUp.OnVideoRewardClicked();
        // The second tap and the refusal both arrive while the request is pending and must be
        // ignored; otherwise there would be two requests, or the popup would close under the
        // video.
        timeUp.OnVideoRewardClicked();
        timeUp.OnNoThanksClicked();
        Assert.True(timeUp.IsRequestPending);
        Assert.True(game.Host.StepUntil(() => !timeUp.IsRequestPending, 60));

        const string request = "[SolarTrack] :Request_Ad_Reward_TimeUp";
        Assert.Single(log.Messages, m => m == request);
        Assert.False(timeUp.IsRequestPending);
        Assert.True(Popups.IsPopupActive(PopupID.TimeUp));
        Assert.True(timeUp.canvasGroup!.Interactable);
        // An unrewarded answer must not use up a revive.
        Assert.Equal(0, SGame.Sinkwhirl.ReviveTime);

        // A new tap after the answer must send a new request, which brings the total to two and
        // shows that the pending state is released.
        timeUp.OnVideoRewardClicked();
        Assert.True(game.Host.StepUntil(() => !timeUp.IsRequestPending, 60));
        Assert.Equal(2, log.Messages.Count(m => m == request));
    }

    [Fact]
    public void Declining_the_revive_opens_the_fail_popup_after_the_time_up_popup_has_hidden_and_retry_reloads_the_level()
    {
        using var game = FirstLevel.Play();
        var timeUp = Popups.GetPopup<StateTimeUp>(PopupID.TimeUp)!;
        var fail = Popups.GetPopup<StateFail>(PopupID.Fail)!;
        // Raises time-up directly, so the test need not play the clock down to zero.
        Clock.OnTimeUp();
        game.StepSeconds(timeUp.DurationIn);

        timeUp.OnNoThanksClicked();
        game.Step();
        // The refusal does not open the fail popup at once; the time-up popup has to hide first.
        Assert.False(Popups.IsPopupActive(PopupID.Fail));
        game.StepSeconds(timeUp.DurationOut);
        Assert.True(Popups.IsPopupActive(PopupID.Fail));
        Assert.False(timeUp.Canvas!.Enabled);

        game.StepSeconds(fail.DurationIn);
        fail.OnRestartClicked();
        // Unlike quitting from pause, the restart closes the popup and begins loading within the
        // same call.
        Assert.False(Popups.IsPopupActive(PopupID.Fail));
        Assert.True(SGame.Sinkwhirl.IsLoading);
        Assert.True(game.Host.StepUntil(FirstLevel.IsPlaying, 900));
        Assert.Equal(1, SGame.CurrentLevel);
    }
}
