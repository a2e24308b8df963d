using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.CrazyDealPlugin;

/// <summary>The crazy deal's own singleton base. Its waking hook is empty, so no component registers, and its
/// instance is always none.</summary>
public class Singleton<T> : Component where T : Component
{
    protected static T? _instance;

    public static T? I => null;
    public static bool Exists => false;

    protected override void Awake() { }

    public void Reset() { }
}
