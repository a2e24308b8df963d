using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Foundation;

/// <summary>An object-pool base that no pool uses: it keeps no template and hands out nothing.</summary>
public abstract class PollingPool<T> where T : Component
{
    protected PollingPool(T template) { }

    protected abstract bool IsActive(T component);

    protected T? Get() => null;
}
