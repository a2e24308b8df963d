using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.Engine.UI;

/// <summary>
/// A typeface for labels: a TrueType file whose metrics are read on the CPU, so text measures the same with or
/// without a window, and whose glyphs the window host rasterises at the sizes drawn. Without a TrueType font on
/// the machine the built-in fallback stands in: raylib's own font when drawing, a fixed advance when measuring.
/// Glyphs cover Latin-1 and a few symbols; other characters show as '?'.
/// </summary>
public sealed class UIFont
{
    private const float FallbackAdvance = 0.6f;

    private static readonly int[] s_codepoints = BuildCodepoints();
    private static readonly Dictionary<int, int> s_slots = BuildSlots();
    private static readonly int s_unknownSlot = s_slots['?'];
    private static readonly Lazy<UIFont> s_default = new(() => FromSystem("sans", "DejaVuSans.ttf", "LiberationSans-Regular.ttf", "Arial.ttf", "arial.ttf", "segoeui.ttf"));
    private static readonly Lazy<UIFont> s_bold = new(() => FromSystem("sans bold", "DejaVuSans-Bold.ttf", "LiberationSans-Bold.ttf", "Arial Bold.ttf", "arialbd.ttf", "segoeuib.ttf"));
    private static readonly Lazy<UIFont> s_fallback = new(() => new UIFont("built-in", null, null));

    private readonly float[] m_advances;

    private UIFont(string name, string? path, FontMetrics? metrics)
    {
        Name = name;
        Path = path;
        LineGap = metrics?.LineGap ?? 0f;
        m_advances = new float[s_codepoints.Length];
        for (int i = 0; i < s_codepoints.Length; i++) m_advances[i] = metrics?.Advance(s_codepoints[i]) ?? FallbackAdvance;
    }

    /// <summary>The system's regular sans-serif font (DejaVu Sans on Linux), or the fallback.</summary>
    public static UIFont Default => s_default.Value;

    /// <summary>The system's bold sans-serif font, or <see cref="Default"/>.</summary>
    public static UIFont DefaultBold => s_bold.Value;

    /// <summary>The built-in font used when the machine has no TrueType font.</summary>
    public static UIFont Fallback => s_fallback.Value;

    public string Name { get; }

    /// <summary>The TrueType file, or null for the fallback.</summary>
    public string? Path { get; }

    public bool IsFallback => Path is null;

    /// <summary>Extra space between lines, per unit of font size.</summary>
    public float LineGap { get; }

    /// <summary>Reads a TrueType font file; throws naming the file when it is missing or not a usable font.</summary>
    public static UIFont Load(string path)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        if (!File.Exists(path)) throw new FileNotFoundException($"Font file '{path}' does not exist.", path);
        return new UIFont(System.IO.Path.GetFileNameWithoutExtension(path), path, FontMetrics.Load(path));
    }

    /// <summary>The width of the widest line of <paramref name="text"/> at <paramref name="size"/>, unwrapped.</summary>
    public float MeasureWidth(string text, float size)
    {
        ArgumentNullException.ThrowIfNull(text);
        float widest = 0f, line = 0f;
        foreach (char c in text)
        {
            if (c == '\n')
            {
                widest = MathF.Max(widest, line);
                line = 0f;
                continue;
            }
            line += m_advances[SlotOf(c)] * size;
        }
        return MathF.Max(widest, line);
    }

    internal static ReadOnlySpan<int> Codepoints => s_codepoints;

    /// <summary>The glyph slot of a character: its place in every atlas of every font.</summary>
    internal static int SlotOf(int codepoint) => s_slots.TryGetValue(codepoint, out int slot) ? slot : s_unknownSlot;

    /// <summary>The pen advance of a slot per unit of font size.</summary>
    internal float Advance(int slot) => m_advances[slot];

    private static UIFont FromSystem(string role, params string[] fileNames)
    {
        string? path = FontLocator.Find(fileNames);
        if (path is not null)
        {
            try { return Load(path); }
            catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
            {
                Log.Warning($"Could not read the {role} font '{path}': {e.Message}");
            }
        }
        Log.Warning($"No {role} TrueType font found ({string.Join(", ", fileNames)}); labels use the built-in font.");
        return Fallback;
    }

    private static int[] BuildCodepoints()
    {
        var list = new List<int>();
        for (int c = 32; c <= 126; c++) list.Add(c);
        for (int c = 160; c <= 255; c++) list.Add(c);
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2191, 0x2192, 0x2193, 0x2605, 0x2606, 0x2665, 0x2713, 0x2715, 0x221E]);
        return list.ToArray();
    }

    private static Dictionary<int, int> BuildSlots()
    {
        var slots = new Dictionary<int, int>(s_codepoints.Length);
        for (int i = 0; i < s_codepoints.Length; i++) slots[s_codepoints[i]] = i;
        return slots;
    }
}
