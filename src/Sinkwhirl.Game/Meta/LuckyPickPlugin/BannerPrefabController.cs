using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.LuckyPickPlugin;

/// <summary>One lucky pick banner. Inert here.</summary>
public class BannerPrefabController : Component
{
    public BannerLightRotator? bannerLightRotator;

    public void SetData() { }
    public void OnOpenLuckyPickClick() { }
}
