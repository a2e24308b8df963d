using System.Globalization;
using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.Engine.Storage;

/// <summary>
/// The persistent key-value store of ints, floats and texts. Each key holds one value of one kind; reading a
/// missing key, or a key of another kind, gives the default. Changes are kept in memory and written by
/// <see cref="Flush"/>, which the engine calls once a frame, on pause and on quit. A write that fails is tried
/// again after a wait that doubles from 1 s up to a minute, so a full disk is not hammered every frame.
/// </summary>
public abstract class KeyValueStore
{
    private static readonly TimeSpan s_firstRetryWait = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan s_longestRetryWait = TimeSpan.FromSeconds(60);

    private readonly Dictionary<string, StoredValue> m_values = new(StringComparer.Ordinal);
    private readonly List<string> m_damaged = [];
    private TimeSpan m_retryWait;
    private long m_nextTry;

    /// <summary>The running game's store.</summary>
    public static KeyValueStore Current => EngineRuntime.Current.Store;

    /// <summary>True when there are changes not yet written.</summary>
    public bool IsDirty { get; private set; }

    /// <summary>True while the last write failed; the changes wait for the next try.</summary>
    public bool IsWriteFailing => m_retryWait > TimeSpan.Zero;

    /// <summary>The clock that the waits between failed writes are measured on.</summary>
    public TimeProvider TimeProvider { get; set; } = TimeProvider.System;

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

    /// <summary>
    /// Drops a saved value that the game never writes, as a damaged entry of the save: the key then reads as the
    /// caller's default, and the next <see cref="Flush"/> names every entry dropped since the last one in one
    /// line (the file store also keeps the file it loaded aside). <paramref name="reason"/> says what is wrong
    /// with the value, such as "below 1".
    /// </summary>
    public void DropDamaged(string key, string reason)
    {
        if (!m_values.Remove(key, out var value)) return;
        m_damaged.Add($"'{key}' holds {Show(value)}, {reason}");
        IsDirty = true;
    }

    public void DeleteAll()
    {
        if (m_values.Count == 0) return;
        m_values.Clear();
        IsDirty = true;
    }

    /// <summary>
    /// Writes pending changes; a store that cannot write logs why and keeps them for the next try. While writes
    /// fail, a flush before the wait is over does nothing, unless <paramref name="retryNow"/> asks for a try at
    /// once (on pause and on quit, which may be the last chance to keep the changes).
    /// </summary>
    public void Flush(bool retryNow = false)
    {
        if (m_damaged.Count > 0)
        {
            ReportDamaged(m_damaged);
            m_damaged.Clear();
        }
        if (!IsDirty) return;
        long now = TimeProvider.GetTimestamp();
        if (IsWriteFailing && !retryNow && now < m_nextTry) return;
        if (Persist(m_values))
        {
            IsDirty = false;
            m_retryWait = TimeSpan.Zero;
            return;
        }
        m_retryWait = IsWriteFailing ? TimeSpan.FromTicks(Math.Min(m_retryWait.Ticks * 2, s_longestRetryWait.Ticks)) : s_firstRetryWait;
        m_nextTry = now + (long)(m_retryWait.TotalSeconds * TimeProvider.TimestampFrequency);
    }

    /// <summary>Writes every value; returns false when the write failed and should be tried again later.</summary>
    protected abstract bool Persist(IReadOnlyDictionary<string, StoredValue> values);

    /// <summary>Reports the entries that <see cref="DropDamaged"/> dropped since the last flush, in one line.</summary>
    protected virtual void ReportDamaged(IReadOnlyList<string> entries) =>
        Log.Error($"[Store] The save holds values the game never writes ({string.Join("; ", entries)}); they are dropped.");

    /// <summary>Fills the store from saved values, without marking it dirty.</summary>
    protected void Restore(IEnumerable<KeyValuePair<string, StoredValue>> values)
    {
        foreach (var (key, value) in values) m_values[key] = value;
    }

    /// <summary>Asks for the next flush to write every value, even when none changed.</summary>
    protected void MarkDirty() => IsDirty = true;

    private static string Show(StoredValue value) => value.Kind switch
    {
        StoredKind.Int => value.Int.ToString(CultureInfo.InvariantCulture),
        StoredKind.Float => value.Float.ToString(CultureInfo.InvariantCulture),
        _ => $"\"{value.String}\"",
    };

    private void Set(string key, StoredValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (m_values.TryGetValue(key, out var old) && old.Equals(value)) return;
        m_values[key] = value;
        IsDirty = true;
    }
}
