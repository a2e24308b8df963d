/*
 * Supplies the common fields and hooks that the power-ups of this namespace extend. The hooks are
 * empty and do not call one another: Activate neither sets isActive nor reaches OnActivate.
 */
using System.Collections;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Game.UI.Shells;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>Base of the timed power-ups and hazards: a duration that runs, pauses and ends. Inert here.</summary>
public abstract class PowerUpBase : Component
{
    public float duration;
    public bool isActive;
    public bool isPaused;
    public Camera? MainCamera;
    /// <summary>
    /// Not counted down here, nor filled from duration on activation.
    /// </summary>
    public float remainingDuration;

    public virtual void ReactOnState(GamePlayState prev, GamePlayState curr) { }
    protected override void Start() { }
    public virtual void Activate() { }
    public virtual void OnActivate() { }
    /// <summary>
    /// The one member a concrete power-up must supply; null is an allowed answer.
    /// </summary>
    public abstract IEnumerator? PowerUpEffect();
    public virtual void Deactivate() { }
    public virtual void OnDeactivate() { }
    public virtual void PauseEffect() { }
    public virtual void ResumeEffect() { }
    public virtual void ClearEffect() { }
}
