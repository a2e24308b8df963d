/*
 * Fills the leaderboard's part of TourPopupState: references for the rows, the disconnected panel
 * and the conclude panel, plus calls for the active state, the finished state and closing. The
 * calls return at once, so moving from active to conclude changes neither the panels nor the
 * inherited IsShowing flag. The private fields keep their initial null or zero through the
 * lifecycle hooks. Calls can therefore come in any order with the same result.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;
using System.Collections;
using System.Numerics;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>The leaderboard screen of the tournament popup. Inert here.</summary>
public class TourLeaderboard : TourPopupState
{
    [Header("For operation")]
    public SceneObject? scrollViewObject;
    public Transform? content;
    public RectTransform? viewport;
    public RectTransform? topDisplayHolder;
    public RectTransform? bottomDisplayHolder;
    public TourWinStreakPanel? winStreakPanel;
    public VerticalLayoutGroup? viewportLayoutGroup;

    [Header("For disconnected state")]
    public SceneObject? disconnectedPanel;
    public Label? disconnectedText;

    [Header("For conclude state")]
    public SceneObject? rewardPanel;
    public SceneObject? multiplePanel;
    public float bottomOfScrollWhenFinish;
    public float bottomOfScrollWhenActive;
    public SceneObject? continuePanel;
    public Button? continueButton;
    public Button? closeButton;
    public Label? reachedRankText;
    public SceneObject? emptyRewardObject;
    public RectTransform? rewardPosition1;
    public RectTransform? rewardPosition2;

    /// <summary>
    /// When adding a tooltip option, note that TourParticipantDisplay has an isUseCustomTooltip of
    /// its own; setting one does not set the other.
    /// </summary>
    [Header("---Custom Show Tooltip for Final Reward---")]
    public bool isUseCustomTooltip;
    public RectTransform? finalRewardPosition;

    [Header("Tutorial")]
    public TourTutorial? tutorial;

    private Vector2 _viewportSizeActive;
    private Vector2 _viewportSizeConclude;
    private TourParticipantDisplay? _topDisplay;
    private TourParticipantDisplay? _bottomDisplay;
    private TourParticipantDisplay? _userDisplay;
    private TourParticipantDisplay? _displayTemplate;
    private List<TourParticipantDisplay>? _displays;
    private TourRewardItem? _concludeRewardItem;
    private TournamentConfigFile? configFile;
    private int finalPlacement;
    private Action? closeAction;
    private ScrollRect? _scrollView;
    private TournamentScaleHelper? _scaleHelper;
    private RectTransform? _userDisplayRect;
    private float _userDisplayTop;
    private float _userDisplayBottom;

    protected override void Awake() { }
    protected override void OnEnable() { }
    protected override void OnDisable() { }
    protected override void OnDestroy() { }
    public virtual void ShowLeaderboardInActiveState() { }
    public virtual void UpdateWinStreak() { }
    /// <summary>
    /// Gives false without testing a connection, so a caller that branches on it takes its offline
    /// path.
    /// </summary>
    public virtual bool CheckInternet() => false;
    /// <summary>
    /// Null is not an empty routine: calling MoveNext on the result would throw, so check it before
    /// stepping through it.
    /// </summary>
    public virtual IEnumerator? C_ShowTopAndBotDisplay() => null;
    public virtual void UpdateToFinishUI() { }
    public virtual void OnPressConcludeGiftButton() { }
    public virtual void CloseLeaderboardScene() { }
    /// <summary>
    /// The callback is neither stored nor invoked, so closeAction stays null and steps that should
    /// follow the close cannot depend on it.
    /// </summary>
    public virtual void CloseLeaderboardWithCallBack(Action? callback) { }
    public virtual void CloseLeaderboardWithButtonClose() { }
    public virtual void HideDisconnectUI() { }
    public virtual void HideConcludeUI() { }
    public virtual void AddCallBackToCloseButton(Action? callback) { }
    public virtual void TurnDataToUI() { }

    public void OpenTutorial() { }
    public void ScrollToChild(bool isBot) { }
    /// <summary>
    /// Returns null for both values of isBot, so the null check needed for C_ShowTopAndBotDisplay
    /// applies here too.
    /// </summary>
    public IEnumerator? C_ScrollToUser(bool isBot) => null;
    public void ShowLeaderboardConcludeState() { }
    public void SwitchFromActiveToConcludeState() { }
    /// <summary>
    /// Does not register method on continueButton, so repeated calls do not stack up handlers.
    /// </summary>
    public void AddMethodToContinueButton(Action method) { }
}
