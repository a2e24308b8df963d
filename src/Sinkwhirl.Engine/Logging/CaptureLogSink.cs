namespace Sinkwhirl.Engine.Logging;

/// <summary>Keeps every log line in memory, for tests that check what the game logged.</summary>
public sealed class CaptureLogSink : ILogSink, IDisposable
{
    private readonly List<LogEntry> m_entries = [];
    private readonly IDisposable m_registration;

    /// <summary>Creates the sink and adds it to the log until disposed.</summary>
    public CaptureLogSink() => m_registration = Log.AddSink(this);

    public IReadOnlyList<LogEntry> Entries
    {
        get { lock (m_entries) return [.. m_entries]; }
    }

    public IReadOnlyList<string> Messages
    {
        get { lock (m_entries) return m_entries.ConvertAll(e => e.Message); }
    }

    public bool Contains(string message) => Messages.Contains(message);

    public int Count(Func<LogEntry, bool> match)
    {
        lock (m_entries) return m_entries.Count(match);
    }

    public void Clear()
    {
        lock (m_entries) m_entries.Clear();
    }

    public void Write(in LogEntry entry)
    {
        lock (m_entries) m_entries.Add(entry);
    }

    public void Dispose() => m_registration.Dispose();
}
