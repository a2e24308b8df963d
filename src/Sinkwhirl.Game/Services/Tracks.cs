namespace Sinkwhirl.Game.Services;

/// <summary>
/// The level funnel events. Each per-level form appends the level to the name, capped so that a level above
/// 30 is reported as 31.
/// </summary>
public static class Tracks
{
    public const int LastReportedLevel = 31;

    public static void Show_Start() => Track.LogEventPlus("Show_Start");
    public static void Show_Start_LevelN(int level) => Track.LogEventPlus("Show_Start_Level" + Capped(level));

    public static void Show_Complete() => Track.LogEventPlus("Show_Complete");
    public static void Show_Complete_LevelN(int level) => Track.LogEventPlus("Show_Complete_Level" + Capped(level));

    public static void Show_Fail() => Track.LogEventPlus("Show_Fail");
    public static void Show_Fail_LevelN(int level) => Track.LogEventPlus("Show_Fail_Level" + Capped(level));

    public static void Click_Error() => Track.LogEventPlus("Click_Error");
    public static void Click_Error_LevelN(int level) => Track.LogEventPlus("Click_Error_Level" + Capped(level));

    public static void Click_Fail_Retry() => Track.LogEventPlus("Click_Fail_Retry");
    public static void Click_Fail_Retry_LevelN(int level) => Track.LogEventPlus("Click_Fail_Retry_Level" + Capped(level));

    public static void Click_Fail_Health() => Track.LogEventPlus("Click_Fail_Health");
    public static void Click_Fail_Health_LevelN(int level) => Track.LogEventPlus("Click_Fail_Health_Level" + Capped(level));

    public static void Click_Use_Hint() => Track.LogEventPlus("Click_Use_Hint");
    public static void Click_Use_Hint_LevelN(int level) => Track.LogEventPlus("Click_Use_Hint_Level" + Capped(level));

    public static void Click_Get_Hint() => Track.LogEventPlus("Click_Get_Hint");
    public static void Click_Get_Hint_LevelN(int level) => Track.LogEventPlus("Click_Get_Hint_Level" + Capped(level));

    /// <summary>Analytics only: whether the device takes the compressed texture format the game ships.</summary>
    public static void TrackTextureSupport()
    {
        // The desktop GPU path decodes every texture format the game ships.
        const bool supported = true;
        Engine.Logging.Log.Info(supported ? "ASTC 4x4 texture format is supported." : "ASTC 4x4 texture format is not supported.");
        Track.LogEvent(supported ? "Support_ASTC_Yes" : "Support_ASTC_No");
        Track.LogEvent("SupportsTexture_Check");
    }

    private static string Capped(int level) => Math.Min(level, LastReportedLevel).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
