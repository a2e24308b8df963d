using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>The game's tracking of the tournament screens. Inert here.</summary>
public class SWH_TournamentTrackingHelper : Component
{
    public void TrackOpenJoinTourPopup() { }
    public void TrackOpenTourMainPopup() { }
    public void TrackOnJoinTourClick() { }
    public void TrackOnClaimCompleteTourClick() { }
}
