using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Physics;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>Passes the trigger contacts of a prop's collider on a child object to the prop on its root.</summary>
public sealed class PropTriggerRelay : Component
{
    public PropBehavior? prop;

    protected override void OnTriggerEnter(Collider other) => prop?.OnColliderEnteredTrigger(other);
}
