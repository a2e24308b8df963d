/*
 * Follows the launch screen from its first frame to its removal and on to the opening of the app.
 * Most tests boot a whole game, take Launch.Instance while it is still set, and step frames until
 * a condition holds; Record keeps the state after each frame so that timing can be judged
 * afterwards. Scene events supply the moments that polling would miss. The held reference is still
 * read after the screen is gone, to check its flags and that its owner is no longer alive.
 */
using Sinkwhirl.Content;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Scenes;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Game.Shell;

namespace Sinkwhirl.Game.Tests.Shell;

public class LaunchTests
{
    private readonly record struct Frame(float Time, float Progress, ProgressStage Stage, bool Live);

    /// <summary>Steps the booted game until <paramref name="done"/> holds, recording the launch screen after every frame.</summary>
    private static List<Frame> Record(BootedGame game, Launch launch, Func<bool> done, int maxFrames = 1500)
    {
        var frames = new List<Frame>();
        // The condition is tested before each step, so the last recorded frame is the one that
        // made it true. The limit stops a screen that never gets there, and the assertion after
        // the loop turns that into a failure.
        while (!done() && frames.Count < maxFrames)
        {
            game.Step();
            frames.Add(new Frame(Time.Elapsed, launch.Progress, launch.Stage, Launch.Instance == launch));
        }
        Assert.True(done(), $"still waiting after {maxFrames} frames");
        return frames;
    }

    [Fact]
    public void The_bar_starts_at_zero_heads_for_a_tenth_and_the_load_waits_for_both_the_time_and_the_bar()
    {
        using var game = new BootedGame();
        var launch = Launch.Instance!;
        var frames = Record(game, launch, () => launch.Stage == ProgressStage.Final);
        float start = frames[0].Time;

        int moving = frames.FindIndex(f => f.Progress > 0f);
        Assert.All(frames[..moving], f => Assert.Equal(0f, f.Progress));
        // The bar may start to move from 0.1 s up to about 0.142 s after the first frame, which
        // allows two and a half frames at 60 per second.
        Assert.InRange(frames[moving].Time - start, 0.1f, 0.1f + 2.5f / 60f);

        // Pairs this frame's time with the bar as the previous frame left it, since that is the
        // value a decision in frame i can see. The bar counts as arrived from 0.07 to 0.13.
        bool CanStartLoading(int i) => frames[i].Time - start > launch.InitialWaitTime && MathF.Abs(frames[i - 1].Progress - 0.1f) <= 0.03f;
        int loading = frames.FindIndex(f => f.Stage == ProgressStage.Loading);
        Assert.True(CanStartLoading(loading));
        // Together with the check above, this proves that loading began in the very first frame
        // that allowed it. It starts at 1 because the test looks one frame back.
        for (int i = 1; i < loading; i++) Assert.False(CanStartLoading(i), $"frame {i} could already have started the load");

        for (int i = 1; i < frames.Count; i++) Assert.True(frames[i].Progress >= frames[i - 1].Progress, $"the bar moved back at frame {i}");
        Assert.All(frames.Where(f => f.Stage == ProgressStage.Loading), f => Assert.True(f.Progress <= 0.8f + 1e-4f));
    }

    [Fact]
    public void The_shipped_screen_closes_in_the_first_frame_that_finds_the_bar_full_at_least_the_completion_wait_after_the_load()
    {
        using var game = new BootedGame();
        var launch = Launch.Instance!;
        float? homeLoadedAt = null;
        // Other scenes assign null and so leave the variable open; the first load of Home sets the
        // time and later loads cannot change it.
        game.Runtime.Scenes.SceneLoaded += (scene, _) => homeLoadedAt ??= scene.Name == "Home" ? Time.Elapsed : null;

        var frames = Record(game, launch, () => Launch.Instance is null);

        int closed = frames.Count - 1;
        int full = frames.FindIndex(f => f.Progress >= 0.999f);
        // The bar fills in one frame and the screen closes in the next: if it is first full at
        // index 400, Launch.Instance is null at 401.
        Assert.Equal(closed - 1, full);
        Assert.Equal(1f, frames[full].Progress);
        Assert.True(frames[closed].Time - homeLoadedAt!.Value > launch.CompletionWaitTime);
        Assert.True(launch.IsCanClose);
        Assert.False(launch.Owner.IsAlive());
    }

    [Fact]
    public void Without_auto_dismiss_a_full_bar_waits_for_dismissal_and_then_closes_in_the_next_frame()
    {
        using var game = new BootedGame();
        game.Runtime.Scenes.Register(GameContent.HomeScene, static _ => { }); // no level starter to dismiss it
        var launch = Launch.Instance!;
        launch.AutoDismiss = false;

        Record(game, launch, () => launch.IsCanClose);
        // Two seconds of frames at 60 per second show that a full bar alone does not close the
        // screen.
        game.Step(120);
        Assert.Same(launch, Launch.Instance);
        Assert.True(launch.Owner.IsAlive());

        launch.Dismiss();
        game.Step();
        Assert.Null(Launch.Instance);
        Assert.False(launch.Owner.IsAlive());
    }

