using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Meta.Offers;
using Sinkwhirl.Game.Meta.WeeklyChallengeHost;
using Sinkwhirl.Game.UI;
using Sinkwhirl.Game.UI.Inert;

namespace Sinkwhirl.Game.Meta.Shop;

/// <summary>The content of the shop, shown as the shop view or inside the shop popup. Every operation does nothing here; its two static events keep their subscribers and are never raised.</summary>
public class ShopContentController : Component
{
    public const string VideoCoinKey = "VideoCoin";
    public const string FreeCoinKey = "FreeCoin";
    public const string VideoCoinCount = "VideoCoinCount";
    public const string FreeCoinCount = "FreeCoinCount";

    public static bool IsOutOfCoin;
    public static string? RewardCoinMotive;
    public static PopupID OpenFromPopup;
    public static ViewID OpenFromView;

    /// <summary>The shop opened; raised by nothing here.</summary>
    public static event Action? OnOpenShopAction;

    /// <summary>The shop closed; raised by nothing here.</summary>
    public static event Action? OnCloseShopAction;

    public CanvasUpdater? canvasUpdater;
    public ScrollRect? scrollRect;
    public ScrollRect? scrollView;
    public Button? moreOffersButton;
    public TextAsset? popupShopConfig;
    public TextAsset? homeShopConfig;
    public ResourcesAnimationController? resourcesAnimationController;
    public DailyResetFreeCoin? dailyResetFreeCoin;
    public WeeklyOfferBundle? weekly;
    public EventDealOfferController? eventDealOffer;
    private AnimateResource _animateResource;
    private ShopLocation _shopLocation;

    public Transform? MoveContentTo(RectTransform rectangle, bool isOverlayUI) => null;
    public void SetupFreeCoin() { }
    public void SetupOnOpenShop(ShopLocation shopLocation) { }
    public void SetupOnHideShop() { }
    public void UpdateShopOrder() { }
    public void OnVideoClicked() { }
    public void OnFreeClicked() { }
    public void OnFree() { }
    public void OnVideo() { }
    public void UpdateFunction() { }
    public void UpdateQuantityText() { }
    public void OnMoreClicked() { }
    public static void DeleteFreeAndAdCoinData() { }

    protected override void Start() { }
    protected override void OnEnable() { }
    protected override void OnDisable() { }

    /// <summary>Where the shop is shown.</summary>
    public enum ShopLocation
    {
        Home = 0,
        Popup = 1,
    }
}
