/*
 * Checks the shore geometry stage by stage: the distance field, the shore map, the contour lines
 * traced at a level, then their straightening and offsetting. The distance field and the tracer
 * are compared with slow, direct versions written here, a search over all seeds and
 * MarchingSquares, while the polyline tests use small shapes worked out by hand. Grids are flat
 * arrays indexed z * width + x, with samples Spacing apart. Parse and Field build the inputs, and
 * Near and OnBorder absorb rounding. The random inputs use fixed seeds, so a failure repeats.
 */
using System.Numerics;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Game.Tests.Gameplay;

/// <summary>The distance field, the contour lines and their straightening, each against a plain reference.</summary>
public sealed class ShoreLineMathsTests
{
    /// <summary>
    /// World units between neighbouring samples: a seed one column and one row away is 1.41421 *
    /// 0.25 = 0.35355 off.
    /// </summary>
    private const float Spacing = 0.25f;

    // Grids sketched row by row ('#' a seed), for the distance field against brute force.
    public static TheoryData<string> SeedSketches => new()
    {
        "#",
        ".",
        "....|....|....",
        "#...|....|....",
        "...#|....|....|....|....|....|....",
        "........|...##...|...##...|........",
        "#......#|........|........|#......#",
        ".#.#.#.#.#|..........|..........|..........|#.........",
        "..........|.########.|.#......#.|.#......#.|.########.|..........",
        "#.........................|..........................|.........................#",
        "#|.|.|.|.|.|.|.|.|.|.|.|.|.|.|.|.|.|.|.|.|.|.|.|.|.|.|.|.|.|.|.|.|.|#",
        "...........................................#........|....................................................",
    };

    [Theory]
    [MemberData(nameof(SeedSketches))]
    public void The_distance_field_is_the_distance_to_the_nearest_seed(string sketch)
    {
        (bool[] seeds, int width, int height) = Parse(sketch);
        var distances = new float[width * height];
        DistanceField.Compute(seeds, width, height, Spacing, distances);

        for (int z = 0; z < height; z++)
        {
            for (int x = 0; x < width; x++)
            {
                // Starts at NoSeed, so a grid without a seed must hold NoSeed in every cell.
                float nearest = DistanceField.NoSeed;
                // Seed i sits in column i % width and row i / width: in a grid 4 wide, i = 6 is
                // column 2 of row 1.
                for (int i = 0; i < seeds.Length; i++)
                    if (seeds[i]) nearest = MathF.Min(nearest, MathF.Sqrt((float)(i % width - x) * (i % width - x) + (float)(i / width - z) * (i / width - z)) * Spacing);
                Assert.Equal(nearest, distances[z * width + x], 5);
            }
        }
    }

    [Fact]
    public void The_distance_field_matches_brute_force_on_random_grids_wider_than_a_block_of_columns()
    {
        var random = new Random(11);
        for (int round = 0; round < 20; round++)
        {
            // The upper bounds are exclusive: 1 to 59 columns and 1 to 39 rows, so single rows and
            // columns can occur.
            int width = random.Next(1, 60), height = random.Next(1, 40);
            // Below a fifth of the cells on average; a small or sparse grid may get no seed at
            // all, which the NoSeed start covers.
            double density = random.NextDouble() * 0.2;
            var seeds = new bool[width * height];
            for (int i = 0; i < seeds.Length; i++) seeds[i] = random.NextDouble() < density;
            var distances = new float[width * height];
            DistanceField.Compute(seeds, width, height, Spacing, distances);
            for (int i = 0; i < seeds.Length; i++)
            {
                float nearest = DistanceField.NoSeed;
                for (int j = 0; j < seeds.Length; j++)
                    if (seeds[j]) nearest = MathF.Min(nearest, MathF.Sqrt(Square(j % width - i % width) + Square(j / width - i / width)) * Spacing);
                Assert.Equal(nearest, distances[i], 5);
            }
        }
    }

