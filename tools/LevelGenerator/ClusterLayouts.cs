namespace Sinkwhirl.LevelGenerator;

/// <summary>
/// Tidy arrangements of props inside one slot of the island (about 5.6 units wide and 6 deep, centred on
/// (cx, cz)): rows, grids, rings, groves, parking rows and pens. Every layout keeps its props clear of each other.
/// </summary>
internal sealed class ClusterLayouts(Random random)
{
    public const float SlotWidth = 5.6f;
    public const float SlotDepth = 6f;

    /// <summary>A grid of columns × rows at the given spacing, each prop nudged and turned a little.</summary>
    public void Grid(List<Placement> into, PropSpec prop, float cx, float cz, int columns, int rows, float spacingX, float spacingZ, float jitter, float yawJitter)
    {
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                float x = cx + (column - (columns - 1) * 0.5f) * spacingX + Jitter(jitter);
                float z = cz + (row - (rows - 1) * 0.5f) * spacingZ + Jitter(jitter);
                into.Add(new Placement(prop, x, z, Jitter(yawJitter)));
            }
        }
    }

    /// <summary>Props on a circle, each turned to face along it.</summary>
    public void Ring(List<Placement> into, PropSpec prop, float cx, float cz, int count, float radius)
    {
        float start = (float)random.NextDouble() * 360f;
        for (int i = 0; i < count; i++)
        {
            float degrees = start + 360f * i / count;
            float radians = degrees * MathF.PI / 180f;
            into.Add(new Placement(prop, cx + MathF.Cos(radians) * radius, cz + MathF.Sin(radians) * radius, -degrees));
        }
    }

    /// <summary>A loose grove: a nudged grid, each tree turned a quarter turn or so at random, the odd one left out.</summary>
    public void Grove(List<Placement> into, PropSpec prop, float cx, float cz, int columns, int rows, float spacing)
    {
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                if (columns * rows > 4 && random.NextDouble() < 0.15) continue;
                float x = cx + (column - (columns - 1) * 0.5f) * spacing + Jitter(spacing * 0.04f);
                float z = cz + (row - (rows - 1) * 0.5f) * spacing + Jitter(spacing * 0.04f);
                into.Add(new Placement(prop, x, z, random.Next(4) * 90f + Jitter(10f)));
            }
        }
    }

    /// <summary>Vehicles parked side by side, all nosing the same way, in rows of the given pitch.</summary>
    public void Parking(List<Placement> into, PropSpec prop, float cx, float cz, int perRow, int rows, float pitch, float rowSpacing)
    {
        for (int row = 0; row < rows; row++)
        {
            float yaw = row % 2 == 0 ? 0f : 180f;
            for (int i = 0; i < perRow; i++)
            {
                float x = cx + (i - (perRow - 1) * 0.5f) * pitch;
                float z = cz + (row - (rows - 1) * 0.5f) * rowSpacing;
                into.Add(new Placement(prop, x, z, yaw + Jitter(4f)));
            }
        }
    }

    /// <summary>A square pen of fence segments, <paramref name="perSide"/> along each side; the fence model runs along z.</summary>
    public void Pen(List<Placement> into, PropSpec fence, float cx, float cz, int perSide, float segmentLength)
    {
        float half = perSide * segmentLength * 0.5f;
        // The sides stand a post's width outside the ends of the front and back, so no two segments overlap.
        float sides = half + 0.2f;
        for (int i = 0; i < perSide; i++)
        {
            float along = -half + segmentLength * (i + 0.5f);
            into.Add(new Placement(fence, cx + along, cz - half, 90f));
            into.Add(new Placement(fence, cx + along, cz + half, 90f));
            into.Add(new Placement(fence, cx - sides, cz + along, 0f));
            into.Add(new Placement(fence, cx + sides, cz + along, 0f));
        }
    }

    /// <summary>A straight row along x, every prop turned by <paramref name="yaw"/>.</summary>
    public void Row(List<Placement> into, PropSpec prop, float cx, float cz, int count, float spacing, float yaw)
    {
        for (int i = 0; i < count; i++)
        {
            into.Add(new Placement(prop, cx + (i - (count - 1) * 0.5f) * spacing, cz, yaw));
        }
    }

    private float Jitter(float amount) => amount == 0f ? 0f : ((float)random.NextDouble() * 2f - 1f) * amount;
}
