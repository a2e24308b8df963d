/*
 * Turns the parsed levels JSON and the already read prop catalogue into a LevelDatabase. Control
 * runs from Read through ReadLevels to ReadLevel, which reads one level's fields, hands goals,
 * prop ids and rotations to small helpers, and ends with a check on the finished Level. The
 * catalogue has to be read first, because goals and placements are looked up in its ids. Every
 * JsonField carries its path, so the first bad value ends the whole read with an exception that
 * names its place, and no partial database is returned.
 */
using System.Numerics;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Content.Data;

/// <summary>
/// Reads the levels, in play order, and checks that each one can be played and won:
/// <code>
/// { "levels": [ {
///     "timer": 60,
///     "goalsUniqueIDs": [ "crate", "cone" ],
///     "placements": [ { "propUniqueID": "crate", "position": [ 2, 0, 3 ], "rotation": [ 0, 45, 0 ] } ],
///     "specialPlacements": [ { "propUniqueID": "tree", "position": [ 0, 0, 6 ], "scaleSize": [ 2, 2, 2 ] } ]
/// } ] }
/// </code>
/// Optional: "rotation" (degrees, default [0, 0, 0]), "specialPlacements", "themeName", "bombNumber",
/// "levelDifficulty", "gameMode", "goalMechanicTypes" (one per goal) and, at the top, "bonusLevels" and "themes".
/// </summary>
internal static class LevelsFile
{
    public const string FileName = "levels.json";

    // The numbers a level may hold. No level is played for an hour, and the clock writes a text for every second
    // of it up front; props stand on the island, which spans a few dozen metres, and a far-off one would make the
    // ground map too large to build.
    private static class Ranges
    {
        public static readonly ValueRange Timer = ValueRange.Above(0, 3600);
        public static readonly ValueRange BombNumber = ValueRange.From(0, 100);
        public static readonly ValueRange Position = ValueRange.From(-100, 100);
        public static readonly ValueRange Rotation = ValueRange.From(-360, 360);
        public static readonly ValueRange Scale = ValueRange.Above(0, 20);
    }

    /// <summary>
    /// ExpectObject rejects a name that is not listed here, so a new level field must be added both
    /// here and in ReadLevel.
    /// </summary>
    private static readonly string[] s_levelFields =
    [
        "themeName", "timer", "bombNumber", "levelDifficulty", "gameMode",
        "goalsUniqueIDs", "goalMechanicTypes", "placements", "specialPlacements",
    ];

    public static LevelDatabase Read(JsonField root, Prop[] catalogue)
    {
        // Ids compare ordinally, so a level that writes "Crate" does not match a catalogue entry
        // "crate".
        var ids = new HashSet<string>(catalogue.Length, StringComparer.Ordinal);
        foreach (Prop prop in catalogue) ids.Add(prop.UniqueID);

        // This check comes before the lookups because a lookup by name would silently pass over a
        // misspelt or repeated field.
        root.ExpectObject("levels", "bonusLevels", "themes");
        JsonField levelList = root.Required("levels");
        Level[] levels = ReadLevels(levelList, ids);
        // Only the main list must hold a level; an empty "bonusLevels" gives an empty array, while
        // leaving it out gives null.
        if (levels.Length == 0) throw levelList.Error("must hold at least one level");

        Level[]? bonusLevels = root.TryOptional("bonusLevels", out JsonField bonusList) ? ReadLevels(bonusList, ids) : null;
        string[]? themes = root.TryOptional("themes", out JsonField themeList) ? ReadStrings(themeList) : null;
        return new LevelDatabase(levels, catalogue, bonusLevels, themes);
    }

    /// <summary>
    /// Both level lists come through here, so bonus levels meet the same rules, and errors read
    /// "levels[3]" or "bonusLevels[3]" by the list passed in.
    /// </summary>
    private static Level[] ReadLevels(JsonField list, HashSet<string> catalogue)
    {
        var levels = new Level[list.ExpectArray()];
        for (int i = 0; i < levels.Length; i++) levels[i] = ReadLevel(list.Item(i), catalogue);
        return levels;
    }

