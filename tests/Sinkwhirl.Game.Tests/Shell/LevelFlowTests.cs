/*
 * Plays the real content's first level and checks what happens around it: loading, input, winning,
 * running out of time, reviving and moving on. PlayFirstLevel brings a booted game to the start of
 * play, and the tests then call OnSucc, OnFail, OnRevive or LoadGame on the game asset directly
 * instead of making moves. The asset, the reference manager and the popup manager are reached
 * through statics, so they are read only after PlayFirstLevel has returned.
 */
using Sinkwhirl.Content;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Game.Gameplay;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Game.UI;
using SinkwhirlAsset = Sinkwhirl.Game.Shell.Sinkwhirl;

namespace Sinkwhirl.Game.Tests.Shell;

public class LevelFlowTests
{
    /// <summary>Boots the content and runs through the launch screen and the home starter until level 1 is in play.</summary>
    private static BootedGame PlayFirstLevel()
    {
        var game = new BootedGame();
        // The scene check comes first, so IsPlaying is not evaluated before the level's scene
        // exists. 1200 frames are 20 s.
        bool playing = game.Host.StepUntil(() => game.Runtime.Scenes.GetSceneByName(GameContent.GameScene) is not null && FirstLevel.IsPlaying(), 1200);
        // The caller's using takes over only on return, so a failed start has to dispose the game
        // before the assertion throws.
        if (!playing) game.Dispose();
        Assert.True(playing, "play begins");
        return game;
    }

    private static SinkwhirlAsset Asset => SGame.Sinkwhirl;

    [Fact]
    public void The_first_level_loads_beside_home_without_a_loading_screen_and_reports_its_start()
    {
        // Opened before the boot, because the start events are sent while PlayFirstLevel is still
        // running.
        using var log = new CaptureLogSink();
        using var game = PlayFirstLevel();
        var scenes = game.Runtime.Scenes.LoadedScenes.Select(s => s.Name).ToList();
        Assert.Equal([GameContent.HomeScene, GameContent.GameScene], scenes);
        Assert.Equal("Game", game.Runtime.Scenes.ActiveScene!.Name);
        Assert.Equal(1, SGame.CurrentLevel);
        Assert.Same(game.Content.Levels.GetLevel(1), Asset.LevelData);
        var track = log.Messages.Where(m => m.StartsWith("[SolarTrack] :")).ToList();
        Assert.Equal(["[SolarTrack] :Show_Start", "[SolarTrack] :Show_Start_Level1"], track);
        // Sequences are compared in order, so the cards must follow the order of the level's goals
        // as well as match them.
        Assert.Equal(game.Content.Levels.GetLevel(1)!.GetGoalCounts().Keys, GameRefManager.instance!.CardController.Cards.Keys);
    }

    [Fact]
    public void Input_waits_for_the_hud_and_the_cards_to_come_in_and_ends_with_play()
    {
        using var game = PlayFirstLevel();
        var cards = GameRefManager.instance!.CardController;
        Assert.True(cards.IsCardAnimationActive);
        // Play has begun, yet input stays closed while the cards are still coming in.
        Assert.False(Asset.CanInput());

        Assert.True(game.Host.StepUntil(() => Asset.CanInput(), 600));
        Assert.False(cards.IsCardAnimationActive);
        Assert.False(StateManager.instance!.StateGame.appearGroup.IsPlaying);
        Assert.True(Asset.IsGameLoaded());

        Asset.OnSucc();
        Assert.False(Asset.CanInput());
        // A win closes input but does not unload anything, so the level still counts as loaded.
        Assert.True(Asset.IsGameLoaded());
    }

    [Fact]
    public void A_win_stores_the_next_level_at_once_and_counts_once()
    {
        using var log = new CaptureLogSink();
        using var game = PlayFirstLevel();
        string key = game.Content.Settings.SaveManager.DataDomain + "_LevelNum";

        // The first result decides: the second win must not raise the level to 3 or repeat the
        // events, and the late failure must not open the time-up popup.
        Asset.OnSucc();
        Asset.OnSucc();
        Asset.OnFail();
        // Read without a step in between, so the level has to be stored within OnSucc itself.
        Assert.Equal(2, game.Store.GetInt(key));
        Assert.Equal(["[SolarTrack] :Show_Complete", "[SolarTrack] :Show_Complete_Level1"], log.Messages.Where(m => m.StartsWith("[SolarTrack] :Show_Complete")));

        var popups = PopupManager.instance!;
        // The popup is due after about 37 frames, one plus 0.6 s: 30 steps are too few and 40 are
        // enough.
        game.Step(30);
        Assert.False(popups.IsPopupActive(PopupID.Compliment));
        game.Step(10); // one frame, then 0.6 s, then the (refused) interstitial and the popup
        Assert.True(popups.IsPopupActive(PopupID.Compliment));
        Assert.False(popups.IsPopupActive(PopupID.TimeUp));
    }