    [Fact]
    public void Without_auto_dismiss_the_first_level_scene_lets_the_screen_close()
    {
        using var game = new BootedGame();
        var launch = Launch.Instance!;
        launch.AutoDismiss = false;
        int? levelLoadedAt = null;
        bool liveWhenLevelLoaded = false;
        // Whether the screen was still there has to be noted inside the event, because by the time
        // stepping stops it has closed. Only the first load of the level scene is recorded.
        game.Runtime.Scenes.SceneLoaded += (scene, _) =>
        {
            if (scene.Name != GameContent.GameScene || levelLoadedAt is not null) return;
            levelLoadedAt = game.Host.FrameCount;
            liveWhenLevelLoaded = Launch.Instance == launch;
        };

        Assert.True(game.Host.StepUntil(() => Launch.Instance is null, 1500));
        Assert.True(liveWhenLevelLoaded, "the full bar waits for the level scene");
        Assert.InRange(game.Host.FrameCount - levelLoadedAt!.Value, 0, 3);
    }

    [Theory]
    [InlineData(0.5f, "50%")]
    [InlineData(0f, "0%")]
    [InlineData(0.333f, "33%")]
    [InlineData(0.996f, "100%")]
    [InlineData(1f, "100%")]
    public void The_label_shows_the_progress_as_a_whole_percentage(float progress, string expected)
    {
        using var game = new BootedGame();
        var launch = Launch.Instance!;
        // Without smoothing the value applies at once, so no frame is stepped. The label rounds
        // instead of cutting off: 0.996 is 99.6 and shows as 100%, while 0.333 shows as 33%.
        launch.SetProgress(progress, 1f, smooth: false);
        Assert.Equal(expected, launch._progressBarPercantageText!.Text);
        Assert.Equal(progress, launch.slider!.Value);
    }

    [Theory]
    [InlineData(true, "40%")]
    [InlineData(false, "0%")]
    public void The_layout_preview_draws_the_bar_only_while_debugging(bool debug, string expected)
    {
        using var game = new BootedGame();
        var launch = Launch.Instance!;
        // Sets a known label first, so the row without debugging can show that OnValidate left
        // "0%" alone instead of drawing 40%.
        launch.SetProgress(0f, 1f, smooth: false);
        launch.Debug = debug;
        launch.DebugProgress = 0.4f;
        launch.OnValidate();
        Assert.Equal(expected, launch._progressBarPercantageText!.Text);
    }

    [Fact]
    public void The_screen_shows_one_of_its_tips_and_a_second_launch_screen_removes_itself()
    {
        using var game = new BootedGame();
        var launch = Launch.Instance!;
        var copy = EngineObject.Instantiate(new Template("Launch", root => root.AddComponent<Launch>()));
        game.Step();

        Assert.Contains(launch._loadingInfoText!.Text, launch.tipsList);
        Assert.False(copy.IsAlive());
        Assert.Same(launch, Launch.Instance);
    }

    [Fact]
    public void The_booted_game_replaces_the_first_scene_with_home_keeps_the_services_and_drops_the_launch_screen()
    {
        using var game = new BootedGame();
        var launch = Launch.Instance!;
        // The owners are collected before Home replaces the first scene, so the check afterwards
        // concerns these same objects and not new ones.
        var kept = new[] { SGame.Instance!.Owner, Ads.Ads.Instance!.Owner, GameSceneManager.Instance!.Owner };
        var loads = new List<(string, LoadMode)>();
        game.Runtime.Scenes.SceneLoaded += (scene, mode) => loads.Add((scene.Name, mode));

        Assert.True(game.Host.StepUntil(() => Launch.Instance is null, 1500));
        // Frames divided by 60 give seconds, so the screen must close between frame 120 and frame
        // 720.
        Assert.InRange(game.Host.FrameCount / 60f, 2f, 12f);

        // The screen closes by itself once the home scene is in and the bar is full; the first level loads after it.
        Assert.Equal([("Home", LoadMode.Single)], loads);
        Assert.NotNull(game.Runtime.Scenes.GetSceneByName("Home"));
        Assert.Null(game.Runtime.Scenes.GetSceneByName("Boot"));
        Assert.All(kept, obj => Assert.True(obj.IsAlive(), $"{obj} is kept alive"));
        Assert.False(launch.Owner.IsAlive());
        Assert.Null(SceneObject.Find("LaunchHelpers"));

        // StepUntil stopped in the frame that closed the screen, so the wait for the app to open
        // is counted from there.
        int closedAt = game.Host.FrameCount;
        Assert.False(SGame.IsAppOpened);
        Assert.True(game.Host.StepUntil(() => SGame.IsAppOpened, 120));
        float wait = game.Content.Settings.AppConfig.AppStartWait;
        // Opening may come up to three frames, or 0.05 s, after the configured wait, but not
        // before it.
        Assert.InRange((game.Host.FrameCount - closedAt) / 60f, wait, wait + 3 / 60f);
    }
}
