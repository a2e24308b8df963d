using System.Collections;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>Grows the hole for a while and pulls the camera back. Inert here.</summary>
public class GrowthPowerUp : PowerUpBase
{
    public float multiplier;
    public float cameraOffsetMultiplier;
    private BoosterType _boosterType;

    public override void OnActivate() { }
    public override IEnumerator? PowerUpEffect() => null;
    public override void OnDeactivate() { }
}
