/*
 * Keeps the layout references of a chest contents popup while its methods do nothing.
 * ShowPopupFromPack activates neither panel, and the item setters pass nothing on to the item
 * lists.
 */
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.LuckyPickPlugin;

/// <summary>The popup that lists what a chest holds. Inert here.</summary>
public class ChestInfoPopupManager : Singleton<ChestInfoPopupManager>
{
    public SceneObject? sixItemPanel;
    public SceneObject? twoItemPanel;
    public RectTransform[]? popupPositions;
    public ChestInfoItem[]? chestInfoCustomItemList;
    public ChestInfoItem[]? chestInfoNormalItemList;

    private bool _isChestInfoPopupShow;
    private bool _isCustomizable;
    private int _lastPackUiId;

    public void Init() { }
    public void ShowPopupFromPack(int packSlotUiId) { }
    /// <summary>
    /// Indexes no array, so an out-of-range itemIndex or a null detailItem raises no exception
    /// here.
    /// </summary>
    public void SetCustomItemData(int itemIndex, ItemDto detailItem, int packUiId) { }
    public void SetNormalItemData(int itemIndex, ItemDto detailItem) { }
    public void ResetItemForCustomizeCase() { }
    public void ResetPopup() { }
}
