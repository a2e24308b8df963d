using System.Collections;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Device;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Sdk.Firebase;

namespace Sinkwhirl.Game.Services;

// Remote configuration: hand over the defaults, fetch with a bounded retry, activate.
public sealed partial class FirebaseWrapper
{
    /// <summary>Fetch attempts in the life of the component.</summary>
    public const int MaxFetchAttempts = 8;

    private const float RetryWaitSeconds = 1f;

    private static readonly RunLocal<RemoteState> s_remote = new(static () => new RemoteState());

    private int m_remoteConfigFetchCount;

#pragma warning disable CS0169 // Declared with the remote start; the start runs once from the dependency check, and no update listener is registered.
    private bool m_isRemoteConfigInited;
    private bool m_isRegisterRemoteConfigEvent;
#pragma warning restore CS0169

    /// <summary>True once fetched values have been activated; remote reads take them from then on.</summary>
    public static bool IsRemoteConfigReady
    {
        get => s_remote.Value.IsReady;
        internal set => s_remote.Value.IsReady = value;
    }

    /// <summary>Fetch attempts begun by this component.</summary>
    internal int FetchAttempts => m_remoteConfigFetchCount;

    private static FirebaseRemoteConfig Remote => FirebaseRemoteConfig.DefaultInstance;

    public void InitializeRemoteConfig()
    {
        Log.Info("[FirebaseRemoteConfig] InitRemoteConfig");
        var defaults = new Dictionary<string, object>();
        RemoteConfig.Init(defaults);
        Remote.SetDefaultsAsync(defaults).ContinueWithOnMainThread(_ =>
        {
            Log.Info("[FirebaseRemoteConfig] RemoteConfig configured and ready!");
            StartRoutine(FetchRemoteConfig(false));
        });
    }

    /// <summary>One fetch attempt: counted when it begins, after a failure 1 s late, and held while the device is offline.</summary>
    public IEnumerator FetchRemoteConfig(bool wait)
    {
        Log.Info("[FirebaseRemoteConfig] InitRemoteConfig");
        m_remoteConfigFetchCount++;
        if (m_remoteConfigFetchCount > MaxFetchAttempts) yield break;
        if (wait) yield return Wait.Seconds(RetryWaitSeconds);
        while (!Network.IsReachable) yield return null;
        FetchDataAsync();
    }

    public void FetchDataAsync()
    {
        Log.Info("[FirebaseRemoteConfig] Fetching data...");
        Remote.FetchAsync(TimeSpan.Zero).ContinueWithOnMainThread(FetchComplete);
    }

    public void FetchComplete(Task task)
    {
        Log.Info("[FirebaseRemoteConfig] Fetch completed!");
        if (task.IsCanceled) Log.Info("[FirebaseRemoteConfig] Fetch canceled.");
        else if (task.IsFaulted) Log.Info("[FirebaseRemoteConfig] Fetch encountered an error.");
        else Log.Info("[FirebaseRemoteConfig] Fetch completed successfully!");
        ObserveFailure(task); // answered below by the retry, so it is no unobserved failure

        var info = Remote.Info;
        switch (info.LastFetchStatus)
        {
            case LastFetchStatus.Pending:
                Log.Info("[FirebaseRemoteConfig] Latest Fetch call still pending.");
                break;
            case LastFetchStatus.Failure:
                Log.Info("[FirebaseRemoteConfig] Fetch failed!");
                if (info.LastFetchFailureReason == FetchFailureReason.Throttled)
                    Log.Info("[FirebaseRemoteConfig] Fetch throttled until " + info.ThrottledEndTime);
                else if (info.LastFetchFailureReason == FetchFailureReason.Error)
                    Log.Info("[FirebaseRemoteConfig] Fetch failed for unknown reason");
                if (this.IsAlive()) StartRoutine(FetchRemoteConfig(true));
                break;
            default:
                Remote.ActivateAsync().ContinueWithOnMainThread(OnActivated);
                break;
        }
    }

    /// <summary>Real-time update handler; nothing subscribes it in this build.</summary>
    public void ConfigUpdateListenerEventHandler(object? sender, ConfigUpdateEventArgs args)
    {
        ArgumentNullException.ThrowIfNull(args);
        if (args.Error is not null)
        {
            Log.Info($"[FirebaseRemoteConfig] Error occurred while listening: {args.Error}");
            return;
        }
        Log.Info("[FirebaseRemoteConfig] Auto-fetch has received a new config. Updated keys: " + string.Join(", ", args.UpdatedKeys));
        Remote.ActivateAsync().ContinueWithOnMainThread(OnActivated);
    }

    public void UnInitRemoteConfig() { }

    /// <summary>The activated value of <paramref name="key"/>, or <paramref name="defaultValue"/> before activation.</summary>
    public static bool GetBool(string key, bool defaultValue) => IsRemoteConfigReady ? Remote.GetValue(key).BooleanValue : defaultValue;

    /// <summary>The activated value as a 32-bit int: a wider remote number keeps its low 32 bits.</summary>
    public static int GetInt(string key, int defaultValue) => IsRemoteConfigReady ? unchecked((int)Remote.GetValue(key).LongValue) : defaultValue;

    public static string GetString(string key, string defaultValue) => IsRemoteConfigReady ? Remote.GetValue(key).StringValue : defaultValue;

    // Remote values count only once activation has gone through; a failed activation leaves the cache and
    // the defaults in force rather than caching values that were never made active.
    private static void OnActivated(Task<bool> task)
    {
        if (!task.IsCompletedSuccessfully)
        {
            ObserveFailure(task);
            Log.Warning("[FirebaseRemoteConfig] Activation failed; cached and default values stay in force.");
            return;
        }
        IsRemoteConfigReady = true;
        Log.Info($"[FirebaseRemoteConfig] Remote data loaded and ready (last fetch time {Remote.Info.FetchTime}).");
    }

    // Reading a failed task's exception marks it as handled; otherwise the collector reports it in the log later.
    private static void ObserveFailure(Task task) => _ = task.Exception;

    private sealed class RemoteState
    {
        public bool IsReady;
    }
}
