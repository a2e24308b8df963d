/*
 * Represents a selectable item whose selection cannot change: the click and set-up methods are
 * empty and both queries return false. A click therefore leaves IsSelected() as it was, and the
 * private state keeps its default values.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.LuckyPickPlugin;

/// <summary>One item of the picking panel with its amount or time and its tick. Inert here.</summary>
public class DetailItem : Component
{
    public Label? amountText;
    public Label? timeText;
    public SceneObject? tickPanel;
    public Image? amountBackground;
    public Image? timeBackground;
    public Image? disabledItemImage;
    public Image? disabledAmountImage;
    public Image? disabledTimeImage;

    private int _currentChestSlotId;
    private int _currentPackUiId;
    private bool[]? _isPrevSelectedList;
    private bool _isSelected;
    private bool _isUseBuffTime;

    public bool IsSelected() => false;
    /// <summary>
    /// False for any packUiId, since _isPrevSelectedList is not consulted and no index can fall out
    /// of range.
    /// </summary>
    public bool IsItemSelectedInPack(int packUiId) => false;
    public void SetData(ItemDto detailItem, PackDto currentPack) { }
    public void ResetVar() { }
    public void OnChosenClick() { }
    public void OnClickItemSlotHandler(bool isItemChosen, bool ignoreFlipValue) { }
    public void ShowTickPnl(bool isShow) { }
    public void SetPrevSelected(bool isSelected) { }
    public void ResetParameter() { }
}
