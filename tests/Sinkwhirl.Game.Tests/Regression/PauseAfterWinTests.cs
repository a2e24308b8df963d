using Sinkwhirl.Game.Shell;
using Sinkwhirl.Game.UI;
using SinkwhirlAsset = Sinkwhirl.Game.Shell.Sinkwhirl;

namespace Sinkwhirl.Game.Tests.Regression;

/// <summary>
/// Found by the soak run: the pause button still worked in the moment between a win and its level-complete popup.
/// Paused there, the game froze the popup's wait; a restart from the pause popup then loaded the next level, and the
/// won level's level-complete popup opened over it once play had begun.
/// </summary>
public class PauseAfterWinTests
{
    [Fact]
    public void A_tap_on_pause_after_the_win_opens_no_pause_popup_and_the_level_complete_popup_follows()
    {
        using var game = FirstLevel.Play();
        var popups = PopupManager.instance!;
        GameRefManager.instance!.ClockController.OnGameStart();
        SGame.Sinkwhirl.OnSucc();
        game.Step();

        StateManager.instance!.StateGame.OnPauseClicked();
        game.StepSeconds(2f);

        Assert.False(popups.IsPopupActive(PopupID.Pause));
        Assert.True(popups.IsPopupActive(PopupID.Compliment));
        Assert.Equal(2, SinkwhirlAsset.LevelNum);
        Assert.Equal(1f, Engine.Timing.Time.TimeScale);
    }

    [Fact]
    public void The_pause_button_still_pauses_a_level_in_play_and_one_played_on_after_a_revive()
    {
        using var game = FirstLevel.Play();
        var popups = PopupManager.instance!;
        var hud = StateManager.instance!.StateGame;

        hud.OnPauseClicked();
        game.StepSeconds(0.5f);
        Assert.True(popups.IsPopupActive(PopupID.Pause));
        popups.GetPopup<StatePause>(PopupID.Pause)!.OnCloseClicked();
        game.StepSeconds(1f);

        var clock = GameRefManager.instance!.ClockController;
        clock.OnGameStart();
        clock._Update(clock.RemainTime + 1f);
        popups.ClosePopup(PopupID.TimeUp, true);
        SGame.Sinkwhirl.OnRevive();
        game.StepSeconds(1f);
        hud.OnPauseClicked();
        game.Step();
        Assert.True(popups.IsPopupActive(PopupID.Pause));
    }
}
