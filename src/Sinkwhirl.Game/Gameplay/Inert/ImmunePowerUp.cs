using System.Collections;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>Makes the hole immune to hazards for a while. Inert here.</summary>
public class ImmunePowerUp : PowerUpBase
{
    public override void OnActivate() { }
    public override IEnumerator? PowerUpEffect() => null;
    public override void OnDeactivate() { }
}
