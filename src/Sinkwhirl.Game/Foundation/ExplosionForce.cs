namespace Sinkwhirl.Game.Foundation;

/// <summary>The settings of one blast: its push at the centre, its reach, and how far below the blast the push is aimed from.</summary>
public readonly record struct ExplosionForce(float explosionForce, float explosionRadius, float upwardsModifier);
