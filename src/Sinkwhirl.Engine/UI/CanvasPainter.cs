using System.Numerics;
using Raylib_cs;

namespace Sinkwhirl.Engine.UI;

/// <summary>
/// Draws UI geometry through raylib's batched immediate mode, all in screen pixels. Everything goes out as quads
/// (a fan's triangles as quads with a repeated corner), the one mode in which raylib's batch keeps the texture
/// set before it, so shapes, sprites and glyphs share draw calls wherever the texture allows. Owns the device resources of one window: glyph atlases by font and
/// pixel size (at most one new atlas a frame; meanwhile the nearest loaded one is scaled) and uploaded sprite
/// textures. Only the window host makes one.
/// </summary>
internal sealed class CanvasPainter
{
    private static readonly int[] s_atlasSizes = BuildAtlasSizes();
    private static int s_generations;

    private readonly Dictionary<(UIFont Font, int Size), FontAtlas> m_atlases = new();
    private readonly int m_generation = Interlocked.Increment(ref s_generations);
    private int m_frame;
    private int m_lastAtlasLoadFrame = -1;
    private uint m_whiteTexture;
    private Vector2 m_screenSize;

    public void Begin(int screenWidth, int screenHeight)
    {
        m_frame++;
        m_screenSize = new Vector2(screenWidth, screenHeight);
        m_whiteTexture = Rlgl.GetTextureIdDefault();
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
    }

