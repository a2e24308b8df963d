namespace Sinkwhirl.Game.Foundation;

/// <summary>
/// A persisted list of ints, stored as the numbers joined by "|"; a stored item that is not a number loads as 0 in
/// its place. Every change rewrites the list and raises <see cref="onChanged"/>; assigning <see cref="Value"/>
/// replaces the list and raises the event without writing. Before <see cref="Init"/> the list is empty and every
/// operation that writes throws.
/// </summary>
public sealed class IntListAttrValue
{
    private readonly PersistedList<int> m_list;

    public event Action<List<int>>? onChanged;

    public IntListAttrValue(string name, string defaultText)
    {
        m_list = new PersistedList<int>(nameof(IntListAttrValue), name, defaultText, ReadItem, ItemFormats.Int.Write, RaiseChanged);
    }

    public string Name => m_list.Name;

    /// <summary>The content a missing key yields, in the stored text form.</summary>
    public string Default { get => m_list.Default; set => m_list.Default = value; }

    /// <summary>The list itself: changes made to it directly are written by the next write.</summary>
    public List<int> Value { get => m_list.Value; set => m_list.Value = value; }

    public void Init(SaveManager saveManager) => m_list.Init(saveManager);

    public void Refresh() => m_list.Refresh();

    public void Save() => m_list.Save();

    public bool Contains(int value) => m_list.Contains(value);

    public void Add(int value) => m_list.Add(value);

    /// <summary>Adds the value unless the list holds it already, in which case nothing is written or raised.</summary>
    public void AddUnique(int value) => m_list.AddUnique(value);

    /// <summary>Appends every value in order, then writes once.</summary>
    public void AddRange(IEnumerable<int> values) => m_list.AddRange(values);

    /// <summary>Removes the first equal item, if any; writes either way.</summary>
    public void Remove(int value) => m_list.Remove(value);

    public void Clear() => m_list.Clear();

    public void RemoveDuplicate() => m_list.RemoveDuplicate();

    private static int ReadItem(string text) => ItemFormats.TryReadInt(text, out int value) ? value : 0;

    private void RaiseChanged(List<int> list) => onChanged?.Invoke(list);
}
