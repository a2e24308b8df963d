using Raylib_cs;

namespace Sinkwhirl.Engine.Rendering;

/// <summary>
/// The font world-space labels are drawn with: a bold system TTF rasterised large, with mipmaps so it stays
/// smooth when small on screen, or raylib's built-in font where no TTF is found. Loaded on first use.
/// </summary>
internal sealed class WorldFont : IGpuResource
{
    private const int AtlasSize = 64;

    private Font m_font;
    private bool m_loaded;
    private bool m_ownsFont;

    public Font Font
    {
        get
        {
            if (m_loaded) return m_font;
            string? path = UI.FontLocator.Find("DejaVuSans-Bold.ttf", "LiberationSans-Bold.ttf", "Arial Bold.ttf", "arialbd.ttf");
            if (path is not null)
            {
                m_font = Raylib.LoadFontEx(path, AtlasSize, null!, 0);
                m_ownsFont = m_font.Texture.Id != 0 && m_font.GlyphCount > 0;
            }
            if (!m_ownsFont) m_font = Raylib.GetFontDefault();
            else
            {
                Raylib.GenTextureMipmaps(ref m_font.Texture);
                Raylib.SetTextureFilter(m_font.Texture, TextureFilter.Trilinear);
            }
            m_loaded = true;
            GpuResources.Track(this);
            return m_font;
        }
    }

    public void ReleaseGpu()
    {
        if (!m_loaded) return;
        if (m_ownsFont && Graphics.IsAvailable) Raylib.UnloadFont(m_font);
        m_font = default;
        m_loaded = false;
        m_ownsFont = false;
        GpuResources.Forget(this);
    }
}
