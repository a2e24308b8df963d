namespace Sinkwhirl.Game.Shell;

/// <summary>Application settings; the shake values are kept but not read.</summary>
public sealed record AppConfig
{
    public float ShakeDura { get; init; } = 0.2f;
    public float ShakeStrength { get; init; } = 3f;
    public int ShakeVibrato { get; init; } = 10;
    public float ShakeForce { get; init; } = 3f;

    /// <summary>Seconds the app-start check waits after the launch screen is gone.</summary>
    public float AppStartWait { get; init; } = 0.8f;
}