    [Theory]
    [InlineData("##|##")]
    [InlineData("##.|.##|#.#")]
    [InlineData("....|.##.|.###|....")]
    public void The_shore_map_marks_ground_where_the_tiles_land_value_reaches_the_water_line(string sketch)
    {
        GroundGenerator ground = GroundSketch.Draw(sketch);
        ShoreMap map = ShoreMap.Build(ground, 0.5f, 0.1f, 0.5f);
        for (int z = 0; z < map.Height; z++)
            for (int x = 0; x < map.Width; x++)
                Assert.Equal(ShoreMap.LandValue(ground, map.OriginX + x * map.Spacing, map.OriginZ + z * map.Spacing) >= 0.5f, map.IsGround(x, z));
        // Without at least one ground sample, the comparison above could pass with both sides
        // false everywhere.
        Assert.Contains(true, Enumerable.Range(0, map.Width * map.Height).Select(i => map.IsGround(i % map.Width, i / map.Width)));
    }

    // Fields with round shores, straight ones, saddles (a random field has many) and lines that leave the grid.
    public static TheoryData<string> Fields => new() { "circle", "two circles", "square", "diagonal", "random", "ridge" };

    [Theory]
    [MemberData(nameof(Fields))]
    public void The_contour_lines_join_every_marching_square_piece_end_to_end(string name)
    {
        (float[] field, int width, int height) = Field(name);
        // An origin away from zero catches a tracer that leaves it out or adds it twice.
        var origin = new Vector2(-3f, 2f);
        const float Level = 0.5f;
        List<(Vector2 From, Vector2 To)> reference = MarchingSquares(field, width, height, origin, Level);
        List<Vector2[]> lines = ContourTracer.Trace(field, width, height, origin, Spacing, Level);

        // Pairing each point with the next turns n points into n - 1 pieces. A closed line repeats
        // its first point, so its closing piece is counted too.
        var pieces = lines.SelectMany(line => line.Zip(line.Skip(1))).ToList();
        // With equal counts, and each reference piece matched and taken out below, no extra traced
        // piece can go unnoticed.
        Assert.Equal(reference.Count, pieces.Count);
        var unmatched = new List<(Vector2 From, Vector2 To)>(pieces);
        foreach ((Vector2 from, Vector2 to) in reference)
        {
            // A line may run either way along a piece, so both directions match.
            int match = unmatched.FindIndex(p => (Near(p.From, from) && Near(p.To, to)) || (Near(p.From, to) && Near(p.To, from)));
            Assert.True(match >= 0, $"{name}: the piece {from} to {to} is on no line");
            // Taken out so that one traced piece cannot answer for two in the reference.
            unmatched.RemoveAt(match);
        }
        // A line ends at the grid's border or back on its first point.
        foreach (Vector2[] line in lines)
            Assert.True(Near(line[0], line[^1]) || OnBorder(line[0], width, height, origin) && OnBorder(line[^1], width, height, origin),
                $"{name}: a line ends inside the grid at {line[0]} and {line[^1]}");
    }

    [Fact]
    public void A_closed_line_ends_on_its_first_point()
    {
        (float[] field, int width, int height) = Field("circle");
        // At level 0.5 the circle has a radius of 9.3 - 0.5 = 8.8 cells around (20, 16), clear of
        // the border, so one closed line is expected.
        List<Vector2[]> lines = ContourTracer.Trace(field, width, height, Vector2.Zero, Spacing, 0.5f);
        Vector2[] line = Assert.Single(lines);
        // Compared exactly, not with Near: the closing point must have the very value of the
        // first.
        Assert.Equal(line[0], line[^1]);
    }

