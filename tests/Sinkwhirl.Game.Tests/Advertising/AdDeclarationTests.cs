/*
 * Holds the ad code to written lists of its types, member names and enum values. Three static data
 * properties supply the rows, xUnit turns each row into a test case, and the theories pass it to
 * InertSweep, which does the checking. Working types are listed in Declarations and checked for
 * their members only; types in IdleComponents must also prove inert. A type that starts to do real
 * work therefore has to move from the second list to the first.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Game.Ads;
using Sinkwhirl.Game.Tests.Meta;

namespace Sinkwhirl.Game.Tests.Advertising;

using AdFacade = Sinkwhirl.Game.Ads.Ads;

/// <summary>The ad pipeline, the TopOn provider and units, the banner pieces and the app-open ads carry every member they declare; the idle ad components do nothing.</summary>
public sealed class AdDeclarationTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of this class for each test case, so every row gets a world of
    /// its own, in place before the theory's body runs.
    /// </summary>
    private readonly HeadlessWorld m_world = new();

    /// <summary>
    /// Called by xUnit after each case, whether it passed or failed, so one row's world is gone
    /// before the next case of this class makes its own.
    /// </summary>
    public void Dispose() => m_world.Dispose();

    /// <summary>
    /// A row gives a type, its base type and the expected member names, separated by spaces; a row
    /// without names lists no members of its own. Names are plain strings, so renaming a member
    /// breaks a row only when the test runs, while renaming a type breaks the build. Lists split
    /// over several strings need the space at the end of each piece, or two names would run
    /// together into one. AdFacade is needed because plain Ads would mean the namespace here.
    /// </summary>
    public static TheoryData<Declared> Declarations => new()
    {
        new(typeof(AdPlacementExtensions), typeof(object), "IsInterstitial"),
        new(typeof(AdSdkConfig), typeof(object), "Advertiser appid appkey SplashId SplashDefaultAdSourceConfig Units"),
        new(typeof(AdPlacementId), typeof(object), "AdPlacement UnitIds"),
        new(typeof(AdSdkParam), typeof(object), "appid appkey Units"),
        new(typeof(AdSdkParamFactoryAttribute), typeof(Attribute), "Advertiser"),
        new(typeof(AdTask), typeof(object), "Format Scene Callback Unit IsFinished m_started Next OnAdCompletedSuccess OnFinished NextCo CallbackCo"),
        new(typeof(AdUnit), typeof(object), "AdProvider NextUnit Task UnitId UnitIds UnitIndex Placement Init ResetPlacementID IsReady LoadIfNoAds Show"),
        new(typeof(AdBannerUnit), typeof(AdUnit), "Hide"),
        new(typeof(AdRewardedVideoUnit), typeof(AdUnit), "ReloadRewardedVideo"),
        new(typeof(AdInterstitialUnit), typeof(AdUnit)),
        new(typeof(AdProvider), typeof(object), "Units IsIniting IsInited Advertiser Init OnShutdown OnPauseChanged LoadIfNoAds ReloadRewardedVideo GetUnits"),
        new(typeof(AdFacade), typeof(Component),
            "Instance ThirdPartAsset ScheduleInterval TimeWaitRemoteConfig m_providers m_tasks m_startTime LastFullScreenAdCompleteTime "
            + "onShowFullScreenAdBegin onShowFullScreenAdEnd m_isInited LastInterstitialTime m_lastInterstitialLevel LastRewardVideoLevel "
            + "CanShowBanner DEBUG adDisabled bannerDisabled interstitialDisabled rewardedVideoDisabled rewardedVideoPlacements ShowInterstitial "
            + "ShowRewardedVideo ShowBanner HideBanner IsRewardedVideoReady CanPlayInterstitial CanPlayInterstitialByLevel CanPlayInterstitialByTime "
            + "PlayedInterstitialAds InitControl OnTaskCompleted IsAdInited HasFullScreenRunningTask GetDefaultAdvertiser ResetInterstitialPlacementID "
            + "GetTopOnInterstitialUnitIndex CreateTopOnSDKParam Init GetSDKConfig LoadIfNoAdsSchedule ReloadRewardedVideo"),
        new(typeof(ThirdPartAsset), typeof(object),
            "Instance IsReady Init SolarUserKey BannerAreaHeight EnableAds ProductDisabledAdvertisers TopOnAndroid TopOnIos MaxAndroid MaxIos "
            + "DebugTopOnLog DebugTopon BannerHeight BannerTopMargin BannerBottomMargin AndroidSolarUserKey SolarDebugModel DebugSolar EnableLocalLog "
            + "TrackMaxAdIAI TrackAdImpressionByPangle Email AdPlacementDefines ShowAndroidToast ShowDetailAdLog ShowMediationDebugger "
            + "DebugSplashInEditor EnableFPSCounter ShowFPSCounter EnableNewInterstitialRuler DebugMaxOnLog EnableFirebase IosSolarUserKey "
            + "PrivacyPolicy TermsOfUse AdmobAppIdAndroid AdmobAppIdIOS PrivacyPolicyFlowWait EditorDisabledAdvertisers BannerDisabled "
            + "InterstitialDisabled RewardedVideoDisabled RewardedVideoRequireOrder BannerBackgroundColor BannerWaitTime "
            + "default_interstitial_start_level default_interstitial_start_interval local_interstitial_ruler_str local_banner_order_str "
            + "local_interstitial_order_str local_rewarded_video_order_str default_config"),
        new(typeof(PrivacyPolicyManager), typeof(Component),
            "Instance ThirdPartAsset m_startTime m_isGoogleUMPFlowFinished m_isPrivacyPolicyFlowFinished m_startATTTime m_isATTPromptStarted "
            + "m_isATTPromptFinished IsCanLoadAds IsUMPReady IsAllReady OnUMPFinished OnPrivacyPolicyFlowFinished"),
        new(typeof(IOSScript), typeof(Component), "IsIDFAFinished EnsureAudioSessionActive"),
        new(typeof(TopOn), typeof(AdProvider),
            "Advertiser Init OnPauseChanged LoadIfNoAds ReloadRewardedVideo didGetUserLocation initSuccess initFail GetNetworkNameByFirmId"),
        new(typeof(TopOnBanner), typeof(AdBannerUnit),
            "Init IsReady LoadIfNoAds Show Hide onAdAutoRefresh onAdAutoRefreshFail onAdClick onAdClose onAdImpress onAdLoad onAdLoadFail "
            + "onAdCloseButtonTapped"),
        new(typeof(TopOnInterstitial), typeof(AdInterstitialUnit),
            "placementIDList Init ResetPlacementID IsReady LoadIfNoAds Show onAdClick onAdClose onAdVideoEnd onAdVideoFailure onAdLoad "
            + "onAdLoadFailure onAdShow onAdVideoStart onAdShowFailure"),
        new(typeof(TopOnRewardedVideo), typeof(AdRewardedVideoUnit),
            "Init IsReady Show ReloadRewardedVideo onAdClick onAdClose onRewardedVideoAdAgainPlayEnd onRewardedVideoAdAgainPlayFail onAdLoad "
            + "onAdLoadFail onRewardedVideoAdStart"),
        new(typeof(BannerAd), typeof(Component), "Instance m_isRequiring m_canShow Require Callback Show Hide SetCanShow"),
        new(typeof(UIBanner), typeof(Component), "Instance BannerCanvas Banner ResetSize UpdateSize Show Hide GetDeviceScale"),
        new(typeof(VideoButton), typeof(Component),
            "Placement Button Shine Loading NumText m_enable m_lastCheckVideoTime UpdateVideoButton Enable Disable SetNum IsEnable"),
        new(typeof(SplashAd), typeof(Component),
            "Instance IsSplashAdClosed SplashAdClosedTime IsFirstOpenApp CurrentSceneCannotShowSplashAd CanShowSplashAdOnAppStart IsReady Load "
            + "Show OnWillShow OnDisplay OnOpenNativeWindow OnCloseNativeWindow"),
        new(typeof(TopOnSplash), typeof(object),
            "instance Instance m_inited SPLASH_PLACEMENT_ID Init Load IsReady Show LoadSplash onAdLoad onAdLoadTimeout onAdLoadFailed onAdClose onAdShow"),
    };

    /// <summary>
    /// One case for each row, so a failure points at a single type and the remaining rows are still
    /// checked.
    /// </summary>
    [Theory, MemberData(nameof(Declarations))]
    public void Every_declared_member_is_there(Declared row) => InertSweep.AssertDeclared(row);

    /// <summary>
    /// Rows have the same form as in Declarations. A type belongs here only as long as using it has
    /// no effect, because the theory below checks that as well as the names. Base types differ here
    /// too: SplashAdCallback is a plain object, the others are components.
    /// </summary>
    public static TheoryData<Declared> IdleComponents => new()
    {
        new(typeof(AdBoxJumpAnimation), typeof(Component),
            "giftBox adIcon head backCoin frontCoin _animationStatus _init _moveDownDistance _moveSideWayDistance _orgAdIconPos _orgBackCoinPos "
            + "_orgFrontCoinPos _orgHeadPos _sequence IsAnimating StartAnimation StopAnimation SkipAnimation"),
        new(typeof(AppTrackingTransparencyExample), typeof(Component)),
        new(typeof(ATTController), typeof(Component),
            "ClickedATTSettingKey ShowAskingATTDailyKey OnDoneAuthorization moveablePanel bounceInDuration AskingShowNativePart nextButton "
            + "onNextConfirm ShowATT SaveShowNativeATT UsedToShowATTNative OnAllowClicked OnGoToSettingClicked CheckAndTrackEventReaskATT"),
        new(typeof(SplashAdCallback), typeof(object), "DidEnterBackground"),
    };

    /// <summary>
    /// Uses the world made for this case, since most rows name components, which belong to a
    /// running engine.
    /// </summary>
    [Theory, MemberData(nameof(IdleComponents))]
    public void The_idle_ad_components_are_declared_and_do_nothing(Declared row)
    {
        // The names come first: a missing or renamed member stops the case here and is reported as
        // such, before anything is said about behaviour.
        InertSweep.AssertDeclared(row);
        InertSweep.AssertInert(row);
    }

    /// <summary>
    /// Each row lists an enum's names with their numbers, separated by commas. The numbers are part
    /// of the check, so giving Max another value than 5 fails even though the name is still there.
    /// When a value is added to one of these enums, add it to its row and leave the existing
    /// numbers as they are.
    /// </summary>
    public static TheoryData<DeclaredEnum> Enumerations => new()
    {
        new(typeof(AdFormat), "Banner 0, BigBanner 1, Interstitial 2, RewardedVideo 3, RewardedInterstitial 4"),
        new(typeof(Advertiser), "None 0, AdMob 1, EngineNetwork 2, FBAd 3, TopOn 4, Max 5"),
        new(typeof(AdPlacement), "Banner 0, Splash 1, Inter_Hole 2, Reward_TimeUp 3, Reward_Health 4"),
    };

    /// <summary>
    /// Code that uses the names would still compile after a renumbering, so this comparison is what
    /// brings such a change to light.
    /// </summary>
    [Theory, MemberData(nameof(Enumerations))]
    public void The_formats_providers_and_placements_hold_their_values(DeclaredEnum row) => InertSweep.AssertEnum(row);
}
