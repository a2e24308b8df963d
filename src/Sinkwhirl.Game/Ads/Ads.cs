using System.Collections;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Game.Services;

namespace Sinkwhirl.Game.Ads;

/// <summary>
/// The ad facade of the first scene, kept alive across scene loads. Every banner, interstitial and rewarded
/// video goes through it: a request becomes an <see cref="AdTask"/> over the placement's chain of units, and the
/// caller hears back through its <see cref="AdCallback"/>. It starts the providers once, paces the level-end
/// interstitials by the remote keys, and raises <see cref="onShowFullScreenAdBegin"/> when a full-screen request
/// starts while none runs and <see cref="onShowFullScreenAdEnd"/> when the last running one completes, so a
/// listener that switches something off and on again (the music) sees one pair around any overlap.
/// </summary>
public sealed class Ads : Component
{
    private static readonly RunLocalValue<Ads?> s_instance = new();

    public static Ads? Instance
    {
        get => s_instance.Value;
        private set => s_instance.Value = value;
    }

    private static readonly RunLocalValue<bool> s_canShowBanner = new();

    /// <summary>Set by <see cref="ShowBanner"/>, cleared by <see cref="HideBanner"/>.</summary>
    public static bool CanShowBanner
    {
        get => s_canShowBanner.Value;
        private set => s_canShowBanner.Value = value;
    }

    public static bool DEBUG;

    public ThirdPartAsset ThirdPartAsset = new();
    public float ScheduleInterval = 1800f;
    public float TimeWaitRemoteConfig = 8f;

    /// <summary>Makes the providers <see cref="Init"/> creates, in order.</summary>
    internal Func<AdProvider>[] ProviderFactories = [static () => new TopOn()];

    private readonly List<AdProvider> m_providers = [];
    private readonly List<AdTask> m_tasks = [];
    private float m_startTime = float.MaxValue;
    private bool m_isInited;
    private int m_lastInterstitialLevel;

    // Declared by the ads set-up; nothing reads them.
    public static readonly IReadOnlyList<Advertiser> adDisabled = [Advertiser.FBAd, Advertiser.EngineNetwork, Advertiser.AdMob];
    public static readonly IReadOnlyList<Advertiser> bannerDisabled = [Advertiser.FBAd];
    public static readonly IReadOnlyList<Advertiser> interstitialDisabled = [];
    public static readonly IReadOnlyList<Advertiser> rewardedVideoDisabled = [];
    public static readonly IReadOnlyList<AdPlacement> rewardedVideoPlacements = [];

    public event Action? onShowFullScreenAdBegin;
    public event Action? onShowFullScreenAdEnd;

    /// <summary>Engine time at which the last interstitial or rewarded task completed.</summary>
    public float LastFullScreenAdCompleteTime { get; private set; } = -100f;

    /// <summary>Start of the interstitial time interval, in local time.</summary>
    public DateTime LastInterstitialTime { get; set; }

    /// <summary>A level in which no interstitial is offered.</summary>
    public int LastRewardVideoLevel { get; set; }

    public IReadOnlyList<AdProvider> Providers => m_providers;

    /// <summary>True while an interstitial or rewarded task has not completed.</summary>
    public bool HasFullScreenRunningTask
    {
        get
        {
            foreach (var task in m_tasks)
                if (task.Format != AdFormat.Banner) return true;
            return false;
        }
    }

    protected override void Awake()
    {
        if (Instance.IsAlive())
        {
            Destroy(Owner);
            return;
        }
        Instance = this;
        Owner.KeepAlive();
        ThirdPartAsset.Init();
    }

    protected override void Start() => StartRoutine(StartCo());

    private IEnumerator StartCo()
    {
        Log.Info("Ad Start Wait RemoteConfig");
        Init();
        yield break;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (Time.Elapsed - m_startTime <= 5f) return;
        foreach (var provider in m_providers) provider.OnPauseChanged(paused);
        Log.Info($"Ads:OnApplicationPause({paused})");
    }

    protected override void OnDestroy()
    {
        if (Instance != this) return;
        foreach (var provider in m_providers) provider.OnShutdown();
        Instance = null;
    }

