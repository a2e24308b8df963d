/*
 * Loads the game scene behind the loading screen and checks that the authored screen appears, its
 * bar only grows, its text matches the bar and the screen is gone after the load.
 */
using Sinkwhirl.Content.UI;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Scenes;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Tests.UI;

public class LoadingScreenContentTests
{
    [Fact]
    public void A_level_load_behind_the_loading_screen_shows_the_authored_screen_fills_its_bar_and_hides_it()
    {
        using var game = new BootedGame();
        // The launch phase must be over first, so that the load under test is the one started
        // here.
        Assert.True(game.Host.StepUntil(() => Launch.Instance is null, 1500));

        // The task is not awaited, since the load advances only as the test steps frames.
        var load = GameSceneManager.Instance!.LoadSceneAsync("Game", LoadMode.Additive, showLoadingUi: true);
        game.Step();
        var screen = SceneObject.FindFirst<UILoadingScreen>()!;
        Assert.Equal(LoadingScreenTemplate.Name, screen.Owner.Name);
        Assert.Equal(LoadingScreenTemplate.SortOrder, screen.GetComponent<Canvas>()!.SortOrder);

        float shown = 0f;
        while (!load.IsCompleted && game.Host.FrameCount < 3000)
        {
            game.Step();
            // The screen can be destroyed during the step, so the last fill seen alive is kept for
            // the checks below.
            if (!screen.IsAlive()) break;
            Assert.True(screen.ProgressBar!.FillAmount >= shown, "the bar never moves back");
            shown = screen.ProgressBar.FillAmount;
        }

        Assert.True(shown > 0.95f, $"the bar ends nearly full, at {shown}");
        // The percentage is rounded down: a fill of 0.987 reads "98%".
        Assert.Equal($"{(int)MathF.Floor(shown * 100f)}%", screen.ProgressText!.Text);
        Assert.True(game.Host.StepUntil(() => load.IsCompleted && !screen.Owner.IsAlive(), 5));
        Assert.NotNull(game.Runtime.Scenes.GetSceneByName("Game"));
    }
}
