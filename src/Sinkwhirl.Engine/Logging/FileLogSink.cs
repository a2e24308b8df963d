namespace Sinkwhirl.Engine.Logging;

/// <summary>
/// Writes log lines to a file, flushing each line so that a crash loses nothing. The previous run's log is
/// kept beside it with the suffix ".prev".
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly StreamWriter m_writer;

    public FileLogSink(string path)
    {
        Path = path;
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!);
        if (File.Exists(path)) File.Move(path, path + ".prev", overwrite: true);
        m_writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
    }

    public string Path { get; }

    public void Write(in LogEntry entry) => m_writer.WriteLine(entry.Format());

    public void Dispose() => m_writer.Dispose();
}