    /// <summary>Starts the providers once; a provider without a configuration stops the start with "未配置参数".</summary>
    public void Init()
    {
        if (m_isInited) return;
        m_isInited = true;
        var privacy = PrivacyPolicyManager.Instance ?? throw new InvalidOperationException("Ads: the PrivacyPolicyManager must wake before the ad facade starts.");
        privacy.MarkConsentFlowFinished();
        Log.Info("Ad: Init");
        m_providers.Clear();
        foreach (var factory in ProviderFactories)
        {
            if (!ThirdPartAsset.EnableAds) continue;
            var provider = factory();
            if (Array.IndexOf(ThirdPartAsset.ProductDisabledAdvertisers, provider.Advertiser) >= 0) continue;
            Log.Info($"Ads:Init RemoteConfig.IsMaxAd = {false},ad.Advertise = {provider.Advertiser} ");
            if (provider.Advertiser == Advertiser.Max) continue;
            m_providers.Add(provider);
            if (!GetSDKConfig(provider.Advertiser, out var config)) throw new InvalidOperationException("未配置参数");
            config.Advertiser = provider.Advertiser;
            StartRoutine(provider.Init(config));
        }
        InitControl();
        m_startTime = Time.Elapsed;
        Invoke(nameof(LoadIfNoAdsSchedule), ScheduleInterval);
        Invoke(nameof(ReloadRewardedVideo), ScheduleInterval);
    }

    public void ShowInterstitial(AdCallback callback, AdPlacement placement, string scene)
    {
        TrackAd.Ad_Interstitial_Trigger();
        BeginFullScreen();
        Log.Info("ShowInterstitial");
        var head = BuildChain(placement);
        Log.Info(head?.ToString() ?? "no unit");
        Run(new AdTask(AdFormat.Interstitial, scene, head, callback));
    }

    public void ShowRewardedVideo(AdCallback callback, AdPlacement placement, string scene)
    {
        TrackAd.Ad_RewardVideo_Trigger(scene);
        BeginFullScreen();
        Log.Info("ShowRewardedVideo");
        Run(new AdTask(AdFormat.RewardedVideo, scene, BuildChain(placement), callback));
    }

    public void ShowBanner(AdCallback callback)
    {
        CanShowBanner = true;
        Log.Info("ShowBanner");
        Run(new AdTask(AdFormat.Banner, "AppStart", BuildChain(AdPlacement.Banner), callback));
    }

    public void HideBanner()
    {
        CanShowBanner = false;
        foreach (var provider in m_providers)
            foreach (var unit in provider.GetUnits(AdPlacement.Banner))
                (unit as AdBannerUnit)?.Hide();
    }

    /// <summary>Whether some unit of the placement has a video ready; polled by buttons, so it walks the lists without allocating.</summary>
    public bool IsRewardedVideoReady(AdPlacement placement)
    {
        foreach (var provider in m_providers)
        {
            if (!provider.IsInited || !provider.Units.TryGetValue(placement, out var units)) continue;
            foreach (var unit in units)
                if (unit.IsReady()) return true;
        }
        return false;
    }

    /// <summary>Whether a level-end interstitial may be offered at <paramref name="currentLevel"/>.</summary>
    public bool CanPlayInterstitial(int currentLevel)
    {
        if (!RemoteConfig.ShowAd || currentLevel == LastRewardVideoLevel) return false;
        var pacing = ReadPacing();
        Log.Info($"GetInterstitialConfig:{pacing}");
        return pacing.Allows(currentLevel, m_lastInterstitialLevel, SecondsSinceLastInterstitial);
    }

    public bool CanPlayInterstitialByLevel(int currentLevel)
    {
        if (!RemoteConfig.ShowAd) return false;
        return (ReadPacing() with { Ruler = 1 }).Allows(currentLevel, m_lastInterstitialLevel, SecondsSinceLastInterstitial);
    }

    public bool CanPlayInterstitialByTime(int currentLevel)
    {
        if (!RemoteConfig.ShowAd) return false;
        return (ReadPacing() with { Ruler = 0 }).Allows(currentLevel, m_lastInterstitialLevel, SecondsSinceLastInterstitial);
    }

