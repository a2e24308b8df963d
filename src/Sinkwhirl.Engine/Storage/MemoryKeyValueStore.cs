namespace Sinkwhirl.Engine.Storage;

/// <summary>A store that keeps its values in memory only; tests and the headless host use it.</summary>
public sealed class MemoryKeyValueStore : KeyValueStore
{
    /// <summary>How many times a flush wrote changes.</summary>
    public int WriteCount { get; private set; }

    protected override bool Persist(IReadOnlyDictionary<string, StoredValue> values)
    {
        WriteCount++;
        return true;
    }
}
