/*
 * Brings up the game-analytics SDK from one component that survives scene loads, and exposes its
 * progress through static flags kept per engine run. Awake keeps the first living copy,
 * initializes the SDK, subscribes to its remote-config event and then calls the handler once
 * itself. OnDestroy undoes the subscription, but only for the copy that holds Instance.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Logging;
using GameAnalyticsSdk = Sinkwhirl.Sdk.GameAnalytics.GameAnalytics;

namespace Sinkwhirl.Game.Services;

/// <summary>Starts the game-analytics SDK and notes when its remote configs update; it sends no events.</summary>
public sealed class GAWrapper : Component
{
    private static readonly RunLocalValue<GAWrapper?> s_instance = new();

    public static GAWrapper? Instance
    {
        get => s_instance.Value;
        private set => s_instance.Value = value;
    }

    private static readonly RunLocalValue<bool> s_inited = new();

    public static bool Inited
    {
        get => s_inited.Value;
        private set => s_inited.Value = value;
    }

    private static readonly RunLocalValue<bool> s_isRemoteConfigsUpdated = new();

    public static bool IsRemoteConfigsUpdated
    {
        get => s_isRemoteConfigsUpdated.Value;
        private set => s_isRemoteConfigsUpdated.Value = value;
    }

    protected override void Awake()
    {
        if (Instance.IsAlive())
        {
            Destroy(Owner);
            return;
        }
        Owner.KeepAlive();
        Instance = this;
        GameAnalyticsSdk.Initialize();
        GameAnalyticsSdk.OnRemoteConfigsUpdatedEvent += onCommandCenterUpdate;
        onCommandCenterUpdate();
        Inited = true;
    }

    protected override void OnDestroy()
    {
        // A duplicate destroyed in Awake never subscribed, so it must leave here without touching
        // the first copy's subscription or Instance.
        if (Instance != this) return;
        GameAnalyticsSdk.OnRemoteConfigsUpdatedEvent -= onCommandCenterUpdate;
        Instance = null;
    }

    public void onCommandCenterUpdate()
    {
        Log.Info("onCommandCenterUpdate");
        // Awake's direct call sets this too, so true does not prove that configs have arrived; the
        // readiness check below only logs.
        IsRemoteConfigsUpdated = true;
        if (!GameAnalyticsSdk.IsRemoteConfigsReady()) Log.Info("IsCommandCenterReady false");
    }
}
