namespace Sinkwhirl.Engine.Rendering;

/// <summary>
/// Draws a mesh with a material at its object's world pose, while enabled on an active object. Renderers
/// sharing a mesh and material are drawn together in one instanced call.
/// </summary>
public sealed class MeshRenderer : Component
{
    private Mesh? m_mesh;

    public Mesh? Mesh
    {
        get => m_mesh;
        set
        {
            if (value is { IsDisposed: true }) throw new ObjectDisposedException($"MeshRenderer on '{Name}' cannot use disposed {value}.");
            m_mesh = value;
        }
    }

    public Material? Material { get; set; }

    /// <summary>Dispose the mesh when this renderer is destroyed: for meshes made for this renderer alone.</summary>
    public bool OwnsMesh { get; set; }

    /// <summary>The box around the mesh in world space.</summary>
    public Bounds WorldBounds => m_mesh is null ? new Bounds(Transform.Position, default) : m_mesh.Bounds.Transformed(Transform.LocalToWorld);

    protected override void OnEnable() => RenderWorld.Of(Owner.Runtime).Renderers.Add(this);

    protected override void OnDisable() => RenderWorld.Of(Owner.Runtime).Renderers.Remove(this);

    protected override void OnDestroy()
    {
        if (OwnsMesh) m_mesh?.Dispose();
    }
}
