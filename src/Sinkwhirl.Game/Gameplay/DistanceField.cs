using System.Buffers;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>
/// Exact Euclidean distances on a square grid of samples: for every sample, how far its centre is from the centre of
/// the nearest seed sample, in world units. Along the rows the nearest seed is found by a sweep each way; along the
/// columns by the lower envelope of parabolas; so a grid of n samples costs O(n).
/// </summary>
internal static class DistanceField
{
    /// <summary>The distance given to every sample when there is no seed at all.</summary>
    public const float NoSeed = float.PositiveInfinity;

    // Columns are worked on this many at a time, copied side by side into lines: reading a row of the block is one
    // run of memory, where reading one column alone strides through the whole grid.
    private const int ColumnBlock = 16;

    // Rows are handed out to the worker threads this many at a time.
    private const int RowBand = 32;

    /// <summary>
    /// Fills <paramref name="distances"/> (row-major, <paramref name="width"/> samples a row) with each sample's
    /// distance to the nearest sample whose <paramref name="isSeed"/> is true; a seed's own distance is 0.
    /// </summary>
    public static void Compute(bool[] isSeed, int width, int height, float spacing, float[] distances)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        if (isSeed.Length < width * height) throw new ArgumentException("The seed grid is smaller than the grid.", nameof(isSeed));
        if (distances.Length < width * height) throw new ArgumentException("The distance buffer is smaller than the grid.", nameof(distances));

        // Squared distances in samples; "far" stays finite so that the envelope's arithmetic has no infinities.
        float far = (float)width * width + (float)height * height + 1f;
        // The rows, and then the blocks of columns, are independent of one another, so each pass takes them side by side.
        int bands = (height + RowBand - 1) / RowBand;
        Parallel.For(0, bands, band =>
        {
            for (int z = band * RowBand; z < Math.Min(height, (band + 1) * RowBand); z++)
                SquaredDistancesAlongRow(isSeed.AsSpan(z * width, width), far, distances.AsSpan(z * width, width));
        });
        int blocks = (width + ColumnBlock - 1) / ColumnBlock;
        Parallel.For(0, blocks, () => new ColumnBlockPass(height), (block, _, pass) =>
        {
            pass.Apply(distances, width, block * ColumnBlock, far, spacing);
            return pass;
        }, pass => pass.Dispose());
    }

    // The squared distance along the row to the nearest seed in it, or "far" when the row has none.
    private static void SquaredDistancesAlongRow(ReadOnlySpan<bool> isSeed, float far, Span<float> squared)
    {
        int n = isSeed.Length, last = -1;
        for (int x = 0; x < n; x++)
        {
            if (isSeed[x]) last = x;
            squared[x] = last < 0 ? far : (float)(x - last) * (x - last);
        }
        int next = -1;
        for (int x = n - 1; x >= 0; x--)
        {
            if (isSeed[x]) next = x;
            if (next >= 0) squared[x] = MathF.Min(squared[x], (float)(next - x) * (next - x));
        }
    }

    /// <summary>
    /// The pass along a block of columns: copies them side by side into lines, takes the envelope of each, and writes
    /// the distances back, in world units. Holds its working arrays, so one pass serves every block a thread takes;
    /// they are lent by the shared pools, as every level's set-up needs them again.
    /// </summary>
    private sealed class ColumnBlockPass(int height) : IDisposable
    {
        private readonly float[] m_lines = ArrayPool<float>.Shared.Rent(ColumnBlock * height);
        private readonly Envelope m_envelope = new(height);

        public void Dispose()
        {
            ArrayPool<float>.Shared.Return(m_lines);
            m_envelope.Dispose();
        }

        public void Apply(float[] distances, int width, int x0, float far, float spacing)
        {
            int columns = Math.Min(ColumnBlock, width - x0);
            for (int z = 0; z < height; z++)
                for (int c = 0; c < columns; c++) m_lines[c * height + z] = distances[z * width + x0 + c];
            for (int c = 0; c < columns; c++) m_envelope.Apply(m_lines.AsSpan(c * height, height));
            for (int z = 0; z < height; z++)
            {
                for (int c = 0; c < columns; c++)
                {
                    float squared = m_lines[c * height + z];
                    distances[z * width + x0 + c] = squared >= far ? NoSeed : MathF.Sqrt(squared) * spacing;
                }
            }
        }
    }

    /// <summary>
    /// The one-dimensional squared distance transform (Felzenszwalb and Huttenlocher): each value of a line becomes
    /// the least, over the line, of a value plus its squared offset. Holds its working arrays for lines up to a length.
    /// </summary>
    private sealed class Envelope(int longest) : IDisposable
    {
        private readonly float[] m_values = ArrayPool<float>.Shared.Rent(longest);
        private readonly int[] m_vertices = ArrayPool<int>.Shared.Rent(longest);
        private readonly float[] m_bounds = ArrayPool<float>.Shared.Rent(longest + 1);

        public void Dispose()
        {
            ArrayPool<float>.Shared.Return(m_values);
            ArrayPool<int>.Shared.Return(m_vertices);
            ArrayPool<float>.Shared.Return(m_bounds);
        }

        public void Apply(Span<float> line)
        {
            int n = line.Length;
            float[] f = m_values;
            int[] v = m_vertices;
            float[] z = m_bounds;
            line.CopyTo(f);
            int k = 0;
            v[0] = 0;
            z[0] = float.NegativeInfinity;
            z[1] = float.PositiveInfinity;
            for (int q = 1; q < n; q++)
            {
                float s = Intersection(f, q, v[k]);
                while (s <= z[k])
                {
                    k--;
                    s = Intersection(f, q, v[k]);
                }
                k++;
                v[k] = q;
                z[k] = s;
                z[k + 1] = float.PositiveInfinity;
            }
            k = 0;
            for (int q = 0; q < n; q++)
            {
                while (z[k + 1] < q) k++;
                float offset = q - v[k];
                line[q] = offset * offset + f[v[k]];
            }
        }

        private static float Intersection(float[] f, int q, int p) => (f[q] + (float)q * q - (f[p] + (float)p * p)) / (2f * (q - p));
    }
}
