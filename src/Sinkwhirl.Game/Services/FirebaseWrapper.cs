using System.Globalization;
using System.Text;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Device;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Game.Ads;
using Sinkwhirl.Sdk.Android;
using Sinkwhirl.Sdk.Firebase;

namespace Sinkwhirl.Game.Services;

/// <summary>
/// Starts the remote-configuration and analytics services once their dependency check passes, and sends
/// analytics events: those sent before analytics is ready wait in a bounded queue and go out in order when it
/// is. Kept across scene loads; a later copy takes over <see cref="Instance"/>.
/// </summary>
public sealed partial class FirebaseWrapper : Component
{
    /// <summary>Events kept while analytics is not ready; beyond this the oldest are dropped.</summary>
    public const int MaxQueuedEvents = 512;

    public const string LocalLogFileName = "event_log.txt";

    private static readonly RunLocal<AnalyticsState> s_analytics = new(static () => new AnalyticsState());

#pragma warning disable CS0169 // Declared with the analytics start, which IsTrackReady records instead.
    private static bool m_isTrackInited;
#pragma warning restore CS0169

    private static readonly RunLocalValue<FirebaseWrapper?> s_instance = new();

    public static FirebaseWrapper? Instance
    {
        get => s_instance.Value;
        private set => s_instance.Value = value;
    }

    public static bool IsTrackReady => s_analytics.Value.IsTrackReady;

    // The analytics state of the running game under its own names; each engine run (each test) keeps its own.
    private static Queue<FirebaseEvent> m_events => s_analytics.Value.Events;

    private static string logFilePath
    {
        get => s_analytics.Value.LogFilePath;
        set => s_analytics.Value.LogFilePath = value;
    }

    private static bool m_isLogFileInited
    {
        get => s_analytics.Value.IsLogFileInited;
        set => s_analytics.Value.IsLogFileInited = value;
    }

    /// <summary>Events waiting for analytics, oldest first.</summary>
    internal static IReadOnlyCollection<FirebaseEvent> QueuedEvents => m_events;

    /// <summary>Events dropped from the full queue in this run.</summary>
    internal static int DroppedEventCount => s_analytics.Value.Dropped;

    protected override void Awake()
    {
        Owner.KeepAlive();
        Instance = this;
    }

    protected override void Start()
    {
        Log.Info("[FirebaseWrapper] Start");
        FirebaseApp.CheckAndFixDependenciesAsync().ContinueWithOnMainThread(OnDependenciesChecked);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    private void OnDependenciesChecked(Task<DependencyStatus> task)
    {
        var status = task.IsCompletedSuccessfully ? task.Result : DependencyStatus.UnavailableOther;
        if (status != DependencyStatus.Available)
        {
            Log.Info("[FirebaseRemoteConfig] Could not resolve all Firebase dependencies: " + status);
            return;
        }
        Log.Info("[FirebaseRemoteConfig] All Firebase dependencies are resolved");
        InitializeRemoteConfig();
        InitializeAnalytics();
    }

    /// <summary>Sends <paramref name="eventName"/> to analytics, or queues it until analytics is ready.</summary>
    public static void LogEvent(string eventName) => Send(new FirebaseEvent(eventName, null, null));

    public static void LogEvent(string eventName, string? eventJson, Parameter[]? parameters) => Send(new FirebaseEvent(eventName, parameters, eventJson));

    /// <summary>Marks analytics ready and sends the queued events in the order they came.</summary>
    public static void InitializeAnalytics()
    {
        var state = s_analytics.Value;
        Log.Info("[FirebaseAnalytics] " + FirebaseApp.DefaultInstance.Name);
        Log.Info("[FirebaseAnalytics] Firebase Analytics Inited");
        state.IsTrackReady = true;
        if (state.Dropped > 0) Log.Warning($"[FirebaseAnalytics] {state.Dropped} events queued before analytics was ready were dropped");
        while (m_events.TryDequeue(out var queued))
        {
            if (queued.HasParameters) LogEvent(queued.EventName, queued.EventJson, queued.Parameters);
            else LogEvent(queued.EventName);
        }
    }

    /// <summary>Appends one line for the event to the local event log in the data folder; a failure is logged and the line lost.</summary>
    public static void TrackEvent(string eventName, string eventJson)
    {
        try
        {
            if (!m_isLogFileInited)
            {
                logFilePath = Path.Combine(Application.PersistentDataPath, LocalLogFileName);
                m_isLogFileInited = true;
            }
            string line = string.Format(CultureInfo.InvariantCulture, "{0:yyyy-MM-dd HH:mm:ss} | {1} | {2}", DateTime.Now, eventName, eventJson);
            File.AppendAllText(logFilePath, line + Environment.NewLine, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
            Log.Info("<color=green> Event logged:</color> " + eventName + "|" + eventJson);
        }
        catch (Exception)
        {
            Log.Error("<color=red> Failed to log event:</color> " + eventName + "|" + eventJson);
        }
    }

    /// <summary>The device's country code, "unknown" when it has none.</summary>
    public static string GetISOCode()
    {
        string? code = Platform.Name switch
        {
            "Android" => GetISOCodeOnAndroid(),
            "iOS" => GetISOCodeOnIOS(),
            _ => RegionInfo.CurrentRegion.TwoLetterISORegionName,
        };
        return string.IsNullOrWhiteSpace(code) ? "unknown" : code;
    }

    /// <summary>The country of the default Java locale.</summary>
    public static string? GetISOCodeOnAndroid()
    {
        var locale = JavaLocale.GetDefault();
        if (locale is null)
        {
            Log.Info("locale null");
            return null;
        }
        Log.Info("Android lang: " + locale.Language + "_" + locale.Country);
        return locale.Country;
    }

    /// <summary>iOS gives no country code here.</summary>
    public static string? GetISOCodeOnIOS() => null;

    private static void Send(FirebaseEvent e)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(e.EventName);
        var state = s_analytics.Value;
        if (!state.IsTrackReady)
        {
            state.Enqueue(e);
            return;
        }
        if (e.HasParameters) FirebaseAnalytics.LogEvent(e.EventName, e.Parameters!);
        else FirebaseAnalytics.LogEvent(e.EventName);
        Log.Info("[FirebaseAnalytics] (Track):" + e.EventName);
        if (ThirdPartAsset.IsReady && ThirdPartAsset.Instance is { EnableLocalLog: true }) TrackEvent(e.EventName, e.EventJson ?? string.Empty);
    }

    private sealed class AnalyticsState
    {
        public bool IsTrackReady;
        public readonly Queue<FirebaseEvent> Events = new();
        public int Dropped;
        public string LogFilePath = string.Empty;
        public bool IsLogFileInited;

        public void Enqueue(FirebaseEvent e)
        {
            if (Events.Count >= MaxQueuedEvents)
            {
                Events.Dequeue();
                if (Dropped == 0) Log.Warning($"[FirebaseAnalytics] more than {MaxQueuedEvents} events wait for analytics; dropping the oldest");
                Dropped++;
            }
            Events.Enqueue(e);
        }
    }
}
