/*
 * Drives FirebaseWrapper through its start-up chain of dependency check, fetch, activation and
 * retry. Each test describes a server, Start installs it and adds the component, and stepping the
 * world moves the chain along. Results are read from the fetch counter, the static readiness
 * flags, the captured log and the values RemoteConfig returns. The server has to be in place
 * before the component exists, and timings count 60 frames to the second.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Device;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Game.Services;
using Sinkwhirl.Sdk.Desktop;
using Sinkwhirl.Sdk.Firebase;

namespace Sinkwhirl.Game.Tests.Services;

public sealed class FetchChainTests : IDisposable
{
    private readonly MemoryKeyValueStore m_store = new();
    private readonly HeadlessWorld m_world;
    /// <summary>
    /// Field initializers run before the constructor body, so the log is already capturing when the
    /// world is built.
    /// </summary>
    private readonly CaptureLogSink m_log = new();

    public FetchChainTests() => m_world = new HeadlessWorld(m_store);

    public void Dispose()
    {
        m_log.Dispose();
        m_world.Dispose();
    }

    private FirebaseWrapper Start(RemoteConfigServer server)
    {
        // The server goes in first so that the component's first request already meets the
        // behaviour the test asked for.
        DesktopSdk.Use(server);
        return new SceneObject("FirebaseWrapper").AddComponent<FirebaseWrapper>();
    }

    private static int Fetches => FirebaseRemoteConfig.DefaultInstance.FetchCount;

    [Fact]
    public void A_successful_fetch_is_activated_and_the_remote_values_count_from_then_on()
    {
        Start(new RemoteConfigServer { DelaySeconds = 0.5f, Values = new Dictionary<string, string> { ["in_startlv"] = "4" } });
        // Twenty frames are a third of a second, less than the server's 0.5 s delay; the next
        // thirty bring the total to about 0.83 s.
        m_world.Step(20);
        Assert.False(FirebaseWrapper.IsRemoteConfigReady);
        m_world.Step(30);
        Assert.True(FirebaseWrapper.IsRemoteConfigReady);
        Assert.Equal(1, Fetches);
        Assert.Equal(4, RemoteConfig.InterstitialStartLevel);
        Assert.Contains(m_log.Messages, m => m.StartsWith("[FirebaseRemoteConfig] Remote data loaded and ready (last fetch time "));
    }

    [Fact]
    public void Failed_fetches_retry_one_second_apart_and_stop_after_eight_attempts()
    {
        var wrapper = Start(new RemoteConfigServer { Outcome = FetchOutcome.Error });
        m_world.Step(30);
        Assert.Equal(1, Fetches);
        Assert.Contains("[FirebaseRemoteConfig] Fetch failed for unknown reason", m_log.Messages);
        // That makes 55 frames since the start, under a second even if the failure had come at
        // once. The 15 after it reach 70, enough for the one-second wait to end.
        m_world.Step(25); // the retry waits a full second after the failure
        Assert.Equal(1, Fetches);
        m_world.Step(15);
        Assert.Equal(2, Fetches);

        // Twelve seconds leave ample room for the six remaining attempts, so the count stands
        // still because of the limit and not for lack of time.
        m_world.Step(60 * 12);
        Assert.Equal(FirebaseWrapper.MaxFetchAttempts, Fetches);
        Assert.Equal(FirebaseWrapper.MaxFetchAttempts + 1, wrapper.FetchAttempts); // the ninth is counted, never fetched
        Assert.False(FirebaseWrapper.IsRemoteConfigReady);
    }

    [Fact]
    public void A_throttled_fetch_logs_the_end_of_the_throttle_and_retries()
    {
        Start(new RemoteConfigServer { Outcome = FetchOutcome.Throttled, ThrottleSeconds = 600 });
        // 100 frames are about 1.7 s, so the second fetch comes after the ordinary one-second wait
        // and not after the 600 s throttle.
        m_world.Step(100);
        Assert.Contains(m_log.Messages, m => m.StartsWith("[FirebaseRemoteConfig] Fetch throttled until "));
        Assert.Equal(2, Fetches);
    }

    [Fact]
    public void While_offline_an_attempt_waits_frame_by_frame_without_counting_more_attempts()
    {
        // Reachability is cut before the component starts, so even the first attempt finds no
        // network.
        m_world.Runtime.Device.Reachability = NetworkReachability.NotReachable;
        var wrapper = Start(RemoteConfigServer.Empty);
        // Five seconds would cover several one-second retries; the attempt count staying at 1
        // shows that waiting offline does not use up the limit.
        m_world.Step(300);
        Assert.Equal(0, Fetches);
        Assert.Equal(1, wrapper.FetchAttempts);

        m_world.Runtime.Device.Reachability = NetworkReachability.ReachableViaCarrier;
        m_world.Step(10);
        Assert.Equal(1, Fetches);
        Assert.True(FirebaseWrapper.IsRemoteConfigReady);
    }

    [Fact]
    public void A_pending_status_ends_the_chain_without_a_retry()
    {
        Start(new RemoteConfigServer { Outcome = FetchOutcome.Pending });
        // Five seconds is far beyond the retry delay, so a single fetch means that no retry was
        // scheduled.
        m_world.Step(300);
        Assert.Equal(1, Fetches);
        Assert.Contains("[FirebaseRemoteConfig] Latest Fetch call still pending.", m_log.Messages);
        Assert.False(FirebaseWrapper.IsRemoteConfigReady);
    }

    [Fact]
    public void A_failed_activation_leaves_remote_values_off_so_reads_keep_the_cache()
    {
        // The cached 5 differs from both the server's 2 and the built-in 11, so the value read
        // shows which source answered.
        m_store.SetInt("rc_in_startlv", 5);
        Start(new RemoteConfigServer { ActivationFails = true, Values = new Dictionary<string, string> { ["in_startlv"] = "2" } });
        m_world.Step(30);
        Assert.Equal(1, Fetches);
        Assert.False(FirebaseWrapper.IsRemoteConfigReady);
        Assert.Equal(5, RemoteConfig.InterstitialStartLevel);
        Assert.Equal(5, m_store.GetInt("rc_in_startlv"));
    }

    [Fact]
    public void A_failed_dependency_check_starts_neither_remote_configuration_nor_analytics()
    {
        Start(new RemoteConfigServer { DependencyStatus = DependencyStatus.UnavailableMissing });
        m_world.Step(120);
        Assert.Contains("[FirebaseRemoteConfig] Could not resolve all Firebase dependencies: UnavailableMissing", m_log.Messages);
        Assert.Equal(0, Fetches);
        Assert.False(FirebaseWrapper.IsTrackReady);
    }
}
