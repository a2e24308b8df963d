namespace Sinkwhirl.LevelGenerator;

/// <summary>
/// The hole's growth as the levels are designed for: each stage's radius and the price that must be collected on top
/// of the previous stage's threshold to reach it. A prop can be eaten when its footprint fits the hole.
/// </summary>
public static class HoleGrowth
{
    public static readonly float[] Radii = [1f, 1.35f, 1.75f, 2.2f, 2.7f, 3.3f, 4f, 4.8f];
    public static readonly int[] Prices = [0, 10, 15, 25, 40, 60, 85, 120];

    /// <summary>A footprint this much smaller than the opening drops in without having to be lined up.</summary>
    public const float FitMargin = 0.98f;

    public static bool Fits(float footprintRadius, float holeRadius) => footprintRadius <= holeRadius * FitMargin;

    /// <summary>The radius of the stage reached once <paramref name="collected"/> exceeds its threshold.</summary>
    public static float RadiusAt(float collected)
    {
        float threshold = 0f;
        int stage = 0;
        while (stage + 1 < Radii.Length && collected > threshold + Prices[stage + 1])
        {
            threshold += Prices[stage + 1];
            stage++;
        }
        return Radii[stage];
    }
}
