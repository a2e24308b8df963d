namespace Sinkwhirl.Game.Foundation;

/// <summary>
/// A persisted list of texts, stored joined by "|" (a "|", ":" or "\" inside a text is escaped with "\"); items are
/// kept as written, untrimmed, and blank ones are dropped on loading. Every change rewrites the list and raises
/// <see cref="onChanged"/>; assigning <see cref="Value"/> replaces the list and raises the event without writing.
/// Before <see cref="Init"/> the list is empty and every operation that writes throws.
/// </summary>
public sealed class StringListAttrValue
{
    private readonly PersistedList<string> m_list;

    public event Action<List<string>>? onChanged;

    public StringListAttrValue(string name, string defaultText)
    {
        m_list = new PersistedList<string>(nameof(StringListAttrValue), name, defaultText, static text => text, static text => text, RaiseChanged);
    }

    public string Name => m_list.Name;

    /// <summary>The content a missing key yields, in the stored text form.</summary>
    public string Default { get => m_list.Default; set => m_list.Default = value; }

    /// <summary>The list itself: changes made to it directly are written by the next write.</summary>
    public List<string> Value { get => m_list.Value; set => m_list.Value = value; }

    public void Init(SaveManager saveManager) => m_list.Init(saveManager);

    public void Refresh() => m_list.Refresh();

    public void Save() => m_list.Save();

    public bool Contains(string value) => m_list.Contains(value);

    public void Add(string value) => m_list.Add(value);

    /// <summary>Removes the first equal item, if any; writes either way.</summary>
    public void Remove(string value) => m_list.Remove(value);

    public void Clear() => m_list.Clear();

    public void RemoveDuplicate() => m_list.RemoveDuplicate();

    private void RaiseChanged(List<string> list) => onChanged?.Invoke(list);
}
