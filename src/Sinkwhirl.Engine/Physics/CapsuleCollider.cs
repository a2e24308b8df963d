using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Sinkwhirl.Engine.Physics;

/// <summary>
/// A capsule around <see cref="PrimitiveCollider.Center"/> along <see cref="Axis"/>: <see cref="Height"/> is its whole length, caps
/// included; a height of twice the radius or less gives a sphere.
/// </summary>
public sealed class CapsuleCollider : PrimitiveCollider
{
    private float m_radius = 0.5f;
    private float m_height = 2f;
    private CapsuleAxis m_axis = CapsuleAxis.Y;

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

    public float Height
    {
        get => m_height;
        set
        {
            RequirePositive(value, nameof(Height));
            m_height = value;
            ShapeChanged();
        }
    }

    public CapsuleAxis Axis
    {
        get => m_axis;
        set
        {
            if (!Enum.IsDefined(value)) throw BadValue(nameof(Axis), value, "must be X, Y or Z");
            m_axis = value;
            ShapeChanged();
        }
    }

    internal override void CreateShapes(in Matrix4x4 toBody, List<RigidBodyShape> into)
    {
        // Jitter2's capsule runs along local Y; turn it onto the chosen axis.
        var turn = m_axis switch
        {
            CapsuleAxis.X => Matrix4x4.CreateRotationZ(-MathF.PI / 2f),
            CapsuleAxis.Z => Matrix4x4.CreateRotationX(MathF.PI / 2f),
            _ => Matrix4x4.Identity,
        };
        float straightLength = MathF.Max(0f, m_height - 2f * m_radius);
        AddPrimitive(new CapsuleShape(m_radius, straightLength), toBody, Center, turn, into);
    }
}
