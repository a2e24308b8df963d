using Sinkwhirl.Content.Data;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.LevelGenerator;

/// <summary>
/// The hole's growth as the levels are designed for, from the game's own stage table: each stage's radius, its top
/// speed and the price that must be collected on top of the previous stage's threshold to reach it. A prop can be eaten when its
/// footprint fits the hole.
/// </summary>
public sealed class HoleGrowth
{
    /// <summary>A footprint this much smaller than the opening drops in without having to be lined up.</summary>
    public const float FitMargin = 0.98f;

    public HoleGrowth(HoleSizeUpgrade stages)
    {
        ArgumentNullException.ThrowIfNull(stages);
        Radii = Array.ConvertAll(stages.Upgrades, static s => s.HoleRadius);
        Prices = Array.ConvertAll(stages.Upgrades, static s => s.price);
        Speeds = Array.ConvertAll(stages.Upgrades, static s => s.MaxSpeed);
    }

    /// <summary>The growth of the shipped "holestages.json", read through the game's loader.</summary>
    public static HoleGrowth FromShippedStages() => new(HoleStagesLoader.Load(LevelDatabaseLoader.ShippedDirectory));

    public IReadOnlyList<float> Radii { get; }
    public IReadOnlyList<int> Prices { get; }

    /// <summary>The hole's top speed at each stage.</summary>
    public IReadOnlyList<float> Speeds { get; }

    public static bool Fits(float footprintRadius, float holeRadius) => footprintRadius <= holeRadius * FitMargin;

    /// <summary>The radius of the stage reached once <paramref name="collected"/> exceeds its threshold.</summary>
    public float RadiusAt(float collected)
    {
        float threshold = 0f;
        int stage = 0;
        while (stage + 1 < Radii.Count && collected > threshold + Prices[stage + 1])
        {
            threshold += Prices[stage + 1];
            stage++;
        }
        return Radii[stage];
    }
}
