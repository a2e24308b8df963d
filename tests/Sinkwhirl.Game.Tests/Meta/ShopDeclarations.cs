/*
 * Records the shape of the shop and team offer types and checks how their static events, static
 * instances, views and popup behave. The first class holds the type and enum tables and runs its
 * facts in the World it inherits, while the second creates a HeadlessWorld of its own and drives
 * the shop through a PopupManager. Static events outlive a test, so the fact that subscribes to
 * one must also unsubscribe. The view and popup tests act first and then read the canvas and its
 * group, which show whether something is visible and usable.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Game.Meta.GameEvents;
using Sinkwhirl.Game.Meta.Shop;
using Sinkwhirl.Game.Tests.UI;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Tests.Meta;

/// <summary>The shop and the team offer: their declarations and the few members that act.</summary>
public sealed class ShopDeclarations : DeclarationTable
{
    /// <summary>
    /// An interface has no base type, so IUpdateData is paired with null. Names under Live repeat
    /// names from the same row, and for StateShop and StateTeam they are the two methods that the
    /// view theory below calls.
    /// </summary>
    public static TheoryData<Declared> Types => new()
    {
        new(typeof(AutoSlideScrollSnap), typeof(Component), "hideOutSideRect autoSlideTime direction pageScroller pageDotReactor mainRect layoutGroup scrollRect currentRect _autoSlide _currentPage _totalPageNum _isSliding _cachedWait IsInShop OnChangeBannerAmount GetAvailableBanner ResetWhenOpenShop ResetWhenCloseShop StartSetUp CancelSetUp HandleRectSize StartAutoSlide StopAutoSlide ChangePagination C_AutoSlide Start LateUpdate OnEnable OnDisable"),
        new(typeof(DailyResetButtonControl), typeof(Component), "timerUpdater maxCount _canUpdate _init _stateNoTimer _timeServer _timeKey _useCountKey OnEnable OnDisable UpdateData Setup GetTimeTillNextEvent CheckAndReset GetUseCount SetUseCount OnStateNoTimer OnStateTimer MustShowTimer ValidateState OnEventExecute OnExecuteSuccess OnExecuteFail"),
        new(typeof(DailyResetFreeCoin), typeof(DailyResetButtonControl), "noNetworkImage freeLabelObject instructionText coinGrayEffect buttonGrayEffect buttonParent timerParent button notificationDot availableFontSize unavailableFontSize availablePosX unavailablePosX hourToReset shopContentController onAvailableInstruction onUnavailableInstruction _cachedWait _waitForTimeServer _useTimeServer OnEnable OnDisable Setup GetTimeTillNextEvent CheckAndReset OnStateNoTimer OnStateTimer OnEventExecute C_WaitForTimeServer CheckAndSetButtonAvailability ResetUseCount Start"),
        new(typeof(EventDealOfferController), typeof(Component), "rowContainer eventOfferItemOrderList Init CheckActiveComponents CheckOfferOrderByTime SetOfferAsFirstSibling OnButtonOpenMissionPassClicked SetToolTipOverlay Start OfferName"),
        new(typeof(IUpdateData), null, "UpdateData"),
        new(typeof(PopupShop), typeof(GamePopup), "shopContentController contentContainer previousParent ShowTaskBar HideTaskbar OnCloseClicked Update OnEnter OnExit GoBack OnBecameEclipsed", Live: "OnEnter OnExit"),
        new(typeof(ShopContentController), typeof(Component), "VideoCoinKey FreeCoinKey VideoCoinCount FreeCoinCount IsOutOfCoin RewardCoinMotive OpenFromPopup OpenFromView OnOpenShopAction OnCloseShopAction canvasUpdater scrollRect scrollView moreOffersButton popupShopConfig homeShopConfig resourcesAnimationController dailyResetFreeCoin weekly eventDealOffer _animateResource _shopLocation MoveContentTo SetupFreeCoin SetupOnOpenShop SetupOnHideShop UpdateShopOrder OnVideoClicked OnFreeClicked OnFree OnVideo UpdateFunction UpdateQuantityText OnMoreClicked DeleteFreeAndAdCoinData Start OnEnable OnDisable ShopLocation"),
        new(typeof(StateShop), typeof(GameView<ViewID>), "shopContentController scaleView ShopContentController SetupTaskbarUI Update SilentInit OnEnter OnExit", Live: "OnEnter OnExit"),
        new(typeof(StateTeam), typeof(GameView<ViewID>), "SetupTaskbarUI SilentInit Start OnEnter OnExit", Live: "OnEnter OnExit"),
        new(typeof(StateTeamOffer), typeof(GamePopup), "TEAM_OFFER_TIMER LAST_SEASON_KEY instance teamOfferConfig defaultTeamLogo logoTeamList infoButtons closeButtonRect animateResourceArray _isInit isEventOpen isNeedGuild durationEvent limitTime waitTime startDate endDate seasonCurrent timeUpdate teamOfferHomeBtn teamOfferTimerList teamOfferBundleInShopList LevelShowTeamOffer FetchRemoteConfig OnDeleteAccount DelayStart C_Start StartEvent ShowEvent HideEvent OnClicked OnCloseClicked OnLeaveGuild OnUpdateGuildInfo OnClickInfoBtn SubscribeTimer SubscribeBundleInShop SubscribeHomeBtn IsInEventTime TeamOfferConfig OnEnter GetTimeTillNextEvent GetTimeLeftEvent Awake Start Update TeamOfferData", Live: "OnEnter"),
        new(typeof(TeamOfferBundleInShop), typeof(Component), "teamLogo"),
        new(typeof(TeamOfferEventDealOfferHelper), typeof(Component), "instance eventDealOfferController Awake OnEnable"),
        new(typeof(TeamOfferGetTeamBadgeHelper), typeof(Component), "teamBadge loadingImage badgeId timeCount LateUpdate"),
        new(typeof(TeamOfferHomeBtn), typeof(Component), "layoutElement opacityGroup buttonGraphic button blurBlock teamLogo DelayStart SetEnable"),
        new(typeof(TeamOfferInfoHelper), typeof(Component), "isOverlayUI offset tooltipAnchor OnClickInfoBtn"),
        new(typeof(TeamOfferManager), typeof(Component), "Instance Awake"),
        new(typeof(TeamOfferTimerControl), typeof(Component), "timerUpdater isSubscribed timeCountToRefreshLogic"),
        new(typeof(StateTeamOffer.TeamOfferData), typeof(DefaultEventConfig), "levelRequired"),
    };

    public static TheoryData<DeclaredEnum> Enums => new()
    {
        new(typeof(ShopContentController.ShopLocation), "Home 0, Popup 1"),
        new(typeof(EventDealOfferController.OfferName), "CrazyDeal 0, LuckyPick 1"),
    };

    /// <summary>
    /// Subscribing and unsubscribing change the stored delegate, yet opening and hiding the shop do
    /// not invoke it. Code that relies on a callback from these events will not get one through
    /// these two calls.
    /// </summary>
    [Fact]
    public void The_shop_events_keep_subscribers_and_call_none()
    {
        int calls = 0;
        // The delegate is kept in a variable because removal needs an equal delegate. A second
        // lambda with the same text would not match, and the subscription would stay behind.
        Action counted = () => calls++;
        ShopContentController.OnOpenShopAction += counted;
        // Removing a handler that was never added is allowed and changes nothing, so the field
        // behind this event is expected to be null further down.
        ShopContentController.OnCloseShopAction -= counted;
        try
        {
            var shop = new SceneObject("Shop").AddComponent<ShopContentController>();
            shop.SetupOnOpenShop(ShopContentController.ShopLocation.Popup);
            shop.SetupOnHideShop();
            World.Step();

            Assert.Equal(0, calls);
            // Outside its class an event can only be added to or removed from. The compiler keeps
            // the subscribers of such an event in a private static field of the same name, so
            // reflection can read them with the event's own name.
            var open = (Action?)typeof(ShopContentController).GetField(nameof(ShopContentController.OnOpenShopAction),
                System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!.GetValue(null);
            // This compares the whole list, so a subscriber left behind by another test would fail
            // it just as a lost one would.
            Assert.Equal([counted], open!.GetInvocationList());
            Assert.Null(typeof(ShopContentController).GetField(nameof(ShopContentController.OnCloseShopAction),
                System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!.GetValue(null));
        }
        finally
        {
            // The event is static, so without this the handler would remain for later tests, even
            // after a failed assertion.
            ShopContentController.OnOpenShopAction -= counted;
        }
    }

    /// <summary>
    /// TeamOfferManager and the other two declare Awake, but after a step their static instances
    /// are still null. Code has to reach these components by another way than the static member.
    /// </summary>
    [Fact]
    public void Nothing_of_the_shop_registers_itself()
    {
        new SceneObject("Manager").AddComponent<TeamOfferManager>();
        new SceneObject("Helper").AddComponent<TeamOfferEventDealOfferHelper>();
        new SceneObject("Offer").AddComponent<StateTeamOffer>();
        World.Step();

        Assert.Null(TeamOfferManager.Instance);
        Assert.Null(TeamOfferEventDealOfferHelper.instance);
        Assert.Null(StateTeamOffer.instance);
        Assert.Equal(TimeSpan.Zero, new SceneObject("Other").AddComponent<StateTeamOffer>().GetTimeLeftEvent());
    }

    public static TheoryData<Type> Views => new() { typeof(StateShop), typeof(StateTeam) };

    /// <summary>
    /// The theory runs once for each type in Views. Both derive from GameView&lt;ViewID&gt;, which
    /// the cast below needs, so adding another kind of type there would throw before any assertion.
    /// </summary>
    [Theory, MemberData(nameof(Views))]
    public void The_shop_and_team_views_enter_and_leave_through_the_view_base(Type type)
    {
        var root = Engine.UI.RectTransform.Create(type.Name);
        var canvas = root.Owner.AddComponent<Engine.UI.Canvas>();
        var view = (GameView<ViewID>)root.Owner.AddComponent(type);
        // The test hands over the group itself, but not the canvas, which it only places on the
        // same object. Both are in place before the first step.
        view.canvasGroup = root.Owner.AddComponent<Engine.UI.CanvasGroup>();
        World.Step();

        // No step follows this call or the exit below, so the canvas has to change within the call
        // itself.
        view.OnEnter(false, false);
        Assert.True(canvas.Enabled);
        Assert.True(view.canvasGroup.Interactable);

        view.OnExit(false, false);
        Assert.False(canvas.Enabled);
    }
}

/// <summary>The shop popup stays open and usable on a back request and under another popup.</summary>
public sealed class PopupShopTests
{
    /// <summary>
    /// Going back and being covered are tested in one run, because the second part needs a shop
    /// that is still open after the first.
    /// </summary>
    [Fact]
    public void A_back_request_and_a_popup_in_front_leave_the_shop_open_and_usable()
    {
        using var world = new HeadlessWorld();
        var manager = new SceneObject("PopupManager").AddComponent<PopupManager>();
        var shop = PopupStack.Make<PopupShop>("Shop");
        var other = PopupStack.Make("Pause");
        // LoadPopup is given only an ID, so both popups must be entered here under the IDs used
        // below.
        manager.popups = [new DictIDPopup(PopupID.Shop, shop), new DictIDPopup(PopupID.Pause, other)];
        world.Step();

        manager.LoadPopup(PopupID.Shop);
        world.Step(40);
        shop.GoBack();
        // The steps give a closing that takes several frames time to show, so the checks do not
        // pass merely because they come too early.
        world.Step(40);
        Assert.True(manager.IsPopupActive(PopupID.Shop));
        Assert.True(shop.Canvas!.Enabled);
        Assert.True(shop.canvasGroup!.Interactable);

        manager.LoadPopup(PopupID.Pause);
        world.Step(40);
        // This proves that the second popup really came to the front. Without it, the last check
        // would also pass if Pause had never opened.
        Assert.Same(other, manager.CurrentFrontPopup);
        Assert.True(shop.canvasGroup.Interactable);
    }
}
