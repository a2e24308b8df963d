namespace Sinkwhirl.Game.Foundation;

/// <summary>
/// A persisted set of ints, stored as the numbers joined by "|"; stored items that are not numbers are dropped and
/// repeats collapse. A change that changes nothing (adding a member, removing a stranger, clearing an empty set)
/// writes and raises nothing; any other rewrites the set and raises <see cref="onChanged"/>. Assigning
/// <see cref="Value"/> replaces the set and raises the event without writing. Before <see cref="Init"/> the set is
/// empty and every operation that may write throws.
/// </summary>
public sealed class IntHashSetAttrValue
{
    private HashSet<int> m_set = [];
    private SaveManager? m_saveManager;

    public event Action<HashSet<int>>? onChanged;

    public IntHashSetAttrValue(string name, string defaultText)
    {
        Name = InitGuard.RequireName(name);
        Default = defaultText;
    }

    public string Name { get; }

    /// <summary>The content a missing key yields, in the stored text form.</summary>
    public string Default
    {
        get;
        set => field = InitGuard.RequireDefault(value, nameof(IntHashSetAttrValue), Name);
    }

    /// <summary>The set itself: changes made to it directly are written by the next write.</summary>
    public HashSet<int> Value
    {
        get => m_set;
        set
        {
            m_set = value ?? throw new ArgumentNullException(nameof(value), $"{nameof(IntHashSetAttrValue)} '{Name}' cannot hold a null set.");
            onChanged?.Invoke(m_set);
        }
    }

    public void Init(SaveManager saveManager)
    {
        m_saveManager = saveManager ?? throw new ArgumentNullException(nameof(saveManager));
        m_set = [];
        foreach (string item in CollectionText.ReadItems(saveManager.GetString(Name, Default)))
            if (ItemFormats.TryReadInt(CollectionText.ReadText(item), out int member)) m_set.Add(member);
        Save();
    }

    public void Refresh() => onChanged?.Invoke(m_set);

    public void Save()
    {
        var text = new CollectionTextWriter();
        foreach (int member in m_set) text.AddItem(ItemFormats.Int.Write(member));
        RequireInit().SetString(Name, text.ToString());
        onChanged?.Invoke(m_set);
    }

    public bool Contains(int value) => m_set.Contains(value);

    public void Add(int value)
    {
        RequireInit();
        if (m_set.Add(value)) Save();
    }

    /// <summary>Adds every value, then writes once when at least one was new.</summary>
    public void AddRange(IEnumerable<int> values)
    {
        ArgumentNullException.ThrowIfNull(values);
        RequireInit();
        bool added = false;
        foreach (int value in values) added |= m_set.Add(value);
        if (added) Save();
    }

    public void Remove(int value)
    {
        RequireInit();
        if (m_set.Remove(value)) Save();
    }

    public void Clear()
    {
        RequireInit();
        if (m_set.Count == 0) return;
        m_set.Clear();
        Save();
    }

    private SaveManager RequireInit() => InitGuard.Require(m_saveManager, nameof(IntHashSetAttrValue), Name);
}
