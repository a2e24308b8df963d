using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Plays a particle system ahead by a time. Inert here.</summary>
public class ParticleHelper : Component
{
    public ParticleEmitter? particles;
    public float aheadTime;
}
