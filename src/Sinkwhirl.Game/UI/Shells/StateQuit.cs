using Sinkwhirl.Game.Meta.GameEvents;
using Sinkwhirl.Game.Meta.Tournament;
namespace Sinkwhirl.Game.UI.Shells;

/// <summary>The quit-level confirmation. Unused here.</summary>
public sealed class StateQuit : GamePopup
{
    // Editor references of the meta layer's pieces on this popup; nothing reads them.
    public LoseCrownRushPanel? warningBox3;
    public TourMultiplierLostManager? tournamentManagerLost;

}
