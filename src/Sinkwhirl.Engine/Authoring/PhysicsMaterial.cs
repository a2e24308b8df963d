namespace Sinkwhirl.Engine.Authoring;

/// <summary>Friction and bounce as an editor describes a physics material. Held as data; colliders do not read it.</summary>
public sealed class PhysicsMaterial
{
    public string Name { get; set; } = "";
    public float DynamicFriction { get; set; } = 0.6f;
    public float StaticFriction { get; set; } = 0.6f;
    public float Bounciness { get; set; }
}
