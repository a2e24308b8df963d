using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Engine.Tests.Support;

namespace Sinkwhirl.Engine.Tests;

public sealed class StoreTests : IDisposable
{
    private readonly string m_folder = Directory.CreateTempSubdirectory("sinkwhirl-store-").FullName;

    private string StorePath => Path.Combine(m_folder, FileKeyValueStore.DefaultFileName);

    public void Dispose() => Directory.Delete(m_folder, recursive: true);

    [Fact]
    public void Values_survive_a_restart_with_their_kinds()
    {
        var store = new FileKeyValueStore(StorePath);
        store.SetInt("Game_LevelNum", 7);
        store.SetFloat("volume", 0.35f);
        store.SetString("Game_UserId", "ä \"quoted\" | text");
        store.SetInt("kind-change", 1);
        store.SetString("kind-change", "now text");
        store.Flush();
        Assert.False(store.IsDirty);

        var reloaded = new FileKeyValueStore(StorePath);
        Assert.Equal(7, reloaded.GetInt("Game_LevelNum"));
        Assert.Equal(0.35f, reloaded.GetFloat("volume"));
        Assert.Equal("ä \"quoted\" | text", reloaded.GetString("Game_UserId"));
        Assert.Equal("now text", reloaded.GetString("kind-change"));
        Assert.Equal(-1, reloaded.GetInt("kind-change", -1));
        Assert.Equal(500, reloaded.GetInt("missing", 500));
    }

    [Fact]
    public void A_crash_between_write_and_rename_leaves_the_old_file_whole()
    {
        var store = new FileKeyValueStore(StorePath);
        store.SetInt("Coins", 500);
        store.Flush();
        string before = File.ReadAllText(StorePath);

        store.SetInt("Coins", 900);
        store.BeforeReplace = () => throw new IOException("power cut");
        using (new CaptureLogSink()) store.Flush();
        Assert.True(store.IsDirty, "a failed write is kept for the next try");
        Assert.Equal(before, File.ReadAllText(StorePath));

        var afterCrash = new FileKeyValueStore(StorePath); // finds the unfinished temporary file and drops it
        Assert.Equal(500, afterCrash.GetInt("Coins"));
        Assert.False(File.Exists(StorePath + ".tmp"));

        store.BeforeReplace = null;
        store.Flush();
        Assert.Equal(900, new FileKeyValueStore(StorePath).GetInt("Coins"));
    }

    [Theory]
    [InlineData("{ \"format\": 1, \"ints\": { \"Coins\": ")]
    [InlineData("not json at all")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{ \"format\": 1, \"ints\": { \"Coins\": \"many\" } }")]
    [InlineData("{ \"ints\": { \"Coins\": 5 } }")]
    public void A_damaged_file_is_kept_aside_and_play_goes_on_from_defaults(string damaged)
    {
        File.WriteAllText(StorePath, damaged);
        using var log = new CaptureLogSink();

        var store = new FileKeyValueStore(StorePath);
        Assert.Equal(500, store.GetInt("Coins", 500));
        Assert.NotNull(store.SetAsidePath);
        Assert.Equal(damaged, File.ReadAllText(store.SetAsidePath));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains(store.SetAsidePath));

        store.SetInt("Coins", 501);
        store.Flush();
        Assert.Equal(damaged, File.ReadAllText(store.SetAsidePath));
        Assert.Equal(501, new FileKeyValueStore(StorePath).GetInt("Coins"));
    }

    [Fact]
    public void The_runtime_writes_once_a_frame_and_on_pause()
    {
        var store = new MemoryKeyValueStore();
        using var world = new TestWorld(store);
        store.SetInt("a", 1);
        store.SetInt("a", 2);
        store.SetInt("b", 3);
        world.Step();
        Assert.Equal(1, store.WriteCount);
        world.Step();
        Assert.Equal(1, store.WriteCount); // nothing changed, nothing written

        store.SetInt("a", 4);
        world.Runtime.SetPaused(true);
        Assert.Equal(2, store.WriteCount);
    }
}
