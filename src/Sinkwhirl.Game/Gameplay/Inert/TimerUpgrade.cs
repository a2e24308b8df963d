namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>A stage table of extra level time. No table of this kind is registered in this game.</summary>
public class TimerUpgrade : Upgrade<TimerUpgradeStage>
{
    public override void Initialise() { }
}
