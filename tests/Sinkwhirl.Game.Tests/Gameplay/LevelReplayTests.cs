using System.Diagnostics;

namespace Sinkwhirl.Game.Tests.Gameplay;

public class LevelReplayTests
{
    // Levels of every size, each entered another way, and one with an unsteady finger: the physics, the bot and
    // the level flow all have to replay. The second process plays them in the opposite order, so nothing a play
    // leaves in its process (ids handed out, caches, pools) may change the next one.
    private static readonly string[] s_plays = ["11:RetryAfterFail", "3:FirstLoad", "24:ContinueAfterRevive", "7:RestartFromPause:5"];

    [Fact]
    public void A_level_played_with_the_same_inputs_in_two_processes_plays_out_frame_for_frame_the_same()
    {
        string folder = Directory.CreateTempSubdirectory("sinkwhirl-replay-").FullName;
        try
        {
            using var first = StartReplay(Path.Combine(folder, "first.txt"), s_plays);
            using var second = StartReplay(Path.Combine(folder, "second.txt"), [.. s_plays.Reverse()]);
            string firstRecord = Finish(first, Path.Combine(folder, "first.txt"));
            string secondRecord = Finish(second, Path.Combine(folder, "second.txt"));

            var firstPlays = Split(firstRecord);
            var secondPlays = Split(secondRecord);
            Assert.Equal(s_plays.Length, firstPlays.Count);
            Assert.All(firstPlays.Keys, play => Assert.Contains(" won after ", firstPlays[play][0]));
            Assert.All(firstPlays.Keys, play => Assert.Equal(firstPlays[play], secondPlays[play]));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static Process StartReplay(string output, string[] plays)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Sinkwhirl.LevelReplay.exe" : "Sinkwhirl.LevelReplay"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(output);
        foreach (string play in plays) start.ArgumentList.Add(play);
        return Process.Start(start)!;
    }

    private static string Finish(Process process, string output)
    {
        // Read both streams to their ends, so a chatty play cannot fill a pipe and stall.
        var stdout = process.StandardOutput.ReadToEndAsync();
        string stderr = process.StandardError.ReadToEnd();
        Assert.True(process.WaitForExit(TimeSpan.FromMinutes(2)), "the replay finishes");
        Assert.True(process.ExitCode == 0, $"the replay exits cleanly ({process.ExitCode}): {stderr}{stdout.Result}");
        return File.ReadAllText(output);
    }

    /// <summary>The lines of each play's record, by its first line's "level N entry seed S" prefix.</summary>
    private static Dictionary<string, List<string>> Split(string record)
    {
        var plays = new Dictionary<string, List<string>>();
        List<string>? current = null;
        foreach (string line in record.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.StartsWith("level ", StringComparison.Ordinal))
            {
                current = [];
                plays.Add(line[..line.IndexOf(':')], current);
            }
            current!.Add(line);
        }
        return plays;
    }
}
