namespace Sinkwhirl.Game.Gameplay;

/// <summary>
/// An editor-side exchange of single levels as JSON. The game loads its levels through the content's data
/// files instead, so these operations do nothing.
/// </summary>
public static class LevelJsonUtility
{
    public static void SaveLevelToJson(Level level, string path)
    {
    }

    public static string SaveLevelToJson(Level level) => "";

    public static Level? LoadLevelFromJson(string json) => null;

    /// <summary>The shape a single level took in that exchange.</summary>
    public sealed class SerializableLevel
    {
        public int bombNumber;
        public string[]? goalsUniqueIDs;
        public LevelDifficulty levelDifficulty;
        public PropPlacement[]? props;
        public SpecialPropPlacement[]? specialProps;
        public string? themeName;
        public float timer;
    }
}
