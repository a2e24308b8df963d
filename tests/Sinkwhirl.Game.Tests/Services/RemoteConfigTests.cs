/*
 * Pins down where a RemoteConfig read gets its value and what it leaves behind. Before activation
 * a read returns the value cached under the key with an "rc_" prefix, or else the default, and
 * writes nothing; after activation it returns the remote value and rewrites that cache. Local
 * default text can replace a default or disable a key, and an init pass only gathers defaults.
 * RemoteValues.Activate puts the server's values in place, and the store is inspected directly to
 * tell a read from a write.
 */
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Game.Services;

namespace Sinkwhirl.Game.Tests.Services;

public sealed class RemoteConfigTests : IDisposable
{
    private readonly MemoryKeyValueStore m_store = new();
    private readonly HeadlessWorld m_world;

    public RemoteConfigTests() => m_world = new HeadlessWorld(m_store);

    public void Dispose()
    {
        // The local tables are static, so entries left by one test would change the defaults seen
        // by the next.
        RemoteValues.ClearLocalTables();
        m_world.Dispose();
    }

    public static TheoryData<string, int?, int> IntReadsBeforeActivation => new()
    {
        { "in_startlv", 5, 5 },     // cached by an earlier run
        { "in_startlv", null, 11 }, // nothing cached: the built-in default
        { "in_interval", 0, 0 },
    };

    [Theory]
    [MemberData(nameof(IntReadsBeforeActivation))]
    public void Before_activation_a_read_gives_the_cached_value_else_the_default_and_writes_nothing(string key, int? cached, int expected)
    {
        if (cached is { } value) m_store.SetInt("rc_" + key, value);
        // Counted after the seeding, so that any key added by the read itself shows up.
        int keysBefore = m_store.Count;

        int read = key == "in_startlv" ? RemoteConfig.InterstitialStartLevel : RemoteConfig.InterstitialInterval;

        Assert.Equal(expected, read);
        Assert.Equal(keysBefore, m_store.Count);
        Assert.Equal(cached, m_store.HasKey("rc_" + key) ? m_store.GetInt("rc_" + key) : null);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(7, true)]
    public void A_cached_bool_is_any_int_other_than_zero(int cached, bool expected)
    {
        // Bools share the integer form in the store, so a cached 7 reads as true just as 1 does.
        m_store.SetInt("rc_show_ad", cached);
        Assert.Equal(expected, RemoteConfig.ShowAd);
    }

    [Fact]
    public void After_activation_every_read_takes_the_remote_value_and_rewrites_the_cache()
    {
        m_store.SetInt("rc_in_startlv", 5);
        // 4294967301 is 2^32 + 5, so its low 32 bits are 5. The cached 5 for in_startlv differs
        // from the server's 3, which shows that the remote value wins.
        RemoteValues.Activate(m_world, new() { ["in_startlv"] = "3", ["show_ad"] = "false", ["level_sequence"] = "a,b", ["in_interval"] = "4294967301" });

        Assert.Equal(3, RemoteConfig.InterstitialStartLevel);
        Assert.False(RemoteConfig.ShowAd);
        Assert.Equal("a,b", RemoteConfig.LevelSequence);
        Assert.Equal(5, RemoteConfig.InterstitialInterval); // a number wider than 32 bits keeps its low 32 bits
        Assert.Equal(1, RemoteConfig.BannerStartLevel);    // not on the server: the default, cached as well

        Assert.Equal(3, m_store.GetInt("rc_in_startlv"));
        // The fallback of -1 tells a stored false, kept as 0, from a key that was never written.
        Assert.Equal(0, m_store.GetInt("rc_show_ad", -1));
        Assert.Equal("a,b", m_store.GetString("rc_level_sequence"));
        Assert.Equal(1, m_store.GetInt("rc_banner_startlv"));
    }

    [Fact]
    public void A_read_logs_the_readiness_and_the_value()
    {
        using var log = new CaptureLogSink();
        _ = RemoteConfig.InterstitialStartLevel;
        // The whole list is compared, so the order matters and an extra log line would fail the
        // test too.
        Assert.Equal(["in_startlv IsReady (int): False", "key: in_startlv, value: 11"], log.Messages);
    }

