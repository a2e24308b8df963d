using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.Game.Services;

/// <summary>The level funnel events. Per-level forms cap the level: a level above 30 is reported as 31.</summary>
public static class Tracks
{
    private const int LastReportedLevel = 31;

    public static void Show_Start() => Send("Show_Start");

    public static void Show_Start_LevelN(int level) => Send($"Show_Start_Level{Capped(level)}");

    public static void Show_Complete() => Send("Show_Complete");

    public static void Show_Complete_LevelN(int level) => Send($"Show_Complete_Level{Capped(level)}");

    private static int Capped(int level) => Math.Min(level, LastReportedLevel);

    // Analytics dispatch comes with the services; until then an event is only logged.
    private static void Send(string eventName) => Log.Info($"[Track] {eventName}");
}
