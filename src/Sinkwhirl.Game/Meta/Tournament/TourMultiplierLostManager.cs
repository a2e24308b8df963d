using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>Shows the multiplier-lost notice. Inert here.</summary>
public class TourMultiplierLostManager : TourSideElementManager
{
    private TournamentMultiplierLost? _tournamentLost;

    public bool ShowMultiplierLost() => false;
}