    private static Level ReadLevel(JsonField entry, HashSet<string> catalogue)
    {
        entry.ExpectObject(s_levelFields);

        // Optional fields get their default only when absent. An explicit null counts as present
        // and fails the type check.
        string themeName = entry.TryOptional("themeName", out JsonField themeField) ? themeField.AsString() : "";

        float timer = entry.Required("timer").AsFloat(Ranges.Timer);
        int bombNumber = entry.TryOptional("bombNumber", out JsonField bombField) ? bombField.AsInt(Ranges.BombNumber) : 0;

        LevelDifficulty difficulty = entry.TryOptional("levelDifficulty", out JsonField difficultyField)
            ? difficultyField.AsEnum<LevelDifficulty>()
            : LevelDifficulty.Normal;
        GameModeType gameMode = entry.TryOptional("gameMode", out JsonField modeField) ? modeField.AsEnum<GameModeType>() : GameModeType.Normal;

        JsonField goalList = entry.Required("goalsUniqueIDs");
        string[] goals = ReadGoals(goalList, catalogue);

        // Stays null when the field is absent. When present, entry i belongs to goal i, so the
        // goals must be read first: 3 goals with 2 entries is an error, not a partial default.
        GoalCardMechanicType[]? mechanics = null;
        if (entry.TryOptional("goalMechanicTypes", out JsonField mechanicList))
        {
            mechanics = new GoalCardMechanicType[mechanicList.ExpectArray()];
            if (mechanics.Length != goals.Length)
                throw mechanicList.Error($"has {mechanics.Length} entries but there are {goals.Length} goals; give one per goal");
            for (int i = 0; i < mechanics.Length; i++) mechanics[i] = mechanicList.Item(i).AsEnum<GoalCardMechanicType>();
        }

        JsonField placementList = entry.Required("placements");
        var placements = new PropPlacement[placementList.ExpectArray()];
        for (int i = 0; i < placements.Length; i++)
        {
            // "scaleSize" is not accepted here; a scaled prop has to go under "specialPlacements",
            // where that field is required.
            JsonField placement = placementList.Item(i).ExpectObject("propUniqueID", "position", "rotation");
            placements[i] = new PropPlacement
            {
                PropUniqueID = ReadCatalogueId(placement.Required("propUniqueID"), catalogue),
                Position = placement.Required("position").AsVector3(Ranges.Position),
                Rotation = ReadRotation(placement),
            };
        }

        SpecialPropPlacement[]? specialPlacements = null;
        if (entry.TryOptional("specialPlacements", out JsonField specialList))
        {
            specialPlacements = new SpecialPropPlacement[specialList.ExpectArray()];
            for (int i = 0; i < specialPlacements.Length; i++)
            {
                JsonField placement = specialList.Item(i).ExpectObject("propUniqueID", "position", "rotation", "scaleSize");
                string id = ReadCatalogueId(placement.Required("propUniqueID"), catalogue);
                Vector3 position = placement.Required("position").AsVector3(Ranges.Position);
                Vector3 rotation = ReadRotation(placement);
                specialPlacements[i] = new SpecialPropPlacement(id, position, rotation, placement.Required("scaleSize").AsVector3(Ranges.Scale));
            }
        }

        var level = new Level
        {
            ThemeName = themeName,
            Timer = timer,
            BombNumber = bombNumber,
            LevelDifficulty = difficulty,
            GameMode = gameMode,
            GoalsUniqueIDs = goals,
            GoalMechanicTypes = mechanics,
            Props = placements,
            SpecialProps = specialPlacements,
        };
        // Runs last because the goal counts come from the finished Level; the goal list is passed
        // along only to give the error its path.
        RequireWinnable(level, goalList);
        return level;
    }

    private static string[] ReadGoals(JsonField list, HashSet<string> catalogue)
    {
        var goals = new string[list.ExpectArray()];
        if (goals.Length == 0) throw list.Error("must name at least one goal");
        // Each goal takes a card slot, so the upper limit follows SlotCount and moves with it.
        if (goals.Length > GoalCardRow.SlotCount)
            throw list.Error($"has {goals.Length} goals but the goal-card row has only {GoalCardRow.SlotCount} slots");

        for (int i = 0; i < goals.Length; i++)
        {
            JsonField goal = list.Item(i);
            goals[i] = ReadCatalogueId(goal, catalogue);
            // Searches only the i entries before this one. For crate, cone, crate the third goal
            // (i = 2) looks at indexes 0 and 1, finds crate at 0, and the error points at the
            // repeat, goalsUniqueIDs[2].
            if (Array.IndexOf(goals, goals[i], 0, i) >= 0) throw goal.Error($"\"{goals[i]}\" is already a goal of this level");
        }
        return goals;
    }

    // The win is checked when a goal card finishes, so a level needs at least one goal with props to eat.
    private static void RequireWinnable(Level level, JsonField goalList)
    {
        foreach (KeyValuePair<string, int> goal in level.GetGoalCounts())
        {
            // One goal with a count above 0 is enough: crate 0 and cone 4 passes, while all zeros,
            // or no counts, falls through to the error.
            if (goal.Value > 0) return;
        }
        throw goalList.Error("has no goal with a regular placement, so the level can never be won");
    }

    /// <summary>
    /// The error carries the path of the field passed in, so a bad goal and a bad placement are
    /// told apart.
    /// </summary>
    private static string ReadCatalogueId(JsonField field, HashSet<string> catalogue)
    {
        string id = field.AsString();
        if (!catalogue.Contains(id)) throw field.Error($"\"{id}\" is not in the prop catalogue");
        return id;
    }

    private static Vector3 ReadRotation(JsonField placement) =>
        placement.TryOptional("rotation", out JsonField rotation) ? rotation.AsVector3(Ranges.Rotation) : Vector3.Zero;

    /// <summary>
    /// Unlike ids, these strings may be empty or repeated; only their type is checked.
    /// </summary>
    private static string[] ReadStrings(JsonField list)
    {
        var strings = new string[list.ExpectArray()];
        for (int i = 0; i < strings.Length; i++) strings[i] = list.Item(i).AsString();
        return strings;
    }
}
