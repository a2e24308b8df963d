/*
 * Holds an immutable colour as four floats and offers ways to build, blend, scale and print it.
 * Hex text is parsed into one packed integer, split into bytes and passed through FromBytes, which
 * scales them to 0–1. Constructor and operators do not clamp, so channels can leave that range.
 */
using System.Globalization;

namespace Sinkwhirl.Engine.UI;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct UIColor(float R, float G, float B, float A = 1f)
{
    public static UIColor White => new(1, 1, 1);
    public static UIColor Black => new(0, 0, 0);
    public static UIColor Clear => new(0, 0, 0, 0);

    /// <summary>A colour from 0–255 channels.</summary>
    public static UIColor FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>A colour from "#RRGGBB" or "#RRGGBBAA" (the '#' is optional).</summary>
    public static UIColor FromHex(string hex)
    {
        ArgumentNullException.ThrowIfNull(hex);
        var digits = hex.AsSpan().TrimStart('#');
        if ((digits.Length != 6 && digits.Length != 8) || !uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint value))
            throw new FormatException($"'{hex}' is not a colour: expected #RRGGBB or #RRGGBBAA.");
        // Six digits gain an opaque alpha byte, so both forms unpack alike: 0xFF8000 becomes
        // 0xFF8000FF.
        if (digits.Length == 6) value = (value << 8) | 0xFF;
        return FromBytes((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
    }

    public UIColor WithAlpha(float alpha) => this with { A = alpha };

    public static UIColor Lerp(UIColor from, UIColor to, float t)
    {
        // Without the clamp, a t outside 0–1 would extrapolate past the two end colours.
        t = Math.Clamp(t, 0f, 1f);
        return new UIColor(from.R + (to.R - from.R) * t, from.G + (to.G - from.G) * t, from.B + (to.B - from.B) * t, from.A + (to.A - from.A) * t);
    }

    /// <summary>Channel by channel product, the way a tint modulates a colour.</summary>
    public static UIColor operator *(UIColor a, UIColor b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Alpha is scaled too: White * 0.5f gives 0.5 in all four channels. Use WithAlpha to change
    /// opacity alone.
    /// </summary>
    public static UIColor operator *(UIColor a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);

    internal bool IsFinite => float.IsFinite(R) && float.IsFinite(G) && float.IsFinite(B) && float.IsFinite(A);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"RGBA({R:0.###}, {G:0.###}, {B:0.###}, {A:0.###})");
}
