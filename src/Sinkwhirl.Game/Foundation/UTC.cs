namespace Sinkwhirl.Game.Foundation;

/// <summary>Date-times as seconds since 1970 (Unix time), and the time of day at UTC+8.</summary>
public static class UTC
{
    private static readonly TimeSpan EastEighth = TimeSpan.FromHours(8);

    /// <summary>
    /// The Unix time of <paramref name="time"/>, in whole seconds (truncated): a UTC time as it is, a local or
    /// unspecified one through the device's time zone with the offset in force on that date. Times beyond the range
    /// of a 32-bit count (after January 2038) give its largest or smallest value.
    /// </summary>
    public static int ConvertDateTimeInt(DateTime time) => ConvertDateTimeInt(time, TimeZoneInfo.Local);

    internal static int ConvertDateTimeInt(DateTime time, TimeZoneInfo zone)
    {
        double seconds = (ToUtc(time, zone) - DateTime.UnixEpoch).TotalSeconds;
        if (seconds >= int.MaxValue) return int.MaxValue;
        if (seconds <= int.MinValue) return int.MinValue;
        return (int)seconds;
    }

    /// <summary>The wall-clock time at UTC+8 at the Unix time <paramref name="seconds"/>.</summary>
    public static DateTime ConvertIntDatetime(double seconds) =>
        DateTime.SpecifyKind(DateTime.UnixEpoch.AddSeconds(seconds) + EastEighth, DateTimeKind.Local);

    /// <summary>The current wall-clock time at UTC+8, cut to whole seconds.</summary>
    public static DateTime GetEastEighthDistrictDateTime() => GetEastEighthDistrictDateTime(DateTime.UtcNow);

    internal static DateTime GetEastEighthDistrictDateTime(DateTime utcNow) => ConvertIntDatetime(ConvertDateTimeInt(utcNow));

    private static DateTime ToUtc(DateTime time, TimeZoneInfo zone)
    {
        if (time.Kind == DateTimeKind.Utc) return time;
        var wall = DateTime.SpecifyKind(time, DateTimeKind.Unspecified);
        // A time the clocks skipped when summer time began is read with the zone's standard offset.
        return zone.IsInvalidTime(wall)
            ? DateTime.SpecifyKind(wall - zone.BaseUtcOffset, DateTimeKind.Utc)
            : TimeZoneInfo.ConvertTimeToUtc(wall, zone);
    }
}
