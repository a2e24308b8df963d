namespace Sinkwhirl.Engine.Storage;

/// <summary>
/// The persistent key-value store of ints, floats and texts. Each key holds one value of one kind; reading a
/// missing key, or a key of another kind, gives the default. Changes are kept in memory and written by
/// <see cref="Flush"/>, which the engine calls once a frame, on pause and on quit.
/// </summary>
public abstract class KeyValueStore
{
    private readonly Dictionary<string, StoredValue> m_values = new(StringComparer.Ordinal);

    /// <summary>The running game's store.</summary>
    public static KeyValueStore Current => EngineRuntime.Current.Store;

    /// <summary>True when there are changes not yet written.</summary>
    public bool IsDirty { get; private set; }

    public int Count => m_values.Count;

    public IEnumerable<string> Keys => m_values.Keys;

    public bool HasKey(string key) => m_values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) =>
        m_values.TryGetValue(key, out var v) && v.Kind == StoredKind.Int ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        m_values.TryGetValue(key, out var v) && v.Kind == StoredKind.Float ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        m_values.TryGetValue(key, out var v) && v.Kind == StoredKind.String ? v.String! : defaultValue;

    public void SetInt(string key, int value) => Set(key, StoredValue.Of(value));

    public void SetFloat(string key, float value) => Set(key, StoredValue.Of(value));

    public void SetString(string key, string value) => Set(key, StoredValue.Of(value ?? throw new ArgumentNullException(nameof(value))));

    public void DeleteKey(string key)
    {
        if (m_values.Remove(key)) IsDirty = true;
    }

    public void DeleteAll()
    {
        if (m_values.Count == 0) return;
        m_values.Clear();
        IsDirty = true;
    }

    /// <summary>Writes pending changes; a store that cannot write logs why and keeps them for the next try.</summary>
    public void Flush()
    {
        if (!IsDirty) return;
        if (Persist(m_values)) IsDirty = false;
    }

    /// <summary>Writes every value; returns false when the write failed and should be tried again later.</summary>
    protected abstract bool Persist(IReadOnlyDictionary<string, StoredValue> values);

    /// <summary>Fills the store from saved values, without marking it dirty.</summary>
    protected void Restore(IEnumerable<KeyValuePair<string, StoredValue>> values)
    {
        foreach (var (key, value) in values) m_values[key] = value;
    }

    private void Set(string key, StoredValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (m_values.TryGetValue(key, out var old) && old.Equals(value)) return;
        m_values[key] = value;
        IsDirty = true;
    }
}
