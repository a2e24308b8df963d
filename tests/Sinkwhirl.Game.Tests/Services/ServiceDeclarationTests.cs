/*
 * Pins the names, base types and enum values of the service types as two tables of theory data.
 * Each row becomes a test case of its own, which xUnit hands to one of the two theories, and these
 * pass it on to InertSweep for the check. The names are plain strings that the compiler does not
 * compare with the types, so a renamed or removed member shows up here as a failing row and not as
 * a build error. Covering another type takes a new row and no new test method.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Game.Services;
using Sinkwhirl.Game.Tests.Meta;

namespace Sinkwhirl.Game.Tests.Services;

/// <summary>The remote configuration, analytics, audio, haptics, offline overlay and notification services carry every member they declare.</summary>
public sealed class ServiceDeclarationTests
{
    /// <summary>
    /// A row holds the type, its base type and its member names parted by spaces. The base is null
    /// for IAnalysis, since an interface has none, and ValueType for FirebaseEvent, which is a
    /// struct. Where a list runs over several literals, each but the last ends in a space: without
    /// it "LoadLocalDefaultValue" and "Int2Bool" would join into one unknown name. Spellings such
    /// as UpdateMuiscSwitch and HasFecthedRemotConfigOnLaunch have to match the declarations letter
    /// for letter, so change them only together with the member itself.
    /// </summary>
    public static TheoryData<Declared> Declarations => new()
    {
        new(typeof(RemoteConfig), typeof(object),
            "defaults isIniting debug DisableDict BoolDefaults IntDefaults StringDefaults GetBool GetInt GetString Init LoadLocalDefaultValue "
            + "Int2Bool Bool2Int IsReady ecpm_factor_percentage ShowAd BannerStartLevel InterstitialRuler InterstitialStartLevel "
            + "InGameInterstitialStartLevel InterstitialInterval InGameInterstitialInterval InterstitialLevel revive_ruler EnableInterstitialTest "
            + "InterstitialTestLevel EnableSplash IsTempTheme IsTempLevel IsMaxAd EnableGroceryShop EnableClipReward EnableShop ShopStartShowLevel "
            + "GashaponShop GashaponLevel GashaponTokenLevel EnableRewardLevel EnableNotification NotificationTime EnableColorWater "
            + "ColorWaterGuidePop ColorWaterGuidePopLevel ColorWaterButtonLevel EnableRate RateLevel LevelSequence LoopLevelSequence"),
        new(typeof(FirebaseWrapper), typeof(Component),
            "IsRemoteConfigReady m_remoteConfigFetchCount m_isRemoteConfigInited m_isRegisterRemoteConfigEvent InitializeRemoteConfig "
            + "FetchRemoteConfig FetchDataAsync FetchComplete GetBool GetInt GetString ConfigUpdateListenerEventHandler UnInitRemoteConfig "
            + "IsTrackReady m_events logFilePath m_isLogFileInited m_isTrackInited Instance LogEvent TrackEvent InitializeAnalytics GetISOCode GetISOCodeOnAndroid GetISOCodeOnIOS"),
        new(typeof(SolarRemoteConfig), typeof(object), "isIniting debug defaultConfigList Init GetBool GetInt GetString Int2Bool Bool2Int"),
        new(typeof(ABTest), typeof(object), "m_value Init A B"),
        new(typeof(FirebaseEvent), typeof(ValueType), "EventName Parameters EventJson HasParameters"),
        new(typeof(Track), typeof(object), "LogEventPlus LogEvent SolarTrackEvent1 SolarTrackEvent"),
        new(typeof(SolarScript), typeof(Component),
            "SolarHasUpdateConversionValue Instance IsRemoteConfigReady Init InitCo initSolarSDK onInitCallback attributionCallback "
            + "mySkanCallback FetchAllRemoteConfig OnLaunchLoadLevel debugLogRemoteConfig"),
        new(typeof(GAWrapper), typeof(Component), "Instance Inited IsRemoteConfigsUpdated onCommandCenterUpdate"),
        new(typeof(Analysis), typeof(Component), "Instance list Init"),
        new(typeof(IAnalysis), null, "Init"),
        new(typeof(AdjustTrack), typeof(object), "eventDict isInit Init LogEvent"),
        new(typeof(Tracks), typeof(object),
            "Show_Start Show_Start_LevelN Show_Complete Show_Complete_LevelN Show_Fail Show_Fail_LevelN Click_Error Click_Error_LevelN "
            + "Click_Fail_Retry Click_Fail_Retry_LevelN Click_Fail_Health Click_Fail_Health_LevelN Click_Use_Hint Click_Use_Hint_LevelN "
            + "Click_Get_Hint Click_Get_Hint_LevelN TrackTextureSupport"),
        new(typeof(TrackAd), typeof(object),
            "Ad_Interstitial_Trigger Ad_RewardVideo_Trigger Ad_Interstitial_Show_Succ inter_watch Ad_RewardVideo_Start_Show reward_watch "
            + "Ad_Interstitial_Close Ad_RewardVideo_Close Ad_Splash_Trigger Ad_Splash_Show TrackLevelResult TrackTopOnAIA TrackToponByPangle "
            + "Ad_Interstitial_Loaded Ad_RewardVideo_Loaded showToponRewardStart HasFecthedRemotConfigOnLaunch"),
        new(typeof(AudioAsset), typeof(object), "sounds bgmClips emptySourceCount SfxPrefab soundDict Init GetSoundByType"),
        new(typeof(Sound), typeof(object), "type clip volume"),
        new(typeof(AudioManager), typeof(Component),
            "Instance Asset audioSourceList PlaySound PlaySoundLoop StopSound HasSound GetSoundLength Init PlaySource GetOneEmptySource "
            + "DisableSource DestroyEmptySource"),
        new(typeof(MusicController), typeof(Component),
            "Instance AudioSource isShowingAd m_isPlaying m_lastIndex PlayMusic StopMusic SwitchMusic PlayMainMusic PlayBattleMusic "
            + "PlaySoloMusic UpdateMuiscSwitch OnAdShow onAdClose"),
        new(typeof(Vibrator), typeof(object),
            "OnEatProp OnSuccess OnSelectWrong Vibrate OnPickScrew VibratorLight VibratorDraw VibratorMedium VibratorHeavy ImpactLight "
            + "VibrateDefault OnUICoinCollect OnUICoinApear"),
        new(typeof(VibratorAndroid), typeof(Component), "VibrateOneShot Vibrate"),
        new(typeof(VibratorButton), typeof(Component), "img onSprite offSprite ToggleVibrator UpdateVibratorButton"),
        new(typeof(NetworkCheck), typeof(Component),
            "Ani TouckMask TimeToShow m_show m_Reachability m_time Debug DebugStatus onInternetStatus SetAnimShow OnClickTryAgain "
            + "OnAnimOpen OnAnimClose DisbaleTouchMask"),
        new(typeof(MobileNotifications), typeof(Component),
            "Instance Asset CurrentNotifyIndex CurrentMessageIndex LastLoginTime SetupAndroid GetLastRespondedNotification Test"),
        new(typeof(MobileNotificationAsset), typeof(object), "Titles Bodys Count GetNotificationText"),
    };

    /// <summary>
    /// MemberData reads the table through its name, and nameof keeps that link intact when the
    /// property is renamed. As each row runs separately, one type with a missing member does not
    /// hide the result of the others.
    /// </summary>
    [Theory, MemberData(nameof(Declarations))]
    public void Every_declared_member_is_there(Declared row) => InertSweep.AssertDeclared(row);

    /// <summary>
    /// Each entry is a name, a space and its number, with commas between entries; a list split over
    /// two literals keeps the comma and space at the end of the first. The numbers are written out
    /// because the order of declaration alone would not protect them: a new kind placed before
    /// Level_Success would move it from 1 to 2 and fail the row. A kind added at the end leaves the
    /// existing numbers as they are.
    /// </summary>
    public static TheoryData<DeclaredEnum> Enumerations => new()
    {
        new(typeof(SoundType), "Button_Click 0, Level_Success 1, Level_Fail 2"),
        new(typeof(SolarAdType),
            "Other 0, RewardedVideo 1, Splash 2, Interstitial 3, FullScreenVideo 4, Banner 5, Feed 6, ShortVideoFeed 7, LargeBanner 8, "
            + "VideoSticker 9, MediumBanner 10"),
    };

    /// <summary>
    /// Compares numbers as well as names, so reordering an enum without explicit values fails here
    /// even though code that uses the names still compiles.
    /// </summary>
    [Theory, MemberData(nameof(Enumerations))]
    public void The_kinds_hold_their_values(DeclaredEnum row) => InertSweep.AssertEnum(row);
}