    /// <summary>Records a shown interstitial: both pacing rules count from here.</summary>
    public void PlayedInterstitialAds(int currentLevel)
    {
        m_lastInterstitialLevel = currentLevel;
        LastInterstitialTime = Time.Now;
    }

    public void InitControl()
    {
        LastInterstitialTime = Time.Now;
        m_lastInterstitialLevel = -100;
    }

    /// <summary>Drops a finished task; a full-screen one stamps its completion time and may end the full-screen span.</summary>
    public void OnTaskCompleted(AdTask task)
    {
        m_tasks.Remove(task);
        if (task.Format == AdFormat.Banner) return;
        LastFullScreenAdCompleteTime = Time.Elapsed;
        if (!HasFullScreenRunningTask) onShowFullScreenAdEnd?.Invoke();
    }

    public bool IsAdInited(Advertiser advertiser)
    {
        foreach (var provider in m_providers)
            if (provider.Advertiser == advertiser) return provider.IsInited;
        return false;
    }

    public Advertiser GetDefaultAdvertiser() => m_providers.Count > 0 ? m_providers[0].Advertiser : Advertiser.None;

    public void ResetInterstitialPlacementID(AdPlacement placement)
    {
        foreach (var provider in m_providers)
            foreach (var unit in provider.GetUnits(placement))
                unit.ResetPlacementID();
    }

    public int GetTopOnInterstitialUnitIndex(AdPlacement placement)
    {
        foreach (var provider in m_providers)
        {
            if (provider is not TopOn || !provider.IsInited) continue;
            foreach (var unit in provider.GetUnits(placement)) return unit.UnitIndex;
        }
        return 0;
    }

    [AdSdkParamFactory(Advertiser.TopOn)]
    public AdSdkParam CreateTopOnSDKParam() => new();

    private void LoadIfNoAdsSchedule()
    {
        m_startTime = Time.Elapsed;
        foreach (var provider in m_providers) provider.LoadIfNoAds();
        Log.Info("LoadIfNoAdsSchedule");
        Invoke(nameof(LoadIfNoAdsSchedule), ScheduleInterval);
    }

    private void ReloadRewardedVideo()
    {
        m_startTime = Time.Elapsed;
        foreach (var provider in m_providers) provider.ReloadRewardedVideo();
        Log.Info("ReloadRewardedVideo");
        Invoke(nameof(ReloadRewardedVideo), ScheduleInterval);
    }

    private bool GetSDKConfig(Advertiser advertiser, out AdSdkConfig config)
    {
        switch (advertiser)
        {
            case Advertiser.TopOn:
                config = ThirdPartAsset.TopOnConfig;
                return true;
            case Advertiser.Max:
                config = ThirdPartAsset.IsIos ? ThirdPartAsset.MaxIos : ThirdPartAsset.MaxAndroid;
                return true;
            default:
                config = new AdSdkConfig();
                return false;
        }
    }

    // Read only once "show_ad" is known to be on, so an ads-off game reads no pacing key.
    private static InterstitialPacing ReadPacing() => new(
        ShowAd: true,
        RemoteConfig.InterstitialRuler, RemoteConfig.InterstitialStartLevel, RemoteConfig.InterstitialInterval, RemoteConfig.InterstitialLevel);

    private double SecondsSinceLastInterstitial => (Time.Now - LastInterstitialTime).TotalSeconds;

    private void BeginFullScreen()
    {
        if (!HasFullScreenRunningTask) onShowFullScreenAdBegin?.Invoke();
    }

    private void Run(AdTask task)
    {
        task.Next();
        m_tasks.Add(task);
    }

    /// <summary>The placement's fallback chain over every started provider, in provider order; returns its head.</summary>
    private AdUnit? BuildChain(AdPlacement placement)
    {
        AdUnit? head = null, last = null;
        foreach (var provider in m_providers)
        {
            foreach (var unit in provider.GetUnits(placement))
            {
                if (last is null) head = unit;
                else last.NextUnit = unit;
                last = unit;
            }
        }
        if (last is not null) last.NextUnit = null;
        return head;
    }
}