    [Theory]
    [MemberData(nameof(Fields))]
    public void A_straightened_line_keeps_its_ends_and_stays_within_the_tolerance_of_the_line(string name)
    {
        (float[] field, int width, int height) = Field(name);
        const float Tolerance = 0.02f;
        foreach (Vector2[] line in ContourTracer.Trace(field, width, height, Vector2.Zero, Spacing, 0.5f))
        {
            // At least two points must come back; with fewer there is no segment to measure
            // against, and Min below throws on the empty range.
            List<Vector2> straight = Polyline.Straighten(line, Tolerance);
            Assert.Equal(line[0], straight[0]);
            Assert.Equal(line[^1], straight[^1]);
            // Every point of the line lies near the straightened line, and every kept point is one of the line's.
            foreach (Vector2 point in line)
                Assert.True(Enumerable.Range(0, straight.Count - 1).Min(i => Polyline.DistanceToSegment(point, straight[i], straight[i + 1])) <= Tolerance + 1e-5f,
                    $"{name}: {point} strays from the straightened line");
            Assert.All(straight, point => Assert.Contains(point, line));
        }
    }

    [Fact]
    public void A_straight_line_becomes_one_segment_and_a_corner_stays()
    {
        // The middle points stray 0.001 from the chord, well under the 0.02 allowed, so they go.
        Vector2[] straight = [new(0f, 0f), new(1f, 0.001f), new(2f, -0.001f), new(3f, 0f)];
        Assert.Equal([new(0f, 0f), new(3f, 0f)], Polyline.Straighten(straight, 0.02f));
        // The corner (2, 0) lies about 1.41 from the chord between the ends and stays; (1, 0) and
        // (2, 1) lie on the legs and go.
        Vector2[] corner = [new(0f, 0f), new(1f, 0f), new(2f, 0f), new(2f, 1f), new(2f, 2f)];
        Assert.Equal([new(0f, 0f), new(2f, 0f), new(2f, 2f)], Polyline.Straighten(corner, 0.02f));
    }

    [Fact]
    public void An_offset_line_moves_each_segment_along_its_normal_and_meets_at_the_bends()
    {
        // A square run counter-clockwise, closed: moved to the right (outward) it is the square one unit larger all round.
        Vector2[] square = [new(0f, 0f), new(2f, 0f), new(2f, 2f), new(0f, 2f), new(0f, 0f)];
        // The first point of a closed line is a bend too: the bottom edge moves to y = -1 and the
        // left one to x = -1, meeting at (-1, -1). Treated as an open end it would land on (0,
        // -1).
        Assert.Equal([new(-1f, -1f), new(3f, -1f), new(3f, 3f), new(-1f, 3f), new(-1f, -1f)], Polyline.Offset(square, -1f));
        // An open line's ends move along their own segment's normal; a right-angle bend to where the moved segments meet.
        Vector2[] bend = [new(0f, 0f), new(2f, 0f), new(2f, 2f)];
        // A positive distance moves to the left of the direction of travel: the first segment to y
        // = 0.5, the second to x = 1.5.
        Assert.Equal([new(0f, 0.5f), new(1.5f, 0.5f), new(1.5f, 2f)], Polyline.Offset(bend, 0.5f));
    }

    [Fact]
    public void A_line_that_doubles_back_moves_its_bend_no_farther_than_the_miter_limit()
    {
        // The two moved segments are nearly parallel and would meet near x = 110, about 100 units
        // past the bend, for an offset of only 0.1.
        Vector2[] spike = [new(0f, 0f), new(10f, 0.01f), new(0f, 0.02f)];
        List<Vector2> moved = Polyline.Offset(spike, -0.1f);
        // The bend must still move by at least the offset itself; the small term on the upper
        // bound is for rounding.
        Assert.InRange(Vector2.Distance(moved[1], spike[1]), 0.1f, Polyline.MiterLimit * 0.1f + 1e-4f);
    }

    private static float Square(int value) => (float)value * value;

