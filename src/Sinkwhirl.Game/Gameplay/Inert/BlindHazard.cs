/*
 * Overrides the power-up hooks with empty bodies, so activating, pausing or clearing the hazard
 * touches neither the overlay nor the particles.
 */
using System.Collections;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>The blinding mushroom: darkens the screen for a while. Inert here.</summary>
public class BlindHazard : PowerUpBase
{
    private PropType _propType;
    public ParticleEmitter? blindFX;
    public UIPersistent? blindUIOverlay;
    public SceneObject? soundFx;

    protected override void Start() { }
    public override void OnActivate() { }
    /// <summary>
    /// Null means there is no routine to step through, so test the result before enumerating it.
    /// </summary>
    public override IEnumerator? PowerUpEffect() => null;
    public override void OnDeactivate() { }
    public override void PauseEffect() { }
    public override void ResumeEffect() { }
    public override void ClearEffect() { }
}
