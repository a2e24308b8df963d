/*
 * Declares a speed power-up whose overrides of the PowerUpBase hooks are empty, so
 * speedIncreaseValue is kept but not added to any speed here.
 */
using System.Collections;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>Speeds the hole up for a while. Inert here.</summary>
public class SpeedBoostPowerUp : PowerUpBase
{
    public float speedIncreaseValue;
    private PropType _propType;
    public SceneObject? soundFx;
    public ParticleEmitter? speedBoostFx;

    public override void OnActivate() { }
    /// <summary>
    /// Null means there is no routine to step, not one that ends at once.
    /// </summary>
    public override IEnumerator? PowerUpEffect() => null;
    public override void OnDeactivate() { }
    public override void PauseEffect() { }
    public override void ResumeEffect() { }
    public override void ClearEffect() { }
}
