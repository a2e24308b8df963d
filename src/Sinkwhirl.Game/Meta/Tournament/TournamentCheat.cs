/*
 * Collects references to the tournament's event, banner and multiplier notice for manual trials.
 * The calls return at once without reading inputField, so text that is not a number cannot fail
 * here.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>Cheats for trying the tournament by hand. Inert here.</summary>
public class TournamentCheat : Component
{
    public InputField? inputField;
    public TournamentGameEvent? tournamentGameEvent;
    public TournamentBannerManager? bannerManager;
    public TourMultiplierLostManager? multiplierLostManager;

    public void IncreaseScoreCheat() { }
    public void LoseLevel() { }
    public void CallShowBanner() { }
    public void CallShowMultiplierLost() { }
    public void CallOnShowHide(bool isOnShow) { }
}
