using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;

namespace Sinkwhirl.Content.Props;

/// <summary>
/// The recipe of one prop kind: coloured primitive parts merged into one flat-shaded mesh (the colours ride on the
/// vertices, so every kind draws with the one shared prop material) and the collision shapes that follow its form.
/// Parts and shapes are placed in the prop's own space: the origin lies on the ground under the prop's middle.
/// </summary>
public sealed class PropModel
{
    private readonly List<(Mesh Mesh, Matrix4x4 Transform)> m_parts = [];
    private readonly List<PropShape> m_shapes = [];

    public IReadOnlyList<PropShape> Shapes => m_shapes;

    /// <summary>Adds a part: <paramref name="mesh"/> painted <paramref name="color"/>, scaled, turned (degrees, yaw about y, then pitch about x, then roll about z) and moved.</summary>
    public PropModel Part(Mesh mesh, Color color, Vector3 position, Vector3? eulerDegrees = null, Vector3? scale = null)
    {
        ArgumentNullException.ThrowIfNull(mesh);
        mesh.SetColor(color);
        Vector3 turn = (eulerDegrees ?? Vector3.Zero) * (MathF.PI / 180f);
        Matrix4x4 transform = Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromYawPitchRoll(turn.Y, turn.X, turn.Z)
            * Matrix4x4.CreateTranslation(position);
        m_parts.Add((mesh, transform));
        return this;
    }

    public PropModel Collider(PropShape shape)
    {
        m_shapes.Add(shape);
        return this;
    }

    /// <summary>The merged, flat-shaded mesh of every part.</summary>
    public Mesh BuildMesh(string name)
    {
        if (m_parts.Count == 0) throw new InvalidOperationException($"Prop model '{name}' has no parts.");
        if (m_shapes.Count == 0) throw new InvalidOperationException($"Prop model '{name}' has no collision shape.");
        return Mesh.Combine(name, m_parts).ApplyFlatShading();
    }
}
