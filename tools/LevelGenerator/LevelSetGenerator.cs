namespace Sinkwhirl.LevelGenerator;

/// <summary>
/// Generates the level set from a seed: the same seed always gives the same levels. The island is a grid of slots,
/// two across and up to six deep, filled from the hole's start (the -z side) backwards; each slot holds one tidy
/// cluster. Small props stand in front and bigger ones behind, later levels fill more slots with denser clusters,
/// unlock more kinds and ask for more goals, and the goals after the first need the hole to grow. Every goal is a
/// kind the hole can grow big enough to eat from the props of its own level, even when it leaves a good share of
/// them behind. Nothing stands within reach of the hole where it starts, and the island stays narrow enough for the
/// start view to show all of it.
/// </summary>
public sealed class LevelSetGenerator
{
    public const int DefaultSeed = 20261227;
    public const int DefaultLevelCount = 36;

    private static readonly float[] s_slotColumns = [-3.5f, 3.5f];
    private static readonly float[] s_slotRows = [-16f, -9.5f, -3f, 3.5f, 10f, 16.5f];

    // Where the game puts the hole: on the centre line, this far in front of the nearest prop.
    private const float SpawnOffset = 0.5f;

    // The hole's radius when a level starts, and the room kept free around it beyond each prop's footprint.
    private const float SpawnClearance = 1.5f;

    // The level from which each kind may appear.
    private static readonly (string Id, int FromLevel)[] s_unlocks =
    [
        ("cone", 0), ("apple", 0), ("crate", 0), ("barrel", 1), ("bush", 2), ("hydrant", 3), ("bench", 3), ("lamp", 4),
        ("fence", 5), ("rock", 6), ("tree", 6), ("pine", 8), ("car", 10), ("house", 14), ("truck", 18),
    ];

    // Only this share of what a level offers is counted on when checking that its goals can be reached.
    private const float CollectedShare = 0.7f;

    private readonly Dictionary<string, PropSpec> m_props;

    public LevelSetGenerator(IEnumerable<PropSpec> props, HoleGrowth growth)
    {
        Growth = growth ?? throw new ArgumentNullException(nameof(growth));
        m_props = props.ToDictionary(p => p.Id, StringComparer.Ordinal);
        foreach ((string id, _) in s_unlocks)
        {
            if (!m_props.ContainsKey(id)) throw new ArgumentException($"The level generator needs the prop '{id}' in the catalogue.", nameof(props));
        }
    }

    /// <summary>The hole's stages the levels are designed for.</summary>
    public HoleGrowth Growth { get; }

