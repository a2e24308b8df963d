namespace Sinkwhirl.Game.Foundation;

/// <summary>
/// The list, binding and write rules that the persisted list kinds share: every change rewrites the whole list and
/// then reports it through the owner's change event. Assigning <see cref="Value"/> replaces the list without writing.
/// </summary>
internal sealed class PersistedList<T>
{
    private readonly string m_kind;
    private readonly Func<string, T> m_readItem;
    private readonly Func<T, string> m_writeItem;
    private readonly Action<List<T>> m_raiseChanged;
    private List<T> m_items = [];
    private SaveManager? m_saveManager;

    /// <param name="readItem">Reads one stored item; it never fails, a damaged item has a reading of its own.</param>
    public PersistedList(string kind, string name, string defaultText, Func<string, T> readItem, Func<T, string> writeItem, Action<List<T>> raiseChanged)
    {
        m_kind = kind;
        Name = InitGuard.RequireName(name);
        Default = defaultText;
        m_readItem = readItem;
        m_writeItem = writeItem;
        m_raiseChanged = raiseChanged;
    }

    public string Name { get; }

    public string Default
    {
        get;
        set => field = InitGuard.RequireDefault(value, m_kind, Name);
    }

    public List<T> Value
    {
        get => m_items;
        set
        {
            m_items = value ?? throw new ArgumentNullException(nameof(value), $"{m_kind} '{Name}' cannot hold a null list.");
            m_raiseChanged(m_items);
        }
    }

    public void Init(SaveManager saveManager)
    {
        m_saveManager = saveManager ?? throw new ArgumentNullException(nameof(saveManager));
        m_items = [];
        foreach (string item in CollectionText.ReadItems(saveManager.GetString(Name, Default)))
            m_items.Add(m_readItem(CollectionText.ReadText(item)));
        Save();
    }

    public void Refresh() => m_raiseChanged(m_items);

    public void Save()
    {
        var text = new CollectionTextWriter();
        foreach (T item in m_items) text.AddItem(m_writeItem(item));
        RequireInit().SetString(Name, text.ToString());
        m_raiseChanged(m_items);
    }

    public bool Contains(T item) => m_items.Contains(item);

    public void Add(T item)
    {
        if (item is null) throw new ArgumentNullException(nameof(item), $"{m_kind} '{Name}' cannot hold a null item.");
        RequireInit();
        m_items.Add(item);
        Save();
    }

    public void AddUnique(T item)
    {
        RequireInit();
        if (!m_items.Contains(item)) Add(item);
    }

    public void AddRange(IEnumerable<T> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        RequireInit();
        foreach (T item in items) m_items.Add(item);
        Save();
    }

    public void Remove(T item)
    {
        RequireInit();
        m_items.Remove(item);
        Save();
    }

    public void Clear()
    {
        RequireInit();
        m_items.Clear();
        Save();
    }

    /// <summary>Replaces the list by a new one of its distinct items, each where it first occurred.</summary>
    public void RemoveDuplicate()
    {
        RequireInit();
        var seen = new HashSet<T>();
        var distinct = new List<T>(m_items.Count);
        foreach (T item in m_items)
            if (seen.Add(item)) distinct.Add(item);
        m_items = distinct;
        Save();
    }

    private SaveManager RequireInit() => InitGuard.Require(m_saveManager, m_kind, Name);
}
