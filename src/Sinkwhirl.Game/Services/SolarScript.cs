/*
 * Runs the attribution SDK's start-up from a component that survives scene loads. Start calls
 * Init, which prepares the saved conversion flag and starts a routine; that routine, after an
 * optional debug delay, pre-initializes the SDK, sets remote defaults and initializes it with the
 * callbacks below. The conversion value is then sent if the saved flag is still false, and the
 * SDK's answer decides whether the flag is set. Settings come from ThirdPartAsset, which must be
 * registered before the routine runs.
 */
using System.Collections;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Game.Ads;
using Sinkwhirl.Game.Foundation;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Sdk.Solar;

namespace Sinkwhirl.Game.Services;

/// <summary>
/// Starts the attribution SDK once per run and sends its conversion value once per installation. Kept across
/// scene loads; a later copy takes over <see cref="Instance"/>.
/// </summary>
public sealed class SolarScript : Component
{
    public const float DebugStartDelaySeconds = 30f;

    public readonly BoolAttrValue SolarHasUpdateConversionValue = new("SolarHasUpdateConversionValue", false);

    private static readonly RunLocalValue<SolarScript?> s_instance = new();

    public static SolarScript? Instance
    {
        get => s_instance.Value;
        private set => s_instance.Value = value;
    }

    private static readonly RunLocalValue<bool> s_isRemoteConfigReady = new();

    /// <summary>The attribution SDK's remote values are never read, so they are never ready.</summary>
    public static bool IsRemoteConfigReady
    {
        get => s_isRemoteConfigReady.Value;
        private set => s_isRemoteConfigReady.Value = value;
    }

    protected override void Awake()
    {
        Owner.KeepAlive();
        Instance = this;
    }

    protected override void Start() => Init();

    protected override void OnDestroy()
    {
        // When a later copy has already taken over, destroying the older one must not clear the
        // newer reference.
        if (Instance == this) Instance = null;
    }

    public void Init()
    {
        // Must come before the routine starts, because initSolarSDK reads this flag to decide
        // whether to send the conversion value.
        SolarHasUpdateConversionValue.Init(SGame.SaveManager);
        Log.Info("solar:start ");
        StartRoutine(InitCo());
    }

    public IEnumerator InitCo()
    {
        // With DebugSolar on, the whole SDK start waits 30 seconds; otherwise the routine goes
        // straight on to it.
        if (Settings.DebugSolar) yield return Wait.Seconds(DebugStartDelaySeconds);
        initSolarSDK();
    }

    public void initSolarSDK()
    {
        var settings = Settings;
        string appKey = settings.SolarUserKey;
        SolarEngine.preInitSeSdk(appKey);

        var customIdProperties = new Dictionary<string, object>();
        var remoteDefaults = new List<Dictionary<string, object>>();
        // The defaults list is empty, so no fallback values are supplied for remote keys.
        SolarRemoteConfig.Init(remoteDefaults);

        var config = new SEConfig
        {
            isDebugModel = settings.SolarDebugModel,
            logEnabled = true,
            isGDPRArea = false,
            adPersonalizationEnabled = false,
            adUserDataEnabled = false,
            disable2GReport = false,
            isCoppaEnabled = false,
            isKidsAppEnabled = false,
            attributionCallback = attributionCallback,
            initCompletedCallback = onInitCallback,
        };
        var remoteConfig = new RCConfig
        {
            enable = true,
            mergeType = SERCMergeType.SERCMergeTypeUser,
            customIDProperties = customIdProperties,
        };
        SolarEngine.initSeSdk(appKey, config, remoteConfig);
        Log.Info("solar:initSeSdk requested");

        // Only a saved success skips the send. After a failed or missing answer the flag stays
        // false, so the next initialization sends the value 0 again.
        if (!SolarHasUpdateConversionValue.Value)
        {
            SolarEngine.updatePostbackConversionValue(0, mySkanCallback);
            Log.Info("solar:updatePostbackConversionValue sent");
        }
    }

    public void onInitCallback(int code)
    {
        Log.Info("solar:onInitCallback code=" + code);
        // This only writes a log line; IsRemoteConfigReady keeps its initial false.
        FetchAllRemoteConfig();
    }

    public void attributionCallback(int code, Dictionary<string, object>? attribution)
    {
        Log.Info("solar:attributionCallback code=" + code);
        // A null attribution is logged as empty text; otherwise the pairs are joined, for example
        // "a=1, b=2".
        Log.Info("solar:attribution " + (attribution is null ? string.Empty : string.Join(", ", attribution.Select(p => $"{p.Key}={p.Value}"))));
    }

    /// <summary>The conversion value counts as sent only when the SDK reports success (code 0).</summary>
    public void mySkanCallback(int code, string result)
    {
        Log.Info("solar:skan " + result);
        // The answer may come after this component is destroyed, so the flag is written only while
        // it is alive; a success arriving later is not recorded.
        if (code == 0 && this.IsAlive()) SolarHasUpdateConversionValue.Value = true;
    }

    public void FetchAllRemoteConfig() => Log.Info("solar:remoteConfig FetchAllRemoteConfig");

    public void OnLaunchLoadLevel() { }

    public void debugLogRemoteConfig(Dictionary<string, object> values)
    {
        foreach (var (key, value) in values) Log.Info($"solar:remoteConfig key={key} value={value}");
    }

    /// <summary>
    /// Looked up anew on each access and throws when no asset is registered, so a missing
    /// registration stops the start-up before any SDK call.
    /// </summary>
    private static ThirdPartAsset Settings =>
        ThirdPartAsset.Instance ?? throw new InvalidOperationException("SolarScript: the ads and analytics settings (ThirdPartAsset) are not registered.");
}
