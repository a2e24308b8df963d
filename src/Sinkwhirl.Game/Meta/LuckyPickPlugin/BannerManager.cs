using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.LuckyPickPlugin;

/// <summary>Creates and shows the lucky pick's banners. Inert here.</summary>
public class BannerManager : Singleton<BannerManager>
{
    private static bool _isBannerCreated;

    public Template? bannerTemplate;
    public InputParameterManager? inputManager;

    public void Init() { }
    public void CreateBanner() { }
    public void SetActiveBanners(bool isActive) { }

    protected override void OnDestroy() { }
}
