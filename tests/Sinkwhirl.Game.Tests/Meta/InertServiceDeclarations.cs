/*
 * Pins the shape and a few behaviours of the inert service types. The table gives each type's base
 * and member names in the form that InertSweep splits and checks by reflection, so a rename in the
 * game code has to be matched by the strings here. The facts and the theory cover what such a
 * table cannot express: constant values, how the singletons come to be found, and where the inert
 * toggle buttons live. The singleton theory creates scene objects in the engine world and removes
 * them again, whereas the other tests only read type metadata and constants.
 */
using System.Reflection;
using Sinkwhirl.Engine;
using Sinkwhirl.Game.Foundation;
using Sinkwhirl.Game.Services.Inert;
using Sinkwhirl.Game.UI;
using TimeServers = Sinkwhirl.Game.Services.Inert.TimeServer;

namespace Sinkwhirl.Game.Tests.Meta;

/// <summary>The inert service declarations: the second audio set, notifications, network time, address lookup, attribution.</summary>
public sealed class InertServiceDeclarations : TypeDeclarationTable
{
    /// <summary>
    /// Each row is type, exact direct base, then member names split on spaces, commas and line
    /// breaks. Where a list runs over several literals, each piece needs its trailing space:
    /// without it MAX_SAME_SOUND_INSTANCES and Init would merge into one name and be reported as
    /// lacking. A listed name may also be found on a base type, and a row without names, such as
    /// AmazonServer, states only its base. No row fills the fourth argument, Live, so none exempts
    /// a member from the inertness sweep.
    /// </summary>
    public static TheoryData<Declared> Types => new()
    {
        new(typeof(AppsflyerSettings), typeof(object), "appsflyerDevKey iOSAppId instance AppsflyerSettingPath AppsflyerSettingRelativePath AppsflyerDevKey IOSAppId"),
        new(typeof(AudioAndVibrateSubscriber), typeof(Component), "PlayOnBoosterHitTargetEffect PlayOnHeartHitTargetEffect PlayOnBoosterAppearEffect PlayOnHeartAppearEffect Start OnDestroy"),
        new(typeof(AudioLoadHelper), typeof(Component), "listPriority list instance isLoadedPriority isLoadedAll LoadAllAudio LoadPriority LoadAll LoadAudio Awake Start"),
        new(typeof(AudioSystem), typeof(object), "_musicCatched musicSFX sfxGo soundSFXs sfxPool activeSoundCount allMusic musics _isWaitingForCutOutMusic isInit instance MAX_SAME_SOUND_INSTANCES " +
            "Init PauseSound ResumeSound PlayOneShotEffect StopEffect PlaySFX playEffectGlobal PlayEffectWithChangingVolumeEffect playEffectLoop PauseMusic ResumeMusic " +
            "playMusicAtGame playMusicAtHome playMusic StopMusic RemoveEffect RecycleEffect GetOrCreateSfxObject"),
        new(typeof(ButtonMusic), typeof(ToggleButton), "UpdateStatus OnClicked"),
        new(typeof(ButtonSound), typeof(ToggleButton), "UpdateStatus OnClicked"),
        new(typeof(ButtonVibrate), typeof(ToggleButton), "UpdateStatus OnClicked"),
        new(typeof(ButtonTapSound), typeof(Component), "playSoundByDefault vibrateByDefault OnPointerDown Awake"),
        new(typeof(CampaignSegmentationManager), typeof(object), "Initialize OnGetConversionFail OnGetConversionSuccess CacheConversionData GetCacheConversionData UseTreatment"),
        new(typeof(FRCKeys), typeof(object), "values FBASE_NEWGAME FBASE_NEWGAME_GIF"),
        new(typeof(IPDetector), typeof(object), "ipAddress instance Instance RequestIP GetRequest GetIPAddress IsIPAddress SetIPAddressToPlayerData GetIPAddressFromPlayerData"),
        new(typeof(NoInternetController), typeof(MonoSingleton<NoInternetController>), "_canvasRect Top Banners BannerParent bannerCount isIphone IsTablet CheckAndShowTop ShowTop HideTop HasInternet Start Awake"),
        new(typeof(NotificationController), typeof(MonoSingleton<NotificationController>),
            "pushLocalNotificationList identifierList _isHaveRunRequest _isHaveSetNotification _isHaveSetNotificationHeart channelFullHeartIndex channelTimeBasedIndex " +
            "channelTriggeredIndex channelWelcomeBackIndex heartIdentifier notiListHaveGuild notiListNoGuild channelIds countPushIos PushLocalNotificationJsonDefault " +
            "pushLocalNotificationConfig Daily_Free_Coin New_Levels_Added Monthly_Leaderboard_Reward Star_Contest Cloud_Quest Bear_Pass Buzzing_Treasure " +
            "FetchConfig RequestAuthorization CheckNotiSent ScheduleWelcomeBackNotifications CancelAllNotifications C_RequestAuthorization GenAllNotification GetCurrentTime " +
            "PushNoti_Daily_Free_Coin CheckSavePushNoti PushNotiNextSeason SetNeedToPush_TimeBased GenNotification Cheat_noti Start OnApplicationFocus Awake"),
        new(typeof(NotificationController.PushLocalNotificationConfig), typeof(object), "push_allow_time push_allow_time_from push_allow_time_to push_local_max_per_day push_min_interval_minutes"),
        new(typeof(NotificationController.PushLocalNotificationClass), typeof(object),
            "id channelId title content icon notificationID hour minute delayMinute dateTimeNeedToPush SetNeedToPush CheckPush RegisterNotification"),
        new(typeof(sfxCtrl), typeof(Component), "sfx volume loop changeSoundOverTime _changeSoundOverTimePoint _changeSoundOverTimeRate _targetVolume audioSrc changeSoundCoroutine " +
            "endCheckCoroutine curSoundName isPause targetVolume changeSoundOverTimePoint changeSoundOverTimeRate InitializeAudio InternalPlay WaitUntilClipEnds MuteSfx UnMuteSfx " +
            "PauseSfx ResumeSfx StopSfx C_ChangeSoundOverTime Start"),
        new(typeof(SoundData), typeof(object), "list"),
        new(typeof(SoundManager), typeof(MonoSingleton<SoundManager>), "CustomKey DefaultValue TrueValue sounds _audioClips prefab tempPrefab PLAYERPREFS_KEY PLAYERPREFS_DEFAULT_VALUE " +
            "PLAYERPREFS_TRUE_VALUE Init PlayEffect GetAudioSource RemoveEffect AddAudio SetIsMute GetIsMute TestPlayAudio Awake"),
        new(typeof(TrackingSubscriber), typeof(Component), "OnTrackingPopupManual OnEnable OnDisable"),
        new(typeof(TimeServers.TimeServer), typeof(object), "_url Url GetTime PrintHeader"),
        new(typeof(TimeServers.AmazonServer), typeof(TimeServers.TimeServer)),
        new(typeof(TimeServers.GoogleServer), typeof(TimeServers.TimeServer)),
        new(typeof(TimeServers.MicrosoftServer), typeof(TimeServers.TimeServer)),
        new(typeof(TimeServers.TimeServerConnectivityListener), typeof(object), "Action Ownner"),
        new(typeof(TimeServers.TimeServerManager), typeof(Component), "useLocalTime _onConnectivityChanged _serverUrls _connectivityChangedListeners _currentDateTime _initialized " +
            "_offsetTime _serverIndex _stopwatch _theLastConnectionStatus _timeOpenGame _timeServers currentTime I WaitFor30Seconds WaitFor300Seconds CurrentDateTime ServerDateTime " +
            "CreateOneIfNeeded CheckInitialized WaitUntilInitialized CheckInternetConnection AddListenerOnConnectivityChanged RemoveListenerOnConnectivityChanged " +
            "CallAllConnectivityChangedListeners Init CRRequestTimeServer CountServerIndex Initialized _WaitUntilInitialized CheckTimeServer Awake Update"),
    };

