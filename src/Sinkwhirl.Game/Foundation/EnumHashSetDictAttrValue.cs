namespace Sinkwhirl.Game.Foundation;

/// <summary>
/// A persisted map from an enumeration to a set of ints, stored as one "key:member" item per member, joined by "|",
/// with the key written as the enumeration value's integer. A key whose set is empty writes nothing, so it is gone
/// after the next load. A change that changes nothing raises and writes nothing; any other raises
/// <see cref="onValueChanged"/> for one key or <see cref="onDictChanged"/> for the whole map, then writes the map.
/// Loading raises nothing and drops damaged items. Before <see cref="Init"/> the map is empty and every operation
/// that may write throws.
/// </summary>
public sealed class EnumHashSetDictAttrValue<TEnum> where TEnum : struct, Enum
{
    private static readonly ItemFormat<TEnum> s_keyFormat = ItemFormats.Enum<TEnum>();

    private readonly Dictionary<TEnum, HashSet<int>> m_map = [];
    private SaveManager? m_saveManager;

    public event Action? onDictChanged;

    public event Action<TEnum>? onValueChanged;

    public EnumHashSetDictAttrValue(string name, string defaultText)
    {
        Name = InitGuard.RequireName(name);
        Default = defaultText;
    }

    public string Name { get; }

    /// <summary>The content a missing key yields, in the stored text form.</summary>
    public string Default
    {
        get;
        set => field = InitGuard.RequireDefault(value, nameof(EnumHashSetDictAttrValue<>), Name);
    }

    public void Init(SaveManager saveManager)
    {
        m_saveManager = saveManager ?? throw new ArgumentNullException(nameof(saveManager));
        m_map.Clear();
        foreach (string item in CollectionText.ReadItems(saveManager.GetString(Name, Default)))
        {
            if (CollectionText.TryReadPair(item, out string keyText, out string memberText)
                && s_keyFormat.TryRead(keyText, out TEnum key)
                && ItemFormats.TryReadInt(memberText, out int member))
                SetOf(key).Add(member);
        }
        Save();
    }

    public void Save()
    {
        var text = new CollectionTextWriter();
        foreach (var (key, members) in m_map)
        {
            string keyText = s_keyFormat.Write(key);
            foreach (int member in members) text.AddPair(keyText, ItemFormats.Int.Write(member));
        }
        RequireInit().SetString(Name, text.ToString());
    }

    /// <summary>Adds the member to the key's set; true, raised and written only when it was new.</summary>
    public bool Add(TEnum key, int value)
    {
        RequireInit();
        if (!SetOf(key).Add(value)) return false;
        onValueChanged?.Invoke(key);
        Save();
        return true;
    }

    /// <summary>Adds every member to the key's set; raises and writes once when at least one was new.</summary>
    public void AddRange(TEnum key, IEnumerable<int> values)
    {
        ArgumentNullException.ThrowIfNull(values);
        RequireInit();
        var members = SetOf(key);
        bool added = false;
        foreach (int value in values) added |= members.Add(value);
        if (!added) return;
        onValueChanged?.Invoke(key);
        Save();
    }

    public bool Contains(TEnum key, int value) => m_map.TryGetValue(key, out var members) && members.Contains(value);

    public bool ContainsKey(TEnum key) => m_map.ContainsKey(key);

    public bool HasAnyValue()
    {
        foreach (var members in m_map.Values)
            if (members.Count > 0) return true;
        return false;
    }

    public bool HasAnyValue(TEnum key) => Count(key) > 0;

    public int Count(TEnum key) => m_map.TryGetValue(key, out var members) ? members.Count : 0;

    /// <summary>A copy of the key's set (empty when there is none); changing it changes nothing stored.</summary>
    public HashSet<int> Get(TEnum key) => m_map.TryGetValue(key, out var members) ? [.. members] : [];

    public List<TEnum> GetKeys() => [.. m_map.Keys];

    public bool IsEmpty() => m_map.Count == 0;

    /// <summary>Removes the member when the key's set holds it, and the key with it when its set is then empty.</summary>
    public void RemoveValue(TEnum key, int value)
    {
        RequireInit();
        if (!m_map.TryGetValue(key, out var members) || !members.Remove(value)) return;
        if (members.Count == 0) m_map.Remove(key);
        onValueChanged?.Invoke(key);
        Save();
    }

    public void RemoveKey(TEnum key)
    {
        RequireInit();
        if (!m_map.Remove(key)) return;
        onDictChanged?.Invoke();
        Save();
    }

    public void Clear()
    {
        RequireInit();
        if (m_map.Count == 0) return;
        m_map.Clear();
        onDictChanged?.Invoke();
        Save();
    }

    /// <summary>Raises <see cref="onValueChanged"/> for the key; writes nothing.</summary>
    public void Refresh(TEnum key) => onValueChanged?.Invoke(key);

    /// <summary>Raises <see cref="onDictChanged"/>; writes nothing.</summary>
    public void RefreshAll() => onDictChanged?.Invoke();

    private HashSet<int> SetOf(TEnum key)
    {
        if (!m_map.TryGetValue(key, out var members)) m_map[key] = members = [];
        return members;
    }

    private SaveManager RequireInit() => InitGuard.Require(m_saveManager, nameof(EnumHashSetDictAttrValue<>), Name);
}
