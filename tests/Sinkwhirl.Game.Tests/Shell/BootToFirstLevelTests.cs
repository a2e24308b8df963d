/*
 * Runs the real content on a file-backed store from boot into the first level, wins it, and
 * reopens the save file to check what reached the disk. The test works in its own temporary
 * folder, which Dispose deletes with everything in it.
 */
using Sinkwhirl.Content;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Game.Shell;
using SinkwhirlAsset = Sinkwhirl.Game.Shell.Sinkwhirl;

namespace Sinkwhirl.Game.Tests.Shell;

public sealed class BootToFirstLevelTests : IDisposable
{
    private readonly string m_folder = Directory.CreateTempSubdirectory("sinkwhirl-boot-").FullName;

    public void Dispose() => Directory.Delete(m_folder, recursive: true);

    [Fact]
    public void The_real_first_scene_runs_to_the_first_level_and_the_save_survives_a_restart()
    {
        string path = Path.Combine(m_folder, FileKeyValueStore.DefaultFileName);
        string domain;
        using (var game = new BootedGame(new FileKeyValueStore(path)))
        {
            // Taken while the game is alive, because the keys are still needed after it has been
            // disposed.
            domain = game.Content.Settings.SaveManager.DataDomain + "_";
            Assert.True(game.Host.StepUntil(() => game.Runtime.Scenes.GetSceneByName(GameContent.GameScene) is not null, 900), "the first level's scene loads");
            Assert.Equal([GameContent.HomeScene, GameContent.GameScene], game.Runtime.Scenes.LoadedScenes.Select(s => s.Name));
            Assert.Null(Launch.Instance);
            SGame.Sinkwhirl.OnSucc(); // not in play yet: ignored
            // Loading goes on for a while after the level's scene has appeared, so the win that
            // should count has to wait for it to end.
            Assert.True(game.Host.StepUntil(() => !SGame.Sinkwhirl.IsLoading, 300));
            SGame.Sinkwhirl.OnSucc();
            SinkwhirlAsset.Coins.Value = 640;
        }

        // A new store on the same path has to read the file, so these checks do not rest on values
        // the first store held in memory.
        var reopened = new FileKeyValueStore(path);
        Assert.Equal(2, reopened.GetInt(domain + "LevelNum"));
        Assert.Equal(640, reopened.GetInt(domain + "Coins"));
        Assert.Matches("^[0-9a-f]{32}$", reopened.GetString(domain + "UserId"));
        Assert.True(reopened.HasKey(domain + "MusicEnable"));
        Assert.True(reopened.HasKey(domain + "OpenAppCount"));
    }
}
