using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Returns a particle effect to its pool when it stops. Inert here.</summary>
public class ParticleDespawner : Component
{
    public ParticleEmitter? particles;
    public float delay;
}
