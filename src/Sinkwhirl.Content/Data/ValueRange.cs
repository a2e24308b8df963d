using System.Globalization;

namespace Sinkwhirl.Content.Data;

/// <summary>
/// The numbers a field of a data file may hold: from <see cref="Min"/> to <see cref="Max"/>, both included, or above
/// <see cref="Min"/> when <see cref="AboveMin"/> is set. Each loader keeps one table of these, wide enough for any
/// file a designer would write and narrow enough that no value can break what reads it.
/// </summary>
internal readonly record struct ValueRange(double Min, double Max, bool AboveMin = false)
{
    public static ValueRange From(double min, double max) => new(min, max);

    public static ValueRange Above(double min, double max) => new(min, max, AboveMin: true);

    public bool Contains(double value) => (AboveMin ? value > Min : value >= Min) && value <= Max;

    /// <summary>The range as an error message gives it, such as "from 0 to 1" or "above 0 and at most 3600".</summary>
    public override string ToString() => AboveMin ? $"above {Format(Min)} and at most {Format(Max)}" : $"from {Format(Min)} to {Format(Max)}";

    private static string Format(double value) => value.ToString(CultureInfo.InvariantCulture);
}
