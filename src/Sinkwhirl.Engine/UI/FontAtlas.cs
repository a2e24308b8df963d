using System.Numerics;
using Raylib_cs;

namespace Sinkwhirl.Engine.UI;

/// <summary>One font's glyphs rasterised at one pixel size into a device texture, indexed by glyph slot.</summary>
internal sealed class FontAtlas
{
    public FontAtlas(Font font, int pixelSize, bool isFallback)
    {
        PixelSize = pixelSize;
        BaseSize = font.BaseSize;
        Padding = font.GlyphPadding;
        TextureId = font.Texture.Id;
        TextureSize = new Vector2(font.Texture.Width, font.Texture.Height);
        var codepoints = UIFont.Codepoints;
        Sources = new Rectangle[codepoints.Length];
        Offsets = new Vector2[codepoints.Length];
        unsafe
        {
            for (int slot = 0; slot < codepoints.Length; slot++)
            {
                // Atlases loaded from a file hold the slots in order; the built-in font is looked up once here.
                int glyph = isFallback ? Raylib.GetGlyphIndex(font, codepoints[slot]) : slot;
                if (glyph < 0 || glyph >= font.GlyphCount) glyph = 0;
                Sources[slot] = font.Recs[glyph];
                Offsets[slot] = new Vector2(font.Glyphs[glyph].OffsetX, font.Glyphs[glyph].OffsetY);
            }
        }
    }

    public int PixelSize { get; }
    public int BaseSize { get; }
    public int Padding { get; }
    public uint TextureId { get; }
    public Vector2 TextureSize { get; }
    public Rectangle[] Sources { get; }
    public Vector2[] Offsets { get; }
}
