/*
 * Carries the widgets and cost colours of one store item, plus two properties that callers set
 * themselves.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.SkinStore;

/// <summary>One item of the store. Inert here; its data and selection keep what is assigned.</summary>
public class UISkinItem : Component
{
    public Button? button;
    public Image? productImage;
    public Image? productMask;
    public Image? costOutline;
    public Image? costBackground;
    public Image? currencyImage;
    public Label? costText;
    public Color inGamePurchaseTypeBackColor;
    public Color rewardedPurchaseTypeBackColor;
    public Color availableCostColor;
    public Color notAvailableCostColor;
    public Image? selectionOutline;
    public BounceEffect? bounceEffect;

    public SkinData? Data { get; set; }
    public bool IsSelected { get; set; }

    /// <summary>
    /// The arguments are not stored: after Init(data, true) on a new item, Data is still null and
    /// IsSelected still false.
    /// </summary>
    public void Init(SkinData data, bool selected) { }
    /// <summary>
    /// IsSelected does not follow this call.
    /// </summary>
    public void SetSelectedStatus(bool isSelected) { }
    public void UpdatePriceText() { }
    public void OnButtonClicked() { }
}
