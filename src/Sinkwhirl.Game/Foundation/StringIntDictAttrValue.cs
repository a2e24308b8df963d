namespace Sinkwhirl.Game.Foundation;

/// <summary>
/// A persisted map from text to int, stored as "key:value" items joined by "|" (see <see cref="CollectionText"/>).
/// Texts are trimmed when loaded. Every change raises the map's change event, which listeners join through
/// <see cref="AddListener"/>, and then writes the whole map, also when nothing changed. Loading raises nothing,
/// drops damaged items and keeps the first item of a repeated key. Before <see cref="Init"/> the map is empty and
/// every change throws.
/// </summary>
public sealed class StringIntDictAttrValue
{
    private readonly PersistedMap<string, int> m_map;

    private event Action? onDictChanged;

    public StringIntDictAttrValue(string name, string defaultText)
    {
        m_map = new PersistedMap<string, int>(nameof(StringIntDictAttrValue), name, defaultText, ItemFormats.TrimmedText, ItemFormats.Int,
            RaiseDictChanged, RaiseDictChanged);
    }

    public string Name => m_map.Name;

    /// <summary>The content a missing key yields, in the stored text form.</summary>
    public string Default { get => m_map.Default; set => m_map.Default = value; }

    public void Init(SaveManager saveManager) => m_map.Init(saveManager);

    public void Save() => m_map.Save();

    /// <summary>Inserts a new key; a key already present throws, and nothing is raised or written.</summary>
    public void Add(string key, int value) => m_map.Add(key, value);

    public void Set(string key, int value) => m_map.Set(key, value);

    /// <summary>Adds to the key's value, or inserts the key with the amount.</summary>
    public void AddValueByKey(string key, int amount) => m_map.Set(key, m_map.Get(key, 0) + amount);

    public void AddOneByKey(string key) => AddValueByKey(key, 1);

    public int Get(string key, int defaultValue) => m_map.Get(key, defaultValue);

    public bool Contains(string key) => m_map.Contains(key);

    public List<string> GetKeys() => m_map.GetKeys();

    public List<int> GetValues() => m_map.GetValues();

    public bool IsEmpty() => m_map.IsEmpty();

    public void Clear() => m_map.Clear();

    /// <summary>Removes the key if present; raises and writes either way.</summary>
    public void Remove(string key) => m_map.Remove(key);

    /// <summary>Subscribes the listener and calls it at once; a null listener does nothing.</summary>
    public void AddListener(Action? listener)
    {
        if (listener == null) return;
        onDictChanged += listener;
        listener();
    }

    public void RemoveListener(Action? listener) => onDictChanged -= listener;

    private void RaiseDictChanged(string key) => onDictChanged?.Invoke();

    private void RaiseDictChanged() => onDictChanged?.Invoke();
}
