using System.Numerics;

namespace Sinkwhirl.Engine.Physics;

/// <summary>A collider of one primitive shape placed around <see cref="Center"/> in its object's local space.</summary>
public abstract class PrimitiveCollider : Collider
{
    private Vector3 m_center;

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
}
