namespace Sinkwhirl.Engine.Timing;

/// <summary>
/// What a routine can yield. Yielding null (or <see cref="NextFrame"/>) resumes it in the next frame; yielding
/// another <see cref="System.Collections.IEnumerator"/> runs it as a nested routine and resumes when it ends;
/// yielding a <see cref="Routine"/> waits for that routine. A wait defined outside the engine ends at once.
/// </summary>
public abstract class Wait
{
    protected Wait() { }

    /// <summary>Resumes in the next frame.</summary>
    public static readonly Wait NextFrame = new NextFrameWait();

    /// <summary>Resumes at the end of this frame, after drawing.</summary>
    public static readonly Wait EndOfFrame = new EndOfFrameWait();

    /// <summary>Resumes once this many scaled seconds have passed; stalls while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new SecondsWait(seconds, scaled: true);

    /// <summary>Resumes once this many real seconds have passed, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new SecondsWait(seconds, scaled: false);

    /// <summary>Resumes in the first frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new ConditionWait(condition, expected: true);

    /// <summary>Resumes in the first frame in which the condition no longer holds.</summary>
    public static Wait While(Func<bool> condition) => new ConditionWait(condition, expected: false);

    /// <summary>Whether a routine that yielded this at <paramref name="scaledSince"/> game time, <paramref name="realSince"/> real time, may go on.</summary>
    internal virtual bool IsDone(GameClock clock, double scaledSince, double realSince) => true;

    internal virtual bool AtEndOfFrame => false;

    private sealed class NextFrameWait : Wait;

    private sealed class EndOfFrameWait : Wait
    {
        internal override bool AtEndOfFrame => true;
    }

    private sealed class SecondsWait(float seconds, bool scaled) : Wait
    {
        internal override bool IsDone(GameClock clock, double scaledSince, double realSince) =>
            scaled ? clock.Elapsed - scaledSince >= seconds : clock.UnscaledElapsed - realSince >= seconds;
    }

    private sealed class ConditionWait(Func<bool> condition, bool expected) : Wait
    {
        internal override bool IsDone(GameClock clock, double scaledSince, double realSince) => condition() == expected;
    }
}
