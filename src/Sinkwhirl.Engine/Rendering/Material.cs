using System.Numerics;

namespace Sinkwhirl.Engine.Rendering;

/// <summary>
/// How a mesh's surface looks: a shader, a colour and texture, named uniform values for the shader, a draw
/// order (<see cref="RenderQueue"/>) and whether back faces are culled. Plain data: it holds no GPU objects of
/// its own, so many materials can share one shader and one texture.
/// </summary>
public sealed class Material
{
    private readonly List<Property> m_properties = [];
    private readonly List<(string Name, RenderTexture Texture)> m_textures = [];
    private Shader m_shader;

    public Material(Shader? shader = null, string name = "Material")
    {
        m_shader = shader ?? Shader.Lit;
        Name = name;
    }

    public string Name { get; set; }

    public Shader Shader
    {
        get => m_shader;
        set => m_shader = value ?? throw new ArgumentNullException(nameof(value), $"Material '{Name}' needs a shader.");
    }

    /// <summary>Multiplies the texture and the vertex colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The texture read as <c>texture0</c>; white when none.</summary>
    public Texture? MainTexture { get; set; }

    /// <summary>When to draw, lowest first; see <see cref="RenderQueue"/>.</summary>
    public int RenderQueue { get; set; } = Rendering.RenderQueue.Geometry;

    /// <summary>True hides faces turned away from the camera; switch off for thin surfaces seen from both sides.</summary>
    public bool CullBackFaces { get; set; } = true;

    /// <summary>A number that orders materials of one queue, so draws of the same material follow each other.</summary>
    internal int Id { get; } = Interlocked.Increment(ref s_nextId);

    private static int s_nextId;

    public void SetFloat(string name, float value)
    {
        if (!float.IsFinite(value)) throw new ArgumentException($"Material '{Name}' property '{name}' must be finite; got {value}.", nameof(value));
        Set(name, PropertyKind.Float, new Vector4(value, 0f, 0f, 0f));
    }

    public void SetVector(string name, Vector2 value) => Set(name, PropertyKind.Vector2, RequireFinite(name, new Vector4(value, 0f, 0f)));

    public void SetVector(string name, Vector3 value) => Set(name, PropertyKind.Vector3, RequireFinite(name, new Vector4(value, 0f)));

    public void SetVector(string name, Vector4 value) => Set(name, PropertyKind.Vector4, RequireFinite(name, value));

    public void SetColor(string name, Color value) => Set(name, PropertyKind.Vector4, RequireFinite(name, value.ToVector4()));

    /// <summary>
    /// Sets a named texture for the shader to sample besides <c>texture0</c>, or removes it when null. Texture
    /// properties reach image effects drawn with <see cref="Graphics.Blit"/>.
    /// </summary>
    public void SetTexture(string name, RenderTexture? texture)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        int index = m_textures.FindIndex(t => t.Name == name);
        if (index >= 0) m_textures.RemoveAt(index);
        if (texture is not null) m_textures.Add((name, texture));
    }

    /// <summary>The texture set under <paramref name="name"/>, or null.</summary>
    public RenderTexture? GetTexture(string name)
    {
        foreach (var (key, texture) in m_textures)
            if (key == name) return texture;
        return null;
    }

    public bool HasProperty(string name) => IndexOf(name) >= 0 || GetTexture(name) is not null;

    public float GetFloat(string name) => Get(name).X;

    public Vector4 GetVector(string name) => Get(name);

    public Color GetColor(string name)
    {
        var v = Get(name);
        return new Color(v.X, v.Y, v.Z, v.W);
    }

    /// <summary>Sends the named values to the shader; called before each draw with this material.</summary>
    internal void ApplyProperties()
    {
        foreach (var property in m_properties)
        {
            switch (property.Kind)
            {
                case PropertyKind.Float: m_shader.Set(property.Name, property.Value.X); break;
                case PropertyKind.Vector2: m_shader.Set(property.Name, new Vector2(property.Value.X, property.Value.Y)); break;
                case PropertyKind.Vector3: m_shader.Set(property.Name, new Vector3(property.Value.X, property.Value.Y, property.Value.Z)); break;
                default: m_shader.Set(property.Name, property.Value); break;
            }
        }
    }

    /// <summary>A copy with the same shader, colour, texture, queue, culling and values, to change on its own.</summary>
    public Material Clone()
    {
        var copy = new Material(m_shader, Name) { Color = Color, MainTexture = MainTexture, RenderQueue = RenderQueue, CullBackFaces = CullBackFaces };
        copy.m_properties.AddRange(m_properties);
        copy.m_textures.AddRange(m_textures);
        return copy;
    }

    /// <summary>Binds the texture properties for the next batched draw; a disposed texture is skipped.</summary>
    internal void ApplyTextures()
    {
        foreach (var (name, texture) in m_textures)
            if (!texture.IsDisposed) m_shader.SetTexture(name, texture);
    }

    public override string ToString() => $"Material '{Name}' ({m_shader.Name})";

    private void Set(string name, PropertyKind kind, Vector4 value)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        int index = IndexOf(name);
        if (index < 0) m_properties.Add(new Property(name, kind, value));
        else m_properties[index] = new Property(name, kind, value);
    }

    private Vector4 Get(string name)
    {
        int index = IndexOf(name);
        if (index < 0) throw new KeyNotFoundException($"Material '{Name}' has no property '{name}'.");
        return m_properties[index].Value;
    }

    private int IndexOf(string name)
    {
        for (int i = 0; i < m_properties.Count; i++)
            if (m_properties[i].Name == name) return i;
        return -1;
    }

    private Vector4 RequireFinite(string name, Vector4 value) =>
        float.IsFinite(value.X) && float.IsFinite(value.Y) && float.IsFinite(value.Z) && float.IsFinite(value.W)
            ? value
            : throw new ArgumentException($"Material '{Name}' property '{name}' must be finite; got {value}.", nameof(value));

    private enum PropertyKind { Float, Vector2, Vector3, Vector4 }

    private readonly record struct Property(string Name, PropertyKind Kind, Vector4 Value);
}
