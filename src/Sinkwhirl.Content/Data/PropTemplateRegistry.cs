using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Physics;
using Sinkwhirl.Engine.Rendering;

namespace Sinkwhirl.Content.Data;

/// <summary>
/// The prop templates by name, as the prop catalogue names them. A name that no template has been registered
/// for yet resolves to a placeholder: a template of that name that builds an empty object, so the catalogue and
/// the levels can be loaded and played before every prop has a model: a crate with a rigid body and a box
/// collider. Register templates before loading.
/// </summary>
public sealed class PropTemplateRegistry
{
    private static readonly Lazy<Mesh> s_placeholderMesh = new(static () => Primitives.Cube(new Vector3(0.8f)).ApplyFlatShading());

    private readonly Dictionary<string, Template> m_templates = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Template> m_placeholders = new(StringComparer.Ordinal);

    public void Register(Template template)
    {
        ArgumentNullException.ThrowIfNull(template);
        if (!m_templates.TryAdd(template.Name, template))
            throw new InvalidOperationException($"A prop template named '{template.Name}' is already registered.");
    }

    private static Template PlaceholderProp(string name)
    {
        const float size = 0.8f;
        var colour = new Color(0.55f + (name.Length * 37 % 40) / 100f, 0.45f, 0.35f + (name.Length * 53 % 50) / 100f);
        return new Template(name, root =>
        {
            var model = new SceneObject("Model");
            model.Transform.SetParent(root.Transform, worldPositionStays: false);
            model.Transform.LocalPosition = new Vector3(0f, size / 2f, 0f);
            var renderer = model.AddComponent<MeshRenderer>();
            renderer.Mesh = s_placeholderMesh.Value;
            renderer.Material = new Material(Shader.Lit, name) { Color = colour };

            root.AddComponent<Rigidbody>().Mass = 1f;
            var box = root.AddComponent<BoxCollider>();
            box.Size = new Vector3(size);
            box.Center = new Vector3(0f, size / 2f, 0f);
        });
    }

    public bool IsRegistered(string name) => m_templates.ContainsKey(name);

    /// <summary>The template registered under <paramref name="name"/>, or that name's placeholder (the same one every time).</summary>
    public Template Resolve(string name)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        if (m_templates.TryGetValue(name, out Template? template)) return template;
        if (!m_placeholders.TryGetValue(name, out Template? placeholder))
        {
            placeholder = PlaceholderProp(name);
            m_placeholders.Add(name, placeholder);
        }
        return placeholder;
    }
}
