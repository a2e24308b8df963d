/*
 * Answers each skin store query with a fixed null, zero or false, whatever the arguments. The one
 * value its members carry between calls is the selected tab, which a static property reads and
 * writes through a holder shared by all instances. Calls need no order, since neither the Init
 * methods nor Awake fill the public fields.
 */
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.SkinStore;

/// <summary>The skin store. Every operation does nothing here; its product event accepts no subscriber.</summary>
public class SkinStoreController : Component
{
    public static SkinStoreController? instance;

    public Dictionary<TabData, List<SkinData>>? products;
    public Dictionary<SkinTab, SkinData>? selectedProducts;
    public SkinsDatabase? database;

    private static readonly RunLocalValue<TabData?> s_selectedTabData = new();

    public static TabData? SelectedTabData
    {
        get => s_selectedTabData.Value;
        set => s_selectedTabData.Value = value;
    }

    /// <summary>
    /// The empty accessors drop the handler without storing it, so subscribing succeeds but the
    /// handler is never called.
    /// </summary>
    public event ProductCallback? OnProductSelected { add { } remove { } }

    /// <summary>
    /// Stays null even when the database field is assigned, so the two are not interchangeable.
    /// </summary>
    public SkinsDatabase? Database => null;
    public int TabsCount => 0;
    public int CoinsForAdsAmount => 0;
    public Currency CoinsForAdsCurrency => default;

    public void Init() { }
    public void InitDefaultProducts() { }
    public void InitSelectedProducts() { }
    public TabData? GetTab(int index) => null;
    /// <summary>
    /// Gives null, not an empty list, so callers must check before enumerating.
    /// </summary>
    public List<SkinData>? GetProducts(TabData tab) => null;
    public int PagesCount(TabData tab) => 0;
    public void OpenStore() { }
    public void OnTabClicked(TabData tab) { }
    public bool SelectProduct(SkinData product) => false;
    public bool BuyProduct(SkinData product) => false;
    public SkinData? GetSelectedProductData(SkinTab tab) => null;
    public SkinData? GetSelectedProductData(TabData tab) => null;
    public SkinData? GetSelectedProductData(int tabId) => null;
    public Template? GetSelectedPrefab(SkinTab tab) => null;
    public Template? GetSelectedPrefab(TabData tab) => null;
    public Template? GetSelectedPrefab(int tabId) => null;
    public SkinData? GetRandomLockedProduct(SkinTab tab) => null;
    public SkinData? GetRandomUnlockedProduct(SkinTab tab) => null;
    public SkinData? GetRandomProduct(SkinTab tab) => null;

    protected override void Awake() { }

    /// <summary>A product was picked.</summary>
    public delegate void ProductCallback(SkinData product);
}
