/*
 * Checks the arguments of an SDK call, then writes the call to SdkEventLog under the name "solar",
 * so a refused call leaves no entry. preInitSeSdk has to run before initSeSdk; the two flags that
 * record this order sit in a State held by a RunLocal. Tracking calls only log, while initSeSdk
 * and updatePostbackConversionValue also answer the caller through CallBackNextFrame, after the
 * method itself has returned.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Async;
using Sinkwhirl.Sdk.Desktop;

namespace Sinkwhirl.Sdk.Solar;

/// <summary>
/// The attribution SDK. The desktop stand-in records every call in the SDK event log (never the app key) and
/// answers its callbacks in the next frame, on the main thread.
/// </summary>
public static class SolarEngine
{
    private const string Sdk = "solar";
    private static readonly RunLocal<State> s_state = new(static () => new State());

    /// <summary>True once <see cref="initSeSdk"/> has been called in this run.</summary>
    public static bool IsInitialized => s_state.Value.Initialized;

    public static void preInitSeSdk(string appKey)
    {
        RequireKey(appKey);
        s_state.Value.PreInitialized = true;
        SdkEventLog.Record(Sdk, "preInit");
    }

    /// <summary>
    /// Needs an earlier preInitSeSdk call. The key is only checked for being non-blank; it is not
    /// compared with the one given there, and it stays out of the log entry.
    /// </summary>
    public static void initSeSdk(string appKey, SEConfig config, RCConfig rcConfig)
    {
        RequireKey(appKey);
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(rcConfig);
        var state = s_state.Value;
        // Thrown before Initialized is set and before the log entry, so a start out of order
        // changes nothing.
        if (!state.PreInitialized) throw new InvalidOperationException("The attribution SDK must be pre-initialised before it starts.");
        state.Initialized = true;
        SdkEventLog.Record(Sdk, "init", null, new Dictionary<string, object?>
        {
            ["debug"] = config.isDebugModel,
            ["remoteConfig"] = rcConfig.enable,
            ["mergeType"] = rcConfig.mergeType.ToString(),
        });
        // The lambda holds config itself, so a callback assigned after this call but before the
        // next frame is still invoked. The init result goes first; if that handler throws, the
        // attribution data is not delivered.
        CallBackNextFrame(() =>
        {
            config.initCompletedCallback?.Invoke(0);
            config.attributionCallback?.Invoke(0, new Dictionary<string, object> { ["channel"] = "organic" });
        });
    }

    public static void trackCustom(string eventName, Dictionary<string, object> attributes)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(eventName);
        ArgumentNullException.ThrowIfNull(attributes);
        // An empty dictionary is logged as null. Otherwise the pairs are copied, so entries the
        // caller adds or removes later do not reach the log.
        SdkEventLog.Record(Sdk, "trackCustom", eventName, attributes.Count == 0 ? null : attributes.ToDictionary(p => p.Key, p => (object?)p.Value));
    }

    /// <summary>Records an ad impression with its revenue.</summary>
    public static void trackIAI(AppImpressionAttributes attributes)
    {
        ArgumentNullException.ThrowIfNull(attributes);
        // NaN and both infinities are refused; zero and negative values pass.
        if (!double.IsFinite(attributes.ad_ecpm)) throw new ArgumentOutOfRangeException(nameof(attributes), attributes.ad_ecpm, "The impression's ad_ecpm must be finite.");
        SdkEventLog.Record(Sdk, "trackIAI", attributes.ad_platform, new Dictionary<string, object?>
        {
            ["ad_platform"] = attributes.ad_platform,
            ["mediation_platform"] = attributes.mediation_platform,
            ["ad_appid"] = attributes.ad_appid,
            ["ad_id"] = attributes.ad_id,
            ["ad_type"] = attributes.ad_type,
            ["ad_ecpm"] = attributes.ad_ecpm,
            ["currency_type"] = attributes.currency_type,
            ["is_rendered"] = attributes.is_rendered,
        });
    }

    /// <summary>Sends the conversion value; <paramref name="completion"/> gets an error code (0: success) and a result text.</summary>
    public static void updatePostbackConversionValue(int value, Action<int, string> completion)
    {
        ArgumentNullException.ThrowIfNull(completion);
        SdkEventLog.Record(Sdk, "updatePostbackConversionValue", null, new Dictionary<string, object?> { ["value"] = value });
        // Read now rather than inside the callback, so flipping the setting before the next frame
        // does not change this call's answer.
        bool fails = DesktopSdk.ConversionValueUpdateFails;
        CallBackNextFrame(() =>
        {
            if (fails) completion(1, "conversion value update failed");
            else completion(0, "conversion value updated");
        });
    }

    private static void RequireKey(string appKey)
    {
        if (string.IsNullOrWhiteSpace(appKey)) throw new ArgumentException("The attribution SDK needs an app key.", nameof(appKey));
    }

    /// <summary>
    /// Nothing awaits the task, so an exception thrown by the callback does not surface in the code
    /// that made the SDK call.
    /// </summary>
    private static void CallBackNextFrame(Action callback) => Run(callback).Forget();

    private static async Task Run(Action callback)
    {
        await Tasks.NextFrame();
        callback();
    }

    private sealed class State
    {
        public bool PreInitialized;
        public bool Initialized;
    }
}
