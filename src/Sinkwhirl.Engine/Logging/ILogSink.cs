namespace Sinkwhirl.Engine.Logging;

/// <summary>Somewhere log lines go. Sinks are called under the log's lock, one line at a time.</summary>
public interface ILogSink
{
    void Write(in LogEntry entry);
}
