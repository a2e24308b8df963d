using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Game.Services;
using Sinkwhirl.Sdk.Desktop;

namespace Sinkwhirl.Game.Tests.Regression;

/// <summary>
/// Found by the soak run: a remote-configuration fetch that failed (the connection dropped while it ran) was
/// answered by the wrapper with its retry, yet its failure was logged as an error, "unobserved task failure",
/// whenever the collector later found the failed task.
/// </summary>
public sealed class HandledRemoteConfigFailureTests : IDisposable
{
    private readonly HeadlessWorld m_world = new(new MemoryKeyValueStore());
    private readonly CaptureLogSink m_log = new();

    public void Dispose()
    {
        m_log.Dispose();
        m_world.Dispose();
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void A_failed_fetch_or_activation_that_the_wrapper_handles_logs_no_unobserved_failure(int failedFetches, bool activationFails)
    {
        DesktopSdk.Use(new RemoteConfigServer { FailFirst = failedFetches, ActivationFails = activationFails });
        new SceneObject("FirebaseWrapper").AddComponent<FirebaseWrapper>();
        m_world.Step(150); // the failure, the retry a second later and its answer
        Assert.Contains(m_log.Messages, m => m.Contains(activationFails ? "Activation failed" : "Fetch encountered an error", StringComparison.Ordinal));

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        m_world.Step(3); // an unobserved failure reaches the log on the main thread

        Assert.DoesNotContain(m_log.Entries, e => e.Level == LogLevel.Error);
    }
}
