/*
 * Walks the arguments once from left to right, building an immutable LaunchOptions by replacing it
 * with a changed copy per option. TryParse picks the option, and TryValue fetches the following
 * argument for options that need one, moving the shared index past it. The first problem ends the
 * walk with false and a one-line reason; rules that involve two options are checked after the
 * loop. Program prints that reason with Usage and exits with code 2.
 */
using System.Globalization;

namespace Sinkwhirl;

/// <summary>Reads the command line into <see cref="LaunchOptions"/>; a bad one is reported with the reason.</summary>
internal static class CommandLine
{
    public const string Usage = """
        Usage: Sinkwhirl [options]

          --headless            run without a window or audio, one 1/60 s frame per step
          --frames N            stop after N frames
          --screenshot FILE     save the last frame drawn as a PNG (window only)
          --data-dir DIR        keep saves and logs in DIR instead of the user's data folder
          --offline             start as if the device had no internet connection
          --remote-config FILE  answer remote-configuration fetches from FILE instead of the shipped values
          --ads MODE            desktop ads: fill (ads load and show), nofill (none loads) or fail (every show fails)
          --help                show this text
        """;

    /// <summary>
    /// On success error is empty. On failure options still holds what was read before the bad
    /// argument, so callers should look at the result first. A repeated option takes its last
    /// value, and --help does not stop the walk: "--help --bogus" fails on the second argument.
    /// </summary>
    public static bool TryParse(IReadOnlyList<string> args, out LaunchOptions options, out string error)
    {
        options = new LaunchOptions();
        error = string.Empty;
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            switch (arg)
            {
                case "--headless":
                    options = options with { Headless = true };
                    break;
                case "--offline":
                    options = options with { Offline = true };
                    break;
                case "--help" or "-h":
                    options = options with { ShowHelp = true };
                    break;
                case "--frames":
                    if (!TryValue(args, ref i, arg, out string frames, out error)) return false;
                    // NumberStyles.None admits digits only, so "-5", "+5", " 5" and "1,000" all
                    // fail to parse, as does a number too large for int. "0" parses and is then
                    // caught by the lower bound.
                    if (!int.TryParse(frames, NumberStyles.None, CultureInfo.InvariantCulture, out int count) || count < 1)
                    {
                        error = $"--frames needs a whole number of at least 1, not '{frames}'.";
                        return false;
                    }
                    options = options with { Frames = count };
                    break;
                case "--screenshot":
                    if (!TryValue(args, ref i, arg, out string file, out error)) return false;
                    options = options with { ScreenshotPath = file };
                    break;
                case "--ads":
                    if (!TryValue(args, ref i, arg, out string mode, out error)) return false;
                    // These three words must match the cases of MediationSettings.TryApplyMode,
                    // whose result Program ignores. A mode added only here would be accepted and
                    // then have no effect.
                    if (mode is not ("fill" or "nofill" or "fail"))
                    {
                        error = $"--ads needs fill, nofill or fail, not '{mode}'.";
                        return false;
                    }
                    options = options with { Ads = mode };
                    break;
                case "--data-dir":
                    if (!TryValue(args, ref i, arg, out string directory, out error)) return false;
                    options = options with { DataDirectory = directory };
                    break;
                case "--remote-config":
                    if (!TryValue(args, ref i, arg, out string remoteConfig, out error)) return false;
                    options = options with { RemoteConfigPath = remoteConfig };
                    break;
                default:
                    error = $"Unknown option '{arg}'.";
                    return false;
            }
        }
        // Checked after the loop so that the two options conflict in either order.
        if (options.Headless && options.ScreenshotPath is not null)
        {
            error = "--screenshot needs the window; it cannot be used with --headless.";
            return false;
        }
        return true;
    }

    /// <summary>
    /// On success i rests on the value, and the loop's own increment then moves to the next option.
    /// For "--frames 10 --offline", i goes from 0 to 1 here and to 2 in the loop.
    /// </summary>
    private static bool TryValue(IReadOnlyList<string> args, ref int i, string option, out string value, out string error)
    {
        error = string.Empty;
        value = string.Empty;
        // A following option counts as a missing value: "--frames --headless" reports that
        // --frames needs one. Only a double dash is treated so; "-5" is taken as the value and
        // left to the caller to judge.
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
        {
            error = $"{option} needs a value.";
            return false;
        }
        value = args[++i];
        // A quoted empty or blank argument is present but unusable, so it gets its own message
        // showing what was given.
        if (string.IsNullOrWhiteSpace(value))
        {
            error = $"{option} needs a value, not '{value}'.";
            return false;
        }
        return true;
    }
}
