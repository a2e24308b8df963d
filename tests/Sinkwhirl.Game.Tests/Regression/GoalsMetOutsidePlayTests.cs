using Sinkwhirl.Game.Gameplay;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Game.UI;
using SinkwhirlAsset = Sinkwhirl.Game.Shell.Sinkwhirl;

namespace Sinkwhirl.Game.Tests.Regression;

/// <summary>
/// Found in play and by the soak run: the last goal card's completion can end while play is held. Level 10 ran out of
/// time as its last card completed; the win was ignored under the time-up popup and, after the revive, nothing
/// reported it again, so the level could no longer be won. And a completion ending in the frame the pause popup
/// opened won the level behind it, so a restart chosen there loaded the next level.
/// </summary>
public class GoalsMetOutsidePlayTests
{
    private static PopupManager Popups => PopupManager.instance!;

    /// <summary>The first level in play with its intro over, so no card is still sliding in.</summary>
    private static BootedGame PlaySettled()
    {
        var game = FirstLevel.Play();
        game.StepSeconds(2f);
        return game;
    }

    private static void EatEveryGoal()
    {
        var level = LevelController.LevelBehavior!;
        foreach (var (_, props) in level.GoalPropData.Where(g => level.GoalData.ContainsKey(g.Key)).ToList())
            foreach (var prop in props.ToList()) prop.DebugEat();
    }

    private static void RunOutOfTime()
    {
        var clock = GameRefManager.instance!.ClockController;
        clock.OnGameStart();
        clock._Update(clock.RemainTime + 1f);
        Assert.True(Popups.IsPopupActive(PopupID.TimeUp), "time is up");
    }

    // What the time-up popup does once the rewarded video has earned its reward.
    private static void Revive()
    {
        Popups.ClosePopup(PopupID.TimeUp, true);
        SGame.Sinkwhirl.OnRevive();
    }

    private static GoalCard LastCard() => GameRefManager.instance!.CardController.CardGroupLink.Single();

    [Fact]
    public void A_revive_after_the_last_card_completed_under_the_time_up_popup_wins_at_once()
    {
        using var game = PlaySettled();
        EatEveryGoal();
        RunOutOfTime();
        game.StepSeconds(1f);
        Assert.False(LastCard().Owner.ActiveSelf, "the last card has completed");
        Assert.Equal(1, SinkwhirlAsset.LevelNum);

        Revive();

        Assert.Equal(2, SinkwhirlAsset.LevelNum);
        Assert.True(game.Host.StepUntil(() => Popups.IsPopupActive(PopupID.Compliment), 120), "the level-complete popup opens");
    }

    [Fact]
    public void A_revive_while_the_last_card_still_completes_wins_once_as_it_ends()
    {
        using var game = PlaySettled();
        EatEveryGoal();
        RunOutOfTime();
        game.Step();
        Revive();
        Assert.Equal(1, SinkwhirlAsset.LevelNum);

        Assert.True(game.Host.StepUntil(() => SinkwhirlAsset.LevelNum == 2, 120), "the win as the card's completion ends");
        game.StepSeconds(2f);
        Assert.Equal(2, SinkwhirlAsset.LevelNum);
    }

    [Fact]
    public void A_level_given_up_at_time_up_with_every_goal_met_is_played_again_and_can_be_won()
    {
        using var game = PlaySettled();
        EatEveryGoal();
        RunOutOfTime();
        game.StepSeconds(1f);

        Popups.GetPopup<StateTimeUp>(PopupID.TimeUp)!.OnNoThanksClicked();
        Assert.True(game.Host.StepUntil(() => Popups.IsPopupActive(PopupID.Fail), 300), "the fail popup opens");
        Popups.GetPopup<StateFail>(PopupID.Fail)!.OnRestartClicked();
        Assert.True(game.Host.StepUntil(() => SGame.Sinkwhirl.IsLoading, 600), "the retry loads the level");
        Assert.True(game.Host.StepUntil(FirstLevel.IsPlaying, 900), "the level comes into play again");
        game.StepSeconds(2f);
        Assert.Equal(1, SinkwhirlAsset.LevelNum);
        Assert.False(Popups.IsPopupActive(PopupID.Compliment));

        EatEveryGoal();
        Assert.True(game.Host.StepUntil(() => SinkwhirlAsset.LevelNum == 2, 120), "the replayed level is won");
    }

    /// <summary>
    /// Runs until the last card's shrink has ended in a frame's tweens: its completion reports in the next frame,
    /// whatever the time scale. The pause popup opens in between.
    /// </summary>
    private static void PauseAsTheLastCardCompletes(BootedGame game)
    {
        EatEveryGoal();
        var card = LastCard();
        Assert.True(game.Host.StepUntil(() => card.Transform.LocalScale.Y == 0f, 120), "the last card has shrunk away");
        Assert.True(card.Owner.ActiveSelf, "its completion has not reported yet");
        StateManager.instance!.StateGame.OnPauseClicked();
        game.StepSeconds(1f);
        Assert.True(Popups.IsPopupActive(PopupID.Pause));
    }

    [Fact]
    public void Goals_met_as_the_pause_popup_opens_win_nothing_while_it_is_open_and_win_as_it_closes()
    {
        using var game = PlaySettled();
        PauseAsTheLastCardCompletes(game);
        Assert.Equal(1, SinkwhirlAsset.LevelNum);
        Assert.False(Popups.IsPopupActive(PopupID.Compliment));

        Popups.GetPopup<StatePause>(PopupID.Pause)!.OnCloseClicked();

        Assert.Equal(2, SinkwhirlAsset.LevelNum);
        Assert.True(game.Host.StepUntil(() => Popups.IsPopupActive(PopupID.Compliment), 120), "the level-complete popup opens");
    }

    [Fact]
    public void A_restart_from_the_pause_popup_after_goals_met_as_it_opened_plays_the_same_level_unwon()
    {
        using var game = PlaySettled();
        PauseAsTheLastCardCompletes(game);

        Popups.GetPopup<StatePause>(PopupID.Pause)!.OnQuitClicked();
        Assert.True(game.Host.StepUntil(() => SGame.Sinkwhirl.IsLoading, 120), "the restart loads the level");
        Assert.True(game.Host.StepUntil(FirstLevel.IsPlaying, 900), "the level comes into play again");
        game.StepSeconds(2f);

        Assert.Equal(1, SinkwhirlAsset.LevelNum);
        Assert.Equal(1, SGame.CurrentLevel);
        Assert.False(Popups.IsPopupActive(PopupID.Compliment));
        StateManager.instance!.StateGame.OnPauseClicked();
        game.Step();
        Assert.True(Popups.IsPopupActive(PopupID.Pause), "the replayed level can be paused");
    }
}
