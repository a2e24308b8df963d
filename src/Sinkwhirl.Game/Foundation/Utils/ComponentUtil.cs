using System.Reflection;
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Foundation.Utils;

/// <summary>Copies a component's values onto another object by reflection.</summary>
public static class ComponentUtil
{
    private const BindingFlags DeclaredFields =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The fields the type declares itself (instance and static, public or not), then those of its bases.</summary>
    public static IEnumerable<FieldInfo> GetAllFields(Type? type)
    {
        for (var current = type; current is not null; current = current.BaseType)
            foreach (var field in current.GetFields(DeclaredFields)) yield return field;
    }

    /// <summary>
    /// Copies <paramref name="original"/> onto <paramref name="destination"/>: into its component of exactly the same
    /// type, added when it has none. Every instance field is copied, then every public property that can be read and
    /// written except <c>Name</c>. The engine's own state (the owner, the lifecycle, the physics and drawing links) is
    /// never copied: fields declared by engine types are left alone, so the copy stays the destination's own and an
    /// engine component is copied through its public properties only.
    /// </summary>
    public static T CopyComponent<T>(T original, SceneObject destination) where T : Component
    {
        ArgumentNullException.ThrowIfNull(original);
        ArgumentNullException.ThrowIfNull(destination);
        var type = original.GetType();
        var copy = destination.Components.FirstOrDefault(c => c.GetType() == type) ?? destination.AddComponent(type);

        foreach (var field in GetAllFields(type))
            if (!field.IsStatic && field.DeclaringType!.Assembly != typeof(Component).Assembly) field.SetValue(copy, field.GetValue(original));

        foreach (var property in type.GetProperties(BindingFlags.Instance | BindingFlags.Public))
        {
            if (property.Name == nameof(EngineObject.Name) || property.GetIndexParameters().Length > 0) continue;
            if (property.GetMethod is not { IsPublic: true } || property.SetMethod is not { IsPublic: true }) continue;
            property.SetValue(copy, property.GetValue(original));
        }
        return (T)copy;
    }
}
