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

    /// <summary>Places the primitive again for a new world scale, without making a new shape.</summary>
    internal sealed override bool TryReshape(in Matrix4x4 toBody)
    {
        foreach (var shape in Shapes)
            if (shape is not PrimitiveShape) return false;
        foreach (var shape in Shapes) PlacePrimitive((PrimitiveShape)shape, toBody);
        return true;
    }
}
