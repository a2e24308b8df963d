namespace Sinkwhirl.Game.Shell;

/// <summary>
/// The gameplay tuning's values when the settings file does not give them, named once: the game's asset starts from
/// them and the gameplay falls back on them while no asset is loaded (a test of one component, for instance).
/// </summary>
public static class TuningDefaults
{
    /// <summary>How far in front of the level's near edge (its lowest z) the hole starts, in world units.</summary>
    public const float PlayerSpawnOffset = 0.5f;

    /// <summary>How quickly the hole comes up to speed.</summary>
    public const float Acceleration = 5f;

    /// <summary>The push down a prop gets when the hole releases it.</summary>
    public const float PropDownwardForce = 10f;

    /// <summary>The size of the floating income text.</summary>
    public const float IncomeTextScale = 1f;

    /// <summary>A multiplier on the hole's stage scale.</summary>
    public const float HoleAdditionalScale = 1f;
}
