using System.Collections;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>The reversing mushroom: turns the steering round for a while. Inert here.</summary>
public class DizzyHazard : PowerUpBase
{
    private PropType _propType;
    public ParticleEmitter? dizzyFx;
    public SceneObject? soundFx;

    public override void OnActivate() { }
    public override IEnumerator? PowerUpEffect() => null;
    public override void OnDeactivate() { }
    public override void PauseEffect() { }
    public override void ResumeEffect() { }
    public override void ClearEffect() { }
}
