namespace Sinkwhirl.Engine;

/// <summary>
/// The engine's shared random generator for gameplay code: uniform floats and half-open integer ranges,
/// reseeded with <see cref="InitState"/>. Main thread only.
/// </summary>
public static class EngineRandom
{
    private static System.Random s_random = new(0);

    /// <summary>Restarts the sequence from a seed, so the same seed gives the same draws.</summary>
    public static void InitState(int seed) => s_random = new System.Random(seed);

    /// <summary>A float in [0, 1], both ends included.</summary>
    public static float Value => (float)(s_random.Next(0, 16_777_217) / 16_777_216.0);

    /// <summary>A float between <paramref name="min"/> and <paramref name="max"/>, both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>An int in [min, max); <paramref name="min"/> when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : s_random.Next(min, max);
}
