namespace Sinkwhirl.Game.Gameplay;

/// <summary>
/// Exact Euclidean distances on a square grid of samples: for every sample, how far its centre is from the centre of
/// the nearest seed sample, in world units. Two passes of the lower envelope of parabolas (one along the rows, one
/// along the columns), so a grid of n samples costs O(n).
/// </summary>
internal static class DistanceField
{
    /// <summary>The distance given to every sample when there is no seed at all.</summary>
    public const float NoSeed = float.PositiveInfinity;

    /// <summary>
    /// Fills <paramref name="distances"/> (row-major, <paramref name="width"/> samples a row) with each sample's
    /// distance to the nearest sample whose <paramref name="isSeed"/> is true; a seed's own distance is 0.
    /// </summary>
    public static void Compute(Func<int, bool> isSeed, int width, int height, float spacing, float[] distances)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        if (distances.Length < width * height) throw new ArgumentException("The distance buffer is smaller than the grid.", nameof(distances));

        // Squared distances in samples; "far" stays finite so that the envelope's arithmetic has no infinities.
        float far = (float)width * width + (float)height * height + 1f;
        for (int i = 0; i < width * height; i++) distances[i] = isSeed(i) ? 0f : far;

        int longest = Math.Max(width, height);
        var line = new float[longest];
        var result = new float[longest];
        var vertices = new int[longest];
        var bounds = new float[longest + 1];

        for (int z = 0; z < height; z++)
        {
            for (int x = 0; x < width; x++) line[x] = distances[z * width + x];
            Envelope(line, width, result, vertices, bounds);
            for (int x = 0; x < width; x++) distances[z * width + x] = result[x];
        }
        for (int x = 0; x < width; x++)
        {
            for (int z = 0; z < height; z++) line[z] = distances[z * width + x];
            Envelope(line, height, result, vertices, bounds);
            for (int z = 0; z < height; z++) distances[z * width + x] = result[z];
        }

        for (int i = 0; i < width * height; i++)
            distances[i] = distances[i] >= far ? NoSeed : MathF.Sqrt(distances[i]) * spacing;
    }

    // One-dimensional squared distance transform of f (Felzenszwalb and Huttenlocher).
    private static void Envelope(float[] f, int n, float[] d, int[] v, float[] z)
    {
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
            d[q] = offset * offset + f[v[k]];
        }
    }

    private static float Intersection(float[] f, int q, int p) => (f[q] + (float)q * q - (f[p] + (float)p * p)) / (2f * (q - p));
}
