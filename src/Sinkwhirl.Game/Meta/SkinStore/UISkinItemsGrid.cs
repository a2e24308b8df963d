/*
 * Holds a layout grid and a list of items; UpdateItems neither fills nor clears that list.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.SkinStore;

/// <summary>The grid of store items. Inert here.</summary>
public class UISkinItemsGrid : Component
{
    public GridLayoutGroup? grid;
    public ItemPool? itemPool;
    public List<UISkinItem>? storeItemsList;

    /// <summary>
    /// Null even when storeItemsList is assigned.
    /// </summary>
    public List<UISkinItem>? StoreItemsList => null;

    public void Init() { }
    public void UpdateItems(List<SkinData> products) { }
}
