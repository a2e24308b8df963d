/*
 * Declares a view-widening power-up that overrides the activation, pause and clear hooks of
 * PowerUpBase with empty bodies. FOVMultiplier is therefore stored but applied to no camera here.
 */
using System.Collections;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>The magnifying glass: widens the camera's view for a while. Inert here.</summary>
public class IncreaseFOVPowerUp : PowerUpBase
{
    public float FOVMultiplier;
    private PropType _propType;
    public ParticleEmitter? magnifyingGlassFx;
    public SceneObject? soundFx;

    public override void OnActivate() { }
    /// <summary>
    /// Hands back no enumerator, so there is no timed effect to run.
    /// </summary>
    public override IEnumerator? PowerUpEffect() => null;
    public override void OnDeactivate() { }
    public override void PauseEffect() { }
    public override void ResumeEffect() { }
    public override void ClearEffect() { }
}
