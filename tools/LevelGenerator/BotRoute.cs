namespace Sinkwhirl.LevelGenerator;

/// <summary>
/// How long a quick player needs for a level, walked out on the ground plane: from the spawn point the hole heads
/// for the nearest prop it can swallow (a goal that fits first, else anything that fits, to grow), grows as it eats,
/// eats what lies under its way, and is done once every goal is eaten. The level's timer is set from this time.
/// </summary>
public static class BotRoute
{
    // Measured against the playthrough bot: the way to a prop, a moment for each prop aimed at (slowing down,
    // tipping in), and a good while longer for a long prop such as a vehicle, which must be lined up to drop in.
    private const float TravelFactor = 0.65f;
    private const float SecondsPerProp = 0.69f;
    private const float SecondsPerLongProp = 1.82f;
    private const float LongHalfLength = 1.5f;

    /// <summary>The seconds the route takes, or infinity when the goals cannot all be reached.</summary>
    public static float Seconds(HoleGrowth growth, IReadOnlyList<Placement> placements, IReadOnlyList<string> goals, (float X, float Z) spawn)
    {
        var left = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (string goal in goals) left[goal] = placements.Count(p => p.Prop.Id == goal);
        var remaining = new List<Placement>(placements);
        (float x, float z) = spawn;
        int stage = 0;
        float collected = 0f, seconds = 0f;
        while (left.Values.Any(count => count > 0))
        {
            int best = -1, bestRank = int.MaxValue;
            float bestDistance = float.MaxValue;
            for (int i = 0; i < remaining.Count; i++)
            {
                Placement p = remaining[i];
                bool fits = HoleGrowth.Fits(p.Prop.FootprintRadius, growth.Radii[stage]);
                if (!fits) continue;
                int rank = left.TryGetValue(p.Prop.Id, out int count) && count > 0 ? 0 : 1;
                float distance = MathF.Sqrt((p.X - x) * (p.X - x) + (p.Z - z) * (p.Z - z));
                if (rank < bestRank || (rank == bestRank && distance < bestDistance)) (best, bestRank, bestDistance) = (i, rank, distance);
            }
            if (best < 0) return float.PositiveInfinity;
            Placement target = remaining[best];
            remaining.RemoveAt(best);
            // Whatever fits and lies under the hole's way there drops in on the way.
            float radius = growth.Radii[stage];
            for (int i = remaining.Count - 1; i >= 0; i--)
            {
                Placement p = remaining[i];
                if (!HoleGrowth.Fits(p.Prop.FootprintRadius, radius) || DistanceToSegment(p.X, p.Z, x, z, target.X, target.Z) > radius - p.Prop.FootprintRadius) continue;
                remaining.RemoveAt(i);
                if (left.TryGetValue(p.Prop.Id, out int passedLeft)) left[p.Prop.Id] = passedLeft - 1;
                collected += p.Prop.Cost;
            }
            seconds += TravelFactor * bestDistance / growth.Speeds[stage] + SecondsPerProp;
            if (IsLong(target.Prop)) seconds += SecondsPerLongProp;
            (x, z) = (target.X, target.Z);
            if (left.TryGetValue(target.Prop.Id, out int goalLeft)) left[target.Prop.Id] = goalLeft - 1;
            collected += target.Prop.Cost;
            while (stage + 1 < growth.Radii.Count && growth.RadiusAt(collected) > growth.Radii[stage]) stage++;
        }
        return seconds;
    }

    private static bool IsLong(PropSpec prop) => prop.HalfLength > LongHalfLength && prop.HalfLength >= 1.5f * prop.HalfWidth;

    private static float DistanceToSegment(float px, float pz, float ax, float az, float bx, float bz)
    {
        float dx = bx - ax, dz = bz - az;
        float lengthSquared = dx * dx + dz * dz;
        float t = lengthSquared > 0f ? Math.Clamp(((px - ax) * dx + (pz - az) * dz) / lengthSquared, 0f, 1f) : 0f;
        float cx = ax + t * dx - px, cz = az + t * dz - pz;
        return MathF.Sqrt(cx * cx + cz * cz);
    }
}
