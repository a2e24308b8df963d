/*
 * Checks which analytics events are sent, under which names and in what order, by reading them
 * back from the log. Every test gets its own booted game and log sink through the fields, calls a
 * reporting method and compares the result with Events, which cuts the captured messages down to
 * tracked names. The revenue tests look instead at the record built for an impression and at the
 * lines logged by the ad reports.
 */
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Game.Ads;
using Sinkwhirl.Game.Services;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Sdk.Solar;

namespace Sinkwhirl.Game.Tests.Services;

public sealed class TrackedEventTests : IDisposable
{
    private readonly BootedGame m_game = new();
    /// <summary>
    /// Field initializers run in textual order, so the sink opens after the game is constructed and
    /// misses the messages of construction. Dispose releases the two in reverse.
    /// </summary>
    private readonly CaptureLogSink m_log = new();

    public void Dispose()
    {
        m_log.Dispose();
        m_game.Dispose();
    }

    /// <summary>
    /// Filtered anew on each read, so it reflects the messages logged so far; "[SolarTrack]
    /// :Show_Complete" becomes "Show_Complete".
    /// </summary>
    private List<string> Events => m_log.Messages.Where(m => m.StartsWith("[SolarTrack] :")).Select(m => m["[SolarTrack] :".Length..]).ToList();

    [Theory]
    [InlineData(7, "Show_Start_Level7")]
    [InlineData(30, "Show_Start_Level30")]
    [InlineData(31, "Show_Start_Level31")]
    [InlineData(45, "Show_Start_Level31")]
    [InlineData(0, "Show_Start_Level0")]
    public void Per_level_names_append_the_level_capped_at_31(int level, string expected)
    {
        // Level 45 is reported as 31, while 0 passes through unchanged: the cap works at the upper
        // end, with no lower limit of 1.
        Tracks.Show_Start_LevelN(level);
        Assert.Equal([expected], Events);
    }

    /// <summary>
    /// Each row lists the complete expected output, so an extra event fails as well as a missing
    /// one. The general name precedes the specific one, and TrackLevelResult keeps 45 where the
    /// Show_Start names stop at 31.
    /// </summary>
    public static TheoryData<Action, string[]> AdEvents => new()
    {
        { TrackAd.Ad_Interstitial_Trigger, ["Request_Ad_Int"] },
        { () => TrackAd.Ad_RewardVideo_Trigger("TimeUp"), ["Request_Ad_Reward", "Request_Ad_Reward_TimeUp"] },
        { () => TrackAd.Ad_RewardVideo_Start_Show("unknown"), ["Show_Ad_Reward", "Show_Ad_Reward_unknown"] },
        { TrackAd.Ad_Interstitial_Close, ["Close_Ad_Int"] },
        { TrackAd.Ad_RewardVideo_Close, ["Close_Ad_Reward"] },
        { () => TrackAd.TrackLevelResult(45), ["achieve_level", "achieve_level45"] },
        { () => { Tracks.Show_Complete(); Tracks.Show_Complete_LevelN(3); }, ["Show_Complete", "Show_Complete_Level3"] },
    };

    [Theory]
    [MemberData(nameof(AdEvents))]
    public void Ad_and_funnel_events_send_their_names_in_order(Action report, string[] expected)
    {
        report();
        Assert.Equal(expected, Events);
    }

    [Fact]
    public void A_watch_event_sends_the_plain_name_then_stores_the_count_then_sends_the_counted_name()
    {
        SGame.User.InterWatchCount.Value = 4;
        int storedWhenCountedSent = -1;
        // Reads the counter at the moment the counted event is logged, which a check after the
        // call could not do. If that event is not sent, the value stays at -1 and the test fails.
        using var probe = new LogProbe(m => { if (m == "[SolarTrack] :ad_inter_watch5") storedWhenCountedSent = SGame.User.InterWatchCount.Value; });

        TrackAd.Ad_Interstitial_Show_Succ();
        TrackAd.inter_watch();
        TrackAd.reward_watch();

        // The interstitial count goes from 4 to 5 while the reward count goes from 0 to 1, so the
        // two are kept apart.
        Assert.Equal(["Show_Ad_Int", "ad_inter_watch", "ad_inter_watch5", "ad_reward_watch", "ad_reward_watch1"], Events);
        Assert.Equal(5, storedWhenCountedSent);
        Assert.Equal(5, m_game.Store.GetInt(m_game.Content.Settings.SaveManager.DataDomain + "_InterWatchCount"));
    }