    /// <summary>
    /// Neighbouring squares walk their shared edge in opposite directions, so the same crossing can
    /// come out slightly different by rounding.
    /// </summary>
    private static bool Near(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-4f;

    /// <summary>
    /// Works in cell units, where samples run from 0 to width - 1 and height - 1, with a thousandth
    /// of a cell allowed for rounding.
    /// </summary>
    private static bool OnBorder(Vector2 point, int width, int height, Vector2 origin)
    {
        Vector2 cell = (point - origin) / Spacing;
        return cell.X < 1e-3f || cell.Y < 1e-3f || cell.X > width - 1 - 1e-3f || cell.Y > height - 1 - 1e-3f;
    }

    /// <summary>
    /// The width comes from the first row, so all rows of a sketch must be equally long or the
    /// later cells shift.
    /// </summary>
    private static (bool[] Seeds, int Width, int Height) Parse(string sketch)
    {
        string[] rows = sketch.Split('|');
        return (rows.SelectMany(row => row.Select(c => c == '#')).ToArray(), rows[0].Length, rows.Length);
    }

    private static (float[] Field, int Width, int Height) Field(string name)
    {
        const int Width = 41, Height = 33;
        // Made anew with the same seed on each call, so "random" gives the same field every time.
        var random = new Random(5);
        var field = new float[Width * Height];
        for (int z = 0; z < Height; z++)
        {
            for (int x = 0; x < Width; x++)
            {
                // Positive inside the circle and falling by 1 per cell outwards, so the contour at
                // level 0.5 has radius r - 0.5.
                float Round(float cx, float cz, float r) => r - MathF.Sqrt((x - cx) * (x - cx) + (z - cz) * (z - cz));
                // In "square" the level falls exactly on samples: x - 5.5 is 0.5 at x = 6. At a
                // corner both crossings land on that one sample, which gives a piece of no length
                // that the tracer must count as well.
                field[z * Width + x] = name switch
                {
                    "circle" => Round(20f, 16f, 9.3f),
                    "two circles" => MathF.Max(Round(12f, 16f, 7.2f), Round(27f, 15f, 7.7f)),
                    "square" => MathF.Min(MathF.Min(x - 5.5f, 34.5f - x), MathF.Min(z - 4.5f, 27.5f - z)),
                    "diagonal" => (x * 0.8f - z * 1.3f) / 3f,
                    "random" => random.NextSingle(),
                    "ridge" => 3f - MathF.Abs(z - 16f - 0.3f * x),
                    _ => throw new ArgumentOutOfRangeException(nameof(name), name, "no such field"),
                };
            }
        }
        return (field, Width, Height);
    }

    // The plain marching squares the lines are traced from: one piece per pair of crossings around each square,
    // around the square from the bottom edge, counter-clockwise.
    private static List<(Vector2, Vector2)> MarchingSquares(float[] field, int width, int height, Vector2 origin, float level)
    {
        var pieces = new List<(Vector2, Vector2)>();
        var crossings = new List<Vector2>();
        // Squares lie between samples, so there is one fewer than samples each way, and a grid one
        // sample high has none.
        for (int z = 0; z + 1 < height; z++)
        {
            for (int x = 0; x + 1 < width; x++)
            {
                (int X, int Z)[] corners = [(x, z), (x + 1, z), (x + 1, z + 1), (x, z + 1)];
                crossings.Clear();
                for (int k = 0; k < 4; k++)
                {
                    var (a, b) = (corners[k], corners[(k + 1) % 4]);
                    float from = field[a.Z * width + a.X], to = field[b.Z * width + b.X];
                    // A value equal to the level counts as inside. Skipping edges with both ends
                    // on one side also keeps the division below from having a zero divisor.
                    if ((from >= level) == (to >= level)) continue;
                    // The share of the way along the edge: from 0.1 to 0.6 at level 0.5 it is 0.4
                    // / 0.5 = 0.8.
                    float t = (level - from) / (to - from);
                    crossings.Add(Vector2.Lerp(origin + new Vector2(a.X, a.Z) * Spacing, origin + new Vector2(b.X, b.Z) * Spacing, t));
                }
                // Going once round the square changes sides an even number of times, so there are
                // 0, 2 or 4 crossings. A saddle has 4 and is joined bottom with right and top with
                // left, whichever corners are high; the tracer has to pair them the same way.
                for (int k = 0; k + 1 < crossings.Count; k += 2) pieces.Add((crossings[k], crossings[k + 1]));
            }
        }
        return pieces;
    }
}
