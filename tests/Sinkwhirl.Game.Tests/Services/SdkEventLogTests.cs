using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Sdk.Desktop;

namespace Sinkwhirl.Game.Tests.Services;

public sealed class SdkEventLogTests : IDisposable
{
    private readonly string m_folder = Directory.CreateTempSubdirectory("sinkwhirl-sdk-").FullName;

    public void Dispose() => Directory.Delete(m_folder, recursive: true);

    [Fact]
    public void Each_run_starts_the_event_file_afresh_and_keeps_the_previous_run_beside_it()
    {
        foreach (string run in new[] { "first", "second", "third" })
        {
            using var host = new HeadlessHost(new HostOptions { DataDirectory = m_folder });
            SdkEventLog.Record("test", "run", run);
            SdkEventLog.Record("test", "again", run);
        }

        string file = Path.Combine(m_folder, SdkEventLog.FileName);
        Assert.All(File.ReadAllLines(file), line => Assert.Contains("\"name\":\"third\"", line));
        Assert.Equal(2, File.ReadAllLines(file).Length);
        Assert.All(File.ReadAllLines(file + ".prev"), line => Assert.Contains("\"name\":\"second\"", line));
        Assert.Equal([SdkEventLog.FileName, SdkEventLog.FileName + ".prev"], Directory.GetFiles(m_folder).Select(Path.GetFileName).Order());
    }
}
