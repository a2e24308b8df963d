namespace Sinkwhirl.Engine.Scenes;

/// <summary>A loaded scene: a name and the objects at the top of its hierarchy.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> m_roots = [];

    internal Scene(string name, int handle)
    {
        Name = name;
        Handle = handle;
    }

    public string Name { get; }

    /// <summary>Unique per load, so two loads of the same scene can be told apart.</summary>
    public int Handle { get; }

    /// <summary>True from the moment its objects are built until it is unloaded.</summary>
    public bool IsLoaded { get; internal set; }

    /// <summary>True while the scene is loaded.</summary>
    public bool IsValid => IsLoaded;

    public IReadOnlyList<SceneObject> Roots => m_roots;

    internal void AddRoot(SceneObject obj) => m_roots.Add(obj);
    internal void RemoveRoot(SceneObject obj) => m_roots.Remove(obj);
    internal int IndexOfRoot(SceneObject obj) => m_roots.IndexOf(obj);

    internal void MoveRoot(SceneObject obj, int index)
    {
        m_roots.Remove(obj);
        m_roots.Insert(Math.Clamp(index, 0, m_roots.Count), obj);
    }

    public override string ToString() => $"Scene '{Name}'";
}
