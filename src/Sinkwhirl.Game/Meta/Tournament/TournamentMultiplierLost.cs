using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>The notice that leaving a level loses the tournament multiplier. Inert here.</summary>
public class TournamentMultiplierLost : TourGameEventNode
{
    public TourWinStreakPanel? winStreakPanel;

    public override bool OnShow() => false;
    public override void OnHide() { }
}
