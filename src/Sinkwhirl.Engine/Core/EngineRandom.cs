namespace Sinkwhirl.Engine;

/// <summary>
/// The engine's shared random generator for gameplay code: uniform floats and half-open integer ranges,
/// reseeded with <see cref="InitState"/>. Each engine run starts from seed 0. Main thread only.
/// </summary>
public static class EngineRandom
{
    private static readonly RunLocal<System.Random> s_source = new(static () => new System.Random(0));

    /// <summary>Restarts the sequence from a seed, so the same seed gives the same draws.</summary>
    public static void InitState(int seed) => s_source.Value = new System.Random(seed);

    /// <summary>A float in [0, 1], both ends included.</summary>
    public static float Value => (float)(s_source.Value.Next(0, 16_777_217) / 16_777_216.0);

    /// <summary>A float between <paramref name="min"/> and <paramref name="max"/>, both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>An int in [min, max); <paramref name="min"/> when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : s_source.Value.Next(min, max);
}
