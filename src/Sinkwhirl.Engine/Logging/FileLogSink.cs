using Sinkwhirl.Engine.Storage;

namespace Sinkwhirl.Engine.Logging;

/// <summary>
/// Writes log lines to a file, flushing each line so that a crash loses nothing. The previous run's log is
/// kept beside it with the suffix ".prev". Logging never stops the game: when the file cannot be opened or a
/// line cannot be written (a full disk, say), the sink closes the file, says so once in the log's other sinks
/// and writes nothing more.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private StreamWriter? m_writer;

    public FileLogSink(string path, IFileLayer? files = null)
    {
        Path = path;
        files ??= DiskFileLayer.Instance;
        try
        {
            files.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!);
            if (files.FileExists(path)) files.Move(path, path + ".prev", overwrite: true);
            m_writer = new StreamWriter(files.Create(path)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Stop(e);
        }
    }

    public string Path { get; }

    /// <summary>False once the file failed; the sink then writes nothing.</summary>
    public bool IsWriting => m_writer is not null;

    public void Write(in LogEntry entry)
    {
        if (m_writer is null) return;
        try
        {
            m_writer.WriteLine(entry.Format());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            Stop(e);
        }
    }

    public void Dispose() => Close();

    private void Stop(Exception failure)
    {
        Close();
        // This sink is closed by now, so the warning goes only to the others (the console).
        Log.Warning($"The log file {Path} cannot be written ({failure.Message}); logging goes on without it.");
    }

    private void Close()
    {
        var writer = m_writer;
        m_writer = null;
        try
        {
            writer?.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            // What is left in the buffer cannot reach the disk either; the file is closed all the same.
        }
    }
}
