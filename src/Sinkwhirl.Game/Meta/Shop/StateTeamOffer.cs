/*
 * Holds the settings, schedule and subscriber lists of a team offer popup, with entering as the
 * single step that reaches the popup base. The subscribe methods do not add to the lists, and the
 * time queries do not consult the dates, so assigning either leaves the answers unchanged. Awake,
 * Start and Update are overridden without a base call.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Meta.GameEvents;
using Sinkwhirl.Game.Meta.Offers;
using Sinkwhirl.Game.UI;
using System.Collections;

namespace Sinkwhirl.Game.Meta.Shop;

/// <summary>The team offer popup. Entering goes to the popup base unchanged; every other operation does nothing here.</summary>
public class StateTeamOffer : GamePopup
{
    public const string TEAM_OFFER_TIMER = "teamOfferTimer";
    public const string LAST_SEASON_KEY = "teamOfferLastSeason";

    /// <summary>
    /// Awake does not assign this, so it stays null until other code sets it; check it before use.
    /// </summary>
    public static StateTeamOffer? instance;
    public static TeamOfferData? teamOfferConfig;

    public Sprite? defaultTeamLogo;
    public List<Image>? logoTeamList;
    public Button[]? infoButtons;
    public RectTransform? closeButtonRect;
    public AnimateResource[]? animateResourceArray;
    private bool _isInit;
    public bool isEventOpen;
    public bool isNeedGuild;
    public TimeSpan durationEvent;
    public TimeSpan limitTime;
    public TimeSpan waitTime;
    public DateTime? startDate;
    public DateTime? endDate;
    public int seasonCurrent;
    public float timeUpdate;
    public TeamOfferHomeBtn? teamOfferHomeBtn;
    public List<TeamOfferTimerControl>? teamOfferTimerList;
    public List<TeamOfferBundleInShop>? teamOfferBundleInShopList;

    /// <summary>
    /// Zero is returned without reading levelRequired, so a configured level has no effect on the
    /// answer.
    /// </summary>
    public static int LevelShowTeamOffer() => 0;
    public static void FetchRemoteConfig() { }
    public void OnDeleteAccount() { }
    public void DelayStart() { }
    /// <summary>
    /// Null rather than an empty sequence, so a caller that steps it directly has to check first.
    /// </summary>
    public IEnumerator? C_Start() => null;
    public void StartEvent() { }
    public void ShowEvent() { }
    public void HideEvent() { }
    public void OnClicked() { }
    public void OnCloseClicked() { }
    public void OnLeaveGuild(bool isFail, Exception? exception, object? data) { }
    public void OnUpdateGuildInfo(bool isFail, Exception? exception, object? data) { }
    public void OnClickInfoBtn(int index) { }
    /// <summary>
    /// The timer is not added to teamOfferTimerList and its isSubscribed flag is left alone.
    /// </summary>
    public void SubscribeTimer(TeamOfferTimerControl timer) { }
    public void SubscribeBundleInShop(TeamOfferBundleInShop item) { }
    public void SubscribeHomeBtn(TeamOfferHomeBtn homeBtn) { }
    /// <summary>
    /// False even when the current time lies between startDate and endDate.
    /// </summary>
    public bool IsInEventTime() => false;
    /// <summary>
    /// Reads null independently of the static teamOfferConfig field.
    /// </summary>
    public TeamOfferData? TeamOfferConfig => null;

    public override void OnEnter(bool isAnim, bool isSlide) => base.OnEnter(isAnim, isSlide);

    public virtual TimeSpan GetTimeTillNextEvent() => default;
    public virtual TimeSpan GetTimeLeftEvent() => default;

    protected override void Awake() { }
    protected override void Start() { }
    protected override void Update() { }

    /// <summary>The team offer's configuration: the base schedule and the level it appears from.</summary>
    public sealed class TeamOfferData : DefaultEventConfig
    {
        public int levelRequired;
    }
}
