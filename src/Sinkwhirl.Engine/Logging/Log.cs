namespace Sinkwhirl.Engine.Logging;

/// <summary>
/// The process-wide log. Messages are passed to every sink unchanged, so a sink that captures them sees the
/// game's texts exactly. Safe to call from any thread.
/// </summary>
public static class Log
{
    private static readonly object s_lock = new();
    private static ILogSink[] s_sinks = [];

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Logs an exception as an error, with where it happened.</summary>
    public static void Exception(Exception exception, string? context = null) =>
        Write(LogLevel.Error, context is null ? exception.ToString() : $"Exception in {context}: {exception}");

    public static void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message, DateTime.Now);
        lock (s_lock)
        {
            foreach (var sink in s_sinks)
            {
                try { sink.Write(entry); }
                catch (IOException) { } // A full disk or a closed console must not take the game down.
                catch (ObjectDisposedException) { }
            }
        }
    }

    /// <summary>Adds a sink; disposing the returned handle removes it again.</summary>
    public static IDisposable AddSink(ILogSink sink)
    {
        lock (s_lock) s_sinks = [.. s_sinks, sink];
        return new SinkHandle(sink);
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (s_lock) s_sinks = Array.FindAll(s_sinks, s => s != sink);
    }

    private sealed class SinkHandle(ILogSink sink) : IDisposable
    {
        public void Dispose() => RemoveSink(sink);
    }
}
