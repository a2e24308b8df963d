using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;

namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>Would play a particle system while its object is on. Nothing plays here.</summary>
public class UIParticleManager : Component
{
    public ParticleEmitter? particleSystem;

    protected override void OnEnable() { }
    protected override void OnDisable() { }
}
