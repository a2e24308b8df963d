using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Sinkwhirl.Engine.Physics;

/// <summary>A sphere of <see cref="Radius"/> (local units) around <see cref="Center"/>; a non-uniform object scale stretches it.</summary>
public sealed class SphereCollider : Collider
{
    private float m_radius = 0.5f;
    private Vector3 m_center;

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

    public Vector3 Center
    {
        get => m_center;
        set
        {
            RequireFinite(value, nameof(Center));
            m_center = value;
            ShapeChanged();
        }
    }

    internal override void CreateShapes(in Matrix4x4 toBody, List<RigidBodyShape> into) =>
        AddPrimitive(new SphereShape(m_radius), toBody, m_center, Matrix4x4.Identity, into);
}
