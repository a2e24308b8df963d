/*
 * Answers the event-node hooks for a banner: OnShow reports false, and the hide and button set-up
 * calls leave _isHaveSetupButton false.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>The tournament's home-screen banner. Inert here.</summary>
public class TournamentBanner : TourGameEventNode
{
    public Button? joinButton;
    public TourElementAnimation[]? animations;

    private bool _isHaveSetupButton;
    private TournamentPopupController? _tournamentPopupController;

    public override bool OnShow() => false;
    public override void OnHide() { }
    public virtual void SetUpJoinButton() { }
}
