/*
 * Adds the join and leaderboard screen references to GameEventPopup; SetDestroyWhenHide stores
 * nothing, so AutoDestroyAfterUse answers false whatever was passed to it.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Game.Meta.GameEvents;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>The tournament popup with its join and leaderboard screens.</summary>
public class TournamentPopup : GameEventPopup
{
    [Header("Popup Components")]
    public TourJoinScene? joinScene;
    public TourLeaderboard? leaderboard;

    private bool _isAutoDestroy;

    public override bool AutoDestroyAfterUse() => false;
    public void SetDestroyWhenHide(bool isAutoDestroy) { }
}
