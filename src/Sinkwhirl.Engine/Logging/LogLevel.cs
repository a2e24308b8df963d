/*
 * Grades log lines by severity.
 */
namespace Sinkwhirl.Engine.Logging;

/// <summary>
/// Keep the ascending order: ConsoleLogSink drops levels below its minimum.
/// </summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
