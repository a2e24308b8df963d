/*
 * Stores tabs, products and ad-coin settings in public fields, while the properties beside them
 * answer with fixed defaults.
 */
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.SkinStore;

/// <summary>The store's tabs and products.</summary>
public class SkinsDatabase
{
    public TabData[]? tabs;
    public SkinData[]? products;
    public int coinsForAdsAmount;
    public Currency currencyForAds;
    public SkinTab[]? TabTypes;
    public Dictionary<SkinTab, StoredString>? selectedProducts;

    public TabData[]? Tabs => null;
    public int CoinsForAds => 0;
    public Currency CurrencyForAds => default;
    /// <summary>
    /// Null for every index, negative ones included; no range check throws.
    /// </summary>
    public SkinData? this[int index] => null;

    public void Init() { }
}
