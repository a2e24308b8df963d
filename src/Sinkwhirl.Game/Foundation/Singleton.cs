using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Foundation;

/// <summary>
/// A plain-object singleton: <see cref="Create"/> builds the one instance, <see cref="Instance"/> returns it. The
/// instance belongs to the engine run (<see cref="RunLocal{T}"/>), so a new run starts without one.
/// </summary>
public static class Singleton<T> where T : class
{
    private static readonly RunLocal<Slot> s_slot = new(static () => new Slot());

    /// <summary>The stored instance of this run; none at start.</summary>
    private static T? _instance
    {
        get => s_slot.Value.Instance;
        set => s_slot.Value.Instance = value;
    }

    /// <summary>Builds a new instance through the parameterless constructor (public or not), replacing any earlier one.</summary>
    public static void Create() => _instance = (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;

    /// <summary>The stored instance, or null before <see cref="Create"/>; never creates one.</summary>
    public static T? Instance => _instance;

    public static void Destroy() => _instance = null;

    private sealed class Slot
    {
        public T? Instance;
    }
}
