using Sinkwhirl.Content;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Scenes;
using Sinkwhirl.Game.Gameplay;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Game.Tests.Support;
using SinkwhirlAsset = Sinkwhirl.Game.Shell.Sinkwhirl;

namespace Sinkwhirl.Game.Tests.Gameplay;

public class LevelPlaythroughTests
{
    [Fact]
    public void A_player_steering_toward_the_goals_wins_the_first_level()
    {
        using var log = new CaptureLogSink();
        using var game = new BootedGame();
        game.Step();
        game.Runtime.Scenes.Load(GameContent.HomeScene, LoadMode.Single);
        Assert.True(game.Host.StepUntil(() => !SGame.Sinkwhirl.IsLoading && LevelController.uiPersistent?.joystick.CanDrag == true, 600), "play begins");

        var bot = new SteeringBot(game.Host);
        var level = LevelController.LevelBehavior!;
        int timerFrames = (int)(SGame.Sinkwhirl.LevelData!.Timer * 60f);
        for (int frame = 0; frame < timerFrames && SinkwhirlAsset.LevelNum == 1; frame++) bot.Steer();

        Assert.Equal(2, SinkwhirlAsset.LevelNum);
        Assert.True(level.collectedPrice > 0);
        Assert.All(level.GoalData.Values, count => Assert.True(count <= 0));
        var completion = log.Messages.Where(m => m.StartsWith("[SolarTrack] :Show_Complete")).ToList();
        Assert.Equal(["[SolarTrack] :Show_Complete", "[SolarTrack] :Show_Complete_Level1"], completion);
        Assert.DoesNotContain(log.Messages, m => m.Contains("[E]") || m.Contains("Exception"));
    }
}
