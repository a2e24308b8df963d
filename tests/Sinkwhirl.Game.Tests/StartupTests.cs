using System.Diagnostics;
using Sinkwhirl.Engine.Hosting;

namespace Sinkwhirl.Game.Tests;

/// <summary>The game as a player starts it: the real program in its own process, with a folder of its own for home.</summary>
public sealed class StartupTests : IDisposable
{
    private readonly string m_root = Directory.CreateTempSubdirectory("sinkwhirl-start-").FullName;

    public StartupTests() => File.WriteAllText(Path.Combine(m_root, "file"), "not a folder");

    public void Dispose() => Directory.Delete(m_root, recursive: true);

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
        if (status == 1) Assert.Single(run.Errors);
        else Assert.Contains("Usage: Sinkwhirl [options]", string.Join("\n", run.Errors));
        Assert.Empty(run.Output);
        Assert.Equal(["file"], Directory.GetFileSystemEntries(m_root).Select(Path.GetFileName)); // nothing written
    }

    [Fact]
    public void A_second_game_on_a_folder_in_use_says_so_in_one_line_and_fails()
    {
        string folder = Path.Combine(m_root, "saves");
        using var running = DataFolderLock.Acquire(folder);

        var run = Start($"--headless --frames 1 --data-dir {folder}", "");

        Assert.Equal(1, run.ExitCode);
        Assert.Equal($"Sinkwhirl cannot start: the game is already running with the data folder {folder} (another game holds {folder}/{DataFolderLock.FileName}).", Assert.Single(run.Errors));
        Assert.Equal([DataFolderLock.FileName], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
    }

    private sealed record Run(int ExitCode, string[] Output, string[] Errors);

    // Arguments are split at spaces, or at "|" when a value must be empty or blank.
    private Run Start(string arguments, string xdgDataHome)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Sinkwhirl.exe" : "Sinkwhirl"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        char separator = arguments.Contains('|') ? '|' : ' ';
        foreach (string argument in arguments.Replace("{root}", m_root).Split(separator, arguments.Length == 0 ? StringSplitOptions.RemoveEmptyEntries : StringSplitOptions.None))
            start.ArgumentList.Add(argument);
        start.Environment["HOME"] = m_root;
        start.Environment["XDG_DATA_HOME"] = xdgDataHome.Replace("{root}", m_root);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        string errors = process.StandardError.ReadToEnd();
        Assert.True(process.WaitForExit(30_000), "the game stops by itself");
        return new Run(process.ExitCode, Lines(output.Result), Lines(errors));
    }

    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
