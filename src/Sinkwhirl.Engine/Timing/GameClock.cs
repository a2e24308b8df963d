namespace Sinkwhirl.Engine.Timing;

/// <summary>
/// The frame clock: real (unscaled) and game (scaled) time, the time scale, the frame count, the target frame
/// rate and the fixed physics step. Hosts advance it once per frame with the real time that passed.
/// </summary>
public sealed class GameClock
{
    /// <summary>The longest scaled step a single frame may take, so a stall does not fling the simulation.</summary>
    public const float MaxScaledDelta = 1f / 3f;

    private float m_timeScale = 1f;
    private int m_targetFrameRate = -1;

    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double UnscaledElapsed { get; private set; }
    public int FrameCount { get; private set; }

    private DateTime? m_wallClockStart;

    /// <summary>
    /// The local wall-clock time: the machine's own, or, once <see cref="StartWallClockAt"/> has fixed the moment the
    /// run starts at, that moment plus the real seconds its frames stood for, so a run of fixed frames reads the same
    /// times however fast the machine plays it.
    /// </summary>
    public DateTime Now => m_wallClockStart is { } start ? start.AddSeconds(UnscaledElapsed) : DateTime.Now;

    /// <summary>Makes the wall clock move with the frames from <paramref name="start"/> on (the headless host does).</summary>
    public void StartWallClockAt(DateTime start) => m_wallClockStart = start.AddSeconds(-UnscaledElapsed);

    /// <summary>Seconds of physics simulated per fixed step.</summary>
    public float FixedDelta { get; set; } = 1f / 60f;

    /// <summary>The most fixed steps one frame may run; beyond it the simulation falls behind rather than spirals.</summary>
    public int MaxFixedStepsPerFrame { get; set; } = 5;

    /// <summary>How fast game time runs: 1 is normal, 0 stops scaled time (the pause popup uses it).</summary>
    public float TimeScale
    {
        get => m_timeScale;
        set
        {
            if (!float.IsFinite(value) || value < 0f) throw new ArgumentOutOfRangeException(nameof(value), value, "The time scale must be zero or more.");
            m_timeScale = value;
        }
    }

    /// <summary>The frame rate the window host aims for; -1 means the display's own rate.</summary>
    public int TargetFrameRate
    {
        get => m_targetFrameRate;
        set
        {
            if (m_targetFrameRate == value) return;
            m_targetFrameRate = value;
            TargetFrameRateChanged?.Invoke(value);
        }
    }

    public event Action<int>? TargetFrameRateChanged;

    internal void BeginFrame(float realDelta)
    {
        if (!float.IsFinite(realDelta) || realDelta < 0f) realDelta = 0f;
        FrameCount++;
        UnscaledDelta = realDelta;
        UnscaledElapsed += realDelta;
        Delta = MathF.Min(realDelta, MaxScaledDelta) * m_timeScale;
        Elapsed += Delta;
    }
}
