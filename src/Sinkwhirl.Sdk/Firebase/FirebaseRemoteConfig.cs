using System.Globalization;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Async;
using Sinkwhirl.Engine.Device;
using Sinkwhirl.Sdk.Desktop;
using Sinkwhirl.Engine.Timing;

namespace Sinkwhirl.Sdk.Firebase;

/// <summary>
/// Remote configuration. The desktop service answers from <see cref="DesktopSdk.Server"/>: a fetch takes the
/// configured delay, fails while the device or the server is offline, fails the configured number of times,
/// then ends with the configured outcome. Fetched values count only once activated; until then a read gives
/// the defaults. Every task resumes on the main thread.
/// </summary>
public sealed class FirebaseRemoteConfig
{
    private static readonly RunLocal<FirebaseRemoteConfig> s_default = new(static () => new FirebaseRemoteConfig());

    private readonly Dictionary<string, string> m_defaults = new(StringComparer.Ordinal);
    private IReadOnlyDictionary<string, string>? m_fetched;
    private IReadOnlyDictionary<string, string>? m_active;

    private FirebaseRemoteConfig()
    {
    }

    public static FirebaseRemoteConfig DefaultInstance => s_default.Value;

    public ConfigInfo Info { get; } = new();

    /// <summary>Fetches begun in this run.</summary>
    public int FetchCount { get; private set; }

    public async Task SetDefaultsAsync(IDictionary<string, object> defaults)
    {
        ArgumentNullException.ThrowIfNull(defaults);
        foreach (var (key, value) in defaults)
            m_defaults[key] = value switch
            {
                bool b => b ? "true" : "false",
                _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? string.Empty,
            };
        SdkEventLog.Record("firebase", "setDefaults", null, new Dictionary<string, object?> { ["count"] = defaults.Count });
        await Tasks.NextFrame();
    }

    /// <summary>Asks the server for its values; <paramref name="cacheExpiration"/> zero always goes to the server.</summary>
    public async Task FetchAsync(TimeSpan cacheExpiration)
    {
        if (cacheExpiration < TimeSpan.Zero) throw new ArgumentOutOfRangeException(nameof(cacheExpiration), cacheExpiration, "A cache age cannot be negative.");
        var server = DesktopSdk.Server;
        int attempt = ++FetchCount;
        if (cacheExpiration > TimeSpan.Zero && m_fetched is not null && Time.Now - Info.FetchTime < cacheExpiration)
        {
            Info.LastFetchStatus = LastFetchStatus.Success;
            return;
        }

        Info.LastFetchStatus = LastFetchStatus.Pending;
        SdkEventLog.Record("firebase", "fetch", null, new Dictionary<string, object?> { ["attempt"] = attempt });
        if (server.DelaySeconds > 0f) await Tasks.DelayRealtime(server.DelaySeconds);
        else await Tasks.NextFrame();

        if (server.Offline || !Network.IsReachable || attempt <= server.FailFirst) Fail(FetchFailureReason.Error);
        if (Time.Now < Info.ThrottledEndTime) Fail(FetchFailureReason.Throttled);
        switch (server.Outcome)
        {
            case FetchOutcome.Error:
                Fail(FetchFailureReason.Error);
                break;
            case FetchOutcome.Throttled:
                Info.ThrottledEndTime = Time.Now.AddSeconds(server.ThrottleSeconds);
                Fail(FetchFailureReason.Throttled);
                break;
            case FetchOutcome.Pending:
                Info.LastFetchStatus = LastFetchStatus.Pending;
                return;
            default:
                m_fetched = new Dictionary<string, string>(server.Values, StringComparer.Ordinal);
                Info.LastFetchStatus = LastFetchStatus.Success;
                Info.FetchTime = Time.Now;
                return;
        }
    }

    /// <summary>Makes the fetched values the active ones; true when they were not active yet.</summary>
    public async Task<bool> ActivateAsync()
    {
        await Tasks.NextFrame();
        if (DesktopSdk.Server.ActivationFails) throw new InvalidOperationException("Remote-configuration activation failed.");
        bool changed = m_fetched is not null && !ReferenceEquals(m_active, m_fetched);
        if (changed) m_active = m_fetched;
        SdkEventLog.Record("firebase", "activate", null, new Dictionary<string, object?> { ["changed"] = changed });
        return changed;
    }

    /// <summary>The active value of <paramref name="key"/>, else its default, else empty text.</summary>
    public ConfigValue GetValue(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (m_active is not null && m_active.TryGetValue(key, out string? active)) return new ConfigValue(key, active);
        return new ConfigValue(key, m_defaults.GetValueOrDefault(key, string.Empty));
    }

    private void Fail(FetchFailureReason reason)
    {
        Info.LastFetchStatus = LastFetchStatus.Failure;
        Info.LastFetchFailureReason = reason;
        throw new FetchFailedException(reason);
    }
}
