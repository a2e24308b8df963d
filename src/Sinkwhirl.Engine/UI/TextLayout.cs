/*
 * Breaks a string into lines and gives each visible character a horizontal offset. Build turns
 * characters into font slots, then walks the text greedily and passes each finished range to
 * EndLine, which places the glyphs and records the line. Slots and offsets share the character's
 * index in the text. The buffers are reused and can be longer than the text, so read them only
 * within LineStart and LineEnd of lines below LineCount.
 */
namespace Sinkwhirl.Engine.UI;

/// <summary>
/// Text broken into lines and glyph positions for one font and size, kept by a label until its text, font, size,
/// wrap width or direction changes. Positions are in the label's units, from the left of each line; right-to-left
/// lines are laid out from the right.
/// </summary>
internal sealed class TextLayout
{
    private int[] m_slots = new int[16];
    private float[] m_x = new float[16];
    private int[] m_lineStart = new int[4];
    private int[] m_lineEnd = new int[4];
    private float[] m_lineWidth = new float[4];

    public int LineCount { get; private set; }
    public float Width { get; private set; }

    public ReadOnlySpan<int> Slots => m_slots;
    public ReadOnlySpan<float> GlyphX => m_x;

    public int LineStart(int line) => m_lineStart[line];
    public int LineEnd(int line) => m_lineEnd[line];
    public float LineWidth(int line) => m_lineWidth[line];

    /// <summary>Lays the text out; <paramref name="wrapWidth"/> of zero or less keeps every line whole.</summary>
    public void Build(string text, UIFont font, float size, float wrapWidth, bool rightToLeft)
    {
        if (m_slots.Length < text.Length)
        {
            int capacity = Math.Max(text.Length, m_slots.Length * 2);
            m_slots = new int[capacity];
            m_x = new float[capacity];
        }
        // The -1 of a newline never reaches the font, because no line's range includes its
        // newline.
        for (int i = 0; i < text.Length; i++) m_slots[i] = text[i] == '\n' ? -1 : UIFont.SlotOf(text[i]);

        LineCount = 0;
        Width = 0f;
        bool wrap = wrapWidth > 0f;
        int start = 0, lastSpace = -1;
        float x = 0f;
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c == '\n')
            {
                EndLine(text, font, size, start, i, rightToLeft);
                start = i + 1;
                x = 0f;
                lastSpace = -1;
                continue;
            }
            float advance = font.Advance(m_slots[i]) * size;
            // Spaces never force a break, and i > start keeps at least one character on a line
            // even when it is wider than the limit.
            if (wrap && c != ' ' && i > start && x + advance > wrapWidth)
            {
                if (lastSpace >= start)
                {
                    EndLine(text, font, size, start, lastSpace, rightToLeft);
                    start = lastSpace + 1;
                }
                else
                {
                    EndLine(text, font, size, start, i, rightToLeft);
                    start = i;
                }
                lastSpace = -1;
                x = 0f;
                // Characters after the break were already walked, so they are measured again: with
                // advances of 3 and a limit of 10, "a bcd" breaks at 'c' and x restarts at 3 for
                // 'b'.
                for (int j = start; j < i; j++) x += font.Advance(m_slots[j]) * size;
            }
            if (c == ' ') lastSpace = i;
            x += advance;
        }
        // Runs even for empty text or after a final newline, giving an empty line of width 0.
        EndLine(text, font, size, start, text.Length, rightToLeft);
    }

    private void EndLine(string text, UIFont font, float size, int start, int end, bool rightToLeft)
    {
        // Trailing spaces count in neither the range nor the width.
        int visibleEnd = end;
        while (visibleEnd > start && text[visibleEnd - 1] == ' ') visibleEnd--;

        float x = 0f;
        for (int i = start; i < visibleEnd; i++)
        {
            m_x[i] = x;
            x += font.Advance(m_slots[i]) * size;
        }
        // Mirrors each glyph within the width: advances 3 and 5 turn offsets 0 and 3 into 5 and 0.
        if (rightToLeft)
            for (int i = start; i < visibleEnd; i++) m_x[i] = x - m_x[i] - font.Advance(m_slots[i]) * size;

        if (LineCount == m_lineStart.Length)
        {
            Array.Resize(ref m_lineStart, LineCount * 2);
            Array.Resize(ref m_lineEnd, LineCount * 2);
            Array.Resize(ref m_lineWidth, LineCount * 2);
        }
        m_lineStart[LineCount] = start;
        m_lineEnd[LineCount] = visibleEnd;
        m_lineWidth[LineCount] = x;
        LineCount++;
        Width = MathF.Max(Width, x);
    }
}
