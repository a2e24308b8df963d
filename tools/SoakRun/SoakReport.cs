using System.Globalization;

namespace Sinkwhirl.SoakRun;

/// <summary>What a soak run did and found: its counts, its memory and frame figures, and every failure.</summary>
public sealed class SoakReport
{
    private readonly List<string> m_failures = [];
    private readonly List<string> m_plays = [];

    public int LevelsPlayed { get; internal set; }
    public int Wins { get; internal set; }

    /// <summary>Levels given up at time-up and played again from the fail popup.</summary>
    public int Retries { get; internal set; }

    /// <summary>Levels left through the pause popup's restart.</summary>
    public int Restarts { get; internal set; }

    /// <summary>Time-ups answered by a rewarded video watched to its end.</summary>
    public int Revives { get; internal set; }

    /// <summary>Full-screen ads that played, and shows the mediation failed.</summary>
    public int AdsShown { get; internal set; }
    public int AdsFailed { get; internal set; }

    /// <summary>Ad requests the game made, and the answers it heard.</summary>
    public int AdRequests { get; internal set; }
    public int AdAnswers { get; internal set; }

    public int OfflinePeriods { get; internal set; }
    public int AdModeSwitches { get; internal set; }

    public long ManagedBytesAtStart { get; internal set; }
    public long ManagedBytesAtEnd { get; internal set; }
    public long ResidentBytesAtStart { get; internal set; }
    public long ResidentBytesAtEnd { get; internal set; }

    /// <summary>Typical cost of a played frame, in milliseconds, over the first and the last levels.</summary>
    public double FrameMillisecondsAtStart { get; internal set; }
    public double FrameMillisecondsAtEnd { get; internal set; }

    public TimeSpan Duration { get; internal set; }

    public IReadOnlyList<string> Failures => m_failures;

    /// <summary>
    /// The course of the run, one line per level play: its level, plan and end and the frame it ended on. Two runs
    /// of a seed take the same course, so a failure can be played again.
    /// </summary>
    public IReadOnlyList<string> Plays => m_plays;

    public bool Passed => m_failures.Count == 0;

    internal void Fail(string failure) => m_failures.Add(failure);

    internal void AddPlay(string play) => m_plays.Add(play);

    /// <summary>The one line a run ends with.</summary>
    public string SummaryLine() => string.Format(CultureInfo.InvariantCulture,
        "soak {0}: levels {1}, wins {2}, retries {3}, restarts {4}, revives {5}, ads shown {6}, failed {7}, " +
        "ad requests {8} answered {9}, offline periods {10}, ad mode switches {11}, " +
        "managed heap {12:F1} MB -> {13:F1} MB, resident {14:F1} MB -> {15:F1} MB, frame {16:F2} ms -> {17:F2} ms, {18:F0} s",
        Passed ? "passed" : $"FAILED ({m_failures.Count})", LevelsPlayed, Wins, Retries, Restarts, Revives, AdsShown, AdsFailed,
        AdRequests, AdAnswers, OfflinePeriods, AdModeSwitches,
        Megabytes(ManagedBytesAtStart), Megabytes(ManagedBytesAtEnd), Megabytes(ResidentBytesAtStart), Megabytes(ResidentBytesAtEnd),
        FrameMillisecondsAtStart, FrameMillisecondsAtEnd, Duration.TotalSeconds);

    private static double Megabytes(long bytes) => bytes / (1024.0 * 1024.0);
}
