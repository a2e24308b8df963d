/*
 * Drives the analytics path and reads its results from two places: the messages caught by m_log
 * and the local event file under the run's data path. The constructor registers settings with the
 * local log switched on, then each test calls Track, FirebaseWrapper or AdjustTrack and checks
 * Sent, LocalLogLines or the raw messages. Events logged before InitializeAnalytics only wait in a
 * queue, so a test that expects output straight away must call it first.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Game.Ads;
using Sinkwhirl.Game.Services;

namespace Sinkwhirl.Game.Tests.Services;

public sealed class AnalyticsTests : IDisposable
{
    private readonly HeadlessWorld m_world = new();
    private readonly CaptureLogSink m_log = new();

    public AnalyticsTests()
    {
        // Field initializers run before this body, so the world already exists when the settings
        // are registered; the registration belongs to that world's run and a later world starts
        // without it.
        new ThirdPartAsset { EnableLocalLog = true }.Init();
    }

    public void Dispose()
    {
        m_log.Dispose();
        m_world.Dispose();
    }

    private string LocalLogPath => Path.Combine(Application.PersistentDataPath, FirebaseWrapper.LocalLogFileName);

    /// <summary>
    /// A file not yet written reads as no lines, so a test can assert that nothing was logged
    /// without first creating it.
    /// </summary>
    private string[] LocalLogLines => File.Exists(LocalLogPath) ? File.ReadAllLines(LocalLogPath) : [];

    /// <summary>
    /// Keeps the order of the log and cuts the prefix off, so "[FirebaseAnalytics] (Track):first"
    /// becomes "first". The list is rebuilt on each read and therefore includes events sent since
    /// the last one.
    /// </summary>
    private List<string> Sent => m_log.Messages.Where(m => m.StartsWith("[FirebaseAnalytics] (Track):")).Select(m => m["[FirebaseAnalytics] (Track):".Length..]).ToList();

    [Fact]
    public void Events_before_readiness_wait_and_then_go_out_in_order_each_with_its_local_log_line()
    {
        Track.LogEvent("first");
        Track.LogEvent("second");
        Assert.Empty(Sent);
        Assert.Empty(LocalLogLines);

        // The queue is emptied inside this call: the assertions below follow without stepping a
        // frame, and "third" must still come after the two waiting events.
        FirebaseWrapper.InitializeAnalytics();
        Track.LogEvent("third");

        Assert.Equal(["first", "second", "third"], Sent);
        int inited = m_log.Messages.ToList().IndexOf("[FirebaseAnalytics] Firebase Analytics Inited");
        // IndexOf gives -1 for a missing message, which would pass the comparison alone, hence the
        // separate check that the message was found.
        Assert.True(inited >= 0 && inited < m_log.Messages.ToList().IndexOf("[FirebaseAnalytics] (Track):first"));
        Assert.Equal(3, LocalLogLines.Length);
        Assert.Empty(FirebaseWrapper.QueuedEvents);
    }

    [Fact]
    public void A_plain_event_writes_date_time_name_and_an_empty_json()
    {
        FirebaseWrapper.InitializeAnalytics();
        Track.LogEvent("Show_Start");
        Assert.Matches(@"^\d{4}-\d{2}-\d{2} \d{2}:\d{2}:\d{2} \| Show_Start \| $", Assert.Single(LocalLogLines));
        Assert.Contains("<color=green> Event logged:</color> Show_Start|", m_log.Messages);
    }

    [Fact]
    public void Without_the_settings_registered_nothing_reaches_the_local_log()
    {
        // Ends the run that holds the registered settings before another begins. Dispose calls
        // this again at teardown, so disposing a world twice has to work.
        m_world.Dispose();
        using var run = new HeadlessWorld(); // a new run, whose settings nobody has registered
        FirebaseWrapper.InitializeAnalytics();
        Track.LogEvent("Show_Start");
        Assert.Equal(["Show_Start"], Sent);
        Assert.Empty(LocalLogLines);
    }

    [Fact]
    public void The_queue_keeps_the_newest_events_and_counts_the_dropped_ones()
    {
        // With five events over the limit, e0 to e4 are dropped and e5 becomes the oldest one
        // kept. The five drops together give a single warning, and the total is reported once
        // analytics starts.
        int total = FirebaseWrapper.MaxQueuedEvents + 5;
        for (int i = 0; i < total; i++) Track.LogEvent("e" + i);

        Assert.Equal(FirebaseWrapper.MaxQueuedEvents, FirebaseWrapper.QueuedEvents.Count);
        Assert.Equal(5, FirebaseWrapper.DroppedEventCount);
        Assert.Equal(1, m_log.Count(e => e.Level == LogLevel.Warning && e.Message.Contains("dropping the oldest")));

        FirebaseWrapper.InitializeAnalytics();
        Assert.Contains("[FirebaseAnalytics] 5 events queued before analytics was ready were dropped", m_log.Messages);
        Assert.Equal("e5", Sent[0]);
        Assert.Equal("e" + (total - 1), Sent[^1]);
    }

    [Fact]
    public void LogEventPlus_goes_to_the_attribution_sdk_first_and_then_to_analytics()
    {
        FirebaseWrapper.InitializeAnalytics();
        // Drops the start-up messages so that the exact list below holds only what LogEventPlus
        // wrote.
        m_log.Clear();
        Track.LogEventPlus("Show_Complete");
        Assert.Equal(["[sdk:solar] trackCustom Show_Complete", "[SolarTrack] :Show_Complete", "[sdk:firebase] logEvent Show_Complete", "[FirebaseAnalytics] (Track):Show_Complete"],
            m_log.Messages.Where(m => !m.Contains("Event logged")));
    }

    [Fact]
    public void The_three_argument_form_sends_colons_as_underscores()
    {
        FirebaseWrapper.InitializeAnalytics();
        Track.LogEvent("shop:open:gems", true, false);
        Assert.Equal(["shop_open_gems"], Sent);
    }

    [Fact]
    public void The_sdk_event_file_holds_one_json_object_per_call()
    {
        FirebaseWrapper.InitializeAnalytics();
        Track.LogEventPlus("Show_Start");
        var lines = File.ReadAllLines(Path.Combine(Application.PersistentDataPath, Sdk.Desktop.SdkEventLog.FileName));
        var ops = lines.Select(l => System.Text.Json.JsonDocument.Parse(l).RootElement).Select(e => (e.GetProperty("sdk").GetString(), e.GetProperty("op").GetString(), e.GetProperty("name").GetString()));
        Assert.Equal([("solar", "trackCustom", "Show_Start"), ("firebase", "logEvent", "Show_Start")], ops);
    }

    [Theory]
    [InlineData("Android", "de-AT", "AT", "Android lang: de_AT")]
    [InlineData("Android", "de", "unknown", "Android lang: de_")]
    [InlineData("Android", "", "unknown", "locale null")]
    [InlineData("iOS", "de-AT", "unknown", null)]
    public void The_country_code_comes_from_the_platforms_own_locale(string platform, string culture, string expected, string? logLine)
    {
        var previous = System.Globalization.CultureInfo.CurrentCulture;
        m_world.Runtime.Device.PlatformName = platform;
        try
        {
            // The culture outlives the test on its thread, so the finally block restores it even
            // when the assertion fails.
            System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.GetCultureInfo(culture);
            Assert.Equal(expected, FirebaseWrapper.GetISOCode());
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = previous;
        }
        // A null logLine stands for a platform that must log nothing at all, not merely lack one
        // message.
        if (logLine is null) Assert.Empty(m_log.Messages);
        else Assert.Contains(logLine, m_log.Messages);
    }

    [Fact]
    public void The_attribution_table_registers_first_open_once_and_sends_nothing()
    {
        // The table is static and may hold entries from an earlier test. The second Init runs with
        // another token and must leave "ab12cd" in place.
        AdjustTrack.eventDict.Clear();
        AdjustTrack.FirstOpenToken = "ab12cd";
        AdjustTrack.Init();
        AdjustTrack.FirstOpenToken = "zz99zz";
        AdjustTrack.Init();
        AdjustTrack.LogEvent(AdjustTrack.FirstOpenEvent);
        Assert.Equal(new Dictionary<string, string> { ["first_open"] = "ab12cd" }, AdjustTrack.eventDict);
        Assert.Empty(m_log.Messages);
    }
}
