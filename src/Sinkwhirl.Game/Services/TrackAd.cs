/*
 * Turns each ad moment into a fixed event name and passes it to Send, which writes it to the log.
 * The reward events for a request and a show are sent twice, once in general and once per scene.
 * The class keeps no state, so the order of events is the order in which callers report them.
 */
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Sdk.Mediation;

namespace Sinkwhirl.Game.Services;

/// <summary>The ad events. Until analytics dispatch exists, an event is only logged.</summary>
public static class TrackAd
{
    public static void Ad_Interstitial_Trigger() => Send("Request_Ad_Int");

    /// <summary>
    /// For the scene "shop" this logs "Request_Ad_Reward" and then "Request_Ad_Reward_shop", so
    /// totals can be counted without adding up scenes.
    /// </summary>
    public static void Ad_RewardVideo_Trigger(string scene)
    {
        Send("Request_Ad_Reward");
        Send("Request_Ad_Reward_" + scene);
    }

    public static void Ad_Interstitial_Show_Succ() => Send("Show_Ad_Int");

    public static void inter_watch() => Send("ad_inter_watch");

    public static void Ad_RewardVideo_Start_Show(string scene)
    {
        Send("Show_Ad_Reward");
        Send("Show_Ad_Reward_" + scene);
    }

    public static void reward_watch() => Send("ad_reward_watch");

    public static void Ad_Interstitial_Close() => Send("Close_Ad_Int");

    public static void Ad_RewardVideo_Close() => Send("Close_Ad_Reward");

    public static void Ad_Splash_Trigger() => Send("Request_Ad_Splash");

    public static void Ad_Splash_Show() => Send("Show_Ad_Splash");

    /// <summary>The ad-impression revenue report; logged until the report exists.</summary>
    public static void TrackTopOnAIA(AdImpression? impression, SolarAdType adType)
    {
        // Without an impression nothing is logged; with one, only the ad type is written, not its
        // contents.
        if (impression is not null) Log.Info($"[TrackAd] impression {adType}");
    }

    /// <summary>
    /// The named events above all pass through here, so a change of destination needs making only
    /// once; TrackTopOnAIA logs on its own.
    /// </summary>
    private static void Send(string eventName) => Log.Info($"[Track] {eventName}");
}
