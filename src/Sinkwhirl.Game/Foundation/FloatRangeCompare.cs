namespace Sinkwhirl.Game.Foundation;

/// <summary>
/// Compares ranges by their <see cref="FloatRange.Min"/> alone, to the nearest 0.0001: two ranges are equal when
/// their minimums round to the same multiple of 0.0001, so 1 and 1.00004 are one key and 1 and 1.001 are two.
/// Unlike "closer than 0.0001", which chains a ~ b and b ~ c without a ~ c, rounding makes a true equality, and the
/// hash is that of the rounded minimum: equal ranges hash alike and different ones spread over a dictionary.
/// </summary>
public sealed class FloatRangeCompare : IEqualityComparer<FloatRange>
{
    private const double Step = 0.0001;

    public bool Equals(FloatRange? x, FloatRange? y) =>
        ReferenceEquals(x, y) || (x is not null && y is not null && Rounded(x).Equals(Rounded(y)));

    public int GetHashCode(FloatRange r) => Rounded(r).GetHashCode();

    private static double Rounded(FloatRange r) => Math.Round(r.Min / Step);
}
