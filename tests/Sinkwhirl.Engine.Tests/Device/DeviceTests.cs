using Sinkwhirl.Engine.Device;
using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.Engine.Tests.Device;

public class DeviceTests
{
    /// <summary>
    /// Links are judged by scheme: mailto and https pass, whatever the case of the letters, and a
    /// bare host such as example.com is refused because it has no scheme.
    /// </summary>
    [Theory]
    [InlineData("mailto:help@example.com?subject=RateStar%3A%3A2&body=%0A%0A%0A", true)]
    [InlineData("https://example.com/privacy", true)]
    [InlineData("HTTPS://example.com", true)]
    [InlineData("http://example.com", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.com/file", false)]
    [InlineData("market://details?id=game", false)]
    [InlineData("example.com", false)]
    [InlineData("", false)]
    public void Only_mailto_and_https_links_are_opened_and_others_are_refused_and_logged(string url, bool allowed)
    {
        using var world = new HeadlessWorld();
        using var log = new CaptureLogSink();
        var opened = new List<string>();
        // The launcher is replaced by a list, so no browser starts and the test sees exactly what
        // would have been handed over.
        world.Runtime.Device.UrlLauncher = opened.Add;

        Assert.Equal(allowed, Links.Open(url));

        Assert.Equal(allowed ? [url] : [], opened);
        if (!allowed) Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("refused") && e.Message.Contains($"'{url}'"));
    }

    [Fact]
    public void A_failing_launcher_is_logged_and_does_not_reach_the_caller()
    {
        using var world = new HeadlessWorld();
        using var log = new CaptureLogSink();
        world.Runtime.Device.UrlLauncher = _ => throw new InvalidOperationException("no browser");
        // The result is true although the launcher throws: it says that the link was accepted, not
        // that something opened. Callers learn of the failure only through the log.
        Assert.True(Links.Open("https://example.com"));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("no browser"));
    }

    /// <summary>
    /// Letters, digits and - . _ ~ stay as they are, and other characters become one %XX for each
    /// UTF-8 byte: é is two bytes, C3 A9, and the emoji four. The percent sign is escaped too, so
    /// escaping a text twice changes it again.
    /// </summary>
    [Theory]
    [InlineData("RateStar::2", "RateStar%3A%3A2")]
    [InlineData("two words", "two%20words")]
    [InlineData("a+b&c=d?e/f#g", "a%2Bb%26c%3Dd%3Fe%2Ff%23g")]
    [InlineData("\n\n\n----Please", "%0A%0A%0A----Please")]
    [InlineData("issue(lf relevant)", "issue%28lf%20relevant%29")]
    [InlineData("AZaz09-._~", "AZaz09-._~")]
    [InlineData("café", "caf%C3%A9")]
    [InlineData("😀", "%F0%9F%98%80")]
    [InlineData("100%", "100%25")]
    [InlineData("", "")]
    public void Escaping_percent_encodes_everything_outside_the_unreserved_set(string text, string expected) =>
        Assert.Equal(expected, Links.EscapeData(text));

    [Fact]
    public void Reachability_can_be_set_and_starts_online()
    {
        using var world = new HeadlessWorld();
        Assert.Equal(NetworkReachability.ReachableViaLocalNetwork, Network.Reachability);
        Assert.True(Network.IsReachable);
        // Reachability is set by hand here; both the local network and the carrier count as
        // reachable, and only NotReachable does not.
        Network.Reachability = NetworkReachability.NotReachable;
        Assert.False(Network.IsReachable);
        Network.Reachability = NetworkReachability.ReachableViaCarrier;
        Assert.True(Network.IsReachable);
    }

    [Fact]
    public void Haptics_are_logged_on_the_desktop_and_bad_pulses_refused()
    {
        using var world = new HeadlessWorld();
        using var log = new CaptureLogSink();
        Haptics.Play(HapticPreset.MediumImpact);
        Haptics.VibrateOneShot(60, 90);
        // The whole list is compared, so an extra log line from either call would fail the test as
        // well.
        Assert.Equal(["[Haptics] MediumImpact", "[Haptics] one shot 60 ms at 90"], log.Messages);
        // Zero is refused for strength and for duration alike, and ParamName shows which of the
        // two was at fault.
        Assert.Equal("amplitude", Assert.Throws<ArgumentOutOfRangeException>(() => Haptics.VibrateOneShot(60, 0)).ParamName);
        Assert.Equal("milliseconds", Assert.Throws<ArgumentOutOfRangeException>(() => Haptics.VibrateOneShot(0, 90)).ParamName);
    }

    [Fact]
    public void Lines_are_appended_to_a_file_in_the_data_folder_and_paths_outside_it_are_refused()
    {
        using var world = new HeadlessWorld();
        DataFiles.AppendLine("event_log.txt", "level_start_1");
        DataFiles.AppendLine("event_log.txt", "level_win_1");
        string path = Path.Combine(world.Runtime.DataDirectory, "event_log.txt");
        // The text is compared in full: the second call must add to the first, and lines end in a
        // bare \n on every platform.
        Assert.Equal("level_start_1\nlevel_win_1\n", File.ReadAllText(path));
        // Two ways out of the folder are tried: climbing with .. and an absolute path, which
        // Path.Combine would otherwise let replace the folder altogether.
        Assert.Throws<ArgumentException>(() => DataFiles.AppendLine("../outside.txt", "x"));
        Assert.Throws<ArgumentException>(() => DataFiles.AppendLine("/tmp/outside.txt", "x"));
    }

    [Fact]
    public void The_display_reports_orientation_and_a_safe_area_that_is_the_whole_screen_unless_set()
    {
        using var world = new HeadlessWorld();
        world.Runtime.ScreenWidth = 540;
        world.Runtime.ScreenHeight = 960;
        Assert.Equal(ScreenOrientation.Portrait, Display.Orientation);
        // With no safe area set, the value follows the current screen size and starts at the
        // origin.
        Assert.Equal(new ScreenRect(0f, 0f, 540f, 960f), Display.SafeArea);

        world.Runtime.Device.SafeArea = new ScreenRect(0f, 40f, 540f, 900f);
        Assert.Equal(900f, Display.SafeArea.Height);
        // Orientation is worked out from the current width and height, so swapping to a wider
        // screen is enough to turn it; nothing has to be notified.
        world.Runtime.ScreenWidth = 1280;
        world.Runtime.ScreenHeight = 720;
        Assert.Equal(ScreenOrientation.Landscape, Display.Orientation);
        Assert.Throws<ArgumentOutOfRangeException>(() => world.Runtime.Device.SafeArea = new ScreenRect(0f, 0f, -1f, 10f));
        Assert.Contains(Platform.Name, new[] { "Linux", "Windows", "macOS" });
    }
}
