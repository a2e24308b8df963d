using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Foundation;

/// <summary>
/// An object-pool base that no pool uses: it keeps no template and hands out nothing, so the containers a working
/// pool would keep (objects in use, spare list nodes, idle objects) are never made.
/// </summary>
public abstract class PollingPool<T> where T : Component
{
#pragma warning disable CS0169, CS0649
    private readonly LinkedList<T>? inuse;
    private readonly Queue<LinkedListNode<T>>? nodePool;
    private readonly Queue<T>? pool;
    private readonly T? prefab;
    private int lastCheckFrame;
#pragma warning restore CS0169, CS0649

    /// <summary>Takes the template of the pooled objects and, in this game, does not keep it.</summary>
    protected PollingPool(T template) { }

    protected abstract bool IsActive(T component);

    private void CheckInUse() { }

    protected T? Get() => null;
}
