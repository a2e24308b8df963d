using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Sinkwhirl.Engine.Physics;

/// <summary>A sphere of <see cref="Radius"/> (local units) around <see cref="PrimitiveCollider.Center"/>; a non-uniform object scale stretches it.</summary>
public sealed class SphereCollider : PrimitiveCollider
{
    private float m_radius = 0.5f;

    public float Radius
    {
        get => m_radius;
        set
        {
            RequirePositive(value, nameof(Radius));
            m_radius = value;
            ShapeChanged();
        }
    }

    internal override void CreateShapes(in Matrix4x4 toBody, List<RigidBodyShape> into) =>
        AddPrimitive(new SphereShape(m_radius), toBody, Center, Matrix4x4.Identity, into);
}
