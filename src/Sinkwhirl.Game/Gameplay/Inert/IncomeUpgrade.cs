namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>A stage table of extra income per level. No table of this kind is registered in this game.</summary>
public class IncomeUpgrade : Upgrade<IncomeUpgradeStage>
{
    public override void Initialise() { }
}
