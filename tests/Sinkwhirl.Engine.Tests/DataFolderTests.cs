/*
 * Checks that DataFolderLock either takes a data folder for one game or refuses it with a readable
 * one-line reason, leaving the disk as it was. The constructor lays out a temporary root holding a
 * plain file and an empty folder, and the tests derive good and bad paths from it. Snapshot lists
 * that root before and after a refused Acquire, and equal lists show that nothing was created or
 * resized. Faults that depend on permissions or mounts come from a simulated disk.
 */
using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Engine.Tests.Support;

namespace Sinkwhirl.Engine.Tests;

public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case works on its own
    /// root and Dispose removes only that one.
    /// </summary>
    private readonly string m_root = Directory.CreateTempSubdirectory("sinkwhirl-folder-").FullName;

    public DataFolderTests()
    {
        File.WriteAllText(Path.Combine(m_root, "file"), "not a folder");
        Directory.CreateDirectory(Path.Combine(m_root, "existing"));
    }

    public void Dispose() => Directory.Delete(m_root, recursive: true);

    /// <summary>
    /// Pairs a fault's name with a fragment its message must hold. The rows carry names instead of
    /// paths because this member is static while the paths depend on the instance's m_root; the
    /// test turns the name into a path.
    /// </summary>
    public static TheoryData<string, string> UnusableFolders => new()
    {
        { "a file", "it is a file" },
        { "under a file", "file is a file, not a folder" },
        { "empty", "the path is empty" },
        { "blank", "the path is empty" },
        { "too long", "the path is too long" },
        { "a name too long", "is longer than 255 bytes" },
        { "impossible", "the path holds a character that no path may hold" },
        { "read-only", "it cannot be written (permission denied)" },
        { "read-only mount", "it lies on a read-only file system" },
        { "XDG_DATA_HOME a file", "file is a file, not a folder" },
    };

    [Theory]
    [MemberData(nameof(UnusableFolders))]
    public void An_unusable_data_folder_is_refused_in_one_line_naming_it_and_nothing_is_written(string fault, string reason)
    {
        // Running as root ignores permissions, and a read-only mount needs root: the disk is simulated for those.
        var disk = new FaultyDisk { Forbidden = fault == "read-only", ReadOnly = fault == "read-only mount" };
        // The two length cases are kept apart: "too long" joins 20 names of 200 characters, 4019
        // with separators, each below the 255-byte name limit, while "a name too long" has a
        // single name of 300. The last arm serves the XDG_DATA_HOME row, passing a lookup function
        // so that the real environment is neither read nor changed.
        string folder = fault switch
        {
            "a file" => Path.Combine(m_root, "file"),
            "under a file" => Path.Combine(m_root, "file", "saves", "Sinkwhirl"),
            "empty" => "",
            "blank" => "  ",
            "too long" => Path.Combine(m_root, string.Join('/', Enumerable.Repeat(new string('d', 200), 20))),
            "a name too long" => Path.Combine(m_root, new string('n', 300)),
            "impossible" => Path.Combine(m_root, "a\0b"),
            "read-only" => Path.Combine(m_root, "existing"),
            "read-only mount" => Path.Combine(m_root, "existing", "mnt", "Sinkwhirl"),
            _ => DataFolder.Default("Sinkwhirl", name => name == "XDG_DATA_HOME" ? Path.Combine(m_root, "file") : null),
        };
        string before = Snapshot();

        var e = Assert.Throws<DataFolderException>(() => DataFolderLock.Acquire(folder, disk));

        // InUse separates a folder that cannot be used from one that another game holds; the
        // second-game test expects the opposite value.
        Assert.False(e.InUse);
        Assert.DoesNotContain('\n', e.Message);
        Assert.Contains(reason, e.Message);
        Assert.Contains($"the data folder {e.Folder} cannot be used", e.Message);
        // The folder is shown in printable form: an empty or blank path as two quotes, a NUL as a
        // question mark. Only the first 40 characters are compared, which leaves room for a very
        // long path to be shortened.
        Assert.StartsWith(string.IsNullOrWhiteSpace(folder) ? "''" : folder[..Math.Min(40, folder.Length)].Replace('\0', '?'), e.Folder);
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void A_usable_folder_is_made_locked_and_left_with_nothing_but_the_lock()
    {
        // Neither "new" nor the folder below it exists yet, so Acquire has to create both levels.
        string folder = Path.Combine(m_root, "new", "Sinkwhirl");
        using (var held = DataFolderLock.Acquire(folder))
        {
            Assert.Equal(folder, held.Folder);
            Assert.Equal([Path.Combine(folder, DataFolderLock.FileName)], Directory.GetFileSystemEntries(folder));
        }
        // This would throw as in use if disposing the first lock had not released it.
        using var again = DataFolderLock.Acquire(folder); // released with the first
    }

    [Fact]
    public void A_second_game_on_the_same_folder_is_refused_and_the_first_keeps_its_save()
    {
        string folder = Path.Combine(m_root, "existing");
        using var first = DataFolderLock.Acquire(folder);
        var store = new FileKeyValueStore(Path.Combine(folder, FileKeyValueStore.DefaultFileName));
        store.SetInt("LevelNum", 5);
        store.Flush();
        // Taken while the first lock is held and after the flush, so it covers both the lock file
        // and the save. The refused attempt may alter neither.
        string before = Snapshot();

        var e = Assert.Throws<DataFolderException>(() => DataFolderLock.Acquire(folder));

        Assert.True(e.InUse);
        Assert.DoesNotContain('\n', e.Message);
        Assert.StartsWith($"the game is already running with the data folder {folder}", e.Message);
        Assert.Equal(before, Snapshot());
        // A new store is opened on the same path so that the 5 comes from the disk, not from the
        // first store's memory.
        Assert.Equal(5, new FileKeyValueStore(store.FilePath).GetInt("LevelNum"));
    }

    // Every path under the root with its size, so that any file or folder made or changed shows.
    private string Snapshot() => string.Join("\n", Directory.GetFileSystemEntries(m_root, "*", SearchOption.AllDirectories)
        .Order(StringComparer.Ordinal)
        .Select(p => File.Exists(p) ? $"{p} {new FileInfo(p).Length}" : p));
}
