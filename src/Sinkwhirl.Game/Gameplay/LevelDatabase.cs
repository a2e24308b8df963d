using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Rendering;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>
/// The levels in play order and the prop catalogue. Level numbers are 1-based and repeat from the first level
/// after the last; the catalogue is looked up by unique id.
/// </summary>
public sealed class LevelDatabase
{
    private readonly Level[]? levels;
    private readonly Level[]? bonusLevels;
    private readonly string[]? themes;
    private readonly Prop[]? props;
    private Dictionary<string, Prop> propDictionary = new(StringComparer.Ordinal);

    public LevelDatabase(Level[]? levels, Prop[]? props, Level[]? bonusLevels = null, string[]? themes = null)
    {
        this.levels = levels;
        this.props = props;
        this.bonusLevels = bonusLevels;
        this.themes = themes;
        RebuildPropDictionary();
    }

    /// <summary>The levels in play order (empty when there is no level list).</summary>
    public IReadOnlyList<Level> Levels => levels ?? [];

    /// <summary>Levels set apart from the regular order; nothing plays them yet.</summary>
    public IReadOnlyList<Level> BonusLevels => bonusLevels ?? [];

    public IReadOnlyList<string> Themes => themes ?? [];

    /// <summary>The prop catalogue in authored order.</summary>
    public IReadOnlyList<Prop> Props => props ?? [];

    /// <summary>
    /// The level for a 1-based level number. Past the last level the numbers wrap around to the first
    /// (with 50 levels, 51 is the first and 100 the fiftieth); a number below 1 gives the last level.
    /// Null when there are no levels.
    /// </summary>
    public Level? GetLevel(int levelId)
    {
        if (levels is null || levels.Length == 0) return null;

        int count = levels.Length;
        // Compare before subtracting so that int.MinValue cannot wrap into a positive index.
        if (levelId < 1) return levels[count - 1];
        return levels[(levelId - 1) % count];
    }

    /// <summary>The catalogue entry with this id, or null for a null or empty id or one that is not in the catalogue.</summary>
    public Prop? GetProp(string? uniqueID)
    {
        if (string.IsNullOrEmpty(uniqueID)) return null;
        return propDictionary.GetValueOrDefault(uniqueID);
    }

    /// <summary>The catalogue entries whose cost is at most <paramref name="cost"/>, in catalogue order.</summary>
    public List<Prop> GetPropsByCost(int cost)
    {
        var result = new List<Prop>();
        if (props is null) return result;
        foreach (Prop prop in props)
        {
            if (prop.Cost <= cost) result.Add(prop);
        }
        return result;
    }

    /// <summary>The index of the first level with bombs, or 0 when no level has any.</summary>
    public int GetFirstLevelBomb()
    {
        if (levels is null) return 0;
        for (int i = 0; i < levels.Length; i++)
        {
            if (levels[i].BombNumber > 0) return i;
        }
        return 0;
    }

    /// <summary>The difficulty of the level that <see cref="GetLevel"/> picks, or Normal when there is none.</summary>
    public LevelDifficulty GetLevelDifficulty(int currentLevel) => GetLevel(currentLevel)?.LevelDifficulty ?? LevelDifficulty.Normal;

    /// <summary>True when some model holder the template builds (switched-off ones too) has no mesh.</summary>
    public static bool CheckPropMissModel(Template go)
    {
        ArgumentNullException.ThrowIfNull(go);
        SceneObject built = EngineObject.Instantiate(go);
        try
        {
            var renderers = new List<MeshRenderer>();
            built.GetComponentsInChildren(renderers, includeInactive: true);
            return renderers.Exists(static renderer => renderer.Mesh is null);
        }
        finally
        {
            EngineObject.Destroy(built);
        }
    }

    /// <summary>The catalogue entries whose template misses a model, in catalogue order.</summary>
    public List<Prop> CheckObjectsMissModel()
    {
        var missing = new List<Prop>();
        foreach (Prop prop in Props)
        {
            if (CheckPropMissModel(prop.Prefab)) missing.Add(prop);
        }
        return missing;
    }

    /// <summary>
    /// Walks the levels in order and logs the first whose placed props (regular, then special) include a template
    /// that misses a model; the walk stops there.
    /// </summary>
    public void CheckLevelMissingModel()
    {
        foreach (Level level in Levels)
        {
            if (!PlacesPropMissingModel(level)) continue;
            Log.Info($"A prop of {level} misses its model.");
            return;
        }
    }

    private bool PlacesPropMissingModel(Level level)
    {
        foreach (PropPlacement placement in level.Props ?? [])
            if (GetProp(placement.PropUniqueID) is { } prop && CheckPropMissModel(prop.Prefab)) return true;
        foreach (SpecialPropPlacement placement in level.SpecialProps ?? [])
            if (GetProp(placement.PropUniqueID) is { } prop && CheckPropMissModel(prop.Prefab)) return true;
        return false;
    }

    // Later entries with the same id replace earlier ones; entries without an id can never be looked up.
    // An empty catalogue leaves the lookup as it was, which on a fresh database is empty.
    private void RebuildPropDictionary()
    {
        if (props is null || props.Length == 0) return;

        var dictionary = new Dictionary<string, Prop>(props.Length, StringComparer.Ordinal);
        foreach (Prop prop in props)
        {
            if (!string.IsNullOrEmpty(prop.UniqueID)) dictionary[prop.UniqueID] = prop;
        }
        propDictionary = dictionary;
    }
}
