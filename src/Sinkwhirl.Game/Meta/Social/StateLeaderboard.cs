/*
 * Gathers the references of a leaderboard screen and forwards its entry and exit to GameView. The
 * engine hooks, button handlers and update methods have empty bodies, so the only work on the way
 * in or out is the base class's. The refresh flag is static and shared by all instances, while the
 * tween, last-board and reachability state belongs to one view.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Device;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Meta.Social;

/// <summary>The leaderboard view with its player and team boards. Entering and leaving are the view base's; no board is fetched or shown.</summary>
public class StateLeaderboard : GameView<ViewID>
{
    /// <summary>
    /// Static, so a value set here outlives any one view and is seen by every instance; this class
    /// neither reads nor clears it.
    /// </summary>
    public static bool isNeedRefreshLeaderboard;

    public string? leaderboardSSLTestID;
    public string? leaderboardSSID_Original;
    public string? leaderboardPlayerID;
    public string? leaderboardTeamID;

    public SceneObject? tutorialHand;
    public Label? lockLevelText;
    public Label? unlockText;
    public SceneObject? noInternetLayer;
    public SceneObject? lockedLayer;
    public Button? playerLeaderboardButton;
    public Button? teamLeaderboardButton;
    public RectTransform? switchPanel;
    public LeaderboardTopSwitchTabController? topSwitchCtrl;
    public SceneObject? fakeLoadingIcon;
    public SceneObject? playerFilterPanel;
    public SceneObject? teamFilterPanel;
    public Button? seasonalPlayerButton;
    public Button? globalPlayerButton;
    public Button? localPlayerButton;
    public Button? globalTeamButton;
    public Button? localTeamButton;
    public SceneObject[]? loadingLayers;

    private Tween? _tutorialHandTween;
    private bool isFirstEnter;
    private string? lastPlayerLeaderboardID;
    private string? lastTeamLeaderboardID;
    private NetworkReachability networkReachabilityLast;

    protected override void Start() { }
    protected override void Update() { }
    protected override void OnEnable() { }
    protected override void OnDisable() { }

    /// <summary>
    /// Both flags pass through unchanged; dropping the base call would leave the view without the
    /// base class's entry work.
    /// </summary>
    public override void OnEnter(bool isAnim, bool isSlide) => base.OnEnter(isAnim, isSlide);
    public override void OnExit(bool isAnim, bool isSlide) => base.OnExit(isAnim, isSlide);
    /// <summary>
    /// Overrides the base without calling it, so this step does no work for the view whether force
    /// is true or false.
    /// </summary>
    public override void SilentInit(bool force) { }

    /// <summary>
    /// The answer is null even when leaderboardSSLTestID or leaderboardSSID_Original holds a
    /// string, so callers must allow for having no ID.
    /// </summary>
    public string? LeaderboardSeasonalID() => null;
    public void UpdateTopSwitchUI(string msg) { }
    public void UpdateSizeOfLeaderboardSwitchButton() { }
    public void OnTeamButtonClick() { }
    public void OnPlayerButtonClick() { }
    public void ShowPlayerLeaderboard(string leaderboardID, bool isPush) { }
    public void UpdateLeaderboardSSL() { }
    public void SetupTaskbarUI() { }
    public void ResetBtnsPlayer() { }
    public void ResetBtnsTeam() { }
    public void OnClick_SeasonalLeaderboard_Player() { }
    public void OnClick_GlobalLeaderboard_Player() { }
    public void OnClick_LocalLeaderboard_Player() { }
    public void OnClick_GlobalLeaderboard_Team() { }
    public void OnClick_LocalLeaderboard_Team() { }
    public void OnClick_TutorialSeasonalLb() { }
}
