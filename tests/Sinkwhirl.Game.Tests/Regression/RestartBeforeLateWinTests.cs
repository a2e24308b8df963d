using Sinkwhirl.Game.Shell;
using Sinkwhirl.Game.UI;
using SinkwhirlAsset = Sinkwhirl.Game.Shell.Sinkwhirl;

namespace Sinkwhirl.Game.Tests.Regression;

/// <summary>
/// Found by the soak run: a player who paused right after eating the last goal prop and chose restart got the next
/// level instead, with the level-complete popup over it. The last card's completion, frozen by the pause, ran on
/// while the pause popup hid and won the level the player had just left.
/// </summary>
public class RestartBeforeLateWinTests
{
    [Fact]
    public void A_win_landing_while_the_pause_popup_hides_for_a_restart_counts_nothing_and_the_same_level_loads()
    {
        using var game = FirstLevel.Play();
        var popups = PopupManager.instance!;
        GameRefManager.instance!.ClockController.OnGameStart();
        StateManager.instance!.StateGame.OnPauseClicked();
        game.StepSeconds(0.5f);

        popups.GetPopup<StatePause>(PopupID.Pause)!.OnQuitClicked();
        game.Step();
        SGame.Sinkwhirl.OnSucc(); // the last card's completion, running on as the popup hides
        Assert.True(game.Host.StepUntil(() => SGame.Sinkwhirl.IsLoading, 120), "the restart loads the level");
        Assert.True(game.Host.StepUntil(FirstLevel.IsPlaying, 600), "the level comes into play again");
        game.StepSeconds(2f);

        Assert.Equal(1, SinkwhirlAsset.LevelNum);
        Assert.Equal(1, SGame.CurrentLevel);
        Assert.False(popups.IsPopupActive(PopupID.Compliment));
    }
}
