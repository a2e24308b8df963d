/*
 * Checks how SdkEventLog keeps its event file across runs and what it does when the file cannot be
 * written. A run lasts as long as a HeadlessHost created over the data folder, and records made
 * meanwhile go to a file there.
 */
using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Sdk.Desktop;

namespace Sinkwhirl.Game.Tests.Services;

public sealed class SdkEventLogTests : IDisposable
{
    /// <summary>
    /// The test class is created anew for each test, so each gets a folder of its own and no
    /// earlier event file can be rotated in.
    /// </summary>
    private readonly string m_folder = Directory.CreateTempSubdirectory("sinkwhirl-sdk-").FullName;

    public void Dispose() => Directory.Delete(m_folder, recursive: true);

    [Fact]
    public void Each_run_starts_the_event_file_afresh_and_keeps_the_previous_run_beside_it()
    {
        foreach (string run in new[] { "first", "second", "third" })
        {
            // The host is disposed at the end of each pass, which closes one run before the next
            // starts on the same folder.
            using var host = new HeadlessHost(new HostOptions { DataDirectory = m_folder });
            SdkEventLog.Record("test", "run", run);
            SdkEventLog.Record("test", "again", run);
        }

        string file = Path.Combine(m_folder, SdkEventLog.FileName);
        Assert.All(File.ReadAllLines(file), line => Assert.Contains("\"name\":\"third\"", line));
        // Exactly the two records of the third run remain, so a new run replaces the file instead
        // of appending to it.
        Assert.Equal(2, File.ReadAllLines(file).Length);
        Assert.All(File.ReadAllLines(file + ".prev"), line => Assert.Contains("\"name\":\"second\"", line));
        // The first run has left no trace: a single previous file is kept and overwritten.
        Assert.Equal([SdkEventLog.FileName, SdkEventLog.FileName + ".prev"], Directory.GetFiles(m_folder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void An_event_file_that_cannot_be_written_costs_one_warning_for_the_run()
    {
        Directory.CreateDirectory(Path.Combine(m_folder, SdkEventLog.FileName)); // a folder where the file should be
        // The capture opens before the host so that a warning raised while the host starts is
        // counted as well.
        using var log = new CaptureLogSink();
        using var host = new HeadlessHost(new HostOptions { DataDirectory = m_folder });

        for (int i = 0; i < 5; i++) SdkEventLog.Record("test", "event", $"e{i}");

        // All five events still reach the log at info level, so losing the file does not lose the
        // log lines.
        Assert.Equal(5, log.Count(e => e.Level == LogLevel.Info && e.Message.StartsWith("[sdk:test] event", StringComparison.Ordinal)));
        Assert.Contains(SdkEventLog.FileName, Assert.Single(log.Entries, e => e.Level == LogLevel.Warning).Message);
    }
}
