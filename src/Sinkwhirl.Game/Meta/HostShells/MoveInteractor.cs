using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Physics;
using System.Numerics;

namespace Sinkwhirl.Game.Meta.HostShells;

/// <summary>Moves an object by hand in test builds. Inert here.</summary>
public class MoveInteractor : Component
{
    public float moveSpeed;
    public float horizontal;
    public float vertical;
    public Vector3 moveDirection;
    public Rigidbody? body;

    protected override void Start() { }
    protected override void Update() { }
    protected override void FixedUpdate() { }
}
