using Sinkwhirl.Game.Meta.MissionPass;
using Sinkwhirl.Game.Meta.Social;
namespace Sinkwhirl.Game.UI.Shells;

/// <summary>The home screen: play button, level progress, chests, offers, piggy bank, lives, leaderboard, team and pass buttons. Unused here.</summary>
public sealed class StateHome : GameView<ViewID>
{
    // Editor references of the meta layer's pieces on the home screen; nothing reads them.
    public MissionPassButton? missionPassButton;
    public MissionPassProgressView? missionPassProgressView;
    public MissionPassConfigData? missionPassConfigData;
    public MissionPassGameEvent? missionPassGameEvent;
    public VendlePassButton? vendlePassButton;
    public MissionPassBannerNode? missionPassBannerNode;
    public JoinTeamPopup? joinTeamPopup;
    public SWH_ProfileTutorialCtrl? profileTutorialCtrl;

#pragma warning disable CS0067 // The home screen is never entered, so nothing raises these.
    public static event Action? OnHomeEnter;
    public static event Action? OnHomeExit;
    public static event Action? OnForceUpdate;
#pragma warning restore CS0067
}
