/*
 * Exercises a saved date whose text form is local time to the millisecond followed by the zone's
 * offset. Most tests open the attribute through Open, which loads it from the test's own saves,
 * then compare the stored text and the value read back. Opening a second attribute on the same
 * save key plays the part of a restart. Passing in fixed zones keeps the expected texts
 * independent of the machine, and Dispose restores the culture that one test changes.
 */
using System.Globalization;
using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.Tests.Foundation;

public sealed class DateTimeAttrValueTests : IDisposable
{
    private static readonly TimeZoneInfo s_beijing = TimeZoneInfo.CreateCustomTimeZone("UTC+8", TimeSpan.FromHours(8), "UTC+8", "UTC+8");
    /// <summary>
    /// These zones have no daylight saving rules, so noon UTC in July is 07:00 here, just as it
    /// would be in winter.
    /// </summary>
    private static readonly TimeZoneInfo s_newYork = TimeZoneInfo.CreateCustomTimeZone("UTC-5", TimeSpan.FromHours(-5), "UTC-5", "UTC-5");

    private readonly TestSaves m_saves = new();
    /// <summary>
    /// Captured while xUnit constructs the class for a test, before the test body can switch the
    /// culture.
    /// </summary>
    private readonly CultureInfo m_culture = CultureInfo.CurrentCulture;

    public void Dispose() => CultureInfo.CurrentCulture = m_culture;

    /// <summary>
    /// Init both loads and writes back, so the stored text can be checked straight after opening,
    /// with no value set.
    /// </summary>
    private DateTimeAttrValue Open(DateTime defaultValue, TimeZoneInfo zone)
    {
        var value = new DateTimeAttrValue("FirstOpen", defaultValue, zone);
        value.Init(m_saves.Manager);
        return value;
    }

