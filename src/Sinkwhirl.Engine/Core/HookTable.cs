using System.Collections.Concurrent;
using System.Reflection;

namespace Sinkwhirl.Engine;

/// <summary>
/// Per component type: which per-frame hooks it overrides, and its waking order. Components that do not
/// override <see cref="Component.Update"/> are never put on the update list; likewise for the fixed step and
/// the visibility notifications.
/// </summary>
internal sealed record HookTable(bool Update, bool LateUpdate, bool FixedUpdate, bool Visibility, int WakeOrder)
{
    private static readonly ConcurrentDictionary<Type, HookTable> s_tables = new();

    public static HookTable Of(Type type) => s_tables.GetOrAdd(type, static t => new HookTable(
        Overrides(t, "Update"),
        Overrides(t, "LateUpdate"),
        Overrides(t, "FixedUpdate"),
        Overrides(t, "OnBecameVisible") || Overrides(t, "OnBecameInvisible"),
        t.GetCustomAttribute<WakeOrderAttribute>(inherit: true)?.Order ?? 0));

    private static bool Overrides(Type type, string hook)
    {
        var method = type.GetMethod(hook, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return method is not null && method.GetBaseDefinition().DeclaringType == typeof(Component) && method.DeclaringType != typeof(Component);
    }
}
