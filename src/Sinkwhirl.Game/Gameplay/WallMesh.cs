using System.Numerics;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>A mesh of upright walls, one quad on each segment of the ground plane, from below it to above it.</summary>
internal sealed class WallMesh(float halfHeight)
{
    private readonly List<Vector3> m_vertices = [];

    /// <summary>The number of walls added.</summary>
    public int Count => m_vertices.Count / 4;

    /// <summary>Adds a wall on the segment (Y is world z); a segment of no length adds nothing.</summary>
    public void Add(Vector2 from, Vector2 to)
    {
        if (Vector2.DistanceSquared(from, to) < 1e-8f) return;
        m_vertices.Add(new Vector3(from.X, -halfHeight, from.Y));
        m_vertices.Add(new Vector3(to.X, -halfHeight, to.Y));
        m_vertices.Add(new Vector3(to.X, halfHeight, to.Y));
        m_vertices.Add(new Vector3(from.X, halfHeight, from.Y));
    }

    public Vector3[] Vertices() => [.. m_vertices];

    /// <summary>Two triangles per wall.</summary>
    public int[] Triangles()
    {
        var triangles = new int[Count * 6];
        for (int i = 0; i < Count; i++)
        {
            ReadOnlySpan<int> quad = [4 * i, 4 * i + 1, 4 * i + 2, 4 * i, 4 * i + 2, 4 * i + 3];
            quad.CopyTo(triangles.AsSpan(6 * i));
        }
        return triangles;
    }
}
