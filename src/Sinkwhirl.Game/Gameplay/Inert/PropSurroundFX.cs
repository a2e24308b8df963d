using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>A twinkle around a prop that is a goal. Inert here.</summary>
public class PropSurroundFX : Component
{
    public SceneObject? effect;
    private SceneObject? _effect;
    private ParticleEmitter? _partSystem;

    public void Setup() { }
    public void ChangeToTarget() { }
    public void EndTwinkling() { }
    public void Pause() { }
    public void Resume() { }
    public void Stop() { }
}
