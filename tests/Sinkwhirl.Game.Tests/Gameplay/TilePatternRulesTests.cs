/*
 * Checks how a TilePatternRules table turns four corner types into a tile template. The tests
 * share one static rule set whose order and gaps are deliberate: a duplicated combination, a
 * pattern without a template, and combinations left out. Lookups compare template instances, so
 * the static templates serve as identities.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Game.Tests.Gameplay;

public sealed class TilePatternRulesTests
{
    private const TileType G = TileType.Grass;
    private const TileType S = TileType.Sea;

    /// <summary>
    /// Each template is created once and compared by reference with Assert.Same; building a new one
    /// with the same name would not match.
    /// </summary>
    private static readonly Template s_grassFirst = Tile("GrassFirst");
    private static readonly Template s_grassSecond = Tile("GrassSecond");
    private static readonly Template s_cornerTopLeft = Tile("CornerTopLeft");
    private static readonly Template s_cornerBottomRight = Tile("CornerBottomRight");

    /// <summary>
    /// All grass appears twice, so GrassFirst must hide GrassSecond in lookups while both still
    /// appear in the full list. All sea is present with a null template, unlike S, G, S, S, which
    /// is absent.
    /// </summary>
    private static readonly TilePatternRules s_rules = new([
        new TilePattern(S, S, S, S, null),
        new TilePattern(G, G, G, G, s_grassFirst),
        new TilePattern(G, S, S, S, s_cornerTopLeft),
        new TilePattern(G, G, G, G, s_grassSecond),
        new TilePattern(S, S, S, G, s_cornerBottomRight),
    ]);

    /// <summary>
    /// The builder does nothing, as these tests only look at a template's identity and name.
    /// </summary>
    private static Template Tile(string name) => new(name, static _ => { });

    [Fact]
    public void The_first_pattern_in_order_with_the_same_four_corners_wins()
    {
        Assert.Same(s_grassFirst, s_rules.GetPrefab(G, G, G, G));
        Assert.Same(s_cornerTopLeft, s_rules.GetPrefab(G, S, S, S));
        Assert.Same(s_cornerBottomRight, s_rules.GetPrefab(S, S, S, G));
    }

    [Fact]
    public void Corners_are_matched_in_place_and_a_missing_combination_gives_nothing()
    {
        // One grass corner exists in the table at top-left and bottom-right only, so a lookup that
        // ignored position would wrongly find a tile here.
        Assert.Null(s_rules.GetPrefab(S, G, S, S));
        Assert.Null(s_rules.GetPrefab(S, S, G, S));
        // A pattern that matches but has no template still ends the search.
        Assert.Null(s_rules.GetPrefab(S, S, S, S));
    }

    [Fact]
    public void A_tile_name_is_its_templates_name_or_unknown()
    {
        // "Unknown" covers two cases: no pattern for S, G, G, G, and a pattern without a template
        // for all sea.
        Assert.Equal("CornerTopLeft", s_rules.GetTileName(G, S, S, S));
        Assert.Equal("Unknown", s_rules.GetTileName(S, G, G, G));
        Assert.Equal("Unknown", s_rules.GetTileName(S, S, S, S));
    }

    [Fact]
    public void All_templates_present_are_listed_in_pattern_order_in_a_new_list()
    {
        List<Template> all = s_rules.GetAllPrefab();
        Assert.Equal([s_grassFirst, s_cornerTopLeft, s_grassSecond, s_cornerBottomRight], all);
        // Emptying the returned list must leave the rules untouched, so the next call still gives
        // 4: five patterns less the one with a null template.
        all.Clear();
        Assert.Equal(4, s_rules.GetAllPrefab().Count);
    }

    [Fact]
    public void Rules_without_patterns_match_nothing_and_a_missing_pattern_is_refused()
    {
        // A null list counts as no patterns, but a null entry inside a list throws. The message
        // must give the entry's zero-based index, here 1 for the second.
        Assert.Null(new TilePatternRules(null).GetPrefab(G, G, G, G));
        var error = Assert.Throws<ArgumentException>(() => new TilePatternRules([new TilePattern(G, G, G, G, s_grassFirst), null!]));
        Assert.Contains("pattern 1", error.Message);
    }
}