    public void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>
    /// Fills the fan from <paramref name="centre"/> over <paramref name="points"/> (closed back to the first when
    /// <paramref name="closed"/>). With a sprite, <paramref name="spriteRect"/> is the local rectangle its region covers.
    /// </summary>
    public void Fan(Vector2 centre, ReadOnlySpan<Vector2> points, bool closed, in Matrix3x2 toScreen, Color color, Sprite? sprite, UIRect spriteRect)
    {
        int triangles = closed ? points.Length : points.Length - 1;
        if (triangles <= 0) return;

        uint texture = m_whiteTexture;
        Vector2 uvMin = new(0.5f), uvPerUnit = Vector2.Zero;
        if (sprite is not null && spriteRect.Width > 0f && spriteRect.Height > 0f)
        {
            texture = TextureOf(sprite.Texture);
            var size = new Vector2(sprite.Texture.Width, sprite.Texture.Height);
            var region = sprite.Region;
            // Texture rows run down from the top; UI space runs up.
            uvMin = new Vector2(region.X / size.X, region.YMax / size.Y);
            uvPerUnit = new Vector2(region.Width / size.X / spriteRect.Width, -region.Height / size.Y / spriteRect.Height);
        }

        Rlgl.CheckRenderBatchLimit(triangles * 4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin((int)DrawMode.Quads);
        SetColor(color);
        var origin = spriteRect.Min;
        for (int i = 0; i < triangles; i++)
        {
            Vertex(centre, toScreen, uvMin + (centre - origin) * uvPerUnit);
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            Vertex(a, toScreen, uvMin + (a - origin) * uvPerUnit);
            Vertex(b, toScreen, uvMin + (b - origin) * uvPerUnit);
            Vertex(b, toScreen, uvMin + (b - origin) * uvPerUnit);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Covers the screen except the ellipse inscribed in <paramref name="rect"/>.</summary>
    public void InverseEllipse(UIRect rect, in Matrix3x2 toScreen, Color color)
    {
        var centre = Vector2.Transform(rect.Center, toScreen);
        float far = 0f;
        far = MathF.Max(far, Vector2.Distance(centre, Vector2.Zero));
        far = MathF.Max(far, Vector2.Distance(centre, new Vector2(m_screenSize.X, 0)));
        far = MathF.Max(far, Vector2.Distance(centre, new Vector2(0, m_screenSize.Y)));
        far = MathF.Max(far, Vector2.Distance(centre, m_screenSize));

        var axisX = Vector2.TransformNormal(new Vector2(rect.Width * 0.5f, 0f), toScreen);
        var axisY = Vector2.TransformNormal(new Vector2(0f, rect.Height * 0.5f), toScreen);
        float innerMin = MathF.Min(axisX.Length(), axisY.Length());

        Rlgl.SetTexture(m_whiteTexture);
        if (innerMin < 0.01f)
        {
            Rlgl.CheckRenderBatchLimit(4);
            Rlgl.Begin((int)DrawMode.Quads);
            SetColor(color);
            Rlgl.Vertex2f(0, 0); Rlgl.Vertex2f(0, m_screenSize.Y); Rlgl.Vertex2f(m_screenSize.X, m_screenSize.Y); Rlgl.Vertex2f(m_screenSize.X, 0);
            Rlgl.End();
            Rlgl.SetTexture(0);
            return;
        }
        if (innerMin >= far) return;

        const int segments = 128;
        float outer = far / MathF.Cos(MathF.PI / segments) + 4f;
        Rlgl.CheckRenderBatchLimit(segments * 4);
        Rlgl.Begin((int)DrawMode.Quads);
        SetColor(color);
        var innerPrevious = centre + axisX;
        var outerPrevious = centre + Vector2.Normalize(axisX) * outer;
        for (int i = 1; i <= segments; i++)
        {
            float a = i * (MathF.PI * 2f / segments);
            var inner = centre + axisX * MathF.Cos(a) + axisY * MathF.Sin(a);
            var outerPoint = centre + Vector2.Normalize(inner - centre) * outer;
            Rlgl.Vertex2f(innerPrevious.X, innerPrevious.Y);
            Rlgl.Vertex2f(outerPrevious.X, outerPrevious.Y);
            Rlgl.Vertex2f(outerPoint.X, outerPoint.Y);
            Rlgl.Vertex2f(inner.X, inner.Y);
            innerPrevious = inner;
            outerPrevious = outerPoint;
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Picks the atlas for text of <paramref name="fontSize"/> units drawn through <paramref name="toScreen"/>.</summary>
    public bool BeginText(UIFont font, float fontSize, in Matrix3x2 toScreen, out FontAtlas atlas)
    {
        float pixels = fontSize * new Vector2(toScreen.M21, toScreen.M22).Length();
        atlas = null!;
        if (pixels < 1f) return false;
        int wanted = AtlasSizeFor(pixels);
        if (m_atlases.TryGetValue((font, wanted), out var exact))
        {
            atlas = exact;
            return true;
        }
        if (m_lastAtlasLoadFrame != m_frame)
        {
            m_lastAtlasLoadFrame = m_frame;
            atlas = LoadAtlas(font, wanted);
            return true;
        }
        atlas = NearestLoaded(font, wanted) ?? LoadAtlas(font, wanted);
        return true;
    }

    /// <summary>Draws one glyph with its pen at <paramref name="penTopLeft"/> (the top of the line), in local units.</summary>
    public void Glyph(FontAtlas atlas, int slot, Vector2 penTopLeft, float fontSize, in Matrix3x2 toScreen, Color color)
    {
        var source = atlas.Sources[slot];
        if (source.Width <= 0f || source.Height <= 0f) return;
        float k = fontSize / atlas.BaseSize;
        float pad = atlas.Padding;
        var offset = atlas.Offsets[slot];
        float left = penTopLeft.X + (offset.X - pad) * k;
        float top = penTopLeft.Y - (offset.Y - pad) * k;
        float right = left + (source.Width + 2f * pad) * k;
        float bottom = top - (source.Height + 2f * pad) * k;
        var size = atlas.TextureSize;
        float u0 = (source.X - pad) / size.X, u1 = (source.X + source.Width + pad) / size.X;
        float v0 = (source.Y - pad) / size.Y, v1 = (source.Y + source.Height + pad) / size.Y;

        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(atlas.TextureId);
        Rlgl.Begin((int)DrawMode.Quads);
        SetColor(color);
        Vertex(new Vector2(left, top), toScreen, new Vector2(u0, v0));
        Vertex(new Vector2(left, bottom), toScreen, new Vector2(u0, v1));
        Vertex(new Vector2(right, bottom), toScreen, new Vector2(u1, v1));
        Vertex(new Vector2(right, top), toScreen, new Vector2(u1, v0));
        Rlgl.End();
    }

    public void EndText() => Rlgl.SetTexture(0);

    private FontAtlas LoadAtlas(UIFont font, int pixelSize)
    {
        Font loaded;
        if (font.Path is { } path)
        {
            var codepoints = UIFont.Codepoints.ToArray();
            loaded = Raylib.LoadFontEx(path, pixelSize, codepoints, codepoints.Length);
            Raylib.SetTextureFilter(loaded.Texture, TextureFilter.Bilinear);
        }
        else loaded = Raylib.GetFontDefault();
        var atlas = new FontAtlas(loaded, pixelSize, font.IsFallback);
        m_atlases[(font, pixelSize)] = atlas;
        return atlas;
    }

    private FontAtlas? NearestLoaded(UIFont font, int wanted)
    {
        FontAtlas? best = null;
        foreach (var (key, atlas) in m_atlases)
        {
            if (key.Font != font) continue;
            if (best is null || Math.Abs(atlas.PixelSize - wanted) < Math.Abs(best.PixelSize - wanted)) best = atlas;
        }
        return best;
    }

    private uint TextureOf(SpriteTexture texture)
    {
        if (texture.DeviceGeneration == m_generation) return texture.DeviceId;
        Texture2D uploaded;
        unsafe
        {
            fixed (byte* pixels = texture.Pixels)
            {
                var image = new Raylib_cs.Image
                {
                    Data = pixels,
                    Width = texture.Width,
                    Height = texture.Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
                uploaded = Raylib.LoadTextureFromImage(image);
            }
        }
        Raylib.GenTextureMipmaps(ref uploaded);
        Raylib.SetTextureFilter(uploaded, TextureFilter.Trilinear);
        texture.DeviceId = uploaded.Id;
        texture.DeviceGeneration = m_generation;
        return uploaded.Id;
    }

    private static int AtlasSizeFor(float pixels)
    {
        foreach (int size in s_atlasSizes)
            if (size >= pixels - 0.25f) return size;
        return s_atlasSizes[^1];
    }

    private static int[] BuildAtlasSizes()
    {
        var sizes = new List<int>();
        for (int s = 8; s < 48; s += 2) sizes.Add(s);
        for (int s = 48; s < 96; s += 4) sizes.Add(s);
        for (int s = 96; s <= 192; s += 8) sizes.Add(s);
        return sizes.ToArray();
    }

    private static void SetColor(Color c) =>
        Rlgl.Color4ub(SpriteTexture.ToByte(c.R), SpriteTexture.ToByte(c.G), SpriteTexture.ToByte(c.B), SpriteTexture.ToByte(c.A));

    private static void Vertex(Vector2 local, in Matrix3x2 toScreen, Vector2 uv)
    {
        var p = Vector2.Transform(local, toScreen);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
