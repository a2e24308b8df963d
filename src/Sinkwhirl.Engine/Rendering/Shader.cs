using System.Numerics;
using Raylib_cs;

namespace Sinkwhirl.Engine.Rendering;

/// <summary>
/// A GLSL 330 program for meshes, compiled on first use in the graphics context. Besides its own uniforms it
/// can read raylib's <c>mvp</c>, <c>colDiffuse</c> and <c>texture0</c>, the instance attribute
/// <c>instanceTransform</c>, and the lighting uniforms the renderer sets (<c>lightDirection</c>,
/// <c>lightColor</c>, <c>ambientSky</c>, <c>ambientGround</c>, <c>fogColor</c>, <c>fogRange</c>,
/// <c>cameraPosition</c>). A material sets the program's own uniforms as named properties
/// (<see cref="Material.SetFloat"/>, <see cref="Material.SetVector(string, Vector2)"/>, ...).
/// </summary>
public sealed class Shader : IDisposable, IGpuResource
{
    private readonly string m_vertexSource;
    private readonly string m_fragmentSource;
    private readonly Dictionary<string, int> m_locations = [];
    private Raylib_cs.Shader m_native;
    private bool m_compiled;

    /// <summary>Directional light, ambient and fog over colour, texture and vertex colours.</summary>
    public static Shader Lit { get; } = new("Lit", ShaderSources.Vertex, ShaderSources.LitFragment);

    /// <summary>Colour, texture and vertex colours only: for the dark pit and for icons.</summary>
    public static Shader Unlit { get; } = new("Unlit", ShaderSources.Vertex, ShaderSources.UnlitFragment);

    /// <summary>
    /// A shader for image effects drawn with <see cref="Graphics.Blit"/>, from its fragment stage without the
    /// #version line. The fragment stage reads <c>fragTexCoord</c> and <c>fragColor</c>, the picture as
    /// <c>texture0</c>, the material's colour as <c>colDiffuse</c>, and the material's texture properties.
    /// </summary>
    public static Shader ForImage(string name, string fragmentSource) => new(name, ShaderSources.ImageVertex, fragmentSource);

    /// <summary>A shader from GLSL sources without the #version line; each define is set before compiling.</summary>
    public Shader(string name, string vertexSource, string fragmentSource, params string[] defines)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(vertexSource);
        ArgumentException.ThrowIfNullOrWhiteSpace(fragmentSource);
        Name = name;
        string header = "#version 330\n" + string.Concat(defines.Select(d => $"#define {d}\n"));
        m_vertexSource = header + vertexSource;
        m_fragmentSource = header + fragmentSource;
    }

    /// <summary>
    /// <see cref="Lit"/> that leaves out part of the surface: <paramref name="clipSource"/> is GLSL that declares the
    /// uniforms it reads and defines <c>bool clipped(vec3 worldPosition)</c>; every fragment for which it returns
    /// true is discarded. Materials set those uniforms as named properties.
    /// </summary>
    public static Shader LitWithClip(string name, string clipSource)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(clipSource);
        return new Shader(name, ShaderSources.Vertex, ShaderSources.LitFragment + "\n" + clipSource, "CLIP");
    }

    public string Name { get; }

    public bool IsDisposed { get; private set; }

    /// <summary>The frame in which the renderer last set this program's lighting uniforms.</summary>
    internal int LightingStamp { get; set; } = -1;

    internal unsafe Raylib_cs.Shader Native
    {
        get
        {
            ObjectDisposedException.ThrowIf(IsDisposed, this);
            if (m_compiled) return m_native;
            var native = Raylib.LoadShaderFromMemory(m_vertexSource, m_fragmentSource);
            if (native.Id == 0 || native.Id == Rlgl.GetShaderIdDefault())
                throw new InvalidOperationException($"Shader '{Name}' did not compile or link; the graphics log above has the reason.");
            // Raylib sends the instance matrices to the attribute in the model-matrix slot.
            native.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(native, "instanceTransform");
            m_native = native;
            m_compiled = true;
            GpuResources.Track(this);
            return m_native;
        }
    }

    internal int Location(string uniform)
    {
        var native = Native;
        if (!m_locations.TryGetValue(uniform, out int location))
        {
            location = Raylib.GetShaderLocation(native, uniform);
            m_locations.Add(uniform, location);
        }
        return location;
    }

    internal void Set(string uniform, float value)
    {
        int location = Location(uniform);
        if (location >= 0) Raylib.SetShaderValue(m_native, location, value, ShaderUniformDataType.Float);
    }

    internal void Set(string uniform, Vector2 value)
    {
        int location = Location(uniform);
        if (location >= 0) Raylib.SetShaderValue(m_native, location, value, ShaderUniformDataType.Vec2);
    }

    internal void Set(string uniform, Vector3 value)
    {
        int location = Location(uniform);
        if (location >= 0) Raylib.SetShaderValue(m_native, location, value, ShaderUniformDataType.Vec3);
    }

    internal void Set(string uniform, Vector4 value)
    {
        int location = Location(uniform);
        if (location >= 0) Raylib.SetShaderValue(m_native, location, value, ShaderUniformDataType.Vec4);
    }

    internal void SetTexture(string uniform, RenderTexture texture)
    {
        int location = Location(uniform);
        if (location >= 0) Raylib.SetShaderValueTexture(m_native, location, texture.Native.Texture);
    }

    public void Dispose()
    {
        if (IsDisposed) return;
        ((IGpuResource)this).ReleaseGpu();
        IsDisposed = true;
    }

    void IGpuResource.ReleaseGpu()
    {
        if (!m_compiled) return;
        if (Graphics.IsAvailable) Raylib.UnloadShader(m_native);
        m_native = default;
        m_compiled = false;
        m_locations.Clear();
        LightingStamp = -1;
        GpuResources.Forget(this);
    }

    public override string ToString() => $"Shader '{Name}'";
}