    public IReadOnlyList<LevelPlan> Generate(int seed = DefaultSeed, int levelCount = DefaultLevelCount)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(levelCount, 2);
        var levels = new List<LevelPlan>(levelCount);
        for (int n = 0; n < levelCount; n++) levels.Add(GenerateLevel(new Random(seed * 31 + n), n, (float)n / (levelCount - 1)));
        return levels;
    }

    /// <summary>The levels as the text of levels.json.</summary>
    public string GenerateJson(int seed = DefaultSeed, int levelCount = DefaultLevelCount) => LevelJsonWriter.Write(Generate(seed, levelCount));

    /// <summary>The hole radius reached when a share of the level's props is eaten, smallest first, as the hole grows.</summary>
    public float ReachableRadius(IReadOnlyList<Placement> placements, float share = CollectedShare)
    {
        float radius = Growth.Radii[0];
        while (true)
        {
            float collected = 0f;
            foreach (Placement placement in placements)
            {
                if (HoleGrowth.Fits(placement.Prop.FootprintRadius, radius)) collected += placement.Prop.Cost;
            }
            float next = Growth.RadiusAt(collected * share);
            if (next <= radius) return radius;
            radius = next;
        }
    }

    private LevelPlan GenerateLevel(Random random, int n, float difficulty)
    {
        var layouts = new ClusterLayouts(random);
        var unlocked = new List<PropSpec>();
        foreach ((string id, int from) in s_unlocks)
        {
            if (n >= from) unlocked.Add(m_props[id]);
        }

        int slotCount = Math.Min(s_slotColumns.Length * s_slotRows.Length, 4 + (int)MathF.Round(8f * difficulty));
        var placements = new List<Placement>();
        var used = new List<PropSpec>();
        var frontRow = new List<PropSpec>();
        foreach ((int row, float x) in ChooseSlots(random, slotCount))
        {
            PropSpec kind = ChooseKind(random, Tier(random, row, unlocked), used);
            used.Add(kind);
            if (row == 0) frontRow.Add(kind);
            Cluster(layouts, placements, kind, x, s_slotRows[row], difficulty, n);
        }

        ClearSpawn(placements);
        frontRow.RemoveAll(kind => !placements.Any(p => p.Prop == kind));
        used.RemoveAll(kind => !placements.Any(p => p.Prop == kind));
        string[] goals = ChooseGoals(random, n, difficulty, placements, frontRow, used);
        float route = BotRoute.Seconds(Growth, placements, goals, SpawnPoint(placements));
        if (!float.IsFinite(route)) throw new InvalidOperationException($"Level {n + 1}: the hole cannot reach every goal.");
        // The share of the clock a quick player uses rises across the set; the first two levels are easier.
        float share = n < 2 ? 0.17f : 0.19f + 0.12f * difficulty;
        int timer = Math.Max(30, (int)(MathF.Round(route / share / 5f) * 5f));
        return new LevelPlan(timer, goals, placements);
    }

    /// <summary>Where the game spawns the hole for these placements: the middle of their x extent, in front of the nearest.</summary>
    public static (float X, float Z) SpawnPoint(IReadOnlyList<Placement> placements)
    {
        float minX = placements.Min(p => p.X), maxX = placements.Max(p => p.X);
        return ((minX + maxX) / 2f, placements.Min(p => p.Z) - SpawnOffset);
    }

    /// <summary>True when the hole at its spawn point could swallow or touch the prop before the player moves.</summary>
    public bool InReachOfSpawn(Placement placement, (float X, float Z) spawn)
    {
        float dx = placement.X - spawn.X, dz = placement.Z - spawn.Z;
        float reach = Growth.Radii[0] + SpawnClearance + placement.Prop.FootprintRadius;
        return dx * dx + dz * dz < reach * reach;
    }

    // Drops every prop within reach of the hole's spawn point; the spawn point moves back as front props go, so repeat.
    private void ClearSpawn(List<Placement> placements)
    {
        while (placements.Count > 0)
        {
            (float X, float Z) spawn = SpawnPoint(placements);
            if (placements.RemoveAll(p => InReachOfSpawn(p, spawn)) == 0) return;
        }
    }

    private static IEnumerable<(int Row, float X)> ChooseSlots(Random random, int count)
    {
        int rows = (count + s_slotColumns.Length - 1) / s_slotColumns.Length;
        for (int row = 0; row < rows; row++)
        {
            int inRow = Math.Min(s_slotColumns.Length, count - row * s_slotColumns.Length);
            // A part-filled row takes one side at random; the island stays in one piece through the bridges.
            if (inRow == 1) yield return (row, s_slotColumns[random.Next(s_slotColumns.Length)]);
            else foreach (float x in s_slotColumns) yield return (row, x);
        }
    }

    // Which size of prop a slot holds: small at the front, the biggest unlocked ones at the back.
    private static List<PropSpec> Tier(Random random, int row, List<PropSpec> unlocked)
    {
        var small = unlocked.Where(p => p.FootprintRadius <= 0.9f).ToList();
        var medium = unlocked.Where(p => p.FootprintRadius > 0.9f && p.FootprintRadius <= 1.2f).ToList();
        var large = unlocked.Where(p => p.FootprintRadius > 1.2f).ToList();
        return row switch
        {
            0 => small,
            1 => medium.Count > 0 && random.NextDouble() < 0.4 ? medium : small,
            2 => large.Count > 0 && random.NextDouble() < 0.4 ? large : medium.Count > 0 ? medium : small,
            _ => large.Count > 0 ? large : medium.Count > 0 ? medium : small,
        };
    }

    private static PropSpec ChooseKind(Random random, List<PropSpec> candidates, List<PropSpec> used)
    {
        var fresh = candidates.Where(p => !used.Contains(p)).ToList();
        List<PropSpec> pool = fresh.Count > 0 ? fresh : candidates;
        return pool[random.Next(pool.Count)];
    }

    private void Cluster(ClusterLayouts layouts, List<Placement> into, PropSpec kind, float cx, float cz, float difficulty, int n)
    {
        bool dense = difficulty >= 0.45f;
        switch (kind.Id)
        {
            case "cone":
                layouts.Ring(into, kind, cx, cz, dense ? 10 : 8, 2.1f);
                if (dense) layouts.Ring(into, kind, cx, cz, 5, 1f);
                break;
            case "apple":
                int side = dense ? 4 : 3;
                layouts.Grid(into, kind, cx, cz, side, side, 0.95f, 0.95f, 0.03f, 180f);
                break;
            case "hydrant":
                layouts.Grid(into, kind, cx, cz, dense ? 5 : 4, dense ? 3 : 2, 1.1f, 1.6f, 0f, 0f);
                break;
            case "crate":
                int crates = dense ? 4 : 3;
                layouts.Grid(into, kind, cx, cz, crates, crates, 1.15f, 1.15f, 0.04f, 12f);
                break;
            case "barrel":
                int barrels = dense ? 4 : 3;
                layouts.Grid(into, kind, cx, cz, barrels, barrels, 1.1f, 1.1f, 0.04f, 0f);
                break;
            case "bush":
                layouts.Grid(into, kind, cx, cz, 4, dense ? 3 : 2, 1.4f, 1.6f, 0.03f, 5f);
                break;
            case "lamp":
                layouts.Row(into, kind, cx, cz - 2f, dense ? 4 : 3, 1.6f, 0f);
                layouts.Row(into, kind, cx, cz + 2f, dense ? 4 : 3, 1.6f, 0f);
                break;
            case "bench":
                layouts.Row(into, kind, cx, cz - 1.3f, dense ? 3 : 2, 1.9f, 90f);
                layouts.Row(into, kind, cx, cz + 1.3f, dense ? 3 : 2, 1.9f, 270f);
                if (n >= 4) layouts.Row(into, m_props["lamp"], cx, cz, 2, 4.4f, 0f);
                break;
            case "fence":
                layouts.Pen(into, kind, cx, cz, 2, 2.05f);
                layouts.Grid(into, m_props[dense ? "bush" : "apple"], cx, cz, 2, 2, 1.5f, 1.5f, 0f, 30f);
                break;
            case "rock":
                layouts.Grove(into, kind, cx, cz, 3, 3, 1.75f);
                break;
            case "tree":
            case "pine":
                layouts.Grove(into, kind, cx, cz, 3, 3, 2f);
                break;
            case "car":
                // A dense lot puts a row of cones in front of the cars rather than a second row of cars.
                layouts.Parking(into, kind, cx, cz + (dense ? 0.8f : 0f), 3, 1, 1.9f, 0f);
                if (dense) layouts.Row(into, m_props["cone"], cx, cz - 2.3f, 4, 1.2f, 0f);
                break;
            case "truck":
                layouts.Parking(into, kind, cx, cz, 2, 1, 2.5f, 0f);
                break;
            case "house":
                layouts.Row(into, kind, cx, cz + 0.3f, 1, 0f, 0f);
                layouts.Row(into, m_props["bush"], cx, cz - 2.3f, 3, 1.9f, 0f);
                break;
            default:
                throw new InvalidOperationException($"No cluster layout for the prop '{kind.Id}'.");
        }
    }

    private string[] ChooseGoals(Random random, int n, float difficulty, List<Placement> placements, List<PropSpec> frontRow, List<PropSpec> used)
    {
        int count = n < 2 ? 1 : n < 10 ? 2 : n < 20 ? 3 : 4;
        // How many props the goals may ask for in all, so the clock stays fair.
        int budget = (int)(12f + 20f * difficulty);
        float reachable = ReachableRadius(placements);
        int Placed(PropSpec prop) => placements.Count(p => p.Prop == prop);

        var first = frontRow.Distinct().OrderBy(Placed).ThenBy(p => p.Id, StringComparer.Ordinal).ToList();
        var goals = new List<PropSpec> { first[random.Next(Math.Min(2, first.Count))] };
        int asked = Placed(goals[0]);
        // The rest come from the clusters behind, biggest first, as long as the hole can grow to eat them.
        var behind = used.Distinct().Where(p => !goals.Contains(p) && HoleGrowth.Fits(p.FootprintRadius, reachable))
            .OrderByDescending(p => p.FootprintRadius).ThenBy(p => p.Id, StringComparer.Ordinal).ToList();
        while (goals.Count < count && behind.Count > 0)
        {
            int pick = random.Next(Math.Min(2, behind.Count));
            PropSpec goal = behind[pick];
            behind.RemoveAt(pick);
            if (asked + Placed(goal) > budget) continue;
            goals.Add(goal);
            asked += Placed(goal);
        }
        return goals.OrderBy(p => p.FootprintRadius).Select(p => p.Id).ToArray();
    }
}
