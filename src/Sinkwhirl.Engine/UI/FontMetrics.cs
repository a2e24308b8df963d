/*
 * Turns a font file's bytes into pen advances without rasterising anything. Load reads the whole
 * file, and the constructor finds the tables, checks them and keeps the offsets, so a font it
 * can't use throws there and not during measuring. After that, Advance and HasGlyph map a
 * codepoint to a glyph index through the chosen character map, and Advance scales that glyph's
 * width. The state is set once in construction, and each query reads the retained bytes again.
 */
using System.Buffers.Binary;

namespace Sinkwhirl.Engine.UI;

/// <summary>
/// The horizontal metrics of a TrueType font read straight from the file (the 'head', 'hhea', 'hmtx' and
/// 'cmap' tables), with no graphics device. Advances are given per unit of line height (ascender to
/// descender), the same scale the glyph atlases are rasterised at, so measured and drawn text agree on every host.
/// </summary>
internal sealed class FontMetrics
{
    private readonly byte[] m_data;
    private readonly int m_hmtx;
    private readonly int m_numberOfHMetrics;
    private readonly int m_cmapSubtable;
    private readonly int m_cmapFormat;
    /// <summary>
    /// One over ascender minus descender: with 1900 and -500 the height is 2400, so an advance of
    /// 1200 units becomes 0.5.
    /// </summary>
    private readonly float m_unitsToLineHeight;

    private FontMetrics(byte[] data, string source)
    {
        // Must come first, since FindTable and the number readers all work on this array.
        m_data = data;
        int head = FindTable("head"), hhea = FindTable("hhea");
        m_hmtx = FindTable("hmtx");
        int cmap = FindTable("cmap");
        if (head < 0 || hhea < 0 || m_hmtx < 0 || cmap < 0)
            throw new InvalidDataException($"Font '{source}' lacks one of the head, hhea, hmtx and cmap tables.");

        int ascender = I16(hhea + 4), descender = I16(hhea + 6), lineGap = I16(hhea + 8);
        m_numberOfHMetrics = U16(hhea + 34);
        int height = ascender - descender;
        if (height <= 0 || m_numberOfHMetrics == 0) throw new InvalidDataException($"Font '{source}' has no usable line metrics.");
        m_unitsToLineHeight = 1f / height;
        LineGap = lineGap * m_unitsToLineHeight;
        (m_cmapSubtable, m_cmapFormat) = FindCharacterMap(cmap);
        if (m_cmapSubtable < 0) throw new InvalidDataException($"Font '{source}' has no Unicode character map of format 4 or 12.");
    }

    /// <summary>Extra space between lines, per unit of line height.</summary>
    public float LineGap { get; }

    public static FontMetrics Load(string path) => new(File.ReadAllBytes(path), path);

    /// <summary>
    /// Glyph 0 is the font's missing-glyph shape, so it doubles as "not mapped".
    /// </summary>
    public bool HasGlyph(int codepoint) => GlyphIndex(codepoint) != 0;

    /// <summary>How far the pen moves after the codepoint, per unit of line height.</summary>
    public float Advance(int codepoint)
    {
        int glyph = GlyphIndex(codepoint);
        // Glyphs past the last full record share its advance: with 3 records, glyph 10 reads
        // record 2.
        int metric = Math.Min(glyph, m_numberOfHMetrics - 1);
        return U16(m_hmtx + metric * 4) * m_unitsToLineHeight;
    }

    private int GlyphIndex(int codepoint)
    {
        int t = m_cmapSubtable;
        if (m_cmapFormat == 12)
        {
            long groups = U32(t + 12);
            for (long i = 0; i < groups; i++)
            {
                int g = t + 16 + (int)i * 12;
                long start = U32(g), end = U32(g + 4);
                // Groups are sorted by start code, so a codepoint below this start lies in a gap.
                if (codepoint < start) return 0;
                if (codepoint <= end) return (int)(U32(g + 8) + (codepoint - start));
            }
            return 0;
        }

        if (codepoint > 0xFFFF) return 0;
        int segCount = U16(t + 6) / 2;
        // The extra 2 skips the padding word between the end codes and the start codes.
        int endCodes = t + 14, startCodes = endCodes + segCount * 2 + 2, deltas = startCodes + segCount * 2, rangeOffsets = deltas + segCount * 2;
        for (int i = 0; i < segCount; i++)
        {
            if (codepoint > U16(endCodes + i * 2)) continue;
            int start = U16(startCodes + i * 2);
            if (codepoint < start) return 0;
            int delta = I16(deltas + i * 2);
            int rangeOffset = U16(rangeOffsets + i * 2);
            // The mask wraps the sum to 16 bits: codepoint 65 with delta -29 gives glyph 36.
            if (rangeOffset == 0) return (codepoint + delta) & 0xFFFF;
            // The range offset counts bytes from its own entry in the array, not from the start of
            // the subtable.
            int address = rangeOffsets + i * 2 + rangeOffset + (codepoint - start) * 2;
            int glyph = U16(address);
            return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
        }
        return 0;
    }

    private (int Offset, int Format) FindCharacterMap(int cmap)
    {
        int count = U16(cmap + 2);
        int best = -1, bestFormat = 0, bestRank = -1;
        for (int i = 0; i < count; i++)
        {
            int record = cmap + 4 + i * 8;
            int platform = U16(record), encoding = U16(record + 2);
            int offset = cmap + (int)U32(record + 4);
            int format = U16(offset);
            int rank = (platform, encoding, format) switch
            {
                (3, 10, 12) or (0, 4, 12) or (0, 6, 12) => 3,
                (3, 1, 4) => 2,
                (0, _, 4) => 1,
                _ => -1,
            };
            // Strictly greater, so the first of equally ranked maps wins and an unsupported one,
            // at -1, never replaces the initial -1 offset.
            if (rank > bestRank) (best, bestFormat, bestRank) = (offset, format, rank);
        }
        return (best, bestFormat);
    }

    /// <summary>
    /// Scans the 16-byte directory records after the 12-byte header; returns the table's offset
    /// from the start of the file, or -1 when absent.
    /// </summary>
    private int FindTable(string tag)
    {
        int tables = U16(4);
        for (int i = 0; i < tables; i++)
        {
            int record = 12 + i * 16;
            if (m_data[record] == tag[0] && m_data[record + 1] == tag[1] && m_data[record + 2] == tag[2] && m_data[record + 3] == tag[3])
                return (int)U32(record + 8);
        }
        return -1;
    }

    private int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(m_data.AsSpan(at));
    private int I16(int at) => BinaryPrimitives.ReadInt16BigEndian(m_data.AsSpan(at));
    /// <summary>
    /// Returns long so that values above int.MaxValue stay positive in the range comparisons.
    /// </summary>
    private long U32(int at) => BinaryPrimitives.ReadUInt32BigEndian(m_data.AsSpan(at));
}
