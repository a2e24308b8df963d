using System.Numerics;
using BenchmarkDotNet.Attributes;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Bench;

/// <summary>
/// Building a level's ground map once, before play: the grid, the three maps and the bridges. The props stand in
/// separate clusters, so every cluster is an island and the bridging, which grows with the square of the number
/// of islands, does real work.
/// </summary>
[MemoryDiagnoser]
public class GroundBenchmarks
{
    private const int PropsPerCluster = 8;
    private readonly List<Vector3> m_positions = [];
    private float m_maxX;
    private float m_maxZ;

    /// <summary>Clusters of props, laid out on a square lattice with gaps wider than the land around a prop.</summary>
    [Params(4, 16, 36)]
    public int Clusters { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var random = new Random(7);
        int side = (int)MathF.Ceiling(MathF.Sqrt(Clusters));
        const float spacing = 12f;
        for (int c = 0; c < Clusters; c++)
        {
            var center = new Vector2(c % side * spacing, c / side * spacing);
            for (int p = 0; p < PropsPerCluster; p++)
                m_positions.Add(new Vector3(center.X + random.NextSingle() * 3f, 0f, center.Y + random.NextSingle() * 3f));
        }
        foreach (Vector3 position in m_positions)
        {
            m_maxX = MathF.Max(m_maxX, position.X);
            m_maxZ = MathF.Max(m_maxZ, position.Z);
        }
    }

    [Benchmark]
    public int BuildGroundMap()
    {
        var generator = new GroundGenerator { CellSize = 1.5f, PropInfluenceRadius = 1.5f, BoundOffset = 0.5f };
        generator.InitPlayground(0f, m_maxX, 0f, m_maxZ);
        generator.PrecomputeInfluenceMap(m_positions);
        return generator.GridWidth;
    }
}