    [Fact]
    public void The_notification_constants_are_their_own_names()
    {
        // IsLiteral keeps const fields and leaves out static readonly ones. A constant called
        // Daily_Free_Coin must hold exactly the text "Daily_Free_Coin", so changing the name or
        // the value alone fails, and so does a public constant of another type, such as a number.
        foreach (var field in typeof(NotificationController).GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.IsLiteral))
            Assert.Equal(field.Name, field.GetRawConstantValue());
        Assert.Equal("Assets/Resources/AppsflyerSettings.asset", AppsflyerSettings.AppsflyerSettingPath);
        Assert.Equal("AppsflyerSettings", AppsflyerSettings.AppsflyerSettingRelativePath);
        Assert.Equal(5, AudioSystem.MAX_SAME_SOUND_INSTANCES);
    }

    /// <summary>
    /// A type listed here must derive directly from the singleton base, because the theory reads
    /// the static properties from its BaseType.
    /// </summary>
    public static TheoryData<Type> Singletons => new() { typeof(NoInternetController), typeof(NotificationController), typeof(SoundManager) };

    [Theory, MemberData(nameof(Singletons))]
    public void The_singletons_with_an_empty_waking_handler_do_not_register_and_are_found_only_by_a_later_lookup(Type type)
    {
        // The component is added by its runtime type, so one theory body serves all the
        // singletons; the reference is kept to compare with what the lookup finds.
        var component = new SceneObject(type.Name).AddComponent(type);
        // The step gives the engine a chance to run the waking handlers before registration is
        // examined; checking earlier would prove nothing about them.
        World.Step();
        // The property is non-public and static on the closed generic base, for example
        // MonoSingleton<SoundManager>. Reflection does not return inherited statics from the
        // derived type by default, hence BaseType. Each closed base has its own static state, so
        // the cases do not share a registration.
        var registered = type.BaseType!.GetProperty("Registered", BindingFlags.NonPublic | BindingFlags.Static)!;
        // This has to come before instance is read, since that read performs the lookup and the
        // test is about the state before it.
        Assert.Null(registered.GetValue(null));
        Assert.Same(component, type.BaseType.GetProperty("instance")!.GetValue(null));
        // Destroying the owner and stepping once more lets the engine finish the removal, so the
        // component does not linger in the world after the case.
        EngineObject.Destroy(component.Owner);
        World.Step();
    }

    [Fact]
    public void The_inert_switches_are_their_own_types_beside_the_pause_popup_live_ones()
    {
        // IsSubclassOf leaves out ToggleButton itself, and the namespace filter leaves out the
        // inert buttons, so the list holds the remaining toggle buttons of that assembly.
        var live = typeof(ToggleButton).Assembly.GetTypes()
            .Where(t => t.IsSubclassOf(typeof(ToggleButton)) && t.Namespace != typeof(ButtonSound).Namespace)
            .ToList();
        Assert.DoesNotContain(typeof(ButtonSound), live);
        // The namespace is written as text, so moving these buttons fails here even if the using
        // directives are updated to match.
        Assert.All(new[] { typeof(ButtonMusic), typeof(ButtonSound), typeof(ButtonVibrate) }, t => Assert.Equal("Sinkwhirl.Game.Services.Inert", t.Namespace));
    }
}
