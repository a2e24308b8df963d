namespace Sinkwhirl.Engine;

/// <summary>The values of every <see cref="RunLocal{T}"/> for one engine run, by slot.</summary>
internal sealed class RunLocalStore
{
    private static int s_slotCount;
    private static RunLocalStore s_outsideRun = new();

    private object?[] m_values = new object?[Math.Max(16, Volatile.Read(ref s_slotCount))];

    /// <summary>The store of the running game, or the spare one while no game runs.</summary>
    public static RunLocalStore Current => EngineRuntime.CurrentOrNull?.RunLocals ?? s_outsideRun;

    public static int NewSlot() => Interlocked.Increment(ref s_slotCount) - 1;

    /// <summary>Forgets the values made outside a run; a new runtime calls it, so the next gap between runs starts fresh too.</summary>
    public static void ForgetOutsideRun() => s_outsideRun = new RunLocalStore();

    public object? Get(int slot) => slot < m_values.Length ? m_values[slot] : null;

    public void Set(int slot, object value)
    {
        if (slot >= m_values.Length) Array.Resize(ref m_values, Math.Max(slot + 1, m_values.Length * 2));
        m_values[slot] = value;
    }
}
