using Sinkwhirl.Engine;
using Sinkwhirl.Game.Ads;

namespace Sinkwhirl.Content.Data;

/// <summary>The ads and analytics settings asset as the game ships it: one TopOn configuration per platform.</summary>
public static class AdSettings
{
    public const string AppId = "a6512f0c3e8b14";
    public const string AppKey = "5f2e9c1b7a4d4e0c8b3a6f1d2c9e7b50";

    /// <summary>A settings asset with only the ad settings, for tests.</summary>
    public static ThirdPartAsset Create() => Apply(new ThirdPartAsset());

    /// <summary>Writes the ad settings into the asset that also holds the analytics settings.</summary>
    public static ThirdPartAsset Apply(ThirdPartAsset asset)
    {
        asset.TopOnAndroid = TopOn("b6512f1a2c3d41", "b6512f1a2c3d42", "b6512f1a2c3d43", "b6512f1a2c3d44");
        asset.TopOnIos = TopOn("b6512f2b3c4d51", "b6512f2b3c4d52", "b6512f2b3c4d53", "b6512f2b3c4d54");
        asset.DebugTopOnLog = false;
        asset.BannerBackgroundColor = Color.FromHex("#141B2D");
        asset.Email = "support@sinkwhirl.example";
        return asset;
    }

    private static AdSdkConfig TopOn(string banner, string interstitial, string rewarded, string splash) => new()
    {
        Advertiser = Advertiser.TopOn,
        appid = AppId,
        appkey = AppKey,
        SplashId = splash,
        Units =
        [
            new AdPlacementId { AdPlacement = AdPlacement.Banner, UnitIds = [banner] },
            new AdPlacementId { AdPlacement = AdPlacement.Inter_Hole, UnitIds = [interstitial] },
            new AdPlacementId { AdPlacement = AdPlacement.Reward_TimeUp, UnitIds = [rewarded] },
        ],
    };
}
