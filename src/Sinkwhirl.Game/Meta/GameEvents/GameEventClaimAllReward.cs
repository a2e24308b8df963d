/*
 * Describes a panel that takes a list of rewards, the event they came from and an action to run on
 * completion. Both Show overloads are empty, so no reward is kept and no item is built. Instance
 * is null, so code reaching the panel through it needs a null check.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;
using System.Collections;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>The claim-all panel of won rewards. Inert here.</summary>
public class GameEventClaimAllReward : GameEventElement
{
    private static GameEventClaimAllReward? _instance;

    /// <summary>
    /// Static, so the flag is shared by all panels; nothing in this class sets it, and it stays
    /// false until outside code does.
    /// </summary>
    public static bool IsAnimating;

    public Canvas? canvas;
    public RectTransform? title;
    public RectTransform? rewardParent;
    public Button? button;
    public CanvasGroup? canvasGroup;
    public float returnCallbackAfter;
    public Label? description;
    public GameEventClaimingRewardPosition? customPosition;
    public List<RewardItem>? rewardItems;
    public bool ShowFloatingRewardAnimationsAfterClaimed;
    public bool ShowFloatingReward_UseLocalPosition;

    private Action? _onCompletedAction;
    private List<DynamicReward.RewardData>? _rewardData;
    private Template? _rewardItemPrefab;
    private GameEventRewardTypeList? _rewardTypeList;
    private GameEvent? showFromGameEvent;

    public static GameEventClaimAllReward? Instance => null;
    public GameEventRewardTypeList? RewardTypeList => null;
    public GameEvent? ShowFromGameEvent => null;

    public virtual void Init() { }
    public virtual IEnumerator? InitUI() => null;
    /// <summary>
    /// The arguments are not kept: ShowFromGameEvent stays null and onCompletedAction is not run,
    /// so a flow that resumes from that action does not resume.
    /// </summary>
    public virtual void Show(GameEvent fromGameEvent, List<DynamicReward.RewardData> rewardData, string description, Action? onCompletedAction) { }
    public virtual void Hide() { }
    public virtual void SetRewardData(List<DynamicReward.RewardData> rewardData) { }
    public virtual void OnClick() { }
    public virtual void PlayAnimation() { }
    public virtual void StopAnimation() { }

    [EditorMenu("ShowClaimAllReward")]
    public virtual void TestFunction() { }

    public virtual void SetActiveAllComponent(Component component, bool isActive) { }

    /// <summary>
    /// Takes name and amount pairs, the same shape as CustomGameEventDelegate.OnGetRewards. Unlike
    /// the other overload it is not virtual, so a subclass cannot override it.
    /// </summary>
    public void Show(List<(string RewardName, int Amount)> rewards) { }
}
