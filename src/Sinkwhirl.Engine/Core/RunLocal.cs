namespace Sinkwhirl.Engine;

/// <summary>
/// A value that belongs to one engine run: static state (a service's flags and queues, an SDK's listeners, the
/// objects a subsystem draws) is kept in a <c>static readonly RunLocal&lt;T&gt;</c> field, and its value lives in
/// the running <see cref="EngineRuntime"/>, made on first use. A new run, in the same process (every test), starts
/// from a fresh value by construction: nothing is reset by hand. Outside a run the value lives in a spare store that
/// every new runtime replaces. Reading allocates nothing once the value is made.
/// </summary>
public sealed class RunLocal<T> where T : class
{
    private readonly Func<T> m_create;

    /// <summary>A run-local value that <paramref name="create"/> makes on first use in each run.</summary>
    public RunLocal(Func<T> create)
    {
        m_create = create ?? throw new ArgumentNullException(nameof(create));
        Slot = RunLocalStore.NewSlot();
    }

    internal int Slot { get; }

    /// <summary>The running game's value, made on first use; setting it replaces it for the rest of the run.</summary>
    public T Value
    {
        get => ValueIn(RunLocalStore.Current);
        set => RunLocalStore.Current.Set(Slot, value ?? throw new ArgumentNullException(nameof(value)));
    }

    /// <summary>True when the running game has made its value already.</summary>
    public bool HasValue => RunLocalStore.Current.Get(Slot) is not null;

    /// <summary>The value of <paramref name="runtime"/>'s run, made on first use.</summary>
    public T Of(EngineRuntime runtime) => ValueIn((runtime ?? throw new ArgumentNullException(nameof(runtime))).RunLocals);

    private T ValueIn(RunLocalStore store)
    {
        if (store.Get(Slot) is T value) return value;
        value = m_create();
        store.Set(Slot, value);
        return value;
    }
}
