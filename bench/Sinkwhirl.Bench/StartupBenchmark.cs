/*
 * Builds the game twice with the dotnet command, once with the project's own Release settings and
 * once with compilation settings overridden, then times whole process runs of both. Run does the
 * work in order: find the repository root, build, locate the two executables, start them in turns
 * through StartOnce, and print medians with their ratio. Both executables must exist before any
 * timing starts, and a failed build or game run throws, which ends the benchmark without a table.
 */
using System.Diagnostics;

namespace Sinkwhirl.Bench;

/// <summary>
/// The game's start-up as players get it, against the same game built with the runtime's default compilation (no
/// code compiled ahead of time, quick unoptimised compilation first): "startup [rounds]" builds both from this
/// repository, then starts each with --frames 1 in turns, headless and (with a display) in a window, on a fresh
/// data folder every time, and reports the median time from start to exit. The log file is written as usual.
/// </summary>
public static class StartupBenchmark
{
    public static int Run(string[] args)
    {
        // A missing or non-numeric argument gives 9 rounds.
        int rounds = args.Length > 1 && int.TryParse(args[1], out int r) ? r : 9;
        string root = RepositoryRoot();
        string project = Path.Combine(root, "src", "Sinkwhirl");
        string scratch = Directory.CreateTempSubdirectory("sinkwhirl-startup-").FullName;
        try
        {
            Build(project, []);
            // The recursive search can find several copies under the output folder, so the most
            // recently written one is taken.
            string shipped = Directory.GetFiles(Path.Combine(project, "bin", "Release", "net10.0"), AppHostName, SearchOption.AllDirectories)
                .OrderByDescending(File.GetLastWriteTimeUtc).First();
            string defaultJitFolder = Path.Combine(scratch, "default-jit");
            // Properties given on the command line override the project's own, and -o sends this
            // build to the scratch folder so it does not replace the executable found above.
            Build(project, ["-p:ReadyToRunOnBuild=false", "-p:TieredCompilationQuickJit=true", "-p:TieredCompilationCallCountingDelayMs=", "-o", defaultJitFolder]);
            string defaultJit = Path.Combine(defaultJitFolder, AppHostName);

            bool window = OperatingSystem.IsWindows() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 };
            (string Name, string Exe, bool Headless)[] runs =
            [
                ("headless, this build", shipped, true), ("headless, default JIT", defaultJit, true),
                .. window ? new[] { ("window, this build", shipped, false), ("window, default JIT", defaultJit, false) } : [],
            ];
            var seconds = runs.Select(_ => new List<double>()).ToArray();
            // The inner loop starts each variant once per round, so a slow spell of the machine is
            // spread over them all instead of hitting one. Round 0 of the second variant uses
            // data-0-1, a path no other run shares.
            for (int round = 0; round < rounds; round++)
                for (int i = 0; i < runs.Length; i++)
                    seconds[i].Add(StartOnce(runs[i].Exe, runs[i].Headless, Path.Combine(scratch, $"data-{round}-{i}")));

            Console.WriteLine($"Start-up to exit with --frames 1, {rounds} rounds in turns (median, seconds):");
            // Steps by two because runs holds pairs, this build first and its default JIT
            // counterpart next; keep that order when adding a variant. A ratio below 1 means this
            // build was faster: 0.3 s against 0.6 s prints 0.50.
            for (int i = 0; i < runs.Length; i += 2)
            {
                double mine = Median(seconds[i]), baseline = Median(seconds[i + 1]);
                Console.WriteLine($"{runs[i].Name,-24} {mine,7:F3}   {runs[i + 1].Name,-24} {baseline,7:F3}   ratio {mine / baseline:F2}");
            }
            if (!window) Console.WriteLine("No display: the window start-up was not measured (run under xvfb-run -a).");
            return 0;
        }
        finally
        {
            // Runs on failure too, and removes the second build along with every data folder.
            Directory.Delete(scratch, recursive: true);
        }
    }

    private static string AppHostName => OperatingSystem.IsWindows() ? "Sinkwhirl.exe" : "Sinkwhirl";

    private static double StartOnce(string exe, bool headless, string dataDirectory)
    {
        var start = new ProcessStartInfo(exe) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (headless) start.ArgumentList.Add("--headless");
        foreach (string argument in (string[])["--frames", "1", "--data-dir", dataDirectory]) start.ArgumentList.Add(argument);
        // Started before the process is created, so the time covers process creation, the one
        // frame and shutdown.
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        game.StandardOutput.ReadToEnd();
        game.StandardError.ReadToEnd();
        game.WaitForExit();
        double elapsed = clock.Elapsed.TotalSeconds;
        // A failed run throws, so an early crash cannot count as a quick start.
        if (game.ExitCode != 0) throw new InvalidOperationException($"{exe} exited with {game.ExitCode}.");
        return elapsed;
    }

    private static void Build(string project, string[] extra)
    {
        var start = new ProcessStartInfo("dotnet", ["build", project, "-c", "Release", "-nologo", "-v:q", .. extra]) { RedirectStandardOutput = true };
        using var build = Process.Start(start)!;
        // Read to the end before waiting, since a build blocked on a full output pipe would never
        // exit.
        string output = build.StandardOutput.ReadToEnd();
        build.WaitForExit();
        if (build.ExitCode != 0) throw new InvalidOperationException($"Building {project} failed:\n{output}");
    }

    /// <summary>
    /// Takes index 4 of 9 sorted values; an even count gives the upper of the middle two, and the
    /// list must not be empty.
    /// </summary>
    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    private static string RepositoryRoot()
    {
        // Climbs from the working directory to the nearest folder holding the solution file;
        // Parent is null at the top, which ends the loop.
        for (var folder = new DirectoryInfo(Environment.CurrentDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Sinkwhirl.slnx"))) return folder.FullName;
        throw new InvalidOperationException("Run the start-up benchmark from inside the repository.");
    }
}
