/*
 * Holds a scale helper reference that its empty Start override leaves untouched.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Game.Meta.Tournament;

namespace Sinkwhirl.Game.Meta.HostShells;

/// <summary>The tournament's disconnected notice.</summary>
public class TourDisconnectPopup : Component
{
    public TournamentScaleHelper? scaleHelper;

    protected override void Start() { }
}
