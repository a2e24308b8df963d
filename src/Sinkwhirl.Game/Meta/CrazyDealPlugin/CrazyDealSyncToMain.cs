using Sinkwhirl.Game.Meta.WeeklyChallenge.Assets;
using Sinkwhirl.Game.UI.Inert;

namespace Sinkwhirl.Game.Meta.CrazyDealPlugin;

/// <summary>The crazy deal's root, bridging the module to the game. It hides itself when it starts, so the deal never
/// shows; everything else does nothing.</summary>
public class CrazyDealSyncToMain : Singleton<CrazyDealSyncToMain>
{
    public const string AlreadyShowCrazyDeal = "CD_AlreadyShowCrazyDeal";

    public BoosterName? lightningMinute;
    public BoosterName? fanMinute;
    public BoosterName? extraTimeMinute;
    public List<BannerPositionDto>? bannerList;
    public ResourcesAnimationController? resourcesAnimationController;
    public ShineEffect? titleShineEffect;

    public int UIShowPositionCode { get; set; }

    protected override void Start() => Owner.SetActive(false);

    public void Init() { }
    public void OnPlayShinyEffect() { }
    public void OnStopShinyEffect() { }
    public void ForceOpenCrazyDeal(Action<bool>? callback) { }
    public void InitCrazyDeal() { }
    public void CheckShowBannerPosition() { }
    public void UpdateIncreaseItemData(ItemDto[] itemList) { }
    public bool AbleToShowAutoPopup() => false;
    public void OnPlaySoundWhenOpenPopup() { }
}
