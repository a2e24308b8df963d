using System.Text.Json;
using Sinkwhirl.Engine;
using Sinkwhirl.Game.Ads;

namespace Sinkwhirl.Content.Data;

/// <summary>
/// The ad settings as the ads settings file gives them: the mediation app id and key and one TopOn
/// configuration per platform. They are written into the settings asset that also holds the analytics settings.
/// </summary>
public sealed class AdSettings
{
    public const string FileName = "ads.json";

    private readonly AdSdkConfig m_android;
    private readonly AdSdkConfig m_ios;
    private readonly Color m_bannerBackground;
    private readonly string m_email;

    private AdSettings(string appId, string appKey, AdSdkConfig android, AdSdkConfig ios, Color bannerBackground, string email)
    {
        AppId = appId;
        AppKey = appKey;
        m_android = android;
        m_ios = ios;
        m_bannerBackground = bannerBackground;
        m_email = email;
    }

    public string AppId { get; }
    public string AppKey { get; }

    public static AdSettings Load(string directory) => Parse(DataFile.Read(directory, FileName));

    public static AdSettings Parse(string json)
    {
        using JsonDocument document = DataFile.Parse(json, FileName);
        var root = JsonField.Root(FileName, document.RootElement).ExpectObject("appId", "appKey", "android", "ios", "bannerBackgroundColor", "email");
        string appId = root.Required("appId").AsNonEmptyString();
        string appKey = root.Required("appKey").AsNonEmptyString();
        var colourField = root.Required("bannerBackgroundColor");
        Color colour;
        try { colour = Color.FromHex(colourField.AsNonEmptyString()); }
        catch (FormatException e) { throw colourField.Error(e.Message); }
        return new AdSettings(appId, appKey, Platform(root.Required("android"), appId, appKey), Platform(root.Required("ios"), appId, appKey),
            colour, root.Required("email").AsString());
    }

    /// <summary>A settings asset with only the ad settings, for tests.</summary>
    public ThirdPartAsset Create() => Apply(new ThirdPartAsset());

    /// <summary>Writes the ad settings into the asset that also holds the analytics settings.</summary>
    public ThirdPartAsset Apply(ThirdPartAsset asset)
    {
        asset.TopOnAndroid = m_android;
        asset.TopOnIos = m_ios;
        asset.DebugTopOnLog = false;
        asset.BannerBackgroundColor = m_bannerBackground;
        asset.Email = m_email;
        return asset;
    }

    private static AdSdkConfig Platform(JsonField field, string appId, string appKey)
    {
        field.ExpectObject("banner", "interstitial", "rewarded", "splash");
        return new AdSdkConfig
        {
            Advertiser = Advertiser.TopOn,
            appid = appId,
            appkey = appKey,
            SplashId = field.Required("splash").AsNonEmptyString(),
            Units =
            [
                new AdPlacementId { AdPlacement = AdPlacement.Banner, UnitIds = [field.Required("banner").AsNonEmptyString()] },
                new AdPlacementId { AdPlacement = AdPlacement.Inter_Hole, UnitIds = [field.Required("interstitial").AsNonEmptyString()] },
                new AdPlacementId { AdPlacement = AdPlacement.Reward_TimeUp, UnitIds = [field.Required("rewarded").AsNonEmptyString()] },
            ],
        };
    }
}
