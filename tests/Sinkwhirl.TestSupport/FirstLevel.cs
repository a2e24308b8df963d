using Sinkwhirl.Content;
using Sinkwhirl.Engine.Scenes;
using Sinkwhirl.Game.Gameplay;
using Sinkwhirl.Game.Shell;

namespace Sinkwhirl.TestSupport;

/// <summary>The real game booted headless, with the home scene loaded and the first level in play.</summary>
public static class FirstLevel
{
    public static BootedGame Play()
    {
        var game = new BootedGame().WithoutLaunchScreen();
        game.Step();
        game.Runtime.Scenes.Load(GameContent.HomeScene, LoadMode.Single);
        Assert.True(game.Host.StepUntil(IsPlaying, 600), "play begins");
        return game;
    }

    public static bool IsPlaying() => LevelController.uiPersistent?.joystick.CanDrag == true && !SGame.Sinkwhirl.IsLoading;

    /// <summary>Runs frames for <paramref name="seconds"/>, and one more.</summary>
    public static void StepSeconds(this BootedGame game, float seconds) =>
        game.Step((int)MathF.Ceiling(seconds / Engine.Hosting.HeadlessHost.FrameSeconds) + 1);
}
