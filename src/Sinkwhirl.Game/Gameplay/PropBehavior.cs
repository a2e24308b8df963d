using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Physics;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Game.Shell;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>
/// A prop of the level: kinematic until the hole's release trigger (<see cref="Layers.Release"/>) touches it, then
/// simulated and pushed down; once the hole's opening has passed wholly around it, it drops through the ground ring
/// (<see cref="Layers.FallingIn"/>); eaten once when it touches the hole's eat trigger (<see cref="Layers.Eat"/>) or,
/// once released, falls below the world.
/// </summary>
public partial class PropBehavior : Component
{
    /// <summary>How far below the ground a released prop's base may settle before it counts as sunk in.</summary>
    public const float SinkTolerance = 0.1f;

    public Rigidbody? _rigidbody;
    public List<Collider> colliders = [];

    public Rigidbody? Rigidbody => _rigidbody;
    public List<Collider> Colliders => colliders;

    /// <summary>The catalogue entry, set when the prop is created.</summary>
    public Prop? Prop { get; set; }

    /// <summary>The placement the prop was created from.</summary>
    public PropPlacement? Data { get; set; }

    /// <summary>Released to physics.</summary>
    public bool IsActive { get; set; }

    /// <summary>Eaten; set once.</summary>
    public bool IsEaten { get; private set; }

    /// <summary>Released and once wholly inside the hole's opening: it drops through the ground ring.</summary>
    public bool IsFallingIn { get; private set; }

    /// <summary>Seconds of play since the prop began to fall in; 0 while it is not falling in.</summary>
    public float FallingSeconds => IsFallingIn ? Time.Elapsed - m_fellInAt : 0f;

    public PropBehaviorDelegate? OnEatenCallback { get; set; }

    /// <summary>The prop's model; found on the prop when the template leaves it out.</summary>
    public MeshRenderer? meshRenderer;

    // Every part of the model, for the room the prop takes on the ground.
    private readonly List<MeshRenderer> m_modelParts = [];
    private float m_fellInAt;
    private int m_layerBeforeFalling;

    /// <summary>
    /// Fills in the rigid body and colliders from the prop's object tree when the template left them out, and holds
    /// the body still until the hole releases it. Colliders on child objects need nothing more: the engine hands
    /// their trigger contacts to the rigid body's object, this one, once each.
    /// </summary>
    public void BindPhysics()
    {
        _rigidbody ??= GetComponent<Rigidbody>();
        if (_rigidbody is not null) _rigidbody.IsKinematic = true;
        meshRenderer ??= GetComponent<MeshRenderer>() ?? Owner.GetComponentInChildren<MeshRenderer>();
        if (colliders.Count == 0) Owner.GetComponentsInChildren(colliders, includeInactive: true);
        m_modelParts.Clear();
        Owner.GetComponentsInChildren(m_modelParts, includeInactive: true);
    }

    public void Init(Prop prop, PropPlacement data, bool automaticCheckingPhysics)
    {
        Prop = prop;
        Data = data;
        if (automaticCheckingPhysics) CheckPropActivationRule();
    }

    public void SetOnEatenCallback(PropBehaviorDelegate callback) => OnEatenCallback = callback;

    protected override void Start()
    {
        // A prop made during a frame can meet the hole in that frame's physics step, before it starts: it stays released.
        if (_rigidbody is not null && !IsActive) _rigidbody.IsKinematic = true;
        foreach (Collider collider in colliders) collider.Owner.Layer = Owner.Layer;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        int layer = other.Owner.Layer;
        if (layer == Layers.Release) ActivateProp();
        else if (layer == Layers.Eat) EatenCoroutine();
    }

    /// <summary>Hands the prop to physics and pushes it down for one step.</summary>
    public void ActivateProp()
    {
        IsActive = true;
        if (_rigidbody is null) return;
        _rigidbody.IsKinematic = false;
        _rigidbody.Wake();
        float force = Shell.Sinkwhirl.Instance?.propDownwardForce ?? TuningDefaults.PropDownwardForce;
        _rigidbody.AddForce(new Vector3(0f, -force, 0f), ForceMode.Force);
    }

    public virtual void CheckPropActivationRule() { }

