using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>Shows and hides the tournament banner. Inert here.</summary>
public class TournamentBannerManager : TourSideElementManager
{
    private TournamentBanner? _tournamentBanner;

    public bool ShowBanner() => false;
    public bool HideBanner() => false;
}
