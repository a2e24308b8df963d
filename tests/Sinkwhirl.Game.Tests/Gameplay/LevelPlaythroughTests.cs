using Sinkwhirl.Content;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Scenes;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Game.Gameplay;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Game.UI;
using Xunit.Abstractions;
using SinkwhirlAsset = Sinkwhirl.Game.Shell.Sinkwhirl;

namespace Sinkwhirl.Game.Tests.Gameplay;

/// <summary>How a level came to be played: loaded from the home scene, or again after a restart or a retry.</summary>
public enum LevelEntry
{
    FirstLoad,
    RestartFromPause,
    RetryAfterFail,
}

public class LevelPlaythroughTests(ITestOutputHelper output)
{
    // The bot plays a little before it restarts or gives up, so the level it leaves is part eaten.
    private const int FramesBeforeLeaving = 90;

    private static PopupManager Popups => PopupManager.instance!;

    /// <summary>Boots the real content at <paramref name="levelNum"/> and runs until its play begins.</summary>
    private static BootedGame StartLevel(int levelNum)
    {
        return new BootedGame(BootedGame.StoreAtLevel(levelNum)).WithoutLaunchScreen().StartPlay(PlayBeginsWithinFrames);
    }

    private const int PlayBeginsWithinFrames = 900;

    /// <summary>Plays a moment, then leaves the level the way <paramref name="entry"/> says and waits for it to be played again.</summary>
    private static void Reenter(BootedGame game, LevelEntry entry)
    {
        if (entry == LevelEntry.FirstLoad) return;
        var bot = new SteeringBot(game.Host);
        for (int frame = 0; frame < FramesBeforeLeaving; frame++) bot.Steer();
        bot.Release();
        if (entry == LevelEntry.RestartFromPause)
        {
            var pause = Popups.GetPopup<StatePause>(PopupID.Pause)!;
            Popups.LoadPopup(PopupID.Pause);
            game.StepSeconds(pause.DurationIn);
            pause.OnQuitClicked();
            game.StepSeconds(pause.DurationOut);
        }
        else
        {
            var timeUp = Popups.GetPopup<StateTimeUp>(PopupID.TimeUp)!;
            var fail = Popups.GetPopup<StateFail>(PopupID.Fail)!;
            GameRefManager.instance!.ClockController.OnTimeUp();
            game.StepSeconds(timeUp.DurationIn);
            timeUp.OnNoThanksClicked();
            game.StepSeconds(timeUp.DurationOut + fail.DurationIn);
            fail.OnRestartClicked();
        }
        Assert.True(SGame.Sinkwhirl.IsLoading, "the level loads again");
        game.WaitForPlay(PlayBeginsWithinFrames);
    }

    /// <summary>Steers the bot until the level is won or its timer has run out; the frames it took, or null when it lost.</summary>
    private static int? PlayToTheEnd(BootedGame game, int levelNum)
    {
        var bot = new SteeringBot(game.Host);
        int timerFrames = (int)(SGame.Sinkwhirl.LevelData!.Timer * 60f);
        int frame = 0;
        for (; frame < timerFrames && SinkwhirlAsset.LevelNum == levelNum; frame++) bot.Steer();
        return SinkwhirlAsset.LevelNum == levelNum + 1 ? frame : null;
    }

    // Before the first touch nothing is eaten, and the cards ask for what the intro showed.
    private static void AssertNothingEatenBeforeTheFirstTouch()
    {
        var level = LevelController.LevelBehavior!;
        Assert.Equal(0, level.collectedPrice);
        var goals = SGame.Sinkwhirl.LevelData!.GetGoalCounts();
        var cards = GameRefManager.instance!.CardController.Cards;
        Assert.Equal(goals.Keys.Order(), cards.Keys.Order());
        Assert.All(goals, goal => Assert.Equal(goal.Value, cards[goal.Key].Qtity));
        Assert.Equal(goals.ToDictionary(), level.GoalData.ToDictionary());
    }

    [Fact]
    public void A_player_steering_toward_the_goals_wins_the_first_level()
    {
        using var log = new CaptureLogSink();
        using var game = StartLevel(1);
        var level = LevelController.LevelBehavior!;

        Assert.NotNull(PlayToTheEnd(game, 1));
        Assert.True(level.collectedPrice > 0);
        Assert.All(level.GoalData.Values, count => Assert.True(count <= 0));
        var completion = log.Messages.Where(m => m.StartsWith("[SolarTrack] :Show_Complete")).ToList();
        Assert.Equal(["[SolarTrack] :Show_Complete", "[SolarTrack] :Show_Complete_Level1"], completion);
        Assert.DoesNotContain(log.Messages, m => m.Contains("[E]") || m.Contains("Exception"));
    }

    public static TheoryData<int, LevelEntry> ShippedLevelsByEntry()
    {
        var data = new TheoryData<int, LevelEntry>();
        int count = GameContent.Load().Levels.Levels.Count;
        foreach (LevelEntry entry in Enum.GetValues<LevelEntry>())
            for (int level = 1; level <= count; level++) data.Add(level, entry);
        return data;
    }

    [Theory]
    [MemberData(nameof(ShippedLevelsByEntry))]
    public void Every_shipped_level_is_won_within_its_timer_however_it_was_entered(int levelNum, LevelEntry entry)
    {
        using var game = StartLevel(levelNum);
        Reenter(game, entry);
        AssertNothingEatenBeforeTheFirstTouch();

        var level = LevelController.LevelBehavior!;
        float timer = SGame.Sinkwhirl.LevelData!.Timer;
        int? frames = PlayToTheEnd(game, levelNum);
        Assert.True(frames is not null,
            $"level {levelNum} ({entry}): goals left {string.Join(", ", level.GoalData.Where(g => g.Value > 0).Select(g => $"{g.Key}={g.Value}"))}");
        float seconds = frames!.Value / 60f;
        output.WriteLine($"level {levelNum} {entry}: {level.Props.Count} props, timer {timer} s, bot {seconds:F1} s ({seconds / timer:P0})");
        // A player steers more slowly than the bot: the clock must leave them room.
        Assert.True(seconds / timer <= 0.6f, $"level {levelNum} ({entry}): the bot needed {seconds:F1} s of {timer} s");
    }
}
