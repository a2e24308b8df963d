using System.Numerics;

namespace Sinkwhirl.Engine;

/// <summary>
/// Base of everything that lives in a scene and can be destroyed: scene objects and their components.
/// A destroyed object stays reachable through old references; <see cref="EngineObjectExtensions.IsAlive"/> tells whether it is
/// still part of the game.
/// </summary>
public abstract class EngineObject
{
    /// <summary>The object's name, shown in logs and used by lookups.</summary>
    public string Name { get; set; } = string.Empty;

    /// <summary>True once the object has been destroyed (at the end of the frame that asked for it).</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True between a call to <see cref="Destroy"/> and the end of the frame that carries it out.</summary>
    public bool IsDestroyPending { get; internal set; }

    /// <summary>Makes a fresh object tree from a template, wakes it, and parents it when a parent is given.</summary>
    public static SceneObject Instantiate(Template template, Transform? parent = null) =>
        EngineRuntime.Current.Lifecycle.Instantiate(template, parent);

    /// <summary>
    /// Makes a fresh object tree from a template with its root at a world position and rotation, placed before it
    /// wakes: a thousand props made at their parent's origin would first enter the physics world all at one spot,
    /// where every one overlaps every other.
    /// </summary>
    public static SceneObject Instantiate(Template template, Transform? parent, Vector3 position, Quaternion rotation) =>
        EngineRuntime.Current.Lifecycle.Instantiate(template, parent, (position, rotation));

    /// <summary>Instantiates a template and returns the component of the given type on its root.</summary>
    public static T Instantiate<T>(Template template, Transform? parent = null) where T : Component
    {
        var root = Instantiate(template, parent);
        return root.GetComponent<T>()
            ?? throw new InvalidOperationException($"Template '{template.Name}' has no {typeof(T).Name} on its root.");
    }

    /// <summary>
    /// Destroys a scene object with its children, or a single component, at the end of the current frame.
    /// Destroying something already destroyed, or nothing, is allowed and does nothing.
    /// </summary>
    public static void Destroy(EngineObject? target)
    {
        if (target is null || target.IsDestroyed || target.IsDestroyPending) return;
        EngineRuntime.Current.Lifecycle.QueueDestroy(target);
    }

    public override string ToString() => $"{GetType().Name} '{Name}'";
}

/// <summary>Null-safe liveness checks: an object is alive when it exists and has not been destroyed.</summary>
public static class EngineObjectExtensions
{
    public static bool IsAlive(this EngineObject? target) => target is { IsDestroyed: false };
}
