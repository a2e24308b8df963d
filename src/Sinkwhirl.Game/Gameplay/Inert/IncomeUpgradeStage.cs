namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>One stage of the income table: the extra income it gives.</summary>
public class IncomeUpgradeStage : BaseUpgradeStage
{
    public int additionalIncome;

    public int AdditionalIncome => 0;
}
