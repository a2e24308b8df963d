/*
 * Answers as though no booster is running on minutes, whichever name is passed. Nothing is stored:
 * after IncreaseBoosterMinute with 30 minutes, IsBoosterMinute is still false and the remaining
 * time is zero.
 */
namespace Sinkwhirl.Game.Meta.WeeklyChallenge;

/// <summary>The store of boosters counted in minutes and when each runs out. Inert here.</summary>
public static class MinuteBoosterData
{
    private static List<string>? _boosterNames;
    private static Dictionary<string, DateTime>? _boosterMinute;

    public static void Init() { }
    public static void LoadExpireDate() { }
    public static bool IsBoosterMinute(string boosterName) => false;
    public static DateTime GetBoosterMinuteTime(string boosterName) => default;
    public static TimeSpan GetBoosterMinuteRemainingTime(string boosterName) => default;
    public static int GetBoosterMinuteRemainingSecond(string boosterName) => 0;
    public static void IncreaseBoosterMinute(string boosterName, int minutes) { }
    /// <summary>
    /// Zero agrees with GetBoosterMinuteTime, since DateTime.FromBinary(0) is the default DateTime.
    /// </summary>
    public static long GetBoosterMinuteBinaryFormat(string boosterName) => 0;
    public static void SetBoosterMinuteBinaryFormat(string boosterName, long binary) { }
    /// <summary>
    /// Null, not an empty list, so check before looping.
    /// </summary>
    public static List<string>? GetMinuteBoosterNames() => null;
    public static void ResetAll() { }
}
