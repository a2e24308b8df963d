namespace Sinkwhirl.Game.Foundation;

/// <summary>
/// Compares ranges by their <see cref="FloatRange.Min"/> alone, equal when the two differ by less than 0.0001.
/// Equality within a tolerance does not carry over from one pair to the next (a ~ b and b ~ c, yet not a ~ c), so
/// no hash finer than one for all can keep every pair of equal ranges together: every range hashes alike, and a
/// dictionary keyed this way finds its entries by <see cref="Equals(FloatRange, FloatRange)"/>.
/// </summary>
public sealed class FloatRangeCompare : IEqualityComparer<FloatRange>
{
    private const float Tolerance = 0.0001f;

    public bool Equals(FloatRange? x, FloatRange? y) =>
        ReferenceEquals(x, y) || (x is not null && y is not null && MathF.Abs(x.Min - y.Min) < Tolerance);

    public int GetHashCode(FloatRange r) => 0;
}
