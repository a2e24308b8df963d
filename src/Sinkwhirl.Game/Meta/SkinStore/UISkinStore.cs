/*
 * Gathers the widgets, page lists and tab lookup of a store screen on top of UIPage. Its overrides
 * of the page's initialise, show and hide steps do not call the base, so those base steps do not
 * run for this screen. Nothing in the class fills the lists or the lookup.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI;
using System.Numerics;

namespace Sinkwhirl.Game.Meta.SkinStore;

/// <summary>The store screen. Inert here; only <see cref="SelectedProductData"/> keeps what is assigned.</summary>
public class UISkinStore : UIPage
{
    public float PANEL_BOTTOM_OFFSET_Y;
    /// <summary>
    /// Readonly with no initialiser or static constructor, so it is null for the life of the
    /// program.
    /// </summary>
    public static readonly string? STORE_ITEM_POOL_NAME;

    public UISkinStoreTab? tabTemplate;
    public RectTransform? tabContainer;
    public RectTransform? animatedPanel;
    public Image? background;
    public Image? panelBackground;
    public ScrollRect? productScroll;
    public Slider? scrollBar;
    public CanvasGroup? scrollFade;
    public UISkinItem? itemTemplate;
    public CanvasGroup? previewOpacityGroup;
    public Image? preview2DImage;
    public Image? preview3DImage;
    public Button? closeButton;
    public RectTransform? currencyPanel;
    public CanvasGroup? currencyFade;
    public Button? coinsForAdsButton;
    public Label? coinsForAdsText;
    public Image? coinsForAdsCurrencyImage;
    public UISkinItemsGrid? storeGrid;
    public ScrollRect? scrollView;
    public Image? adsIcon;
    public RectTransform? safeAreaRect;

    /// <summary>
    /// Static, so one pool reference is shared between all instances of the screen.
    /// </summary>
    private static ItemPool? s_itemPool;
    private static Vector2 s_startPanelPosition;
    private List<SkinData>? currentPageProducts;
    private List<SkinData>? lockedPageProducts;
    private Currency rewardCurrencyForAds;
    public SkinPreview3D? storePreview3D;
    private List<UISkinStoreTab>? tabs;
    private Dictionary<TabData, UISkinStoreTab>? tabsDictionary;

    public SkinData? SelectedProductData { get; set; }

    public Image? AdsIcon => null;

    public override void Initialise() { }
    /// <summary>
    /// Returns without starting an animation or signalling that one has ended.
    /// </summary>
    public override void PlayShowAnimation() { }
    public void InitStoreUI() { }
    public void UpdateCurrentPage() { }
    public override void PlayHideAnimation() { }
    public void InitTabs() { }
    /// <summary>
    /// Neither SelectedProductData nor SkinStoreController.SelectedTabData is changed.
    /// </summary>
    public void SetSelectedTab(TabData tab) { }
    /// <summary>
    /// Null even when coinsForAdsButton is assigned, so check before adding a listener.
    /// </summary>
    public Button? GetCoinsForAdsButton() => null;
    public void CloseButton() { }
}
