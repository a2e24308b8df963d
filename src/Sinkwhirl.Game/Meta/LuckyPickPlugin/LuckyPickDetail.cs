/*
 * Exposes the picking panel's operations without carrying any out: SetData ignores the pack it is
 * given, and the queries return fixed answers. Calling SetData and then GetChosenPackDetail still
 * gives null.
 */
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.LuckyPickPlugin;

/// <summary>The picking panel of a chest: its items, the chest art and the two picked icons. Inert here.</summary>
public class LuckyPickDetail : Singleton<LuckyPickDetail>
{
    public Image[]? itemCoverImages;
    public Sprite[]? itemCoverSprites;
    public Image? chestImage;
    public Image? chestFrontImage;
    public List<Sprite>? chestSprites;
    public List<Sprite>? chestFrontSprites;
    public Button? confirmButton;
    public Label? pickedCountText;
    public Image? firstPickedIcon;
    public Image? secondPickedIcon;
    public List<DetailItem>? itemsList;

    private PackDetailDto? _chosenPackDetail;
    private PackDetailDto? _storagePackDetail;
    private int _currentPackUiId;
    private bool _isFirstIconActive;
    private bool _isSecondIconActive;
    private bool[]? _isPrevPackChoseList;
    private PackSlot? _packSlot;

    /// <summary>
    /// Starts at 0 and changes only by direct assignment; SetSelectedCount(true) leaves it alone.
    /// </summary>
    public int SelectedCount { get; set; }

    public void SetData(PackDetailDto packDetail, int packUiId, PackSlot pack) { }
    public void InitParameter() { }
    /// <summary>
    /// False for any item and pack, without reading _isPrevPackChoseList.
    /// </summary>
    public bool GetItemSelectedInPrevPack(int itemId, int packUiId) => false;
    public void SetDataAfterChosen() { }
    public void SetSelectedCount(bool isIncrease) { }
    /// <summary>
    /// Returns null without reading _chosenPackDetail, so callers must handle having no choice.
    /// </summary>
    public PackDetailDto? GetChosenPackDetail() => null;
    public void OnExitBtnClick() { }
    public void UpdateNumItemTMP() { }
    public void PackDetailColorHandler(int packUiId) { }
    public void SetIconCoverColor(int packUiId) { }
    public void SetChestType(int packUiId) { }
    public void SetIconInChest(int chestSlotId, Image iconImg) { }
    /// <summary>
    /// Clears nothing, so a SelectedCount assigned earlier survives this call.
    /// </summary>
    public void ResetParameter() { }
}
