/*
 * Checks CommandLine.TryParse with whole command lines: good ones against the full set of options,
 * bad ones against the exact error text. Both theories write the arguments as one string, which
 * Split turns into the array the parser takes.
 */
namespace Sinkwhirl.Game.Tests;

public class CommandLineTests
{
    [Theory]
    [InlineData("", false, null, null, null, false, null, null)]
    [InlineData("--headless --frames 120", true, 120, null, null, false, null, null)]
    [InlineData("--frames 3 --screenshot out/shot.png --data-dir /tmp/sw", false, 3, "out/shot.png", "/tmp/sw", false, null, null)]
    [InlineData("--offline --headless", true, null, null, null, true, null, null)]
    [InlineData("--remote-config cfg/slow.json --headless", true, null, null, null, false, "cfg/slow.json", null)]
    [InlineData("--ads nofill --headless", true, null, null, null, false, null, "nofill")]
    [InlineData("--ads fail --ads fill", false, null, null, null, false, null, "fill")]
    public void Good_command_lines_are_read(string line, bool headless, int? frames, string? screenshot, string? dataDir, bool offline, string? remoteConfig, string? ads)
    {
        Assert.True(CommandLine.TryParse(Split(line), out var options, out string error), error);
        // Compares all the options by value, so one that is set without being asked for fails as
        // well. Options left out stay false or null, and a repeated one takes its last value:
        // "--ads fail --ads fill" gives "fill".
        Assert.Equal(new LaunchOptions { Headless = headless, Frames = frames, ScreenshotPath = screenshot, DataDirectory = dataDir, Offline = offline, RemoteConfigPath = remoteConfig, Ads = ads }, options);
    }

    [Theory]
    [InlineData("--frames", "--frames needs a value.")]
    [InlineData("--frames 0", "--frames needs a whole number of at least 1, not '0'.")]
    [InlineData("--frames ten", "--frames needs a whole number of at least 1, not 'ten'.")]
    [InlineData("--data-dir --headless", "--data-dir needs a value.")]
    [InlineData("--remote-config", "--remote-config needs a value.")]
    [InlineData("--fullscreen", "Unknown option '--fullscreen'.")]
    [InlineData("--ads", "--ads needs a value.")]
    [InlineData("--ads sometimes", "--ads needs fill, nofill or fail, not 'sometimes'.")]
    [InlineData("--headless --screenshot a.png", "--screenshot needs the window; it cannot be used with --headless.")]
    public void Bad_command_lines_say_what_is_wrong(string line, string expected)
    {
        Assert.False(CommandLine.TryParse(Split(line), out _, out string error));
        // The wording is part of the check. In "--data-dir --headless" the second option is not
        // taken as the directory, so the value counts as missing.
        Assert.Equal(expected, error);
    }

    /// <summary>
    /// Dropping empty entries turns "" into no arguments; a plain split would give one empty
    /// argument. Values cannot contain spaces here.
    /// </summary>
    private static string[] Split(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
