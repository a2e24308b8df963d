namespace Sinkwhirl.Game.Foundation;

/// <summary>
/// A persisted map from text to text, stored as "key:value" items joined by "|" (see <see cref="CollectionText"/>).
/// Texts are trimmed when loaded. <c>Add</c> and <c>Set</c> raise <see cref="onValueChanged"/>, <c>Remove</c> and
/// <c>Clear</c> raise <see cref="onDictChanged"/> (also when nothing was removed); each then writes the whole map.
/// Loading raises nothing, drops damaged items and keeps the first item of a repeated key. Before
/// <see cref="Init"/> the map is empty and every change throws.
/// </summary>
public sealed class StringStringDictAttrValue
{
    private readonly PersistedMap<string, string> m_map;

    public event Action? onDictChanged;

    public event Action<string>? onValueChanged;

    public StringStringDictAttrValue(string name, string defaultText)
    {
        m_map = new PersistedMap<string, string>(nameof(StringStringDictAttrValue), name, defaultText, ItemFormats.TrimmedText, ItemFormats.TrimmedText,
            RaiseValueChanged, RaiseDictChanged);
    }

    public string Name => m_map.Name;

    /// <summary>The content a missing key yields, in the stored text form.</summary>
    public string Default { get => m_map.Default; set => m_map.Default = value; }

    public void Init(SaveManager saveManager) => m_map.Init(saveManager);

    public void Save() => m_map.Save();

    /// <summary>Inserts a new key; a key already present throws, and nothing is raised or written.</summary>
    public void Add(string key, string value) => m_map.Add(key, value);

    public void Set(string key, string value) => m_map.Set(key, value);

    public string Get(string key, string defaultValue) => m_map.Get(key, defaultValue);

    public bool Contains(string key) => m_map.Contains(key);

    public List<string> GetKeys() => m_map.GetKeys();

    public List<string> GetValues() => m_map.GetValues();

    public bool IsEmpty() => m_map.IsEmpty();

    public void Clear() => m_map.Clear();

    /// <summary>Removes the key if present; raises and writes either way.</summary>
    public void Remove(string key) => m_map.Remove(key);

    private void RaiseValueChanged(string key) => onValueChanged?.Invoke(key);

    private void RaiseDictChanged() => onDictChanged?.Invoke();
}
