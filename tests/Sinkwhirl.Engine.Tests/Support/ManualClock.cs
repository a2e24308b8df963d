namespace Sinkwhirl.Engine.Tests.Support;

/// <summary>A clock that moves only when a test moves it.</summary>
public sealed class ManualClock : TimeProvider
{
    private long m_ticks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => m_ticks;

    public void Advance(TimeSpan time) => m_ticks += time.Ticks;
}
