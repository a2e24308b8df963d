using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.CrazyDealPlugin;

/// <summary>Creates, fills and shows the crazy deal's banners. Inert here.</summary>
public class BannerManager : Singleton<BannerManager>
{
    private static bool _isBannerCreated;

    public Template? bannerTemplate;

    private CrazyDealInputManager? _inputManager;

    public void Init() { }
    public void CreateBanner() { }
    public void UpdateBannerData() { }
    public void SetActiveBanners(bool isActive) { }
}
