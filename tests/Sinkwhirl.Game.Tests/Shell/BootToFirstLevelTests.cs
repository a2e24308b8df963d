/*
 * Boots the game on a file-backed store in a temporary folder, closes it, then opens the same path
 * with a new store to see what was really written. One test starts without a save and wins a
 * level; the other plants a save with impossible numbers and follows its repair. Saved keys carry
 * the data domain and an underscore in front, so both tests work out that prefix before reading
 * the file.
 */
using Sinkwhirl.Content;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Game.UI;
using SinkwhirlAsset = Sinkwhirl.Game.Shell.Sinkwhirl;

namespace Sinkwhirl.Game.Tests.Shell;

public sealed class BootToFirstLevelTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each case, so every case gets an empty folder and the
    /// search for a single damaged copy finds no leftovers.
    /// </summary>
    private readonly string m_folder = Directory.CreateTempSubdirectory("sinkwhirl-boot-").FullName;

    public void Dispose() => Directory.Delete(m_folder, recursive: true);

    [Fact]
    public void The_real_first_scene_runs_to_the_first_level_and_the_save_survives_a_restart()
    {
        string path = Path.Combine(m_folder, FileKeyValueStore.DefaultFileName);
        string domain;
        using (var game = new BootedGame(new FileKeyValueStore(path)))
        {
            // Taken while the game is open, because the keys are read after it has been disposed.
            domain = game.Content.Settings.SaveManager.DataDomain + "_";
            Assert.True(game.Host.StepUntil(() => game.Runtime.Scenes.GetSceneByName(GameContent.GameScene) is not null, 900), "the first level's scene loads");
            Assert.Equal([GameContent.HomeScene, GameContent.GameScene], game.Runtime.Scenes.LoadedScenes.Select(s => s.Name));
            Assert.Null(Launch.Instance);
            // The scene is present but IsLoading still holds. If this win counted as well as the
            // one below, the saved level would go past 2.
            SGame.Sinkwhirl.OnSucc(); // not in play yet: ignored
            Assert.True(game.Host.StepUntil(() => !SGame.Sinkwhirl.IsLoading, 300));
            SGame.Sinkwhirl.OnSucc();
            SinkwhirlAsset.Coins.Value = 640;
        }

        var reopened = new FileKeyValueStore(path);
        Assert.Equal(2, reopened.GetInt(domain + "LevelNum"));
        Assert.Equal(640, reopened.GetInt(domain + "Coins"));
        Assert.Matches("^[0-9a-f]{32}$", reopened.GetString(domain + "UserId"));
        Assert.True(reopened.HasKey(domain + "MusicEnable"));
        Assert.True(reopened.HasKey(domain + "OpenAppCount"));
    }

    [Theory]
    [InlineData(-5, -40)]
    [InlineData(0, int.MinValue)]
    public void A_saved_level_number_or_coin_balance_the_game_never_writes_is_kept_aside_and_play_starts_from_the_defaults(int levelNum, int coins)
    {
        string path = Path.Combine(m_folder, FileKeyValueStore.DefaultFileName);
        string domain = GameContent.Load().Settings.SaveManager.DataDomain + "_";
        // With two dollar signs only doubled braces insert values, so single ones stay as JSON.
        // OpenAppCount is a valid neighbour that must survive the repair.
        string save = $$"""{ "format": 1, "ints": { "{{domain}}LevelNum": {{levelNum}}, "{{domain}}Coins": {{coins}}, "{{domain}}OpenAppCount": 3 } }""";
        File.WriteAllText(path, save);
        using var log = new CaptureLogSink();

        using (var game = new BootedGame(new FileKeyValueStore(path)).WithoutLaunchScreen().StartPlay())
        {
            Assert.Equal(1, SGame.CurrentLevel);
            Assert.Equal("LEVEL 1", StateManager.instance!.StateGame.TextLevel!.Text);
            Assert.Equal(500, SinkwhirlAsset.Coins.Value);
        }

        // Both bad values have to appear in one error entry, which also names the file that keeps
        // the old save.
        var report = Assert.Single(log.Entries, e => e.Level == LogLevel.Error);
        Assert.Contains($"'{domain}LevelNum' holds {levelNum}, below 1", report.Message);
        Assert.Contains($"'{domain}Coins' holds {coins}, below 0", report.Message);
        string kept = Assert.Single(Directory.GetFiles(m_folder, "store.damaged-*.json"));
        Assert.Contains(kept, report.Message);
        Assert.Equal(save, File.ReadAllText(kept));
        var reopened = new FileKeyValueStore(path);
        Assert.Equal((1, 500), (reopened.GetInt(domain + "LevelNum"), reopened.GetInt(domain + "Coins")));
        Assert.Equal(3, reopened.GetInt(domain + "OpenAppCount")); // every other value is kept
    }
}
