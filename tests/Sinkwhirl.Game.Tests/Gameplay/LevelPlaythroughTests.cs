using Sinkwhirl.Content;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Scenes;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Game.Gameplay;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Game.Tests.Support;
using SinkwhirlAsset = Sinkwhirl.Game.Shell.Sinkwhirl;

namespace Sinkwhirl.Game.Tests.Gameplay;

public class LevelPlaythroughTests
{
    /// <summary>Boots the real content at <paramref name="levelNum"/> and runs until its play begins.</summary>
    private static BootedGame StartLevel(int levelNum)
    {
        var store = new MemoryKeyValueStore();
        store.SetInt(GameContent.Load().Settings.SaveManager.DataDomain + "_LevelNum", levelNum);
        var game = new BootedGame(store).WithoutLaunchScreen();
        game.Step();
        game.Runtime.Scenes.Load(GameContent.HomeScene, LoadMode.Single);
        bool playing = game.Host.StepUntil(() => !SGame.Sinkwhirl.IsLoading && LevelController.uiPersistent?.joystick.CanDrag == true, 600);
        if (!playing) game.Dispose();
        Assert.True(playing, "play begins");
        return game;
    }

    /// <summary>Steers the bot until the level is won or its timer has run out; tells whether it was won.</summary>
    private static bool PlayToTheEnd(BootedGame game, int levelNum)
    {
        var bot = new SteeringBot(game.Host);
        int timerFrames = (int)(SGame.Sinkwhirl.LevelData!.Timer * 60f);
        for (int frame = 0; frame < timerFrames && SinkwhirlAsset.LevelNum == levelNum; frame++) bot.Steer();
        return SinkwhirlAsset.LevelNum == levelNum + 1;
    }

    [Fact]
    public void A_player_steering_toward_the_goals_wins_the_first_level()
    {
        using var log = new CaptureLogSink();
        using var game = StartLevel(1);
        var level = LevelController.LevelBehavior!;

        Assert.True(PlayToTheEnd(game, 1), "the level is won within its timer");
        Assert.True(level.collectedPrice > 0);
        Assert.All(level.GoalData.Values, count => Assert.True(count <= 0));
        var completion = log.Messages.Where(m => m.StartsWith("[SolarTrack] :Show_Complete")).ToList();
        Assert.Equal(["[SolarTrack] :Show_Complete", "[SolarTrack] :Show_Complete_Level1"], completion);
        Assert.DoesNotContain(log.Messages, m => m.Contains("[E]") || m.Contains("Exception"));
    }

    public static TheoryData<int> ShippedLevelsAfterTheFirst()
    {
        var data = new TheoryData<int>();
        int count = GameContent.Load().Levels.Levels.Count;
        for (int level = 2; level <= count; level++) data.Add(level);
        return data;
    }

    [Theory]
    [MemberData(nameof(ShippedLevelsAfterTheFirst))]
    public void Every_shipped_level_can_be_won_within_its_timer(int levelNum)
    {
        using var game = StartLevel(levelNum);
        var level = LevelController.LevelBehavior!;
        Assert.True(PlayToTheEnd(game, levelNum),
            $"level {levelNum}: goals left {string.Join(", ", level.GoalData.Where(g => g.Value > 0).Select(g => $"{g.Key}={g.Value}"))}");
    }
}