    [Fact]
    public void Features_this_build_refuses_still_read_and_cache_their_key_but_answer_no()
    {
        RemoteValues.Activate(m_world, new() { ["temp_theme"] = "true", ["Shop"] = "true" });
        Assert.False(RemoteConfig.IsTempTheme);
        Assert.False(RemoteConfig.EnableShop);
        // The stored 1 shows that the remote true was read and cached, even though the property
        // answers false.
        Assert.Equal(1, m_store.GetInt("rc_temp_theme"));
        Assert.Equal(1, m_store.GetInt("rc_Shop"));
    }

    [Fact]
    public void A_disabled_key_never_goes_remote_is_never_logged_and_never_cached()
    {
        RemoteValues.Activate(m_world, new() { ["splash"] = "true" });
        // Capture begins after the activation, so its log lines cannot spoil the check for an
        // empty log.
        using var log = new CaptureLogSink();

        Assert.False(RemoteConfig.EnableSplash);

        Assert.Empty(log.Messages);
        Assert.False(m_store.HasKey("rc_splash"));
        // A disabled key is also left out of the defaults gathered for the remote service.
        var defaults = new Dictionary<string, object>();
        RemoteConfig.Init(defaults);
        Assert.DoesNotContain("splash", defaults.Keys);
    }

    [Fact]
    public void Init_mode_gathers_every_default_in_declaration_order_without_logging_or_caching()
    {
        RemoteValues.Activate(m_world, new() { ["in_startlv"] = "3" });
        int keysBefore = m_store.Count;
        using var log = new CaptureLogSink();
        var defaults = new Dictionary<string, object>();

        RemoteConfig.Init(defaults);

        Assert.Empty(log.Messages);
        Assert.Equal(keysBefore, m_store.Count);
        Assert.Equal(32, defaults.Count);
        Assert.Equal(["ecpm_percentage", "show_ad", "banner_startlv", "in_ruler", "in_startlv"], defaults.Keys.Take(5));
        Assert.Equal("loop_level_sequence", defaults.Keys.Last());
        // The remote value 3 is already active, yet the gathered entry is the built-in 11: init
        // mode looks at neither the server nor the cache.
        Assert.Equal(11, defaults["in_startlv"]);
        Assert.Equal(true, defaults["show_ad"]);
    }

    [Theory]
    [InlineData("show_ad : bool ( False ), True", false, false)] // disabled: the local default, no log, no cache
    [InlineData("show_ad : bool ( False ), true", false, true)]  // the mark is case-sensitive: still enabled
    [InlineData("show_ad : bool ( nonsense )", false, true)]     // an unreadable bool is false
    public void Local_defaults_replace_the_built_in_default_and_can_disable_a_key(string line, bool expected, bool logged)
    {
        // The malformed first line is skipped without stopping the valid line after it from being
        // loaded.
        RemoteConfig.LoadLocalDefaultValue("broken line\n" + line);
        using var log = new CaptureLogSink();

        Assert.Equal(expected, RemoteConfig.ShowAd);

        Assert.Equal(logged, log.Messages.Count > 0);
    }

    [Fact]
    public void A_blank_local_default_text_leaves_the_tables_as_they_were()
    {
        // The string value contains parentheses of its own, so the parser has to end at the last
        // closing one: the result is a(b)c, not a(b.
        RemoteConfig.LoadLocalDefaultValue("in_startlv : int ( 4 )\nlevel_sequence : string ( a(b)c )");
        RemoteConfig.LoadLocalDefaultValue("  ");
        Assert.Equal(4, RemoteConfig.InterstitialStartLevel);
        Assert.Equal("a(b)c", RemoteConfig.LevelSequence);
    }

    [Fact]
    public void The_attribution_start_reads_every_key_once_as_an_ordinary_read()
    {
        RemoteValues.Activate(m_world, new() { ["rate_lv"] = "9" });
        var list = new List<Dictionary<string, object>>();

        SolarRemoteConfig.Init(list);

        Assert.Empty(list);
        // Remote values are ready, so each read writes its cache entry. Counting the prefixed keys
        // therefore counts the keys read, and 32 matches the number of defaults that Init gathers.
        Assert.Equal(32, m_store.Keys.Count(k => k.StartsWith("rc_")));
        Assert.Equal(9, m_store.GetInt("rc_rate_lv"));
    }
}
