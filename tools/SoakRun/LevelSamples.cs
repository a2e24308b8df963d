namespace Sinkwhirl.SoakRun;

/// <summary>
/// One figure taken at every level play (a heap size, a frame cost), and whether it stays flat: the typical value
/// of the last stretch of levels against that of the first, where a stretch is a hundred levels in a long run and a
/// fifth of the run in a short one. The first stretch leaves out its opening levels, which warm the caches up.
/// </summary>
internal sealed class LevelSamples(string name, string unit, double allowedGrowth, double allowedSlack)
{
    private const int LongestStretch = 100;

    private readonly List<double> m_values = [];

    public int Count => m_values.Count;

    public void Add(double value) => m_values.Add(value);

    /// <summary>The typical value over the first stretch, past its warm-up.</summary>
    public double AtStart => Median(Stretch() / 4, Stretch());

    /// <summary>The typical value over the last stretch.</summary>
    public double AtEnd => Median(m_values.Count - Stretch(), m_values.Count);

    /// <summary>Null when flat, else what grew and by how much.</summary>
    public string? Growth()
    {
        if (m_values.Count < 2) return null;
        double start = AtStart, end = AtEnd;
        if (end <= start * (1 + allowedGrowth) + allowedSlack) return null;
        return $"{name} grew from {start:F2} {unit} over the first {Stretch()} levels to {end:F2} {unit} over the last {Stretch()}";
    }

    private int Stretch() => Math.Clamp(m_values.Count / 5, 1, LongestStretch);

    private double Median(int from, int to)
    {
        if (m_values.Count == 0) return 0;
        from = Math.Clamp(from, 0, m_values.Count - 1);
        to = Math.Clamp(to, from + 1, m_values.Count);
        var sorted = m_values.GetRange(from, to - from);
        sorted.Sort();
        int middle = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }
}
