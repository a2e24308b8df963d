namespace Sinkwhirl.Game.Foundation;

/// <summary>
/// The map, binding and text rules that the persisted map kinds share. Every change runs in one order: the change
/// in memory, the owner's event, the write of the whole map. Loading keeps the first item of a key that occurs more
/// than once and drops damaged items; it raises nothing.
/// </summary>
internal sealed class PersistedMap<TKey, TValue> where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> m_map = [];
    private readonly string m_kind;
    private readonly ItemFormat<TKey> m_keyFormat;
    private readonly ItemFormat<TValue> m_valueFormat;
    private readonly Action<TKey> m_raiseValueChanged;
    private readonly Action m_raiseDictChanged;
    private SaveManager? m_saveManager;

    /// <param name="raiseValueChanged">Raised after a key was added or set.</param>
    /// <param name="raiseDictChanged">Raised after a removal or a clear.</param>
    public PersistedMap(string kind, string name, string defaultText, ItemFormat<TKey> keyFormat, ItemFormat<TValue> valueFormat,
        Action<TKey> raiseValueChanged, Action raiseDictChanged)
    {
        m_kind = kind;
        Name = InitGuard.RequireName(name);
        Default = defaultText;
        m_keyFormat = keyFormat;
        m_valueFormat = valueFormat;
        m_raiseValueChanged = raiseValueChanged;
        m_raiseDictChanged = raiseDictChanged;
    }

    public string Name { get; }

    public string Default
    {
        get;
        set => field = InitGuard.RequireDefault(value, m_kind, Name);
    }

    public void Init(SaveManager saveManager)
    {
        m_saveManager = saveManager ?? throw new ArgumentNullException(nameof(saveManager));
        m_map.Clear();
        foreach (string item in CollectionText.ReadItems(saveManager.GetString(Name, Default)))
        {
            if (CollectionText.TryReadPair(item, out string keyText, out string valueText)
                && m_keyFormat.TryRead(keyText, out TKey? key)
                && m_valueFormat.TryRead(valueText, out TValue? value))
                m_map.TryAdd(key, value);
        }
        Save();
    }

    public void Save()
    {
        var text = new CollectionTextWriter();
        foreach (var (key, value) in m_map) text.AddPair(m_keyFormat.Write(key), m_valueFormat.Write(value));
        RequireInit().SetString(Name, text.ToString());
    }

    /// <summary>Inserts a new key; a key already present throws before anything changes, is raised or written.</summary>
    public void Add(TKey key, TValue value)
    {
        RequireValue(value);
        RequireInit();
        if (!m_map.TryAdd(key, value))
            throw new ArgumentException($"{m_kind} '{Name}' already holds the key '{key}'.", nameof(key));
        m_raiseValueChanged(key);
        Save();
    }

    public void Set(TKey key, TValue value)
    {
        RequireValue(value);
        RequireInit();
        m_map[key] = value;
        m_raiseValueChanged(key);
        Save();
    }

    /// <summary>Removes the key if present; raises and writes either way.</summary>
    public void Remove(TKey key)
    {
        RequireInit();
        m_map.Remove(key);
        m_raiseDictChanged();
        Save();
    }

    /// <summary>Empties the map; raises and writes also when it was empty.</summary>
    public void Clear()
    {
        RequireInit();
        m_map.Clear();
        m_raiseDictChanged();
        Save();
    }

    public TValue Get(TKey key, TValue defaultValue) => m_map.GetValueOrDefault(key, defaultValue);

    public bool Contains(TKey key) => m_map.ContainsKey(key);

    public List<TKey> GetKeys() => [.. m_map.Keys];

    public List<TValue> GetValues() => [.. m_map.Values];

    public bool IsEmpty() => m_map.Count == 0;

    private void RequireValue(TValue value)
    {
        if (value is null) throw new ArgumentNullException(nameof(value), $"{m_kind} '{Name}' cannot hold a null value.");
    }

    private SaveManager RequireInit() => InitGuard.Require(m_saveManager, m_kind, Name);
}
