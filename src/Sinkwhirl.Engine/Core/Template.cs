namespace Sinkwhirl.Engine;

/// <summary>
/// A named recipe for an object tree (the engine's prefab). <see cref="EngineObject.Instantiate(Template, Transform?)"/>
/// creates a root object with the template's name and lets the builder fill it with components and children;
/// every instance is built fresh, nothing is cloned from a live object.
/// </summary>
public sealed class Template
{
    private readonly Action<SceneObject> m_build;

    public Template(string name, Action<SceneObject> build)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        Name = name;
        m_build = build ?? throw new ArgumentNullException(nameof(build));
    }

    public string Name { get; }

    internal void Build(SceneObject root) => m_build(root);

    public override string ToString() => $"Template '{Name}'";
}
