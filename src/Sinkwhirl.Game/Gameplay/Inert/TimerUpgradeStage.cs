namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>One stage of the timer table: the seconds it adds.</summary>
public class TimerUpgradeStage : BaseUpgradeStage
{
    public int seconds;

    public int Seconds => 0;
}
