using System.Text.Json;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.Sdk.Mediation;

/// <summary>
/// The ad mediation SDK as the desktop build has it, without a network: initialisation with an app id and key,
/// the user's location and consent, banners, auto-loading interstitials and rewarded videos, app-open ads and a
/// debugger screen. Loads answer after <see cref="MediationSettings.LoadDelaySeconds"/> with the configured fill;
/// full-screen ads play as an <see cref="AdOverlay"/>, banners as a <see cref="BannerStrip"/>. Every answer and
/// every event reaches the game on the main thread, once a frame, before the components update. One SDK belongs
/// to each engine run; it is made on first use.
/// </summary>
public sealed class MediationSdk
{
    /// <summary>The network firm id the desktop mediation reports for its own test ads.</summary>
    public const int DesktopNetworkFirmId = 0;


    private readonly EngineRuntime m_runtime;
    private readonly List<Action> m_answers = [];
    private readonly List<Action> m_delivering = [];
    private BannerStrip? m_bannerStrip;
    private bool m_initStarted;

    private MediationSdk(EngineRuntime runtime, MediationSettings settings)
    {
        m_runtime = runtime;
        Settings = settings;
        Banners = new BannerAds(this);
        Interstitials = new AutoLoadedAds(this, rewarded: false);
        RewardedVideos = new AutoLoadedAds(this, rewarded: true);
        AppOpen = new AppOpenAds(this);
        runtime.AddSystem(FramePhase.Input, new Pump(this));
    }

    private static readonly RunLocal<MediationSettings> s_launchSettings = new(static () => new MediationSettings());

    /// <summary>
    /// The settings this run's SDK starts with; the program sets them from its command line once the run has begun
    /// and before the SDK is first used. Setting them outside a run, or once the SDK is made, would change nothing,
    /// so it is refused.
    /// </summary>
    public static MediationSettings LaunchSettings
    {
        get => s_launchSettings.Value;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (!EngineRuntime.IsRunning) throw new InvalidOperationException("The mediation's launch settings belong to a run: set them once the engine runtime is made.");
            if (s_instance.HasValue) throw new InvalidOperationException("The mediation of this run is made already: its launch settings can no longer change it.");
            s_launchSettings.Value = value;
        }
    }

    /// <summary>The running game's SDK.</summary>
    public static MediationSdk Instance => s_instance.Value;

    // One SDK per engine run, made on first use with a copy of the launch settings.
    private static readonly RunLocal<MediationSdk> s_instance = new(static () => new MediationSdk(EngineRuntime.Current, LaunchSettings.Clone()));

    /// <summary>This SDK's behaviour; a test may change it while the game runs.</summary>
    public MediationSettings Settings { get; }

    public BannerAds Banners { get; }
    public AutoLoadedAds Interstitials { get; }
    public AutoLoadedAds RewardedVideos { get; }
    public AppOpenAds AppOpen { get; }

    public bool IsDebugLogging { get; private set; }
    public bool IsInitialized { get; private set; }
    public ConsentLevel Consent { get; private set; } = ConsentLevel.Unknown;

    /// <summary>Where the desktop mediation places the user.</summary>
    public UserLocation Location { get; set; } = UserLocation.OutsideEuropeanUnion;

    /// <summary>The full-screen ad on screen, if any.</summary>
    public AdOverlay? ActiveOverlay { get; private set; }

    /// <summary>True while a banner strip is on screen.</summary>
    public bool IsBannerOnScreen => m_bannerStrip.IsAlive() && m_bannerStrip!.Owner.ActiveSelf;

    internal double Now => m_runtime.Clock.UnscaledElapsed;

    public void SetLogDebug(bool enabled) => IsDebugLogging = enabled;

    /// <summary>Asks where the user is; the listener hears it in the next frame.</summary>
    public void GetUserLocation(IUserLocationListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        m_answers.Add(() => listener.didGetUserLocation((int)Location));
    }

    public ConsentLevel GetGdprLevel() => Consent;

    /// <summary>Shows the consent prompt; on the desktop the user agrees at once.</summary>
    public void ShowGdprAuthDialog()
    {
        Log.Info("[Mediation] consent prompt shown");
        Consent = ConsentLevel.Personalized;
    }

    /// <summary>Starts the SDK; the listener hears the answer in the next frame. The credentials are checked, never logged.</summary>
    public void Init(string appId, string appKey, IMediationInitListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        string? failure = null;
        if (m_initStarted) failure = "the SDK is already started";
        else if (string.IsNullOrEmpty(appId) || string.IsNullOrEmpty(appKey)) failure = "the app id or app key is missing";
        else if ((Settings.AppId is { } id && id != appId) || (Settings.AppKey is { } key && key != appKey)) failure = "the app id or app key is not registered";
        else if (Settings.InitFailure) failure = "the desktop mediation is set to fail its start";
        m_initStarted = true;
        if (failure is null) IsInitialized = true;
        m_answers.Add(failure is null ? listener.initSuccess : () => listener.initFail(failure));
    }

    public void ShowDebuggerUI() => Log.Info($"[Mediation] debugger: fill {Settings.Fill}, load failure {Settings.LoadFailure}, show failure {Settings.ShowFailure}");

    internal void OpenOverlay(AdOverlayKind kind, string placementId, Action? onEnded, Action<bool> onClosed)
    {
        ActiveOverlay = AdOverlay.Open(kind, placementId, Settings, onEnded, finished =>
        {
            ActiveOverlay = null;
            onClosed(finished);
        });
    }

    internal void ShowBannerStrip(string placementId)
    {
        if (!m_bannerStrip.IsAlive()) m_bannerStrip = BannerStrip.Create();
        m_bannerStrip!.Present(placementId);
    }

    internal void HideBannerStrip()
    {
        if (m_bannerStrip.IsAlive()) m_bannerStrip!.Hide();
    }

    internal static AdImpression MakeImpression(string format, string placementId, double price)
    {
        const string currency = "USD";
        string json = JsonSerializer.Serialize(new
        {
            network_firm_id = DesktopNetworkFirmId,
            network_placement_id = placementId,
            adunit_format = format,
            publisher_revenue = price,
            currency,
        });
        return new AdImpression(DesktopNetworkFirmId, placementId, price, currency, json);
    }

    private void RunFrame()
    {
        if (m_answers.Count > 0)
        {
            m_delivering.AddRange(m_answers);
            m_answers.Clear();
            foreach (var answer in m_delivering)
            {
                try { answer(); }
                catch (Exception e) { Log.Exception(e, "mediation answer"); }
            }
            m_delivering.Clear();
        }
        double now = Now;
        Banners.TickRefresh(now);
        Banners.Tick(now);
        Interstitials.Tick(now);
        RewardedVideos.Tick(now);
        AppOpen.Tick(now);
    }

    private sealed class Pump(MediationSdk sdk) : IFrameSystem
    {
        public void RunFrame() => sdk.RunFrame();
    }
}
