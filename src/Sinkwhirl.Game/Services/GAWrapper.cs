/*
 * Lets the first live component start the SDK, subscribe to its config event and publish its state
 * in static properties, which are reset when that component is destroyed.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Logging;
using GameAnalyticsSdk = Sinkwhirl.Sdk.GameAnalytics.GameAnalytics;

namespace Sinkwhirl.Game.Services;

/// <summary>Starts the game-analytics SDK and notes when its remote configs update; it sends no events.</summary>
public sealed class GAWrapper : Component
{
    public static GAWrapper? Instance { get; private set; }
    public static bool Inited { get; private set; }
    public static bool IsRemoteConfigsUpdated { get; private set; }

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
        // Called directly as well, so the updated flag is already true after Awake, even if the
        // event never fires.
        onCommandCenterUpdate();
        Inited = true;
    }

    protected override void OnDestroy()
    {
        // A rejected duplicate also gets here; returning early keeps it from clearing the live
        // instance's state.
        if (Instance != this) return;
        GameAnalyticsSdk.OnRemoteConfigsUpdatedEvent -= onCommandCenterUpdate;
        Instance = null;
        Inited = false;
        IsRemoteConfigsUpdated = false;
    }

    public void onCommandCenterUpdate()
    {
        Log.Info("onCommandCenterUpdate");
        IsRemoteConfigsUpdated = true;
        // Unready configs are only logged; the flag above stays true.
        if (!GameAnalyticsSdk.IsRemoteConfigsReady()) Log.Info("IsCommandCenterReady false");
    }
}
