/*
 * Checks the conversion between DateTime and Unix seconds, and the clock time at UTC+8. The
 * DateTime's Kind steers the conversion: an unspecified time is read in the zone passed in, a UTC
 * time ignores that zone, and a local time goes by the device's zone. Most expectations are fixed
 * numbers, while the last test compares against the running clock.
 */
using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.Tests.Foundation;

public sealed class TimeHelperTests
{
    private static readonly TimeZoneInfo Berlin = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");
    private static readonly TimeZoneInfo Kathmandu = TimeZoneInfo.FindSystemTimeZoneById("Asia/Kathmandu");

    /// <summary>
    /// Three rows share 1719828000 because they name the same instant: 12:00 in Berlin at +2, 15:45
    /// in Kathmandu at +5:45 and 10:00 UTC.
    /// </summary>
    public static TheoryData<DateTime, TimeZoneInfo, int> Times => new()
    {
        // Summer time in Berlin: 12:00 there is 10:00 UTC.
        { new DateTime(2024, 7, 1, 12, 0, 0, DateTimeKind.Unspecified), Berlin, 1719828000 },
        // Winter in Berlin: 12:00 there is 11:00 UTC.
        { new DateTime(2024, 1, 15, 12, 0, 0, DateTimeKind.Unspecified), Berlin, 1705316400 },
        // A zone off the whole hour whose offset has changed since 1970 (+5:30 then, +5:45 now).
        { new DateTime(2024, 7, 1, 15, 45, 0, DateTimeKind.Unspecified), Kathmandu, 1719828000 },
        // A UTC time is read as it is, whatever the zone.
        { new DateTime(2024, 7, 1, 10, 0, 0, DateTimeKind.Utc), Berlin, 1719828000 },
        { new DateTime(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc), Kathmandu, 0 },
    };

    [Theory, MemberData(nameof(Times))]
    public void Seconds_since_1970_are_the_true_unix_time_in_every_zone_and_season(DateTime time, TimeZoneInfo zone, int expected) =>
        Assert.Equal(expected, UTC.ConvertDateTimeInt(time, zone));

    [Fact]
    public void Seconds_are_truncated_and_held_within_the_32_bit_range()
    {
        // 1.9 seconds give 1, not 2. The year 2100 lies about 4.1 billion seconds after 1970,
        // above int.MaxValue, and is held there instead of wrapping to a negative number.
        Assert.Equal(1, UTC.ConvertDateTimeInt(new DateTime(1970, 1, 1, 0, 0, 1, 900, DateTimeKind.Utc)));
        Assert.Equal(int.MaxValue, UTC.ConvertDateTimeInt(new DateTime(2100, 1, 1, 0, 0, 0, DateTimeKind.Utc)));
    }

    [Fact]
    public void The_device_zone_gives_the_same_unix_time_for_a_local_time_as_for_its_utc()
    {
        var utc = new DateTime(2024, 7, 1, 10, 0, 0, DateTimeKind.Utc);
        Assert.Equal(UTC.ConvertDateTimeInt(utc), UTC.ConvertDateTimeInt(utc.ToLocalTime()));
    }

    [Fact]
    public void The_time_at_utc_plus_eight_is_the_utc_time_eight_hours_on_cut_to_whole_seconds()
    {
        var at = UTC.GetEastEighthDistrictDateTime(new DateTime(2024, 3, 9, 16, 30, 15, 700, DateTimeKind.Utc));
        Assert.Equal(new DateTime(2024, 3, 10, 0, 30, 15), at);
        // DateTime equality compares the ticks and ignores Kind, so the assert above would pass
        // for any Kind and this one is needed.
        Assert.Equal(DateTimeKind.Local, at.Kind);
        Assert.Equal(new DateTime(1970, 1, 1, 8, 0, 10), UTC.ConvertIntDatetime(10));
    }

    [Fact]
    public void The_current_time_at_utc_plus_eight_is_about_now()
    {
        var expected = DateTime.UtcNow.AddHours(8);
        // Five seconds either way cover the cut to whole seconds and the time that passes between
        // the two clock reads.
        Assert.InRange((UTC.GetEastEighthDistrictDateTime() - DateTime.SpecifyKind(expected, DateTimeKind.Local)).TotalSeconds, -5, 5);
    }
}
