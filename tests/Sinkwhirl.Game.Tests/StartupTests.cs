/*
 * Launches the built executable with chosen arguments and environment, and judges it by exit code,
 * output lines and the files it leaves. StartInfo prepares each launch; Start runs a game to its
 * end and returns a Run, while the second-game test keeps its first process in hand so that two
 * overlap. IsHeld probes the data folder's lock from the test process. Each case has its own
 * temporary root, deleted afterwards, so any game started must have ended by then.
 */
using System.Diagnostics;
using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Engine.Storage;

namespace Sinkwhirl.Game.Tests;

/// <summary>The game as a player starts it: the real program in its own process, with a folder of its own for home.</summary>
public sealed class StartupTests : IDisposable
{
    private readonly string m_root = Directory.CreateTempSubdirectory("sinkwhirl-start-").FullName;

    /// <summary>
    /// A plain file standing where a folder is wanted makes the data folder impossible to create,
    /// even for a user with full rights.
    /// </summary>
    public StartupTests() => File.WriteAllText(Path.Combine(m_root, "file"), "not a folder");

    public void Dispose() => Directory.Delete(m_root, recursive: true);

    /// <summary>
    /// {root} stands for the temporary folder in the arguments, the environment value and the
    /// expected line. Status 1 means the data folder cannot be used, status 2 that an argument is
    /// wrong.
    /// </summary>
    [Theory]
    [InlineData("--data-dir {root}/file/Sinkwhirl", "", 1, "Sinkwhirl cannot start: the data folder {root}/file/Sinkwhirl cannot be used: {root}/file is a file, not a folder.")]
    [InlineData("", "{root}/file", 1, "Sinkwhirl cannot start: the data folder {root}/file/Sinkwhirl cannot be used: {root}/file is a file, not a folder.")]
    [InlineData("--data-dir {root}/file", "", 1, "Sinkwhirl cannot start: the data folder {root}/file cannot be used: it is a file.")]
    [InlineData("--remote-config|", "", 2, "--remote-config needs a value, not ''.")]
    [InlineData("--data-dir|", "", 2, "--data-dir needs a value, not ''.")]
    [InlineData("--screenshot| ", "", 2, "--screenshot needs a value, not ' '.")]
    public void A_start_that_cannot_go_on_says_why_in_its_first_line_and_fails(string arguments, string xdgDataHome, int status, string firstLine)
    {
        var run = Start(arguments, xdgDataHome);

        Assert.Equal(status, run.ExitCode);
        Assert.Equal(firstLine.Replace("{root}", m_root), run.Errors[0]);
        // An unusable folder gets one line and no more; a wrong argument is followed by the usage
        // text.
        if (status == 1) Assert.Single(run.Errors);
        else Assert.Contains("Usage: Sinkwhirl [options]", string.Join("\n", run.Errors));
        Assert.Empty(run.Output);
        Assert.Equal(["file"], Directory.GetFileSystemEntries(m_root).Select(Path.GetFileName)); // nothing written
    }

    [Fact]
    public void A_second_game_on_a_folder_in_use_says_so_in_one_line_and_the_first_plays_on()
    {
        string folder = Path.Combine(m_root, "saves");
        using var first = Process.Start(StartInfo($"--headless --data-dir {folder}", ""))!;
        try
        {
            // The first save is written only once the folder is held; probing the lock before that could take it from the first game.
            string save = Path.Combine(folder, FileKeyValueStore.DefaultFileName);
            Assert.True(SpinWait.SpinUntil(() => File.Exists(save), TimeSpan.FromSeconds(20)), "the first game starts and saves");
            Assert.True(IsHeld(folder));

            var second = Start($"--headless --frames 1 --data-dir {folder}", "");

            Assert.Equal(1, second.ExitCode);
            Assert.Equal($"Sinkwhirl cannot start: the game is already running with the data folder {folder} (another game holds {folder}/{DataFolderLock.FileName}).", Assert.Single(second.Errors));
            Assert.False(first.HasExited, "the first game plays on");
            // The refused second start must not have loosened the first game's hold.
            Assert.True(IsHeld(folder));
        }
        finally
        {
            first.Kill();
            // Kill does not wait for the process to be gone, and the lock can be taken only after
            // it is.
            first.WaitForExit();
        }
        // Acquire throws while the folder is held, so getting past this line is the check.
        using var free = DataFolderLock.Acquire(folder); // a killed game leaves no lock behind
    }

    [WindowFact]
    public void A_screenshot_that_cannot_be_saved_says_so_in_the_games_one_line_and_fails()
    {
        string shot = Path.Combine(m_root, "shot.png");
        Directory.CreateDirectory(shot); // a folder where the file should go

        var run = Start($"--frames 3 --screenshot {shot} --data-dir {m_root}/saves", "");

        Assert.Equal(1, run.ExitCode);
        // The message may arrive on either stream, so both are searched together.
        string[] lines = [.. run.Output, .. run.Errors];
        Assert.Contains(lines, line => line.EndsWith($"[E] Could not save the screenshot to {shot}", StringComparison.Ordinal));
        Assert.Single(lines, line => line.Contains(shot, StringComparison.Ordinal));
        Assert.DoesNotContain(lines, line => line.StartsWith("WARNING:", StringComparison.Ordinal) || line.StartsWith("INFO:", StringComparison.Ordinal));
    }

    /// <summary>
    /// Tries to take the lock and gives it back at once, so a free folder is held for a moment by
    /// the probe itself. A DataFolderException for any other reason is not caught and fails the
    /// test.
    /// </summary>
    private static bool IsHeld(string folder)
    {
        try
        {
            DataFolderLock.Acquire(folder).Dispose();
            return false;
        }
        catch (DataFolderException e) when (e.InUse)
        {
            return true;
        }
    }

    private sealed record Run(int ExitCode, string[] Output, string[] Errors);

    // Arguments are split at spaces, or at "|" when a value must be empty or blank.
    private Run Start(string arguments, string xdgDataHome)
    {
        using var process = Process.Start(StartInfo(arguments, xdgDataHome))!;
        // Standard output is read in the background while the next line reads the errors; reading
        // one after the other could leave the game blocked on a full pipe.
        var output = process.StandardOutput.ReadToEndAsync();
        string errors = process.StandardError.ReadToEnd();
        Assert.True(process.WaitForExit(30_000), "the game stops by itself");
        return new Run(process.ExitCode, Lines(output.Result), Lines(errors));
    }

    private ProcessStartInfo StartInfo(string arguments, string xdgDataHome)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Sinkwhirl.exe" : "Sinkwhirl"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        char separator = arguments.Contains('|') ? '|' : ' ';
        // "--data-dir|" splits into "--data-dir" and an empty value, which must be kept. An empty
        // argument string would also yield one empty entry, so there the empty entries are dropped
        // and the game gets no arguments.
        foreach (string argument in arguments.Replace("{root}", m_root).Split(separator, arguments.Length == 0 ? StringSplitOptions.RemoveEmptyEntries : StringSplitOptions.None))
            start.ArgumentList.Add(argument);
        // Both variables point into the temporary folder or away from the tester's own, so a start
        // without --data-dir stays off real saves.
        start.Environment["HOME"] = m_root;
        start.Environment["XDG_DATA_HOME"] = xdgDataHome.Replace("{root}", m_root);
        return start;
    }

    /// <summary>
    /// Drops the empty piece after the final line break, so one printed line counts as one.
    /// </summary>
    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
