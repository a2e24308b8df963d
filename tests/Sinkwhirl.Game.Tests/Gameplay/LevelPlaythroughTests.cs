using Sinkwhirl.Content;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Game.Gameplay;
using Sinkwhirl.Game.Shell;
using Xunit.Abstractions;

namespace Sinkwhirl.Game.Tests.Gameplay;

public class LevelPlaythroughTests(ITestOutputHelper output)
{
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
        using var play = LevelPlay.Enter(1, LevelEntry.FirstLoad);
        var level = LevelController.LevelBehavior!;

        Assert.True(play.PlayToTheEnd());
        Assert.True(level.collectedPrice > 0);
        Assert.All(level.GoalData.Values, count => Assert.True(count <= 0));
        var completion = log.Messages.Where(m => m.StartsWith("[SolarTrack] :Show_Complete")).ToList();
        Assert.Equal(["[SolarTrack] :Show_Complete", "[SolarTrack] :Show_Complete_Level1"], completion);
        Assert.DoesNotContain(log.Messages, m => m.Contains("[E]") || m.Contains("Exception"));
    }

    /// <summary>
    /// Every shipped level, entered every way, with a seed of its own for the bot's unsteady finger (and for how long
    /// it plays before leaving): the same plays on every run, as the physics replays.
    /// </summary>
    public static TheoryData<int, LevelEntry, int> ShippedLevelsByEntry()
    {
        var data = new TheoryData<int, LevelEntry, int>();
        int count = GameContent.Load().Levels.Levels.Count;
        foreach (LevelEntry entry in Enum.GetValues<LevelEntry>())
            for (int level = 1; level <= count; level++) data.Add(level, entry, 100 * level + (int)entry);
        return data;
    }

    [Theory]
    [MemberData(nameof(ShippedLevelsByEntry))]
    public void Every_shipped_level_is_won_with_time_to_spare_however_it_was_entered(int levelNum, LevelEntry entry, int seed)
    {
        using var play = LevelPlay.Enter(levelNum, entry, seed);
        if (entry != LevelEntry.ContinueAfterRevive) AssertNothingEatenBeforeTheFirstTouch();

        var level = LevelController.LevelBehavior!;
        bool won = play.PlayToTheEnd();
        Assert.True(won, $"level {levelNum} ({entry}, seed {seed}): goal props left: " + string.Join(", ",
            level.Props.Where(p => !p.IsEaten && level.GoalData.GetValueOrDefault(p.Prop!.UniqueID) > 0)
                .Select(p => $"{p.Name} at {p.Transform.Position}{(p.IsActive ? " (released)" : "")}")));
        float seconds = play.PlayedFrames / 60f;
        output.WriteLine($"level {levelNum} {entry} seed {seed}: {level.Props.Count} props, timer {play.Timer} s, bot {seconds:F1} s ({seconds / play.Timer:P0})");
        // A player steers more slowly than the bot: the clock must leave them room.
        Assert.True(seconds / play.Timer <= 0.6f, $"level {levelNum} ({entry}, seed {seed}): the bot needed {seconds:F1} s of {play.Timer} s");
    }
}
