using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>
/// The ground tile rules: which tile template shows a cell with a given combination of land and sea corners.
/// Patterns are searched in their authored order and the first match wins; a complete set holds one pattern for
/// each of the 16 combinations of <see cref="TileType.Grass"/> and <see cref="TileType.Sea"/> corners.
/// </summary>
public sealed class TilePatternRules
{
    private readonly TilePattern[] patterns;

    public TilePatternRules(TilePattern[]? patterns)
    {
        this.patterns = patterns ?? [];
        for (int i = 0; i < this.patterns.Length; i++)
        {
            if (this.patterns[i] is null) throw new ArgumentException($"Tile pattern {i} is missing.", nameof(patterns));
        }
    }

    /// <summary>The patterns in authored order.</summary>
    public IReadOnlyList<TilePattern> Patterns => patterns;

    /// <summary>The template of the first pattern whose four corners equal the given ones, or null when none does.</summary>
    public Template? GetPrefab(TileType topLeft, TileType topRight, TileType bottomLeft, TileType bottomRight) =>
        FindPattern(topLeft, topRight, bottomLeft, bottomRight)?.prefab;

    /// <summary>The name of the template that <see cref="GetPrefab"/> picks, or "Unknown".</summary>
    public string GetTileName(TileType topLeft, TileType topRight, TileType bottomLeft, TileType bottomRight) =>
        GetPrefab(topLeft, topRight, bottomLeft, bottomRight)?.Name ?? "Unknown";

    /// <summary>A new list of the patterns' templates, in pattern order, leaving out patterns without one.</summary>
    public List<Template> GetAllPrefab()
    {
        var templates = new List<Template>(patterns.Length);
        foreach (TilePattern pattern in patterns)
        {
            if (pattern.prefab is not null) templates.Add(pattern.prefab);
        }
        return templates;
    }

    private TilePattern? FindPattern(TileType topLeft, TileType topRight, TileType bottomLeft, TileType bottomRight)
    {
        foreach (TilePattern pattern in patterns)
        {
            if (pattern.Matches(topLeft, topRight, bottomLeft, bottomRight)) return pattern;
        }
        return null;
    }
}
