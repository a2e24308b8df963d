using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>Base of the tournament popup's two screens.</summary>
public class TourPopupState : Component
{
    public TourOverlay? overlay;

    public bool IsShowing { get; protected set; }
}
