using System.Numerics;

namespace Sinkwhirl.Engine.UI;

/// <summary>
/// Text in a rectangle. <see cref="FontSize"/> is the height of one line (ascender to descender) in canvas units.
/// Lines break at '\n' and, with <see cref="WordWrap"/>, between words where the rectangle's width runs out; the
/// block sits in the rectangle by <see cref="Alignment"/> and may overflow it. With <see cref="RightToLeft"/> the
/// characters of each line run from right to left. Layout and measurement are cached until the text or a setting
/// changes. Labels do not catch the pointer unless <see cref="Graphic.RaycastTarget"/> is set.
/// </summary>
public sealed class Label : Graphic
{
    private readonly TextLayout m_layout = new();
    private string m_text = string.Empty;
    private UIFont? m_font;
    private float m_fontSize = 36f;
    private float m_lineSpacing = 1f;
    private bool m_wordWrap;
    private bool m_rightToLeft;
    private bool m_layoutValid;
    private float m_layoutWrapWidth;
    private float m_preferredWidth = -1f;
    private (string, UIFont, float, float, TextAnchor, bool, bool) m_drawn;
    private bool m_drewWithExactAtlas;

    public Label() => RaycastTarget = false;

    public string Text
    {
        get => m_text;
        set
        {
            value ??= string.Empty;
            if (ReferenceEquals(value, m_text) || value == m_text) return;
            m_text = value;
            Invalidate();
        }
    }

    /// <summary>The typeface; <see cref="UIFont.Default"/> unless set.</summary>
    public UIFont Font
    {
        get => m_font ??= UIFont.Default;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (value == m_font) return;
            m_font = value;
            Invalidate();
        }
    }

    public float FontSize
    {
        get => m_fontSize;
        set
        {
            if (!(value > 0f) || !float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, $"{Owner}: the font size must be positive.");
            if (value == m_fontSize) return;
            m_fontSize = value;
            Invalidate();
        }
    }

    /// <summary>Distance between lines as a multiple of the font's own line height.</summary>
    public float LineSpacing
    {
        get => m_lineSpacing;
        set
        {
            if (!(value > 0f) || !float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, $"{Owner}: the line spacing must be positive.");
            m_lineSpacing = value;
        }
    }

    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;

    public bool WordWrap
    {
        get => m_wordWrap;
        set
        {
            if (value == m_wordWrap) return;
            m_wordWrap = value;
            m_layoutValid = false;
        }
    }

    public bool RightToLeft
    {
        get => m_rightToLeft;
        set
        {
            if (value == m_rightToLeft) return;
            m_rightToLeft = value;
            m_layoutValid = false;
        }
    }

    /// <summary>The width of the text's widest line without wrapping.</summary>
    public float PreferredWidth
    {
        get
        {
            if (m_preferredWidth < 0f) m_preferredWidth = Font.MeasureWidth(m_text, m_fontSize);
            return m_preferredWidth;
        }
    }

    /// <summary>The height of the text as laid out in the current rectangle.</summary>
    public float PreferredHeight
    {
        get
        {
            var layout = Layout();
            return layout.LineCount * LineHeight;
        }
    }

    /// <summary>How many lines the text takes in the current rectangle.</summary>
    public int LineCount => Layout().LineCount;

    private float LineHeight => m_fontSize * (1f + Font.LineGap) * m_lineSpacing;

    internal override void Draw(CanvasPainter painter, in Matrix3x2 toScreen, float groupAlpha)
    {
        if (m_text.Length == 0) return;
        var color = DrawColor(groupAlpha);
        if (color.A <= 0f) return;
        var layout = Layout();
        var rect = RectTransform.Rect;
        float lineHeight = LineHeight;
        float blockHeight = layout.LineCount * lineHeight;
        float top = rect.YMax - (rect.Height - blockHeight) * Alignment.FromTop();
        float horizontal = Alignment.Horizontal();
        var font = Font;
        if (!painter.BeginText(font, m_fontSize, toScreen, out var atlas, out m_drewWithExactAtlas)) return;
        var slots = layout.Slots;
        var glyphX = layout.GlyphX;
        for (int line = 0; line < layout.LineCount; line++)
        {
            float left = rect.X + (rect.Width - layout.LineWidth(line)) * horizontal;
            float lineTop = top - line * lineHeight;
            for (int i = layout.LineStart(line); i < layout.LineEnd(line); i++)
                painter.Glyph(atlas, slots[i], new Vector2(left + glyphX[i], lineTop), m_fontSize, toScreen, color);
        }
        painter.EndText();
    }

    // Text drawn from a stand-in atlas is drawn again, so that its own atlas gets loaded.
    private protected override bool KeepsGeometry() => m_layoutValid && m_drewWithExactAtlas && m_drawn == Settings();

    private protected override void RememberGeometrySettings() => m_drawn = Settings();

    private (string, UIFont, float, float, TextAnchor, bool, bool) Settings() =>
        (m_text, Font, m_fontSize, m_lineSpacing, Alignment, m_wordWrap, m_rightToLeft);

    private TextLayout Layout()
    {
        float wrapWidth = m_wordWrap ? RectTransform.Rect.Width : 0f;
        if (!m_layoutValid || wrapWidth != m_layoutWrapWidth)
        {
            m_layout.Build(m_text, Font, m_fontSize, wrapWidth, m_rightToLeft);
            m_layoutWrapWidth = wrapWidth;
            m_layoutValid = true;
        }
        return m_layout;
    }

    private void Invalidate()
    {
        m_layoutValid = false;
        m_preferredWidth = -1f;
    }
}
