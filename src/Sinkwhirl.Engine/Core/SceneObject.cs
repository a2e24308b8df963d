using Sinkwhirl.Engine.Scenes;

namespace Sinkwhirl.Engine;

/// <summary>
/// An object in a scene: a name, a physics and drawing <see cref="Layer"/>, an active flag, a
/// <see cref="Transform"/> that places it in the hierarchy, and the components that give it behaviour.
/// A new object belongs to the scene being built, else to the active scene; a child belongs to its parent's scene.
/// </summary>
public sealed class SceneObject : EngineObject
{
    private readonly List<Component> m_components = [];
    private int m_layer;

    public SceneObject(string name = "Object") : this(name, EngineRuntime.Current) { }

    internal SceneObject(string name, EngineRuntime runtime)
    {
        Name = name;
        Runtime = runtime;
        Transform = new Transform(this);
        Scene = runtime.Scenes.SceneForNewObject();
        Scene.AddRoot(this);
    }

    internal EngineRuntime Runtime { get; }

    public Transform Transform { get; }

    /// <summary>The scene the object belongs to; objects kept alive belong to the keep-alive scene.</summary>
    public Scene Scene { get; internal set; }

    /// <summary>The layer, 0 to 31, used by physics filtering and drawing.</summary>
    public int Layer
    {
        get => m_layer;
        set
        {
            if ((uint)value > 31) throw new ArgumentOutOfRangeException(nameof(value), value, "Layers run from 0 to 31.");
            m_layer = value;
        }
    }

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when the object and all its ancestors are active.</summary>
    public bool ActiveInHierarchy => ActiveSelf && (Transform.Parent is null || Transform.Parent.Owner.ActiveInHierarchy) && !IsDestroyed;

    public IReadOnlyList<Component> Components => m_components;

    /// <summary>Switches the object on or off; components below it are enabled or disabled to match.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed) return;
        bool wasActive = ActiveInHierarchy;
        ActiveSelf = active;
        if (wasActive != ActiveInHierarchy) Runtime.Lifecycle.OnHierarchyActiveChanged(this, ActiveInHierarchy);
    }

    /// <summary>Keeps the object's whole tree alive across single-mode scene loads.</summary>
    public void KeepAlive() => Runtime.Scenes.KeepAlive(this);

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a concrete component type.", nameof(type));
        return AddComponent((Component)Activator.CreateInstance(type)!);
    }

    private Component AddComponent(Component component)
    {
        if (IsDestroyed) throw new InvalidOperationException($"Cannot add {component.GetType().Name} to destroyed {this}.");
        component.Attach(this);
        m_components.Add(component);
        Runtime.Lifecycle.OnComponentAdded(component);
        return component;
    }

    internal void RemoveComponent(Component component) => m_components.Remove(component);

    /// <summary>The first component of type <typeparamref name="T"/> on this object, live or not yet destroyed.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in m_components)
            if (component is T match && !component.IsDestroyed) return match;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>Appends every component of type <typeparamref name="T"/> on this object to <paramref name="results"/>.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var component in m_components)
            if (component is T match && !component.IsDestroyed) results.Add(match);
    }

    /// <summary>
    /// The first component of type <typeparamref name="T"/> on this object or below it, depth first.
    /// Inactive objects are skipped unless <paramref name="includeInactive"/> is set.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        // By index: a foreach over the read-only list would box its enumerator on every call.
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var found = children[i].Owner.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Appends every component of type <typeparamref name="T"/> on this object and below it, depth first.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(results);
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++) children[i].Owner.GetComponentsInChildren(results, includeInactive);
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object or one of its ancestors.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.Owner.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>
    /// The first live component of type <typeparamref name="T"/> across the loaded scenes (in load order, the
    /// keep-alive scene last), skipping inactive objects and disabled components unless asked to include them.
    /// </summary>
    public static T? FindFirst<T>(bool includeInactive = false) where T : class =>
        EngineRuntime.Current.Scenes.FindFirst<T>(includeInactive);

    /// <summary>The first object with the given name among the roots of the loaded scenes and their children.</summary>
    public static SceneObject? Find(string name) => EngineRuntime.Current.Scenes.FindObject(name);
}
