using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Game.Services;
using Sinkwhirl.Game.Shell;

namespace Sinkwhirl.Game.Ads;

/// <summary>
/// When an app-open ad may show: at launch (asked by the launch screen) and on every return from the background,
/// behind a row of guards. The remote key "splash" switches the whole path, and it is off.
/// </summary>
public sealed class SplashAd : Component
{
    private static readonly RunLocalValue<SplashAd?> s_instance = new();

    public static SplashAd? Instance
    {
        get => s_instance.Value;
        private set => s_instance.Value = value;
    }

    private static readonly RunLocal<RunState> s_run = new(static () => new RunState());

    /// <summary>Set when an app-open ad closed, timed out or failed to load; false again in a new engine run.</summary>
    public static bool IsSplashAdClosed
    {
        get => s_run.Value.IsClosed;
        set => s_run.Value.IsClosed = value;
    }

    /// <summary>Engine time of the last app-open show or close in this engine run.</summary>
    public static float SplashAdClosedTime
    {
        get => s_run.Value.ClosedTime;
        set => s_run.Value.ClosedTime = value;
    }

    /// <summary>This run is the very first launch of the installation.</summary>
    public bool IsFirstOpenApp { get; private set; }

    private bool CurrentSceneCannotShowSplashAd { get; set; }

    protected override void Awake()
    {
        Instance = this;
        Owner.KeepAlive();
    }

    protected override void OnDestroy()
    {
        if (Instance != this) return;
        Instance = null;
    }

    /// <summary>The launch gate: never on the very first launch, and never while "splash" is off.</summary>
    public bool CanShowSplashAdOnAppStart()
    {
        if (!RemoteConfig.EnableSplash) return false;
        var user = SGame.User;
        if (!user.IsFirstSpashOpen.Value) return !IsFirstOpenApp;
        user.IsFirstSpashOpen.Value = false;
        user.FirstOpenDate.Value = Time.Now;
        IsFirstOpenApp = true;
        return false;
    }

    public bool IsReady() => Ads.Instance?.IsAdInited(Advertiser.TopOn) == true && TopOnSplash.instance.IsReady();

    public void Load()
    {
        if (Ads.Instance?.IsAdInited(Advertiser.TopOn) == true) TopOnSplash.instance.Load();
    }

    public void Show()
    {
        if (Ads.Instance?.IsAdInited(Advertiser.TopOn) == true) TopOnSplash.instance.Show();
    }

    public void OnWillShow() => TrackAd.Ad_Splash_Trigger();

    public void OnDisplay() => TrackAd.Ad_Splash_Show();

    public void OnOpenNativeWindow() => CurrentSceneCannotShowSplashAd = true;

    public void OnCloseNativeWindow()
    {
        CurrentSceneCannotShowSplashAd = false;
        SplashAdClosedTime = Time.Elapsed - 12f;
    }

    protected override void OnApplicationPause(bool pause)
    {
        Log.Info($"[SplashAd] OnApplicationPause {pause}");
        if (!SGame.IsAppOpened)
        {
            Log.Info("[SplashAd] App not opened");
            return;
        }
        if (CurrentSceneCannotShowSplashAd || !RemoteConfig.EnableSplash) return;
        if (IsFirstOpenApp)
        {
            if ((Time.Now - SGame.User.FirstOpenDate.Value).TotalSeconds < 180)
            {
                Log.Info("[SplashAd] First open app in xxx seconds");
                return;
            }
        }
        float sinceClosed = Time.Elapsed - SplashAdClosedTime;
        if (sinceClosed < 15f)
        {
            Log.Info($"[SplashAd] SplashAd closed in {sinceClosed} seconds");
            return;
        }
        if (pause) return;
        var user = SGame.User;
        if (user.IsSpecialBackgound)
        {
            user.IsSpecialBackgound = false;
            return;
        }
        var ads = Ads.Instance;
        if (ads is not null && ads.HasFullScreenRunningTask)
        {
            Log.Info("[SplashAd] HasFullScreenRunningTask");
            return;
        }
        if (ads is not null && Time.Elapsed - ads.LastFullScreenAdCompleteTime < 3f)
        {
            Log.Info("[SplashAd] LastFullScreenAdCompleteTime");
            return;
        }
        TrackAd.Ad_Splash_Trigger();
        if (IsReady())
        {
            Log.Info("[SplashAd] IsReady->Show");
            Show();
        }
        else
        {
            Log.Info("[SplashAd] Not IsReady->Load");
            Load();
        }
    }

    private sealed class RunState
    {
        public bool IsClosed;
        public float ClosedTime = -1000f;
    }
}
