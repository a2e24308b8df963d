using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Sinkwhirl.Engine.Physics;

/// <summary>
/// A collision shape on a <see cref="SceneObject"/>. It joins the body of the nearest <see cref="Rigidbody"/> on its
/// object or above it; without one, its object gets a body of its own that stays put until the object is moved and
/// then follows the transform (kinematic). The shape scales with the object's world scale. A trigger pushes nothing:
/// it reports the colliders that start and stop overlapping it through <c>OnTriggerEnter</c> and
/// <c>OnTriggerExit</c> on the components of both objects. The collider is in the physics world while it is enabled
/// on an active object. Its placement relative to its body is taken when it joins the body and when the body's scale
/// changes; moving a child collider under its body later does not move the shape.
/// <para>Trigger pairs are reported when at least one side has a <see cref="Rigidbody"/>; two triggers never report
/// each other. A collider that leaves the world (its object switched off, the collider disabled or destroyed) ends
/// its pairs silently: no exit is reported, and nothing more is delivered about it in that step. A destroy asked for
/// inside a callback happens at the end of the frame, so switch the object off to leave at once.</para>
/// </summary>
public abstract class Collider : Component
{
    private bool m_isTrigger;

    internal readonly List<RigidBodyShape> Shapes = [];
    internal PhysicsBody? Body;
    internal int TriggerSlot = -1;

    /// <summary>Whether the collider only reports overlaps instead of colliding.</summary>
    public bool IsTrigger
    {
        get => m_isTrigger;
        set
        {
            if (m_isTrigger == value) return;
            m_isTrigger = value;
            Body?.World.OnTriggerFlagChanged(this);
        }
    }

    /// <summary>The <see cref="Rigidbody"/> this collider moves with, or null for a collider of the static scenery.</summary>
    public Rigidbody? AttachedRigidbody => Body?.Rigidbody;

    /// <summary>True while the collider takes part in the physics world.</summary>
    public bool IsInWorld => Body is not null;

    protected sealed override void OnEnable() => Owner.Runtime.Physics.AddCollider(this);

    protected sealed override void OnDisable() => Owner.Runtime.Physics.RemoveCollider(this);

    /// <summary>Builds this collider's Jitter2 shapes in the frame of its body, given the collider object's transform into that frame.</summary>
    internal abstract void CreateShapes(in Matrix4x4 toBody, List<RigidBodyShape> into);

    /// <summary>
    /// Fits the shapes already built to a new placement in their body (after a change of world scale) without making
    /// new ones; false when this collider cannot, and its shapes must be built again.
    /// </summary>
    internal virtual bool TryReshape(in Matrix4x4 toBody) => false;

    /// <summary>True when the collider's shapes can give a mass and inertia; false for a triangle mesh, which has no volume.</summary>
    internal virtual bool HasVolume => true;

    /// <summary>Rebuilds the shapes after a change of size or placement, when the collider is in the world.</summary>
    protected void ShapeChanged() => Body?.RebuildShapes(this);

    /// <summary>Adds one primitive shape, placed by <paramref name="toBody"/> with its own local offset and turn.</summary>
    internal void AddPrimitive(RigidBodyShape shape, in Matrix4x4 toBody, Vector3 center, in Matrix4x4 localTurn, List<RigidBodyShape> into)
    {
        Place(toBody, center, localTurn, out var translation, out var linear);
        into.Add(new PrimitiveShape(this, shape, translation, linear, center, localTurn));
    }

    /// <summary>Moves a primitive shape to a new placement of its object in its body, in place.</summary>
    internal void PlacePrimitive(PrimitiveShape shape, in Matrix4x4 toBody)
    {
        Place(toBody, shape.Center, shape.LocalTurn, out var translation, out var linear);
        shape.Translation = translation;
        shape.Transformation = linear;
    }

    private void Place(in Matrix4x4 toBody, Vector3 center, in Matrix4x4 localTurn, out Jitter2.LinearMath.JVector translation, out Jitter2.LinearMath.JMatrix linear)
    {
        var turned = localTurn * toBody;
        float determinant = turned.M11 * (turned.M22 * turned.M33 - turned.M23 * turned.M32)
                          - turned.M12 * (turned.M21 * turned.M33 - turned.M23 * turned.M31)
                          + turned.M13 * (turned.M21 * turned.M32 - turned.M22 * turned.M31);
        if (!float.IsFinite(determinant) || MathF.Abs(determinant) < 1e-12f)
            throw new InvalidOperationException($"{GetType().Name} on '{Name}': the object's world scale must be finite and not zero on any axis.");
        translation = Vector3.Transform(center, toBody).ToJitter();
        linear = PhysicsConvert.LinearPartToJitter(turned);
    }

    protected ArgumentOutOfRangeException BadValue(string field, object value, string rule) =>
        new(field, value, $"{GetType().Name} on '{Name}': {field} {rule}.");

    protected void RequirePositive(float value, string field)
    {
        if (!float.IsFinite(value) || value <= 0f) throw BadValue(field, value, "must be a finite number above zero");
    }

    protected void RequireFinite(Vector3 value, string field)
    {
        if (!PhysicsConvert.IsFinite(value)) throw BadValue(field, value, "must be finite");
    }
}
