namespace Sinkwhirl.Engine;

/// <summary>
/// A static value of any type that belongs to one engine run, as <see cref="RunLocal{T}"/> does for objects: a
/// registered instance, a flag, a seed. Kept in a <c>static readonly RunLocalValue&lt;T&gt;</c> field behind the
/// static property it stores; every run starts from <c>default</c>, so nothing is reset by hand. Reading and
/// writing allocate nothing once the run has touched it.
/// </summary>
public sealed class RunLocalValue<T>
{
    private readonly RunLocal<Box> m_box = new(static () => new Box());

    /// <summary>The running game's value; <c>default</c> until it is set in this run.</summary>
    public T Value
    {
        get => m_box.Value.Value;
        set => m_box.Value.Value = value;
    }

    private sealed class Box
    {
        public T Value = default!;
    }
}
