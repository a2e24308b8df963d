namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>The button of the extra-time pre-level booster. Inert here; its own booster type answers none.</summary>
public class TimeButton : PreBoosterButton
{
    public override BoosterType BoosterType => default;

    public override void UpdateQuantity() { }
    public override void SetupBuyBooster() { }
    public override void Execute() { }
    public override void CheckMinuteTypeState() { }
    public override void SaveSelectedProgress() { }
    public override bool HavePrevSelectedData() => false;
}
