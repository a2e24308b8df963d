using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.Sdk.Mediation;

/// <summary>
/// The event stream of one ad format. Events are queued as they happen and delivered on the main thread once a
/// frame, in the order they were raised; an event raised by a handler waits for the next frame.
/// </summary>
public sealed class AdEventStream
{
    private readonly Action<AdEvent>?[] m_handlers = new Action<AdEvent>?[Enum.GetValues<AdEventKind>().Length];
    private readonly List<(AdEventKind Kind, AdEvent Event)> m_queue = [];
    private readonly List<(AdEventKind Kind, AdEvent Event)> m_delivering = [];

    public AdEventStream(string format) => Format = format;

    /// <summary>The format's name, for the log.</summary>
    public string Format { get; }

    public void Subscribe(AdEventKind kind, Action<AdEvent> handler) => m_handlers[(int)kind] += handler;

    public void Unsubscribe(AdEventKind kind, Action<AdEvent> handler) => m_handlers[(int)kind] -= handler;

    internal int PendingCount => m_queue.Count;

    internal void Raise(AdEventKind kind, AdEvent adEvent) => m_queue.Add((kind, adEvent));

    internal void Deliver()
    {
        if (m_queue.Count == 0) return;
        m_delivering.AddRange(m_queue);
        m_queue.Clear();
        foreach (var (kind, adEvent) in m_delivering)
        {
            try { m_handlers[(int)kind]?.Invoke(adEvent); }
            catch (Exception e) { Log.Exception(e, $"{Format} event {kind} for {adEvent.PlacementId}"); }
        }
        m_delivering.Clear();
    }
}
