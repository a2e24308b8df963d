using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Engine.Storage;

namespace Sinkwhirl.Engine.Tests.Harness;

/// <summary>What lets window tests run side by side with other test processes and one after another on one display.</summary>
public class WindowTestHarnessTests
{
    [Theory]
    [InlineData(":99", "sinkwhirl-display-_99.lock")]
    [InlineData(":99.0", "sinkwhirl-display-_99.lock")] // a screen of the same server
    [InlineData("host:10.1", "sinkwhirl-display-host_10.lock")]
    [InlineData("wayland-0", "sinkwhirl-display-wayland-0.lock")]
    [InlineData("../x", "sinkwhirl-display-___x.lock")] // no way out of the temporary folder
    public void Each_display_has_one_lock_file(string display, string file)
    {
        Assert.Equal(Path.Combine(Path.GetTempPath(), file), DisplayLock.PathFor(display));
    }

    [Fact]
    public async Task A_second_holder_waits_until_the_first_lets_go()
    {
        string path = Path.Combine(Path.GetTempPath(), $"sinkwhirl-display-test-{Guid.NewGuid():N}.lock");
        try
        {
            var first = DisplayLock.Take(path, TimeSpan.Zero);
            var timeout = Assert.Throws<TimeoutException>(() => DisplayLock.Take(path, TimeSpan.FromMilliseconds(50)));
            Assert.Contains(path, timeout.Message);

            var second = Task.Run(() => DisplayLock.Take(path, TimeSpan.FromSeconds(30)));
            Thread.Sleep(100);
            Assert.False(second.IsCompleted);
            first.Dispose();
            (await second.WaitAsync(TimeSpan.FromSeconds(30))).Dispose();
        }
        finally
        {
            File.Delete(path);
        }
    }

    [WindowFact]
    public void Windows_opened_one_after_another_all_open()
    {
        // Each closed window leaves the virtual display without a client, and an X server without one resets itself;
        // a window opened during the reset was refused before the window tests kept a connection of their own open.
        Assert.True(XServerKeepAlive.IsHeld || !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is null);
        for (int i = 0; i < 20; i++)
        {
            var host = new WindowHost(new HostOptions { FixedStep = true, Store = new MemoryKeyValueStore(), MaxFrames = 1, DataDirectory = Path.GetTempPath() });
            Assert.Equal(0, host.Run(static _ => { }));
        }
    }
}
