using Sinkwhirl.Game.Meta.WeeklyChallenge.Assets;
using Sinkwhirl.Game.UI.Inert;

namespace Sinkwhirl.Game.Meta.LuckyPickPlugin;

/// <summary>The lucky pick's root, bridging the module to the game. It hides itself when it starts, so the offer never
/// shows; everything else does nothing.</summary>
public class LuckyPickSyncToMain : Singleton<LuckyPickSyncToMain>
{
    public const string AlreadyShowLuckyPick = "LP_AlreadyShowLuckyPick";

    public BoosterName? lightningMinute;
    public BoosterName? fanMinute;
    public BoosterName? extraTimeMinute;
    public ResourcesAnimationController? resourcesAnimationController;
    public List<BannerPositionDto>? bannerList;
    public List<string>? selectedItemTrackingList;

    public int UIShowPositionCode { get; set; }

    protected override void Start() => Owner.SetActive(false);

    public void Init() { }
    public void InitLuckyPick() { }
    public void CheckShowBannerPosition() { }
    public void ForceOpenLuckyPick(Action<bool>? callback) { }
    public bool AbleToShowAutoPopup() => false;
    public void OnPlaySoundWhenOpenPopup() { }
}
