namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>The in-level growth booster button. Inert here; its own booster type answers none.</summary>
public class GrowthButton : BaseInGameBoosterButton
{
    public override BoosterType BoosterType => default;

    protected override void Start() { }
    public override void UpdateQuantity() { }
    public override void OnUseBooster() { }
    public override void DecreaseQuantity() { }
    public override bool TryBuyBooster() => false;
}
