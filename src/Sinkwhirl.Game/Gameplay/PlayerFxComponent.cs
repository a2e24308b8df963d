/*
 * Turns a booster or prop kind into one particle emitter and fires a burst of burstCount particles
 * from it. Both play methods go through the matching GetPlayerParticleRef overload, and a null
 * result, from an unlisted kind or an unassigned emitter, skips the burst silently.
 * PlayerComponent.OnUpgrade enters here with BoosterType.Energy.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>The hole's particle effects, played by booster or prop kind.</summary>
public sealed class PlayerFxComponent : Component
{
    /// <summary>How many particles one effect throws out.</summary>
    public int burstCount = 40;

    public ParticleEmitter? freezeFx, levelUpFx, magnetFx, growthFx, bombFx, speedBoostFx, magnifyingFx, dizzyFX, blindFx, bonusCoinFx;

    public void PlayerBoosterFx(BoosterType type) => GetPlayerParticleRef(type)?.Burst(burstCount);

    public void PlayerSPropFx(PropType type) => GetPlayerParticleRef(type)?.Burst(burstCount);

    public ParticleEmitter? GetPlayerParticleRef(BoosterType type) => type switch
    {
        BoosterType.Growth => growthFx,
        BoosterType.Magnet => magnetFx,
        BoosterType.Freeze => freezeFx,
        BoosterType.Energy => levelUpFx,
        _ => null,
    };

    /// <summary>
    /// Energy shares levelUpFx with the booster overload, so replacing that emitter changes the
    /// effect for both enums.
    /// </summary>
    public ParticleEmitter? GetPlayerParticleRef(PropType type) => type switch
    {
        PropType.Coin => bonusCoinFx,
        PropType.Energy => levelUpFx,
        PropType.SpeedBoost => speedBoostFx,
        PropType.MagnifyingGlass => magnifyingFx,
        PropType.Bomb => bombFx,
        PropType.BlindMushroom => blindFx,
        PropType.ReverseMushroom => dizzyFX,
        _ => null,
    };
}
