namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>The in-level magnet booster button. Inert here; its own booster type answers none.</summary>
public class MagnetButton : BaseInGameBoosterButton
{
    public override BoosterType BoosterType => default;

    protected override void Start() { }
    public override void UpdateQuantity() { }
    public override void OnUseBooster() { }
    public override void DecreaseQuantity() { }
    public override bool TryBuyBooster() => false;
}
