/*
 * Drives the app-open ad and reports its outcome through the static state of SplashAd. Init must
 * run first: until then Load and Show do nothing and IsReady is false. Load fetches an ad only if
 * none is ready, and Show displays a ready ad or starts a fetch for a later call. A close, a
 * failed load and a timeout all set IsSplashAdClosed, so code that reads this flag sees the splash
 * step as over even when no ad appeared.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Game.Services;
using Sinkwhirl.Sdk.Mediation;

namespace Sinkwhirl.Game.Ads;

/// <summary>The TopOn app-open ad: loads one ad for the app-open placement, keeps it and shows it when asked.</summary>
public sealed class TopOnSplash
{
    private const int FetchTimeoutMilliseconds = 5000;
    private static readonly Dictionary<string, string> s_noOptions = [];

    private bool m_inited;

    private static readonly RunLocal<TopOnSplash> s_instance = new(static () => new TopOnSplash());

    /// <summary>This engine run's wrapper.</summary>
    public static TopOnSplash instance => s_instance.Value;

    public static TopOnSplash Instance => instance;

    /// <summary>The app-open placement id of this platform's configuration.</summary>
    public static string SPLASH_PLACEMENT_ID => ThirdPartAsset.Instance?.TopOnConfig.SplashId ?? string.Empty;

    private static AppOpenAds Sdk => MediationSdk.Instance.AppOpen;

    public void Init()
    {
        // Set before the Load call below, which returns at once while the flag is false.
        m_inited = true;
        var events = Sdk.Events;
        events.Subscribe(AdEventKind.Loaded, onAdLoad);
        events.Subscribe(AdEventKind.LoadTimedOut, onAdLoadTimeout);
        events.Subscribe(AdEventKind.LoadFailed, onAdLoadFailed);
        events.Subscribe(AdEventKind.Closed, onAdClose);
        events.Subscribe(AdEventKind.Shown, onAdShow);
        Load();
    }

    public void Load()
    {
        if (!m_inited) return;
        if (!Sdk.IsReady(SPLASH_PLACEMENT_ID)) LoadSplash();
    }

    public bool IsReady() => m_inited && Sdk.IsReady(SPLASH_PLACEMENT_ID);

    public void Show()
    {
        if (!m_inited) return;
        if (Sdk.IsReady(SPLASH_PLACEMENT_ID)) Sdk.Show(SPLASH_PLACEMENT_ID, s_noOptions);
        else LoadSplash();
    }

    private static void LoadSplash()
    {
        // Load and Show have already checked this, but onAdShow calls here directly, so the check
        // keeps it from requesting an ad while one is ready.
        if (Sdk.IsReady(SPLASH_PLACEMENT_ID)) return;
        string? defaultConfig = ThirdPartAsset.Instance?.TopOnConfig.SplashDefaultAdSourceConfig;
        Sdk.Load(SPLASH_PLACEMENT_ID, s_noOptions, FetchTimeoutMilliseconds, defaultConfig);
    }

    private void onAdLoad(AdEvent e)
    {
        // A load flagged as timed out counts as closed; an ordinary load leaves the flag
        // unchanged.
        if (e.IsTimeout) SplashAd.IsSplashAdClosed = true;
    }

    private void onAdLoadTimeout(AdEvent e) => SplashAd.IsSplashAdClosed = true;

    private void onAdLoadFailed(AdEvent e) => SplashAd.IsSplashAdClosed = true;

    private void onAdClose(AdEvent e)
    {
        SplashAd.IsSplashAdClosed = true;
        SplashAd.SplashAdClosedTime = Time.Elapsed;
        Log.Info("ShowAdIfReady:onAdClose:" + SplashAd.SplashAdClosedTime);
    }

    private void onAdShow(AdEvent e)
    {
        // The time is stamped at show and again at close, so while the ad is up it holds the show
        // time.
        SplashAd.SplashAdClosedTime = Time.Elapsed;
        Log.Info("ShowAdIfReady:onAdShow:" + SplashAd.SplashAdClosedTime);
        // Requests the next ad while this one is on screen, so a later Show can find one ready.
        LoadSplash();
        TrackAd.Ad_Splash_Show();
        if (e.Impression is { } impression) TrackAd.TrackTopOnAIA(impression.ToTracked(), SolarAdType.Splash);
    }
}
