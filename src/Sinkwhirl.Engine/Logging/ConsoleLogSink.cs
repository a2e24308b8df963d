namespace Sinkwhirl.Engine.Logging;

/// <summary>
/// Writes log lines of at least <see cref="MinimumLevel"/> to the console: information to standard output,
/// warnings and errors to standard error.
/// </summary>
public sealed class ConsoleLogSink(LogLevel minimumLevel = LogLevel.Info) : ILogSink
{
    public LogLevel MinimumLevel { get; } = minimumLevel;

    public void Write(in LogEntry entry)
    {
        if (entry.Level < MinimumLevel) return;
        var writer = entry.Level == LogLevel.Info ? Console.Out : Console.Error;
        writer.WriteLine(entry.Format());
    }
}