    /// <summary>
    /// An unspecified kind counts as UTC, so 06:07 becomes 14:07 at +8, while a local 14:07 stays
    /// as it is. Adding 8 hours to the largest date would overflow, so that row stays at the end of
    /// year 9999.
    /// </summary>
    public static TheoryData<DateTime, string> Writes => new()
    {
        { new DateTime(2024, 3, 5, 6, 7, 9, 250, DateTimeKind.Utc), "2024-03-05T14:07:09.250+08:00" },
        { new DateTime(2024, 3, 5, 6, 7, 9, 250, DateTimeKind.Unspecified), "2024-03-05T14:07:09.250+08:00" },
        { new DateTime(2024, 3, 5, 14, 7, 9, 250, DateTimeKind.Local), "2024-03-05T14:07:09.250+08:00" },
        { DateTime.MinValue, "0001-01-01T08:00:00.000+08:00" },
        { DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Utc), "9999-12-31T23:59:59.999+08:00" },
    };

    [Theory]
    [MemberData(nameof(Writes))]
    public void A_date_is_written_as_local_time_with_the_zones_offset(DateTime value, string expected)
    {
        var firstOpen = Open(DateTime.MinValue, s_beijing);
        var heard = new List<DateTime>();
        firstOpen.onChanged += heard.Add;

        firstOpen.Value = value;

        Assert.Equal(expected, m_saves.Text("FirstOpen"));
        Assert.Equal(value, firstOpen.Value); // cached and raised as given, not as converted
        // DateTime equality ignores Kind, so the kind is compared separately.
        Assert.Equal(value.Kind, Assert.Single(heard).Kind);
    }

    [Fact]
    public void A_zone_west_of_utc_writes_a_negative_offset_and_the_first_day_clamps()
    {
        var firstOpen = Open(DateTime.MinValue, s_newYork);
        // Five hours before the smallest date cannot be represented, so the time stays at midnight
        // and only the offset is added.
        Assert.Equal("0001-01-01T00:00:00.000-05:00", m_saves.Text("FirstOpen"));

        firstOpen.Value = new DateTime(2024, 7, 1, 12, 0, 0, DateTimeKind.Utc);
        Assert.Equal("2024-07-01T07:00:00.000-05:00", m_saves.Text("FirstOpen"));
    }

    [Fact]
    public void The_smallest_date_comes_back_after_a_restart_as_that_instant_in_local_time()
    {
        Open(DateTime.MinValue, s_beijing);

        var restarted = Open(DateTime.MinValue, s_beijing);

        // The default has hour 0, so reading hour 8 shows that the value came from the stored text
        // and not from the default.
        Assert.Equal(new DateTime(1, 1, 1, 8, 0, 0, DateTimeKind.Local), restarted.Value);
        Assert.Equal(DateTimeKind.Local, restarted.Value.Kind);
        Assert.Equal("0001-01-01T08:00:00.000+08:00", m_saves.Text("FirstOpen"));
    }

    [Fact]
    public void A_stored_instant_is_read_in_the_local_zone()
    {
        m_saves.Put("FirstOpen", "2024-03-05T14:07:09.250+08:00");

        var inNewYork = Open(DateTime.MinValue, s_newYork);

        // 14:07 at +8 is 06:07 UTC and 01:07 at -5. Loading also rewrites the text with the new
        // offset.
        Assert.Equal(new DateTime(2024, 3, 5, 1, 7, 9, 250, DateTimeKind.Local), inNewYork.Value);
        Assert.Equal("2024-03-05T01:07:09.250-05:00", m_saves.Text("FirstOpen"));
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("2024-13-45T99:00:00.000+08:00")]
    public void Unreadable_or_blank_text_gives_the_default_written_as_local_time(string stored)
    {
        m_saves.Put("FirstOpen", stored);
        var defaultValue = new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);

        var firstOpen = Open(defaultValue, s_beijing);

        // The default comes back unconverted, at 00:00 UTC, while its text shows the same instant
        // as 08:00 at +8.
        Assert.Equal(defaultValue, firstOpen.Value);
        Assert.Equal("2020-01-01T08:00:00.000+08:00", m_saves.Text("FirstOpen"));
    }

    [Theory]
    [InlineData("th-TH")] // Buddhist calendar: the year would read 2567
    [InlineData("fa-IR")] // Persian calendar
    [InlineData("fi-FI")] // "." between the time fields
    public void Dates_are_written_and_read_the_same_whatever_the_culture(string culture)
    {
        var instant = new DateTime(2024, 3, 5, 6, 7, 9, 250, DateTimeKind.Utc);
        // Set before opening, so that the write made by Init and the one made by the setter both
        // run under this culture.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        Open(DateTime.MinValue, s_beijing).Value = instant;
        Assert.Equal("2024-03-05T14:07:09.250+08:00", m_saves.Text("FirstOpen"));

        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("ar-SA"); // another calendar again on reading
        var restarted = Open(DateTime.MinValue, s_beijing);

        Assert.Equal(new DateTime(2024, 3, 5, 14, 7, 9, 250, DateTimeKind.Local), restarted.Value);
    }

    [Fact]
    public void Without_a_zone_of_its_own_it_keeps_the_devices_local_time()
    {
        var now = new DateTime(2024, 3, 5, 14, 7, 9, 250, DateTimeKind.Local);
        var lastOpen = new DateTimeAttrValue("LastOpen", DateTime.MinValue);
        lastOpen.Init(m_saves.Manager);

        lastOpen.Value = now;

        // The machine's offset is not known in advance, so the expected text is computed:
        // DateTimeOffset takes the local offset that applies on that date.
        Assert.Equal(new DateTimeOffset(now).ToString("yyyy-MM-ddTHH:mm:ss.fffzzz", CultureInfo.InvariantCulture), m_saves.Text("LastOpen"));
        var restarted = new DateTimeAttrValue("LastOpen", DateTime.MinValue);
        restarted.Init(m_saves.Manager);
        Assert.Equal(now, restarted.Value);
    }
}