    /// <summary>
    /// Ids without a known name, among them zero and negative ones, fall back to "unknown" instead
    /// of throwing.
    /// </summary>
    [Theory]
    [InlineData(100652, "Max")]
    [InlineData(18, "unknown")]
    [InlineData(12, "Veltro Ads")]
    [InlineData(50, "Pangle")]
    [InlineData(0, "unknown")]
    [InlineData(-3, "unknown")]
    public void Network_firm_ids_map_to_names(int firmId, string expected) =>
        Assert.Equal(expected, TopOn.GetNetworkNameByFirmId(firmId));

    [Theory]
    [InlineData(null, 0.8, 0.8)]
    [InlineData(50, 0.8, 0.4)]
    [InlineData(150, 2.0, 3.0)]
    public void The_revenue_record_scales_the_price_by_the_remote_percentage(int? cachedPercentage, double price, double expected)
    {
        // With null nothing is cached and the price stays as it is. Otherwise it is multiplied by
        // percentage / 100: 0.8 at 50 gives 0.4, and 2.0 at 150 gives 3.0, so values above 100 are
        // not capped.
        if (cachedPercentage is { } percentage) m_game.Store.SetInt("rc_ecpm_percentage", percentage);
        var record = TrackAd.BuildRevenueRecord(new AdImpression(2, "ca-unit-7", price, "USD", "{}"), SolarAdType.Interstitial);

        // Compared to nine decimal places, because the scaled price is a floating-point product.
        Assert.Equal(expected, record.ad_ecpm, 9);
        Assert.Equal("Admob", record.ad_platform);
        Assert.Equal("topon", record.mediation_platform);
        Assert.Equal(string.Empty, record.ad_appid);
        Assert.Equal("ca-unit-7", record.ad_id);
        Assert.Equal(3, record.ad_type);
        Assert.Equal("USD", record.currency_type);
        Assert.True(record.is_rendered);
        Assert.Null(record.customProperties);
        Assert.Null(record.checkId);
    }

    [Fact]
    public void The_revenue_report_follows_the_two_settings()
    {
        var settings = ThirdPartAsset.Instance!;
        settings.TrackMaxAdIAI = true;
        settings.TrackAdImpressionByPangle = true;
        var impression = new AdImpression(100652, "max-1", 1.5, "USD", "{\"id\":1}");

        // The same impression is reported with both settings on and then with both off. A count of
        // exactly one for each line below shows that the first call logged it and the second did
        // not.
        TrackAd.TrackTopOnAIA(impression, SolarAdType.Banner);
        settings.TrackMaxAdIAI = false;
        settings.TrackAdImpressionByPangle = false;
        TrackAd.TrackTopOnAIA(impression, SolarAdType.Banner);

        Assert.Equal(1, m_log.Count(e => e.Message == "[sdk:solar] trackIAI Max"));
        Assert.Equal(1, m_log.Count(e => e.Message == "solar topon:type:Banner, adInfo:{\"id\":1}"));
        Assert.Equal(1, m_log.Count(e => e.Message == "pangle topon, adInfo:{\"id\":1}"));
    }

    /// <summary>
    /// Passes each message to a callback while it is being logged, so a test can inspect state in
    /// the middle of a call.
    /// </summary>
    private sealed class LogProbe : ILogSink, IDisposable
    {
        private readonly Action<string> m_onMessage;
        private readonly IDisposable m_registration;

        public LogProbe(Action<string> onMessage)
        {
            m_onMessage = onMessage;
            // Registered last, because entries may arrive as soon as the sink is added and the
            // callback must be set by then.
            m_registration = Log.AddSink(this);
        }

        public void Write(in LogEntry entry) => m_onMessage(entry.Message);

        public void Dispose() => m_registration.Dispose();
    }
}
