using System.Globalization;

namespace Sinkwhirl.Game.Foundation;

/// <summary>
/// How a persisted date-time is kept: the local time with the zone's offset, as in 2024-03-05T14:07:09.250+08:00.
/// The text is always Gregorian with ":" between the time fields, whatever culture the device uses, so a change of
/// language or calendar never makes a stored date unreadable.
/// </summary>
internal static class DateTimeText
{
    private const string LocalTimePattern = "yyyy-MM-ddTHH:mm:ss.fff";

    /// <summary>
    /// The value as local time in the zone: a local value as it is, a UTC or unspecified one taken as UTC and
    /// shifted by the zone's offset (clamped to the range of dates), followed by that offset.
    /// </summary>
    public static string Format(DateTime value, TimeZoneInfo zone)
    {
        DateTime local;
        TimeSpan offset;
        if (value.Kind == DateTimeKind.Local)
        {
            local = DateTime.SpecifyKind(value, DateTimeKind.Unspecified);
            offset = zone.GetUtcOffset(local);
        }
        else
        {
            (local, offset) = FromUtc(DateTime.SpecifyKind(value, DateTimeKind.Utc), zone);
        }
        return local.ToString(LocalTimePattern, CultureInfo.InvariantCulture) + FormatOffset(offset);
    }

    /// <summary>
    /// Reads a stored text as the instant it names, in the zone's local time (kind local). Besides the written form
    /// it accepts what a general invariant date-time parse accepts; anything else, blanks included, fails.
    /// </summary>
    public static bool TryParse(string text, TimeZoneInfo zone, out DateTime local)
    {
        if (!DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var instant))
        {
            local = default;
            return false;
        }
        local = DateTime.SpecifyKind(FromUtc(instant.UtcDateTime, zone).Local, DateTimeKind.Local);
        return true;
    }

    private static (DateTime Local, TimeSpan Offset) FromUtc(DateTime utc, TimeZoneInfo zone)
    {
        TimeSpan offset = zone.GetUtcOffset(utc);
        long ticks = Math.Clamp(utc.Ticks + offset.Ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks);
        return (new DateTime(ticks, DateTimeKind.Unspecified), offset);
    }

    // The "zzz" form: sign, hours and minutes. Formatted by hand because the date may be one whose offset form has
    // no DateTimeOffset (the first local day in a zone east of UTC).
    private static string FormatOffset(TimeSpan offset)
    {
        char sign = offset < TimeSpan.Zero ? '-' : '+';
        TimeSpan size = offset.Duration();
        return string.Create(CultureInfo.InvariantCulture, $"{sign}{size.Hours:00}:{size.Minutes:00}");
    }
}
