namespace Sinkwhirl.Engine.Timing;

/// <summary>The running game's clock, for code that reads time the way scene components do.</summary>
public static class Time
{
    private static GameClock Clock => EngineRuntime.Current.Clock;

    /// <summary>Scaled seconds since the previous frame.</summary>
    public static float Delta => Clock.Delta;

    /// <summary>Real seconds since the previous frame, unaffected by the time scale.</summary>
    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>Scaled seconds since start-up.</summary>
    public static float Elapsed => (float)Clock.Elapsed;

    /// <summary>Real seconds since start-up.</summary>
    public static float UnscaledElapsed => (float)Clock.UnscaledElapsed;

    public static int FrameCount => Clock.FrameCount;

    /// <summary>The local wall-clock time of the running game (see <see cref="GameClock.Now"/>); the machine's between runs.</summary>
    public static DateTime Now => EngineRuntime.CurrentOrNull?.Clock.Now ?? DateTime.Now;

    public static float FixedDelta => Clock.FixedDelta;

    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }

    public static int TargetFrameRate
    {
        get => Clock.TargetFrameRate;
        set => Clock.TargetFrameRate = value;
    }
}
