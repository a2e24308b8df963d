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
    private readonly Level[]? m_levels;
    private readonly Level[]? m_bonusLevels;
    private readonly string[]? m_themes;
    private readonly Prop[]? m_props;
    private Dictionary<string, Prop> m_propDictionary = new(StringComparer.Ordinal);

    public LevelDatabase(Level[]? levels, Prop[]? props, Level[]? bonusLevels = null, string[]? themes = null)
    {
        m_levels = levels;
        m_props = props;
        m_bonusLevels = bonusLevels;
        m_themes = themes;
        RebuildPropDictionary();
    }

    /// <summary>The levels in play order (empty when there is no level list).</summary>
    public IReadOnlyList<Level> Levels => m_levels ?? [];

    /// <summary>Levels set apart from the regular order; nothing plays them yet.</summary>
    public IReadOnlyList<Level> BonusLevels => m_bonusLevels ?? [];

    public IReadOnlyList<string> Themes => m_themes ?? [];

    /// <summary>The prop catalogue in authored order.</summary>
    public IReadOnlyList<Prop> Props => m_props ?? [];

    /// <summary>
    /// The level for a 1-based level number. Past the last level the numbers wrap around to the first
    /// (with 50 levels, 51 is the first and 100 the fiftieth); a number below 1 gives the last level.
    /// Null when there are no levels.
    /// </summary>
    public Level? GetLevel(int levelId)
    {
        if (m_levels is null || m_levels.Length == 0) return null;

        int count = m_levels.Length;
        // Compare before subtracting so that int.MinValue cannot wrap into a positive index.
        if (levelId < 1) return m_levels[count - 1];
        return m_levels[(levelId - 1) % count];
    }

    /// <summary>The catalogue entry with this id, or null for a null or empty id or one that is not in the catalogue.</summary>
    public Prop? GetProp(string? uniqueID)
    {
        if (string.IsNullOrEmpty(uniqueID)) return null;
        return m_propDictionary.GetValueOrDefault(uniqueID);
    }

    /// <summary>The catalogue entries whose cost is at most <paramref name="cost"/>, in catalogue order.</summary>
    public List<Prop> GetPropsByCost(int cost)
    {
        var result = new List<Prop>();
        if (m_props is null) return result;
        foreach (Prop prop in m_props)
        {
            if (prop.Cost <= cost) result.Add(prop);
        }
        return result;
    }

    /// <summary>The index of the first level with bombs, or 0 when no level has any.</summary>
    public int GetFirstLevelBomb()
    {
        if (m_levels is null) return 0;
        for (int i = 0; i < m_levels.Length; i++)
        {
            if (m_levels[i].BombNumber > 0) return i;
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
        if (m_props is null || m_props.Length == 0) return;

        var dictionary = new Dictionary<string, Prop>(m_props.Length, StringComparer.Ordinal);
        foreach (Prop prop in m_props)
        {
            if (!string.IsNullOrEmpty(prop.UniqueID)) dictionary[prop.UniqueID] = prop;
        }
        m_propDictionary = dictionary;
    }
}
