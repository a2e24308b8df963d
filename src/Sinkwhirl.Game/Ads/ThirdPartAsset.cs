using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Device;

namespace Sinkwhirl.Game.Ads;

/// <summary>
/// The settings asset of ads and analytics: the mediation configurations per platform, the banner area, the
/// ads switch and the tracking switches. The facade calls <see cref="Init"/> when it wakes.
/// </summary>
public sealed class ThirdPartAsset
{
    private static readonly RunLocalValue<ThirdPartAsset?> s_instance = new();

    public static ThirdPartAsset? Instance
    {
        get => s_instance.Value;
        private set => s_instance.Value = value;
    }

    private static readonly RunLocalValue<bool> s_isReady = new();

    public static bool IsReady
    {
        get => s_isReady.Value;
        private set => s_isReady.Value = value;
    }

    public bool EnableAds = true;
    public Advertiser[] ProductDisabledAdvertisers = [];
    public AdSdkConfig TopOnAndroid = new();
    public AdSdkConfig TopOnIos = new();
    public AdSdkConfig MaxAndroid = new();
    public AdSdkConfig MaxIos = new();
    public bool DebugTopOnLog = true;
    public bool DebugTopon;
    public float BannerHeight = 50f;
    public float BannerTopMargin = 10f;
    public float BannerBottomMargin = 10f;
    public string AndroidSolarUserKey = string.Empty;
    public bool SolarDebugModel;
    public bool DebugSolar;
    public bool EnableLocalLog;
    public bool TrackMaxAdIAI;
    public bool TrackAdImpressionByPangle;
    public string Email = string.Empty;
    public string[] AdPlacementDefines = [];

    // Read by nothing; kept so the asset's authored values have a home.
    public bool ShowAndroidToast, ShowDetailAdLog, ShowMediationDebugger, DebugSplashInEditor, EnableFPSCounter, ShowFPSCounter, EnableNewInterstitialRuler;
    public bool DebugMaxOnLog = true;
    public bool EnableFirebase = true;
    public string IosSolarUserKey = string.Empty, PrivacyPolicy = string.Empty, TermsOfUse = string.Empty, AdmobAppIdAndroid = string.Empty, AdmobAppIdIOS = string.Empty;
    public float PrivacyPolicyFlowWait = 180f;
    public Advertiser[] EditorDisabledAdvertisers = [], BannerDisabled = [], InterstitialDisabled = [], RewardedVideoDisabled = [];
    public AdPlacement[] RewardedVideoRequireOrder = [];
    public Color BannerBackgroundColor = Color.White;
    public float BannerWaitTime = 10f;
    public int default_interstitial_start_level = 3;
    public int default_interstitial_start_interval = 15;
    public string local_interstitial_ruler_str = """{"default":[0,60]}""";
    public string local_banner_order_str = """{"default":["t1"]}""";
    public string local_interstitial_order_str = """{"default":["t1"]}""";
    public string local_rewarded_video_order_str = """{"default":["t1"]}""";
    public string default_config = "a1,a2,f1,f2,u";

    /// <summary>True on iOS; the desktop build plays the Android build's part.</summary>
    public static bool IsIos => Platform.Name == "iOS";

    public string SolarUserKey => AndroidSolarUserKey;

    public float BannerAreaHeight => BannerHeight + BannerTopMargin + BannerBottomMargin;

    /// <summary>The TopOn configuration of this platform.</summary>
    public AdSdkConfig TopOnConfig => IsIos ? TopOnIos : TopOnAndroid;

    public void Init()
    {
        Instance = this;
        IsReady = true;
    }
}
