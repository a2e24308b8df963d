using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.SoakRun;

/// <summary>Listens to the whole log of a run and keeps every error line and every line that tells of an exception.</summary>
internal sealed class LogWatch : ILogSink, IDisposable
{
    private const int KeptLines = 20;

    private readonly List<string> m_bad = [];
    private readonly IDisposable m_registration;

    public LogWatch() => m_registration = Log.AddSink(this);

    public int BadLineCount { get; private set; }

    /// <summary>The first bad lines, as the log file would show them.</summary>
    public IReadOnlyList<string> FirstBadLines => m_bad;

    public void Write(in LogEntry entry)
    {
        if (entry.Level != LogLevel.Error && !entry.Message.Contains("Exception", StringComparison.Ordinal)) return;
        BadLineCount++;
        if (m_bad.Count < KeptLines) m_bad.Add(entry.Format());
    }

    public void Dispose() => m_registration.Dispose();
}
