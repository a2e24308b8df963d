using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Removes a target object once its particles stop. Inert here.</summary>
public class DestroyTargetOnParticleStopped : Component
{
    public ParticleEmitter? particles;
    public SceneObject? target;
}