    /// <summary>
    /// True when the whole model, seen from above, fits in the circle of <paramref name="radius"/> around the point
    /// of the path from <paramref name="from"/> to <paramref name="to"/> on the ground plane nearest to the prop: the
    /// opening of a hole that moved along that path during the frame passed wholly around the prop. Each part of the
    /// model counts with the corners of its own box, turned as the part is.
    /// </summary>
    public bool FitsInsideOpening(Vector3 from, Vector3 to, float radius)
    {
        if (m_modelParts.Count == 0) return false;
        Vector3 position = Transform.Position;
        var centre = new Vector2(position.X, position.Z);
        var start = new Vector2(from.X, from.Z);
        var path = new Vector2(to.X, to.Z) - start;
        float along = path.LengthSquared() > 1e-12f ? Math.Clamp(Vector2.Dot(centre - start, path) / path.LengthSquared(), 0f, 1f) : 0f;
        Vector2 nearest = start + path * along;
        float reach = radius * radius;
        foreach (MeshRenderer part in m_modelParts)
        {
            if (part.Mesh is not { } mesh) continue;
            Bounds local = mesh.Bounds;
            Matrix4x4 toWorld = part.Transform.LocalToWorld;
            for (int corner = 0; corner < 8; corner++)
            {
                var offset = new Vector3((corner & 1) == 0 ? -1f : 1f, (corner & 2) == 0 ? -1f : 1f, (corner & 4) == 0 ? -1f : 1f);
                Vector3 world = Vector3.Transform(local.Center + local.Extents * offset, toWorld);
                if (Vector2.DistanceSquared(new Vector2(world.X, world.Z), nearest) > reach) return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Lets the prop drop through the ground ring into the pit: it keeps falling whether or not the hole moves on,
    /// and is eaten by the eat trigger or once below the pit.
    /// </summary>
    public void FallIn()
    {
        if (IsFallingIn || !IsActive) return;
        IsFallingIn = true;
        m_fellInAt = Time.Elapsed;
        m_layerBeforeFalling = Owner.Layer;
        SetLayer(Layers.FallingIn);
    }

    /// <summary>The ground ring holds the prop again: it was caught on something on its way down.</summary>
    public void StopFalling()
    {
        if (!IsFallingIn) return;
        IsFallingIn = false;
        SetLayer(m_layerBeforeFalling);
    }

    private void SetLayer(int layer)
    {
        Owner.Layer = layer;
        foreach (Collider collider in colliders) collider.Owner.Layer = layer;
    }

    /// <summary>
    /// True when the prop's base lies inside the ground ring (below its top, above its bottom at
    /// <paramref name="groundDepth"/>) outside the hole's opening: the ground has closed around a prop that had begun
    /// to drop in.
    /// </summary>
    public bool IsSunkInGround(Vector3 openingCentre, float openingRadius, float groundDepth)
    {
        Vector3 position = Transform.Position;
        if (position.Y >= -SinkTolerance || position.Y <= -groundDepth) return false;
        float dx = position.X - openingCentre.X, dz = position.Z - openingCentre.Z;
        return dx * dx + dz * dz >= openingRadius * openingRadius;
    }

    /// <summary>True when no part of the prop's model is above <paramref name="height"/> any more.</summary>
    public bool IsOutOfSightBelow(float height)
    {
        if (m_modelParts.Count == 0) return Transform.Position.Y < height - 1f;
        foreach (MeshRenderer part in m_modelParts)
            if (part.WorldBounds.Max.Y >= height) return false;
        return true;
    }

    /// <summary>True when no part of the prop's model is above the ground any more.</summary>
    public bool IsOutOfSightBelowGround => meshRenderer is not null ? meshRenderer.WorldBounds.Max.Y < 0f : Transform.Position.Y < -1f;

    /// <summary>Stands the prop upright on the ground where it is, at rest and still released to physics.</summary>
    public void PutBackOnGround()
    {
        Vector3 position = Transform.Position;
        Vector3 forward = Vector3.Transform(Vector3.UnitZ, Transform.Rotation);
        var upright = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(forward.X, forward.Z));
        Transform.SetPositionAndRotation(new Vector3(position.X, 0f, position.Z), upright);
        if (_rigidbody is null) return;
        _rigidbody.Velocity = Vector3.Zero;
        _rigidbody.AngularVelocity = Vector3.Zero;
        _rigidbody.Wake();
    }

    /// <summary>Eats the prop once: it stops, disappears and reports itself.</summary>
    public virtual Task EatenCoroutine()
    {
        if (IsEaten) return Task.CompletedTask;
        IsEaten = true;
        if (_rigidbody is not null) _rigidbody.IsKinematic = true;
        Owner.SetActive(false);
        OnEatenCallback?.Invoke(this);
        return Task.CompletedTask;
    }

    public void DebugEat() => EatenCoroutine();
}
