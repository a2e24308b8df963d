namespace Sinkwhirl.Engine;

/// <summary>
/// The components that receive one per-frame hook. Removal only clears the slot; the list is compacted after
/// the next pass, so removing is cheap, a pass never allocates, and none is skipped or repeated.
/// </summary>
internal sealed class ComponentList(Func<Component, int> getSlot, Action<Component, int> setSlot)
{
    private Component?[] m_items = new Component?[256];
    private int m_count;
    private int m_iterating;
    private int m_holes;

    /// <summary>The number of components on the list.</summary>
    public int Count => m_count - m_holes;

    public void Add(Component component)
    {
        if (getSlot(component) >= 0) return;
        if (m_count == m_items.Length) Array.Resize(ref m_items, m_count * 2);
        setSlot(component, m_count);
        m_items[m_count++] = component;
    }

    public void Remove(Component component)
    {
        int slot = getSlot(component);
        if (slot < 0) return;
        m_items[slot] = null;
        setSlot(component, -1);
        m_holes++;
    }

    /// <summary>Calls <paramref name="hook"/> on every component present when the pass began.</summary>
    public void ForEach(Action<Component> hook)
    {
        m_iterating++;
        try
        {
            int count = m_count;
            for (int i = 0; i < count; i++)
            {
                var component = m_items[i];
                if (component is null) continue;
                try { hook(component); }
                catch (Exception e) { Logging.Log.Exception(e, $"{component.GetType().Name} on '{component.Name}'"); }
            }
        }
        finally
        {
            m_iterating--;
            if (m_iterating == 0 && m_holes > 0) Compact();
        }
    }

    private void Compact()
    {
        int write = 0;
        for (int read = 0; read < m_count; read++)
        {
            var component = m_items[read];
            if (component is null) continue;
            if (write != read)
            {
                m_items[write] = component;
                setSlot(component, write);
            }
            write++;
        }
        Array.Clear(m_items, write, m_count - write);
        m_count = write;
        m_holes = 0;
    }
}
