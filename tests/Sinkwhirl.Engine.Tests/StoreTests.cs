/*
 * Exercises FileKeyValueStore on real files: what survives a restart, what happens to a damaged
 * save, and what happens when writing fails. The store loads in its constructor, so a damage test
 * first puts its bytes at StorePath, then opens the store and checks the values, the copy kept
 * aside and the log. SetInt and its kin change memory, and Flush brings the change to disk through
 * a temporary file that is renamed over the save. The write-failure tests use a FaultyDisk, and
 * where waiting matters a ManualClock, so that no real time has to pass. The last test covers when
 * the runtime itself writes, using a store in memory.
 */
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Engine.Tests.Support;

namespace Sinkwhirl.Engine.Tests;

public sealed class StoreTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so cases get separate folders
    /// and can look for stray files by pattern without seeing one another's.
    /// </summary>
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
        // The second set changes the key's kind, so after the reload it must read as text, while
        // GetInt falls back to its default of -1.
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

    /// <summary>
    /// Simulates a cut at the point where the new save is written but not yet renamed. The old file
    /// must still read 500, the store must still hold 900 as unsaved, and a later flush must be
    /// able to write it.
    /// </summary>
    [Fact]
    public void A_crash_between_write_and_rename_leaves_the_old_file_whole()
    {
        var store = new FileKeyValueStore(StorePath);
        store.SetInt("Coins", 500);
        store.Flush();
        string before = File.ReadAllText(StorePath);

        store.SetInt("Coins", 900);
        // The power goes before the rename: the temporary file stays behind, as it would after a real cut.
        store.BeforeReplace = () => File.Copy(store.TempPath, store.TempPath + ".kept");
        // Handlers run in the order they were added, so the copy is made before this one throws.
        store.BeforeReplace += () => throw new IOException("power cut");
        using (new CaptureLogSink()) store.Flush();
        // Flush has removed its temporary file after the failure, which a real cut would not do.
        // The copy is put back under that name so that the next store to open finds it.
        File.Move(store.TempPath + ".kept", store.TempPath);
        Assert.True(store.IsDirty, "a failed write is kept for the next try");
        Assert.Equal(before, File.ReadAllText(StorePath));

        var afterCrash = new FileKeyValueStore(StorePath); // finds an unfinished temporary file and drops it
        Assert.Equal(500, afterCrash.GetInt("Coins"));
        Assert.Empty(Directory.GetFiles(m_folder, "*.tmp"));

        store.BeforeReplace = null;
        // The failed write started a waiting time, and retryNow makes this flush try without
        // sitting it out.
        store.Flush(retryNow: true);
        Assert.Equal(900, new FileKeyValueStore(StorePath).GetInt("Coins"));
    }

    // Saves are written as UTF-8 text in which <XX> stands for the raw byte of hex value XX.
    private static byte[] Bytes(string save)
    {
        // For example, "a<FF>b" becomes the three bytes 61 FF 62 in hex. A '<' that does not open
        // a complete two-digit group is kept as plain text.
        var bytes = new List<byte>();
        for (int i = 0; i < save.Length; i++)
        {
            if (save[i] == '<' && i + 3 < save.Length && save[i + 3] == '>' && Uri.IsHexDigit(save[i + 1]) && Uri.IsHexDigit(save[i + 2]))
            {
                bytes.Add(Convert.ToByte(save.Substring(i + 1, 2), 16));
                // Skips the two digits and the '>'; the loop's own step passes the '<'.
                i += 3;
            }
            else bytes.AddRange(System.Text.Encoding.UTF8.GetBytes(save[i].ToString()));
        }
        return [.. bytes];
    }

    /// <summary>
    /// Saves from which nothing at all is taken. Several hold a readable "Coins": 5, so a store
    /// that loaded them in part would give 5 where the test expects its default of 500. Nesting
    /// matters by depth: 200 levels spoil the whole file here, while the four levels in
    /// DamagedValues cost just their own entry.
    /// </summary>
    public static TheoryData<string, string> UnreadableSaves => new()
    {
        // what happened to the file, the file (<XX> is a raw byte)
        { "truncated", """{ "format": 1, "ints": { "Coins": """ },
        { "empty", "" },
        { "not JSON", "not json at all" },
        { "not an object", "[1, 2, 3]" },
        { "no format", """{ "ints": { "Coins": 5 } }""" },
        { "another format", """{ "format": 2, "ints": { "Coins": 5 } }""" },
        { "a format too large for a number", """{ "format": 1e400, "ints": { "Coins": 5 } }""" },
        { "zeroed by a crash", "<00><00><00><00><00><00><00><00>" },
        { "a NUL byte between entries", """{ "format": 1,<00> "ints": { "Coins": 5 } }""" },
        { "a NUL byte inside a text", """{ "format": 1, "strings": { "Theme": "se<00>a" } }""" },
        { "invalid UTF-8 between entries", """{ "format": 1, <FF> "ints": { "Coins": 5 } }""" },
        { "UTF-16 with its byte order mark", "<FF><FE>{<00>}<00>" },
        { "a byte order mark before a truncated file", """<EF><BB><BF>{ "format": 1, "ints": """ },
        { "nested deeper than any reader goes", """{ "format": 1, "ints": { "Coins": """ + new string('[', 200) + new string(']', 200) + " } }" },
    };

    /// <summary>
    /// Besides falling back to defaults, the store must move the evidence out of the way: the kept
    /// copy matches the damaged file byte for byte, and one error tells where it is. The label in
    /// damage names the failing case.
    /// </summary>
    [Theory]
    [MemberData(nameof(UnreadableSaves))]
    public void A_save_that_cannot_be_read_is_kept_aside_whole_and_play_goes_on_from_defaults(string damage, string save)
    {
        byte[] damaged = Bytes(save);
        File.WriteAllBytes(StorePath, damaged);
        // Opened before the store, because the report is logged while the store is being
        // constructed.
        using var log = new CaptureLogSink();

        var store = new FileKeyValueStore(StorePath);
        Assert.Equal(500, store.GetInt("Coins", 500));
        Assert.True(store.SetAsidePath is not null, damage);
        Assert.Equal(damaged, File.ReadAllBytes(store.SetAsidePath));
        var report = Assert.Single(log.Entries);
        Assert.Equal(LogLevel.Error, report.Level);
        Assert.Contains(store.SetAsidePath, report.Message);

        store.SetInt("Coins", 501);
        store.Flush();
        // Checked again after the flush, to show that writing a new save at StorePath leaves the
        // kept copy untouched.
        Assert.Equal(damaged, File.ReadAllBytes(store.SetAsidePath));
        Assert.Equal(501, new FileKeyValueStore(StorePath).GetInt("Coins"));
    }

    public static TheoryData<string, string[], string[]> DamagedValues => new()
    {
        // the save (<XX> is a raw byte), what survives as "key=value", and the bad entries the one report names
        { """{ "format": 1, "ints": { "Coins": "lots", "LevelNum": 7 }, "strings": { "UserId": "ab" } }""", ["LevelNum=7", "UserId=ab"], ["'ints.Coins' holds \"lots\", not a whole number"] },
        { """{ "format": 1, "ints": { "Coins": 99999999999, "LevelNum": 7 } }""", ["LevelNum=7"], ["'ints.Coins' holds 99999999999, not a whole number"] },
        { """{ "format": 1, "ints": { "Coins": 2.5 }, "floats": { "volume": 0.5 } }""", ["volume=0.5"], ["'ints.Coins'"] },
        { """{ "format": 1, "floats": { "volume": "loud", "pitch": "Infinity", "big": 1e300 } }""", ["pitch=Infinity"], ["'floats.volume'", "'floats.big'"] },
        { """{ "format": 1, "ints": { "Coins": 1e99999, "LevelNum": 123456789012345678901234567890 }, "floats": { "volume": -1e99999 } }""", [], ["'ints.Coins'", "'ints.LevelNum'", "'floats.volume'"] },
        { """{ "format": 1, "strings": { "UserId": null, "Name": 5, "Theme": "sea" } }""", ["Theme=sea"], ["'strings.UserId' holds null, not a text", "'strings.Name'"] },
        { """{ "format": 1, "ints": [1, 2], "floats": { "volume": 0.25 }, "strings": { "Theme": "sea" } }""", ["volume=0.25", "Theme=sea"], ["'ints' is not an object"] },
        { """{ "format": 1, "ints": { "Coins": [[[[1]]]], "LevelNum": { "a": { "b": 2 } } }, "strings": { "Theme": "sea" } }""", ["Theme=sea"], ["'ints.Coins' holds an array", "'ints.LevelNum' holds an object"] },
        { """{ "format": 1, "ints": { "LevelNum": 7 }, "strings": { "UserId": "a<FF>b", "Theme": "sea" } }""", ["LevelNum=7", "Theme=sea"], ["'strings.UserId' holds \"a\uFFFDb\", not a text"] },
        { """{ "format": 1, "ints": { "Coins": "<C3>", "LevelNum": 7 } }""", ["LevelNum=7"], ["'ints.Coins' holds \"\uFFFD\", not a whole number"] },
        { """{ "format": 1, "ints": { "Coi<C3>ns": 5, "LevelNum": 7 } }""", ["LevelNum=7"], ["a key in 'ints' is not valid text: 'Coi\uFFFDns'"] },
        { """{ "format": 1, "strings": { "UserId": "\ud800", "Theme": "sea" } }""", ["Theme=sea"], ["'strings.UserId' holds \"\\ud800\", not a text"] },
        { """{ "format": 1, "strings": { "\udc00": "x", "Theme": "sea" } }""", ["Theme=sea"], ["a key in 'strings' is not valid text"] },
        { """{ "format": 1, "ints": { "Coins": 5, "Coins": 6, "LevelNum": 7 } }""", ["LevelNum=7"], ["'Coins' is saved 2 times"] },
        { """{ "format": 1, "ints": { "Coins": 5, "LevelNum": 7 }, "strings": { "Coins": "5" } }""", ["LevelNum=7"], ["'Coins' is saved 2 times"] },
        { """{ "format": 1, "ints": { "Coins": 5 }, "ints": { "LevelNum": 7 } }""", ["Coins=5", "LevelNum=7"], ["'ints' appears more than once"] },
        { """{ "format": 1, "format": 1, "ints": { "Coins": 5 } }""", ["Coins=5"], ["'format' appears more than once"] },
        { """{ "format": 1, "ints": { "Coins": 5 }, "extra": { "LevelNum": 7 }, "<FF>": 1 }""", ["Coins=5"], ["'extra' is not part of a save", "'\uFFFD' is not part of a save"] },
    };

    [Theory]
    [MemberData(nameof(DamagedValues))]
    public void One_bad_value_costs_only_itself_and_the_whole_file_is_kept_aside(string save, string[] survivors, string[] reported)
    {
        byte[] damaged = Bytes(save);
        File.WriteAllBytes(StorePath, damaged);
        using var log = new CaptureLogSink();

        var store = new FileKeyValueStore(StorePath);
        // Compares the full set of keys, so an entry that should have been lost fails the test as
        // surely as one that is missing. Both sides are sorted because the order of Keys is not
        // part of the check.
        Assert.Equal(survivors.Order(), store.Keys.Select(k => $"{k}={Read(store, k)}").Order());
        Assert.NotNull(store.SetAsidePath);
        Assert.Equal(damaged, File.ReadAllBytes(store.SetAsidePath));
        var report = Assert.Single(log.Entries);
        Assert.Equal(LogLevel.Error, report.Level);
        Assert.Contains(store.SetAsidePath, report.Message);
        // The bad entries must stand together in the one report, however many there are.
        Assert.All(reported, bad => Assert.Contains(bad, report.Message));

        // The first flush writes what could be read, so the next start finds nothing to report.
        store.Flush();
        // Empties the sink so that the check at the end sees nothing but what the reopened store
        // logs.
        log.Clear();
        var reopened = new FileKeyValueStore(StorePath);
        Assert.Null(reopened.SetAsidePath);
        Assert.Equal(survivors.Order(), reopened.Keys.Select(k => $"{k}={Read(reopened, k)}").Order());
        Assert.Empty(log.Entries);
    }

    /// <summary>
    /// This save is well formed, so loading finds no fault with it; the caller rejects values by
    /// their meaning through DropDamaged. The drop takes effect at once in memory, while the report
    /// and the copy wait for the next flush, which lets several drops share one line.
    /// </summary>
    [Fact]
    public void Values_the_game_never_writes_are_dropped_as_damaged_entries_named_in_one_line_at_the_next_flush()
    {
        byte[] save = Bytes("""{ "format": 1, "ints": { "Coins": -3, "LevelNum": -5, "Keys": 2 } }""");
        File.WriteAllBytes(StorePath, save);
        using var log = new CaptureLogSink();
        var store = new FileKeyValueStore(StorePath);

        // Dropped in the opposite order to the file, and the message below lists them in the order
        // of the drops.
        store.DropDamaged("LevelNum", "below 1");
        store.DropDamaged("Coins", "below 0");
        store.DropDamaged("missing", "below 0");
        Assert.Equal(1, store.GetInt("LevelNum", 1));
        Assert.Empty(log.Entries);

        store.Flush();
        var report = Assert.Single(log.Entries);
        Assert.Equal(LogLevel.Error, report.Level);
        Assert.Contains("'LevelNum' holds -5, below 1; 'Coins' holds -3, below 0", report.Message);
        Assert.NotNull(store.SetAsidePath);
        Assert.Contains(store.SetAsidePath, report.Message);
        // The copy holds the save as it was before the drops, so it has to be taken before the
        // flush replaces the file.
        Assert.Equal(save, File.ReadAllBytes(store.SetAsidePath));

        log.Clear();
        store.Flush(); // reported once
        var reopened = new FileKeyValueStore(StorePath);
        Assert.Equal(["Keys"], reopened.Keys);
        Assert.Empty(log.Entries);
    }

    /// <summary>
    /// The text in Coins makes the store keep the file aside on loading, and the drop of LevelNum
    /// then needs a copy as well. The second report must point to the first copy, since that
    /// already holds the whole original.
    /// </summary>
    [Fact]
    public void A_value_dropped_from_a_save_already_kept_aside_for_a_bad_value_is_not_kept_twice()
    {
        byte[] save = Bytes("""{ "format": 1, "ints": { "Coins": "lots", "LevelNum": -5 } }""");
        File.WriteAllBytes(StorePath, save);
        using var log = new CaptureLogSink();
        var store = new FileKeyValueStore(StorePath);
        string? kept = store.SetAsidePath;

        store.DropDamaged("LevelNum", "below 1");
        store.Flush();

        Assert.Equal(kept, store.SetAsidePath);
        // One error comes from loading, for Coins, and one from the flush, for LevelNum.
        Assert.Equal(2, log.Count(e => e.Level == LogLevel.Error && e.Message.Contains(kept!)));
        Assert.Equal(save, File.ReadAllBytes(kept!));
        Assert.Single(Directory.GetFiles(m_folder, "store.damaged-*"));
    }

    [Fact]
    public void A_save_that_starts_with_a_byte_order_mark_reads_normally()
    {
        File.WriteAllText(StorePath, """{ "format": 1, "ints": { "Coins": 640 } }""", new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        // Makes sure the mark, whose first byte is EF, really reached the file; without it the
        // test would prove nothing.
        Assert.Equal(0xEF, File.ReadAllBytes(StorePath)[0]);
        using var log = new CaptureLogSink();

        var store = new FileKeyValueStore(StorePath);
        Assert.Equal(640, store.GetInt("Coins"));
        Assert.Null(store.SetAsidePath);
        Assert.Empty(log.Entries);
    }

    /// <summary>
    /// Runs a minute of frames against a full disk, with a changed value to save in every frame,
    /// and records when the store really tries to write.
    /// </summary>
    [Fact]
    public void On_a_full_disk_the_last_save_stays_the_tries_back_off_and_no_temporary_file_is_left()
    {
        var disk = new FaultyDisk();
        var clock = new ManualClock();
        var store = new FileKeyValueStore(StorePath, disk) { TimeProvider = clock };
        store.SetInt("Coins", 500);
        store.Flush();
        byte[] lastGoodSave = File.ReadAllBytes(StorePath);
        // Opened after the good save, so the single entry expected later stems from the failing
        // writes.
        using var log = new CaptureLogSink();

        disk.Full = true;
        var tries = new List<double>();
        for (int frame = 0; frame < 60 * 60; frame++) // a minute of frames, a change in every one
        {
            store.SetInt("Coins", 501 + frame);
            int before = disk.CountOf("create");
            store.Flush();
            // A flush that is still waiting creates no file, so a rise in the count marks a real
            // try. Dividing the frame by 60 gives its time in seconds.
            if (disk.CountOf("create") > before) tries.Add(frame / 60.0);
            Assert.Empty(Directory.GetFiles(m_folder, "*.tmp"));
            clock.Advance(TimeSpan.FromSeconds(1.0 / 60));
        }

        // The waits double, 1, 2, 4, 8 and 16 s, which puts the tries at 0, 1, 3, 7, 15 and 31 s;
        // the next falls beyond the minute. Rounding allows for a try that lands a frame after the
        // full second.
        Assert.Equal([0, 1, 3, 7, 15, 31], tries.Select(t => Math.Round(t)));
        Assert.Equal(lastGoodSave, File.ReadAllBytes(StorePath));
        // Six tries failed, but the warning is given once for the whole spell.
        var warning = Assert.Single(log.Entries);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains("No space left on device", warning.Message);
        Assert.Contains("the last save on disk is kept", warning.Message);

        // Room again: the next try writes, and quitting would have tried at once.
        disk.Full = false;
        store.Flush(retryNow: true);
        Assert.False(store.IsDirty);
        // The last frame is 3599, so the newest value is 501 + 3599 = 4100; the values in between
        // were never written.
        Assert.Equal(501 + 60 * 60 - 1, new FileKeyValueStore(StorePath).GetInt("Coins"));
        Assert.Contains(log.Messages, m => m.StartsWith("[Store] Saving works again", StringComparison.Ordinal));
    }

    /// <summary>
    /// The same failure seen through the running engine: the world flushes the store as it steps,
    /// and the log file sits on the same full disk, so both writers fail while the frames must go
    /// on.
    /// </summary>
    [Fact]
    public void Play_goes_on_over_a_full_disk_and_quitting_neither_crashes_nor_leaves_a_temporary_file()
    {
        var disk = new FaultyDisk();
        var clock = new ManualClock();
        var store = new FileKeyValueStore(StorePath, disk) { TimeProvider = clock };
        store.SetInt("LevelNum", 4);
        store.Flush();
        byte[] lastGoodSave = File.ReadAllBytes(StorePath);
        var logFile = new FileLogSink(Path.Combine(m_folder, "sinkwhirl.log"), disk);
        using var log = new CaptureLogSink();

        // Usings unwind in reverse, so the world quits while the log file is still attached, and
        // its last messages go to the failing disk too.
        using (Log.AddSink(logFile))
        using (var world = new HeadlessWorld(store))
        {
            disk.Full = true;
            int before = disk.CountOf("create");
            // The 600 frames make 10 s on the manual clock, enough for four tries; the fifth would
            // be due at 15 s.
            for (int frame = 0; frame < 600; frame++)
            {
                store.SetInt("frame", frame);
                Log.Info($"frame {frame}");
                world.Step();
                clock.Advance(TimeSpan.FromSeconds(1.0 / 60));
            }
            Assert.Equal(600, world.Host.FrameCount);
            Assert.Equal(4, disk.CountOf("create") - before); // at 0, 1, 3 and 7 s
        } // quits: one more try at once, which fails too
        // Closing the log file must not throw either, though the disk is still full.
        logFile.Dispose();

        Assert.Empty(Directory.GetFiles(m_folder, "*.tmp"));
        Assert.Equal(lastGoodSave, File.ReadAllBytes(StorePath));
        Assert.Equal(2, log.Count(e => e.Level == LogLevel.Warning)); // the store's and the log file's, once each
    }

    /// <summary>
    /// A directory cannot be replaced by renaming a file over it, so the flush fails at its last
    /// step, after the temporary file has been written, and must clean that file up.
    /// </summary>
    [Fact]
    public void A_folder_in_the_place_of_the_store_file_is_reported_once_and_leaves_no_temporary_file()
    {
        Directory.CreateDirectory(StorePath);
        var store = new FileKeyValueStore(StorePath);
        // Opened after the store is built, so it holds what the flushes log and nothing from
        // loading.
        using var log = new CaptureLogSink();

        store.SetInt("Coins", 1);
        store.Flush();
        store.SetInt("Coins", 2);
        // Without retryNow this flush could fall within the waiting time and would not test a
        // second failure.
        store.Flush(retryNow: true);

        Assert.True(store.IsWriteFailing);
        Assert.Single(log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains(StorePath));
        Assert.Empty(Directory.GetFiles(m_folder, "*.tmp"));
        Assert.True(Directory.Exists(StorePath));
    }

    /// <summary>
    /// The order is the point: the new content must be complete before the rename, and the rename
    /// itself lasts through a power cut once the folder is flushed. The write calls are filtered
    /// out, so the number of pieces the content is written in does not matter.
    /// </summary>
    [Fact]
    public void The_folder_is_flushed_after_the_store_file_is_replaced()
    {
        var disk = new FaultyDisk();
        var store = new FileKeyValueStore(StorePath, disk);
        store.SetInt("Coins", 1);
        store.Flush();

        Assert.Equal(
            [$"create {store.TempPath}", $"move {store.TempPath} -> {StorePath}", $"flushdir {m_folder}"],
            disk.Calls.Where(c => !c.StartsWith("write ", StringComparison.Ordinal)));
    }

    /// <summary>
    /// With a shared name, one store could rename or delete the file the other is still writing.
    /// The name begins with the store's own path, which keeps it in the same folder, so the final
    /// step is a plain rename.
    /// </summary>
    [Fact]
    public void Two_stores_on_one_file_never_share_a_temporary_file()
    {
        var first = new FileKeyValueStore(StorePath);
        var second = new FileKeyValueStore(StorePath);
        Assert.NotEqual(first.TempPath, second.TempPath);
        Assert.StartsWith(StorePath + ".", first.TempPath);
    }

    /// <summary>
    /// Finds a value without knowing its kind, relying on each getter to return its default for a
    /// key of another kind. For volume at 0.5, GetString gives "" and GetInt gives int.MinValue, so
    /// GetFloat supplies "0.5". An empty text or int.MinValue itself would be taken for absent, so
    /// the cases must not use them as survivors. The invariant culture keeps the decimal point the
    /// same on every machine.
    /// </summary>
    private static string Read(KeyValueStore store, string key) =>
        store.GetString(key, "") is { Length: > 0 } text ? text
        : store.GetInt(key, int.MinValue) is var i && i != int.MinValue ? i.ToString(System.Globalization.CultureInfo.InvariantCulture)
        : store.GetFloat(key).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Three changes before a step cost one write, and a step without changes costs none.
    /// </summary>
    [Fact]
    public void The_runtime_writes_once_a_frame_and_on_pause()
    {
        var store = new MemoryKeyValueStore();
        using var world = new HeadlessWorld(store);
        store.SetInt("a", 1);
        store.SetInt("a", 2);
        store.SetInt("b", 3);
        world.Step();
        Assert.Equal(1, store.WriteCount);
        world.Step();
        Assert.Equal(1, store.WriteCount); // nothing changed, nothing written

        store.SetInt("a", 4);
        // No step follows the change, so the second write can come from the pause alone.
        world.Runtime.SetPaused(true);
        Assert.Equal(2, store.WriteCount);
    }
}
