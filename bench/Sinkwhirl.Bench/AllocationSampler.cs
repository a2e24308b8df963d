using System.Diagnostics.Tracing;

namespace Sinkwhirl.Bench;

/// <summary>The runtime's allocation samples (one about every 100 KB allocated, with the type of the object that crossed it).</summary>
internal sealed class AllocationSampler : EventListener
{
    private readonly Dictionary<string, long> m_bytes = [];

    public void Reset()
    {
        lock (m_bytes) m_bytes.Clear();
    }

    public IEnumerable<(string Type, long Bytes)> Top(int count)
    {
        lock (m_bytes) return m_bytes.OrderByDescending(p => p.Value).Take(count).Select(p => (p.Key, p.Value)).ToList();
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        // The GC keyword at verbose level carries the allocation ticks.
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.EventName is not { } name || !name.StartsWith("GCAllocationTick", StringComparison.Ordinal) || e.Payload is null) return;
        int typeAt = e.PayloadNames!.IndexOf("TypeName"), amountAt = e.PayloadNames.IndexOf("AllocationAmount64");
        if (typeAt < 0 || amountAt < 0) return;
        string type = e.Payload[typeAt] as string ?? "?";
        long amount = Convert.ToInt64(e.Payload[amountAt]);
        lock (m_bytes) m_bytes[type] = m_bytes.GetValueOrDefault(type) + amount;
    }
}
