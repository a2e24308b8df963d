namespace Sinkwhirl.Engine.Logging;

/// <summary>One logged line: its level, the message exactly as the code wrote it, and when.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, DateTime Time)
{
    /// <summary>The line as the console and file sinks write it.</summary>
    public string Format() => $"{Time:HH:mm:ss.fff} [{Level switch { LogLevel.Warning => "W", LogLevel.Error => "E", _ => "I" }}] {Message}";
}
