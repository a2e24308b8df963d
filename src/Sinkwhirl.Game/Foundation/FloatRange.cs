using System.Globalization;

namespace Sinkwhirl.Game.Foundation;

/// <summary>A range of numbers from <see cref="Min"/> to <see cref="Max"/>; the order is not checked.</summary>
public sealed record FloatRange(float Min, float Max)
{
    public float Midlle => (Min + Max) * 0.5f;

    public float Distance => Max - Min;

    /// <summary>
    /// How far <paramref name="x"/> lies along the range, 0 at <see cref="Min"/> and 1 at <see cref="Max"/>, not
    /// clamped. An empty range (<see cref="Min"/> equal to <see cref="Max"/>) has no length to measure along: below it
    /// gives 0, at or above it 1.
    /// </summary>
    public float Percent(float x) => Max == Min ? (x < Min ? 0f : 1f) : (x - Min) / (Max - Min);

    /// <summary>
    /// Reads "min-max", such as "1.5-2.5", with "." for the decimal point whatever the machine's language. The text is
    /// split at every "-", so a negative number cannot be written; parts after the second are ignored.
    /// </summary>
    /// <exception cref="FormatException">The text has no "-" or a part is not a number; the message names the text.</exception>
    public static FloatRange Parse(string s)
    {
        ArgumentNullException.ThrowIfNull(s);
        var parts = s.Split('-');
        if (parts.Length < 2) throw new FormatException($"FloatRange \"{s}\": expected two numbers joined by \"-\", such as \"1.5-2.5\".");
        return new FloatRange(Number(parts[0], s), Number(parts[1], s));
    }

    private static float Number(string part, string text) =>
        float.TryParse(part, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
            ? value
            : throw new FormatException($"FloatRange \"{text}\": \"{part}\" is not a number.");
}
