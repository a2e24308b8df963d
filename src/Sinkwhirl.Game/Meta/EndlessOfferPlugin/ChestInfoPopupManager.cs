/*
 * Gathers the references and layout settings of a rewards panel, while its methods for opening,
 * filling, sizing and closing have empty bodies. The clone list and plus sign list are not created
 * and stay null, and the previous id stays 0.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.EndlessOfferPlugin;

/// <summary>The panel that lists what a slot holds, laid out in rows with plus signs between the rewards. Inert here.</summary>
public class ChestInfoPopupManager : Singleton<ChestInfoPopupManager>
{
    public EndlessOfferSyncIO? syncIO;
    public Image? ownImage;
    public SceneObject? outsideClickPanel;
    public GridLayoutGroup? gridLayout;
    public RectTransform? popupOrigin;
    public Template? plusSignTemplate;
    public UIRectCvgComponent? popupInfoPnl;
    public ItemInChest[]? chestInfoItemList;
    public float resetYLowerPosition;
    public float popupOffsetY;
    public bool spawnPlusSign;
    public int rewardPerRow;

    private List<RewardItemInSlot>? _cloneItemRewards;
    private List<RectTransform>? _plusSignList;
    private int _prevInstanceId;

    public void SetSpriteForInfoPnl(Sprite spriteToSet) { }
    /// <summary>
    /// Returns without reading the rewards or the rectangle, so null or an empty list passes
    /// unnoticed and the panel stays as it was.
    /// </summary>
    public void OnShowInfoPanel(List<RewardItemInSlot> rewardList, RectTransform posRect) { }
    public void SetDataToUI(List<RewardItemInSlot> rewardList) { }
    public void InitPlusSign() { }
    public void SpawnPlusSign(int siblingIndex) { }
    /// <summary>
    /// The item amount is not divided by rewardPerRow here, so a rewardPerRow of 0 raises no error.
    /// </summary>
    public void HandleGridSizeInfoPnl(int itemAmount) { }
    public void HandlePivotInfoPnl(int itemAmount, float xDistance) { }
    public void OnCloseInfoPanel() { }
    public void ResetPopup() { }
}
