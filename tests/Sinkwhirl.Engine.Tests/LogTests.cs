/*
 * Runs FileLogSink in a real temporary folder through a FaultyDisk that can fill up or refuse
 * writes. A CaptureLogSink listens beside it and records what still reaches the log, including the
 * warning about the failed file. Each test has its own folder, and disposes the sink before that
 * folder is deleted.
 */
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Tests.Support;

namespace Sinkwhirl.Engine.Tests;

public sealed class LogTests : IDisposable
{
    private readonly string m_folder = Directory.CreateTempSubdirectory("sinkwhirl-log-").FullName;

    private string LogPath => Path.Combine(m_folder, "sinkwhirl.log");

    public void Dispose() => Directory.Delete(m_folder, recursive: true);

    [Fact]
    public void A_full_disk_closes_the_log_file_with_one_warning_and_closing_it_at_exit_does_not_throw()
    {
        var disk = new FaultyDisk();
        var sink = new FileLogSink(LogPath, disk);
        using var capture = new CaptureLogSink();
        using (Log.AddSink(sink))
        {
            Log.Info("before the disk filled");
            disk.Full = true;
            // The first of these lines fails and closes the file; the other nine never reach the
            // disk.
            for (int i = 0; i < 10; i++) Log.Info($"line {i}");
            // Space returns, but the sink does not open its file again, so "after" must be missing
            // from it.
            disk.Full = false;
            Log.Info("after");
        }

        Assert.False(sink.IsWriting);
        var warning = Assert.Single(capture.Entries, e => e.Level == LogLevel.Warning);
        Assert.Contains(LogPath, warning.Message);
        Assert.Contains("No space left on device", warning.Message);
        Assert.Equal(2, disk.CountOf("write")); // the good line and the one that failed; nothing after
        sink.Dispose();
        Assert.EndsWith("before the disk filled", File.ReadAllText(LogPath).TrimEnd());
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("read-only")]
    public void A_log_file_that_cannot_be_opened_costs_one_warning_and_nothing_else(string fault)
    {
        var disk = new FaultyDisk();
        // A folder at the log's own path makes the real file system refuse to open it; in the
        // other case the FaultyDisk refuses.
        if (fault == "folder") Directory.CreateDirectory(LogPath);
        else disk.ReadOnly = true;
        // Must listen before the sink is made, since the warning about opening is expected ahead
        // of the first logged line.
        using var capture = new CaptureLogSink();

        var sink = new FileLogSink(LogPath, disk);
        using (Log.AddSink(sink)) Log.Info("play goes on");
        sink.Dispose();

        Assert.False(sink.IsWriting);
        Assert.Equal([LogLevel.Warning, LogLevel.Info], capture.Entries.Select(e => e.Level));
        Assert.Contains(LogPath, capture.Entries[0].Message);
    }
}
