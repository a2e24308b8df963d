using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Sdk.Solar;

namespace Sinkwhirl.Game.Services;

/// <summary>Sends analytics events: bare names, to the attribution SDK and to analytics.</summary>
public static class Track
{
    /// <summary>The attribution SDK first, then analytics.</summary>
    public static void LogEventPlus(string eventName)
    {
        SolarTrackEvent1(eventName);
        FirebaseWrapper.LogEvent(eventName);
    }

    /// <summary>Analytics only.</summary>
    public static void LogEvent(string eventname) => FirebaseWrapper.LogEvent(eventname);

    /// <summary>Analytics only, with every ":" of the name made "_"; the two flags are not used.</summary>
    public static void LogEvent(string eventname, bool enable_ga, bool enable_firebase) => FirebaseWrapper.LogEvent(eventname.Replace(':', '_'));

    public static void SolarTrackEvent1(string eventName)
    {
        SolarEngine.trackCustom(eventName, []);
        Log.Info("[SolarTrack] :" + eventName);
    }

    public static void SolarTrackEvent(string eventName)
    {
        Log.Info("solar track:" + eventName);
        SolarEngine.trackCustom(eventName, []);
    }
}
