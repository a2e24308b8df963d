using Sinkwhirl.Game.Gameplay;
using Sinkwhirl.Game.Shell;

namespace Sinkwhirl.TestSupport;

/// <summary>
/// The one test of "play has begun", shared by the headless tests, the window tests' drivers and the benchmarks,
/// and the real game booted headless with the first level in play.
/// </summary>
public static class FirstLevel
{
    /// <summary>The real game booted headless, with the home scene loaded and the first level in play.</summary>
    public static BootedGame Play() => new BootedGame().WithoutLaunchScreen().StartPlay();

    /// <summary>A level is in play: nothing is loading and the joystick takes drags.</summary>
    public static bool IsPlaying() => !SGame.Sinkwhirl.IsLoading && LevelController.uiPersistent?.joystick.CanDrag == true;
}
