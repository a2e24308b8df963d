/*
 * Starts the game as a child process, waits for its first output line, sends it SIGINT through
 * libc's kill and then examines what it left: exit code, both streams, store and log. A separate
 * process is needed because the signal would otherwise hit the test runner itself. Each wait has a
 * time limit, so a game that ignores the signal fails the test instead of hanging it.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Sinkwhirl.Game.Tests.Shell;

public class StopTests
{
    [SkippableFact]
    public async Task Ctrl_c_ends_the_run_cleanly_with_the_store_written_one_closing_line_and_a_quiet_console()
    {
        Skip.If(!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS(), "Sending a Ctrl+C to another process needs a Unix signal.");
        string dataDirectory = Directory.CreateTempSubdirectory("sinkwhirl-stop-").FullName;
        try
        {
            var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            foreach (string argument in (string[])[Path.Combine(AppContext.BaseDirectory, "Sinkwhirl.dll"), "--headless", "--data-dir", dataDirectory])
                start.ArgumentList.Add(argument);
            using var game = Process.Start(start)!;
            // Drains the error pipe while the test waits on standard output; a full pipe would
            // block the game.
            var errors = game.StandardError.ReadToEndAsync();
            string? first = await game.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60));
            await Task.Delay(1500);
            Assert.Equal(0, kill(game.Id, SigInt));
            string rest = await game.StandardOutput.ReadToEndAsync().WaitAsync(TimeSpan.FromSeconds(30));
            await game.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(30));

            Assert.Equal(0, game.ExitCode);
            Assert.Equal($"Sinkwhirl is running; its log is {Path.Combine(dataDirectory, "sinkwhirl.log")}", first);
            Assert.Equal(string.Empty, rest);
            // An empty error stream passes too; any line that is there must carry a warning or
            // error tag.
            Assert.All(Lines(await errors), line => Assert.Matches(@"\[(W|E)\]", line));
            Assert.True(File.Exists(Path.Combine(dataDirectory, "store.json")), "the store is written");
            var log = File.ReadAllLines(Path.Combine(dataDirectory, "sinkwhirl.log"));
            Assert.Contains(log, line => line.EndsWith("[I] SIGINT received: quitting"));
            // The closing line must be the last one in the log, and the next assert allows it only
            // once.
            Assert.EndsWith("[I] Sinkwhirl stopped with exit code 0", log[^1]);
            Assert.Single(log, line => line.Contains("Sinkwhirl stopped"));
        }
        finally
        {
            Directory.Delete(dataDirectory, recursive: true);
        }
    }

    /// <summary>
    /// The number of SIGINT on both Linux and macOS.
    /// </summary>
    private const int SigInt = 2;

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);

    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
