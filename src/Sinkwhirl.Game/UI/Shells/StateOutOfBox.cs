using Sinkwhirl.Game.Meta.GameEvents;
using Sinkwhirl.Game.Meta.HostShells;
using Sinkwhirl.Game.Meta.MissionPass;
using Sinkwhirl.Game.Meta.Shop;
using Sinkwhirl.Game.Meta.Tournament;
namespace Sinkwhirl.Game.UI.Shells;

/// <summary>The continue offer after a lost level. Unused here.</summary>
public sealed class StateOutOfBox : GamePopup
{
    // Editor references of the meta layer's pieces on this popup; nothing reads them.
    public LoseCrownRushPanel? warningBox3;
    public TourMultiplierLostManager? tournamentManagerLost;
    public ContinueDealPanel? continueDealPanel;
    public AutoSlideScrollSnap? autoSlideScrollSnap;
    public MissionPassProgressView? missionPassProgressView;
    public MissionPassBannerNode? missionPassBannerNode;

}
