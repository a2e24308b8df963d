using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>The in-level freeze booster button with its frost overlay. Inert here; its own booster type answers none.</summary>
public class FreezeButton : BaseInGameBoosterButton
{
    public SceneObject? freezeImage;

    public override BoosterType BoosterType => default;

    protected override void Start() { }
    public override void UpdateQuantity() { }
    public override void OnUseBooster() { }
    public override void DecreaseQuantity() { }
    public override bool TryBuyBooster() => false;
    public override void ClearEffect() { }
}
