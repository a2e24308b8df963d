using Sinkwhirl.Engine;

namespace Sinkwhirl.Content.Data;

/// <summary>
/// The prop templates by name, as the prop catalogue names them. A name that no template has been registered
/// for yet resolves to a placeholder: a template of that name that builds an empty object, so the catalogue and
/// the levels can be loaded and played before every prop has a model. Register templates before loading.
/// </summary>
public sealed class PropTemplateRegistry
{
    private readonly Dictionary<string, Template> m_templates = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Template> m_placeholders = new(StringComparer.Ordinal);

    public void Register(Template template)
    {
        ArgumentNullException.ThrowIfNull(template);
        if (!m_templates.TryAdd(template.Name, template))
            throw new InvalidOperationException($"A prop template named '{template.Name}' is already registered.");
    }

    public bool IsRegistered(string name) => m_templates.ContainsKey(name);

    /// <summary>The template registered under <paramref name="name"/>, or that name's placeholder (the same one every time).</summary>
    public Template Resolve(string name)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        if (m_templates.TryGetValue(name, out Template? template)) return template;
        if (!m_placeholders.TryGetValue(name, out Template? placeholder))
        {
            placeholder = new Template(name, static _ => { });
            m_placeholders.Add(name, placeholder);
        }
        return placeholder;
    }
}
