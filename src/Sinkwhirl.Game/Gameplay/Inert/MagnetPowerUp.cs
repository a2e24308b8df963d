/*
 * Declares a magnet power-up whose hooks and AttractNearbyObjects are empty, so no prop is moved
 * or shrunk. The tuning values, the effect references and the shrunkProps set are stored but not
 * read by its methods.
 */
using System.Collections;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.Rendering;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>Pulls nearby props towards the hole and shrinks them. Inert here.</summary>
public class MagnetPowerUp : PowerUpBase
{
    public float magnetRadiusMultiply;
    public float attractionSpeed;
    public float shrinkSize;
    public PhysicsMaterial? lowFrictionMaterial;
    private BoosterType _boosterType;
    public ParticleEmitter? magnetFx;
    public bool notSuckingBoom;
    public Transform? playerTransform;
    /// <summary>
    /// Null until assigned from outside, since no method here creates the set.
    /// </summary>
    public HashSet<PropBehavior>? shrunkProps;
    public SceneObject? soundFx;

    public override void OnActivate() { }
    public override IEnumerator? PowerUpEffect() => null;
    public override void OnDeactivate() { }
    public void AttractNearbyObjects() { }
    /// <summary>
    /// Answers false for any prop, null included, and does not consult notSuckingBoom.
    /// </summary>
    public bool isHazzardObject(PropBehavior? prop) => false;
    public override void PauseEffect() { }
    public override void ResumeEffect() { }
    public override void ClearEffect() { }
}
