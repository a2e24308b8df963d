/*
 * Keeps one chest slot's view references and two public numbers, while its methods have empty
 * bodies or return fixed values. SetData drops the pack it is given, so GetCurrentPack returns
 * null before and after it. The state declared here changes only when outside code writes the
 * public fields or IsConfirmed.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.LuckyPickPlugin;

/// <summary>One chest on the lucky pick panel with its lives time, coins and pick button. Inert here.</summary>
public class PackSlot : Component
{
    public Label? livesTimeText;
    public Label? coinsText;
    public Label? pickButtonText;
    public Button? chestInfoButton;
    public RectTransform? pickButtonRect;
    public Image? chestImage;
    public List<Sprite>? chestSprites;
    public LuckyPickDetail? packDetail;

    private PackDto? _currentPack;
    private int _packUiId;

    public int coinAdd;
    public int heartBuffTime;

    /// <summary>
    /// False until a caller assigns it; SetConfirmFlag and ResetParameter leave it as it was.
    /// </summary>
    public bool IsConfirmed { get; set; }

    public void SetData(PackDto luckyPickPackDto, int packUiId) { }
    public PackDto? GetCurrentPack() => null;
    public void SetDataForNormalPack() { }
    public void SetDataForNormalItem() { }
    public void SetDataForCustomItem() { }
    public void SetTMPShowData(int heartBuffTimeToShow, int coinAddToShow) { }
    /// <summary>
    /// The argument is not read, so 90 minutes and 0 minutes give the same text.
    /// </summary>
    public string TimeHeartConverter(int minutes) => "";
    public void ShowChestOpen(bool isOpen) { }
    public void OnShowChestInfoPopupBtn() { }
    public void OnShowPackDetailBtn() { }
    public void SetPickBtnTMP(bool isConfirmed) { }
    public void SetConfirmFlag(bool isConfirmed) { }
    public void ResetParameter() { }
    public void ResetUI() { }
}