    [Fact]
    public void Time_up_then_a_revive_gives_fifteen_seconds_and_counts_wins_again()
    {
        using var log = new CaptureLogSink();
        using var game = PlayFirstLevel();
        var clock = GameRefManager.instance!.ClockController;
        clock.OnGameStart();
        // One step longer than the time left empties the clock in a single call.
        clock._Update(clock.RemainTime + 1f);
        Assert.True(PopupManager.instance!.IsPopupActive(PopupID.TimeUp));

        Asset.OnSucc();
        Assert.Equal(1, SinkwhirlAsset.LevelNum); // a win after time-up is ignored

        // Each revive adds 15 s to a clock standing at 0, so two in a row give 30. No frame runs
        // in between, which keeps the value exact.
        Asset.OnRevive();
        Asset.OnRevive();
        Assert.Equal(2, Asset.ReviveTime);
        Assert.Equal(30f, clock.RemainTime);
        // After the revive a win counts again, although the same call was ignored while time was
        // up.
        Asset.OnSucc();
        Assert.Equal(2, SinkwhirlAsset.LevelNum);
    }

    /// <summary>
    /// A half goes to the even neighbour, so 90.5 shows 90 and 91.5 shows 92; other fractions go to
    /// the nearest second.
    /// </summary>
    [Theory]
    [InlineData(90.5f, "90")]
    [InlineData(91.5f, "92")]
    [InlineData(59.6f, "60")]
    [InlineData(140.4f, "140")]
    public void The_intro_shows_the_level_time_in_whole_seconds_with_halves_to_even(float timer, string expected) =>
        Assert.Equal(expected, SinkwhirlAsset.IntroTimeText(timer));

    [Fact]
    public void A_later_load_lights_the_home_camera_over_the_unload_and_puts_it_out_once_the_new_level_is_in()
    {
        using var game = PlayFirstLevel();
        var refs = GameRefManager.instance!;
        var homeCamera = refs.CameraMain!;
        Assert.False(homeCamera.Enabled);
        var homeDecor = new SceneObject("HomeDecor");
        refs.gameObjectsOffWhenLevelPlay.Add(homeDecor);

        bool? cameraOnAtUnload = null;
        // Notes the camera's state when the level scene is unloaded. At that point no level camera
        // is left to draw, so the home camera has to be on already.
        game.Runtime.Scenes.SceneUnloaded += scene => cameraOnAtUnload ??= scene.Name == GameContent.GameScene ? homeCamera.Enabled : null;
        var load = Asset.LoadGame();
        // Checked before any step, so the listed home objects are switched off within the call to
        // LoadGame.
        Assert.False(homeDecor.ActiveSelf);
        Assert.True(game.Host.StepUntil(() => load.IsCompleted, 900));

        Assert.True(cameraOnAtUnload);
        Assert.False(homeCamera.Enabled);
    }

    [Fact]
    public void A_later_load_swaps_the_level_scene_and_a_second_call_meanwhile_is_ignored()
    {
        using var game = PlayFirstLevel();
        // The handle is kept because the new scene has the same name; IsValid shows that this one
        // is gone.
        var oldLevel = game.Runtime.Scenes.GetSceneByName(GameContent.GameScene)!;
        Asset.OnSucc();

        var first = Asset.LoadGame();
        var second = Asset.LoadGame();
        // The ignored call returns a finished task, so awaiting it does not wait for the load in
        // progress.
        Assert.True(second.IsCompleted);
        Assert.True(game.Host.StepUntil(() => first.IsCompleted, 600));
        Assert.False(oldLevel.IsValid);
        Assert.Single(game.Runtime.Scenes.LoadedScenes, s => s.Name == GameContent.GameScene);
        // The win before the load raised the stored level, so the swap brings in level 2.
        Assert.Equal(2, SGame.CurrentLevel);
        Assert.Equal(0, Asset.ReviveTime);
    }
}
