namespace Sinkwhirl.Game.Foundation;

/// <summary>
/// A persisted map from an enumeration to int, stored as "key:value" items joined by "|" (see
/// <see cref="CollectionText"/>). A key is written as the enumeration value's integer, and any stored integer that
/// fits the enumeration loads, named or not. <c>Add</c> and <c>Set</c> raise <see cref="onValueChanged"/>,
/// <c>Remove</c> and <c>Clear</c> raise <see cref="onDictChanged"/> (also when nothing was removed); each then
/// writes the whole map. Loading raises nothing, drops damaged items and keeps the first item of a repeated key.
/// Before <see cref="Init"/> the map is empty and every change throws.
/// </summary>
public sealed class EnumIntDictAttrValue<TEnum> where TEnum : struct, Enum
{
    private readonly PersistedMap<TEnum, int> m_map;

    public event Action? onDictChanged;

    public event Action<TEnum>? onValueChanged;

    public EnumIntDictAttrValue(string name, string defaultText)
    {
        m_map = new PersistedMap<TEnum, int>(nameof(EnumIntDictAttrValue<>), name, defaultText, ItemFormats.Enum<TEnum>(), ItemFormats.Int,
            RaiseValueChanged, RaiseDictChanged);
    }

    public string Name => m_map.Name;

    /// <summary>The content a missing key yields, in the stored text form.</summary>
    public string Default { get => m_map.Default; set => m_map.Default = value; }

    public void Init(SaveManager saveManager) => m_map.Init(saveManager);

    public void Save() => m_map.Save();

    /// <summary>Inserts a new key; a key already present throws, and nothing is raised or written.</summary>
    public void Add(TEnum key, int value) => m_map.Add(key, value);

    public void Set(TEnum key, int value) => m_map.Set(key, value);

    /// <summary>Adds to the key's value, or inserts the key with the amount.</summary>
    public void AddValueByKey(TEnum key, int amount) => m_map.Set(key, m_map.Get(key, 0) + amount);

    public void AddOneByKey(TEnum key) => AddValueByKey(key, 1);

    public int Get(TEnum key, int defaultValue) => m_map.Get(key, defaultValue);

    public bool Contains(TEnum key) => m_map.Contains(key);

    public List<TEnum> GetKeys() => m_map.GetKeys();

    public List<int> GetValues() => m_map.GetValues();

    public bool IsEmpty() => m_map.IsEmpty();

    public void Clear() => m_map.Clear();

    /// <summary>Removes the key if present; raises and writes either way.</summary>
    public void Remove(TEnum key) => m_map.Remove(key);

    private void RaiseValueChanged(TEnum key) => onValueChanged?.Invoke(key);

    private void RaiseDictChanged() => onDictChanged?.Invoke();
}
