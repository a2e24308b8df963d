using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Physics;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>A body under the hole that follows its radius. Inert here.</summary>
public class VoidBehavior : Component
{
    public static VoidBehavior? instance;

    public Rigidbody? rb;

    public void Init() { }
    public void OnRadiusChanged(float radius) { }
}
