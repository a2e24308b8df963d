using System.Numerics;
using Raylib_cs;

namespace Sinkwhirl.Engine.UI;

/// <summary>
/// Draws the canvases' geometry in screen pixels. A frame's graphics hand their triangles to the painter, which draws
/// them at the end in as few draw calls as their textures allow: each graphic's run of one texture goes to the lowest
/// layer above every earlier run it overlaps that uses another texture, and the layers are drawn in turn, grouped by
/// texture, so what overlaps keeps its order and what does not shares draw calls (<see cref="CanvasVertexBuffer"/>).
/// Graphics keep what they handed over (<see cref="GraphicGeometry"/>) and hand it over again while nothing it was
/// built from changed. Owns the device resources of one window: glyph atlases by font and pixel size (at most one
/// new atlas a frame; meanwhile the nearest loaded one is scaled) and uploaded sprite textures. Only the window host
/// makes one.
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
    private int m_changes;

    private CanvasVertex[] m_vertices = new CanvasVertex[4096];
    private int m_vertexCount;
    private CanvasDrawItem[] m_items = new CanvasDrawItem[256];
    private int m_itemCount;
    private int m_captureFirstItem;
    private int m_captureFirstVertex;
    private int[] m_depths = new int[256];
    private long[] m_drawOrder = new long[256];
    private CanvasVertex[] m_ordered = new CanvasVertex[4096];
    private CanvasDrawItem[] m_runs = new CanvasDrawItem[16];
    private readonly CanvasVertexBuffer m_buffer = new();

    /// <summary>Draw calls the last frame's canvases took.</summary>
    public int Batches { get; private set; }

    /// <summary>
    /// Changes whenever geometry built earlier may no longer be right: another window's painter, a new glyph atlas
    /// (text drawn from a scaled neighbour is built again with its own), a new screen size.
    /// </summary>
    public long Stamp => (long)m_generation << 32 | (uint)m_changes;

    public void Begin(int screenWidth, int screenHeight)
    {
        m_frame++;
        var screenSize = new Vector2(screenWidth, screenHeight);
        if (screenSize != m_screenSize) m_changes++;
        m_screenSize = screenSize;
        m_whiteTexture = Rlgl.GetTextureIdDefault();
        m_vertexCount = 0;
        m_itemCount = 0;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
    }

    public void End()
    {
        Batches = Submit();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Starts taking what one graphic draws, so it can keep it.</summary>
    public void BeginCapture()
    {
        m_captureFirstItem = m_itemCount;
        m_captureFirstVertex = m_vertexCount;
    }

    /// <summary>Copies what the graphic drew since <see cref="BeginCapture"/> into its geometry, growing its arrays only when they are short.</summary>
    public void EndCapture(GraphicGeometry geometry)
    {
        int vertices = m_vertexCount - m_captureFirstVertex;
        int items = m_itemCount - m_captureFirstItem;
        if (geometry.Vertices.Length < vertices) geometry.Vertices = new CanvasVertex[Math.Max(vertices, geometry.Vertices.Length * 2)];
        if (geometry.Items.Length < items) geometry.Items = new CanvasDrawItem[Math.Max(items, 2)];
        Array.Copy(m_vertices, m_captureFirstVertex, geometry.Vertices, 0, vertices);
        for (int i = 0; i < items; i++)
        {
            var item = m_items[m_captureFirstItem + i];
            item.First -= m_captureFirstVertex;
            geometry.Items[i] = item;
        }
        geometry.VertexCount = vertices;
        geometry.ItemCount = items;
    }

    /// <summary>Hands over a graphic's kept geometry again.</summary>
    public void Replay(GraphicGeometry geometry)
    {
        EnsureVertexRoom(geometry.VertexCount);
        int first = m_vertexCount;
        Array.Copy(geometry.Vertices, 0, m_vertices, first, geometry.VertexCount);
        m_vertexCount += geometry.VertexCount;
        for (int i = 0; i < geometry.ItemCount; i++)
        {
            var item = geometry.Items[i];
            item.First += first;
            AddItem(item);
        }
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

        uint rgba = Pack(color);
        OpenItem(texture, triangles * 3);
        var origin = spriteRect.Min;
        for (int i = 0; i < triangles; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            Vertex(centre, toScreen, uvMin + (centre - origin) * uvPerUnit, rgba);
            Vertex(a, toScreen, uvMin + (a - origin) * uvPerUnit, rgba);
            Vertex(b, toScreen, uvMin + (b - origin) * uvPerUnit, rgba);
        }
        CloseItem();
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

        uint rgba = Pack(color);
        if (innerMin < 0.01f)
        {
            OpenItem(m_whiteTexture, 6);
            ScreenQuad(Vector2.Zero, new Vector2(0, m_screenSize.Y), m_screenSize, new Vector2(m_screenSize.X, 0), rgba);
            CloseItem();
            return;
        }
        if (innerMin >= far) return;

        const int segments = 128;
        float outer = far / MathF.Cos(MathF.PI / segments) + 4f;
        OpenItem(m_whiteTexture, segments * 6);
        var innerPrevious = centre + axisX;
        var outerPrevious = centre + Vector2.Normalize(axisX) * outer;
        for (int i = 1; i <= segments; i++)
        {
            float a = i * (MathF.PI * 2f / segments);
            var inner = centre + axisX * MathF.Cos(a) + axisY * MathF.Sin(a);
            var outerPoint = centre + Vector2.Normalize(inner - centre) * outer;
            ScreenQuad(innerPrevious, outerPrevious, outerPoint, inner, rgba);
            innerPrevious = inner;
            outerPrevious = outerPoint;
        }
        CloseItem();
    }

    /// <summary>
    /// Picks the atlas for text of <paramref name="fontSize"/> units drawn through <paramref name="toScreen"/>;
    /// <paramref name="exact"/> is false while a loaded atlas of another size stands in for it.
    /// </summary>
    public bool BeginText(UIFont font, float fontSize, in Matrix3x2 toScreen, out FontAtlas atlas, out bool exact)
    {
        float pixels = fontSize * new Vector2(toScreen.M21, toScreen.M22).Length();
        atlas = null!;
        exact = true;
        if (pixels < 1f) return false;
        int wanted = AtlasSizeFor(pixels);
        if (m_atlases.TryGetValue((font, wanted), out var loaded))
        {
            atlas = loaded;
            return true;
        }
        if (m_lastAtlasLoadFrame != m_frame)
        {
            m_lastAtlasLoadFrame = m_frame;
            atlas = LoadAtlas(font, wanted);
            return true;
        }
        atlas = NearestLoaded(font, wanted) ?? LoadAtlas(font, wanted);
        exact = atlas.PixelSize == wanted;
        return true;
    }

    /// <summary>Whether the atlas of <paramref name="font"/> at <paramref name="pixelSize"/> pixels is loaded.</summary>
    internal bool HasAtlas(UIFont font, int pixelSize) => m_atlases.ContainsKey((font, pixelSize));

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

        uint rgba = Pack(color);
        OpenItem(atlas.TextureId, 6);
        Vertex(new Vector2(left, top), toScreen, new Vector2(u0, v0), rgba);
        Vertex(new Vector2(left, bottom), toScreen, new Vector2(u0, v1), rgba);
        Vertex(new Vector2(right, bottom), toScreen, new Vector2(u1, v1), rgba);
        Vertex(new Vector2(left, top), toScreen, new Vector2(u0, v0), rgba);
        Vertex(new Vector2(right, bottom), toScreen, new Vector2(u1, v1), rgba);
        Vertex(new Vector2(right, top), toScreen, new Vector2(u1, v0), rgba);
        CloseItem();
    }

    /// <summary>Ends a label's glyphs; they are drawn with the rest at the end of the frame.</summary>
    public void EndText()
    {
    }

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
        m_changes++;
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
        // The whole mip chain goes up with the pixels (see MipChain), so the driver never renders into the texture.
        var chain = MipChain.Build(texture.Pixels, texture.Width, texture.Height);
        Texture2D uploaded;
        unsafe
        {
            fixed (byte* pixels = chain)
            {
                var image = new Raylib_cs.Image
                {
                    Data = pixels,
                    Width = texture.Width,
                    Height = texture.Height,
                    Mipmaps = MipChain.LevelCount(texture.Width, texture.Height),
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
                uploaded = Raylib.LoadTextureFromImage(image);
            }
        }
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

    private static uint Pack(Color c) =>
        SpriteTexture.ToByte(c.R) | (uint)SpriteTexture.ToByte(c.G) << 8 | (uint)SpriteTexture.ToByte(c.B) << 16 | (uint)SpriteTexture.ToByte(c.A) << 24;

    private void Vertex(Vector2 local, in Matrix3x2 toScreen, Vector2 uv, uint rgba) =>
        m_vertices[m_vertexCount++] = new CanvasVertex(Vector2.Transform(local, toScreen), uv, rgba);

    private void ScreenVertex(Vector2 screen, uint rgba) => m_vertices[m_vertexCount++] = new CanvasVertex(screen, new Vector2(0.5f), rgba);

    private void ScreenQuad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, uint rgba)
    {
        ScreenVertex(a, rgba);
        ScreenVertex(b, rgba);
        ScreenVertex(c, rgba);
        ScreenVertex(a, rgba);
        ScreenVertex(c, rgba);
        ScreenVertex(d, rgba);
    }

    /// <summary>Makes room for <paramref name="vertices"/> more; they join the open item when it has the same texture.</summary>
    private void OpenItem(uint texture, int vertices)
    {
        EnsureVertexRoom(vertices);
        bool continues = m_itemCount > m_captureFirstItem && m_items[m_itemCount - 1].Texture == texture
            && m_items[m_itemCount - 1].First + m_items[m_itemCount - 1].Count == m_vertexCount;
        if (continues) return;
        AddItem(new CanvasDrawItem { Texture = texture, First = m_vertexCount, MinX = float.MaxValue, MinY = float.MaxValue, MaxX = float.MinValue, MaxY = float.MinValue });
    }

    /// <summary>Takes the vertices written since the item opened into its count and bounds.</summary>
    private void CloseItem()
    {
        ref var item = ref m_items[m_itemCount - 1];
        for (int i = item.First + item.Count; i < m_vertexCount; i++)
        {
            var p = m_vertices[i].Position;
            item.MinX = MathF.Min(item.MinX, p.X);
            item.MinY = MathF.Min(item.MinY, p.Y);
            item.MaxX = MathF.Max(item.MaxX, p.X);
            item.MaxY = MathF.Max(item.MaxY, p.Y);
        }
        item.Count = m_vertexCount - item.First;
    }

    private void AddItem(in CanvasDrawItem item)
    {
        if (m_itemCount == m_items.Length) Array.Resize(ref m_items, m_items.Length * 2);
        m_items[m_itemCount++] = item;
    }

    private void EnsureVertexRoom(int more)
    {
        if (m_vertexCount + more > m_vertices.Length) Array.Resize(ref m_vertices, Math.Max(m_vertices.Length * 2, m_vertexCount + more));
    }

    /// <summary>
    /// Draws the frame's items: each gets the lowest layer at or above every earlier item it overlaps (one higher
    /// when that item has another texture), then the layers go out in order, each grouped by texture, items of one
    /// texture in their own order. The triangles in that order go to the device in one buffer, sent again only when
    /// they differ from the last frame's, and each run of one texture is one draw call. Returns the draw calls.
    /// </summary>
    private int Submit()
    {
        int count = m_itemCount;
        if (count == 0) return 0;
        if (m_depths.Length < count)
        {
            m_depths = new int[m_items.Length];
            m_drawOrder = new long[m_items.Length];
        }
        for (int i = 0; i < count; i++)
        {
            ref readonly var item = ref m_items[i];
            int depth = 0;
            for (int j = 0; j < i; j++)
            {
                ref readonly var earlier = ref m_items[j];
                if (!item.Overlaps(earlier)) continue;
                int above = earlier.Texture == item.Texture ? m_depths[j] : m_depths[j] + 1;
                if (above > depth) depth = above;
            }
            m_depths[i] = depth;
            // Layer, then texture, then the order drawn: one sort key, so sorting allocates nothing.
            m_drawOrder[i] = (long)depth << 44 | (long)(item.Texture & 0xFFFFFF) << 20 | (long)i;
        }
        Array.Sort(m_drawOrder, 0, count);

        if (m_ordered.Length < m_vertexCount) m_ordered = new CanvasVertex[m_vertices.Length];
        int runs = 0;
        int written = 0;
        uint current = uint.MaxValue;
        for (int k = 0; k < count; k++)
        {
            ref readonly var item = ref m_items[(int)(m_drawOrder[k] & 0xFFFFF)];
            if (item.Texture != current || runs == 0)
            {
                current = item.Texture;
                if (runs == m_runs.Length) Array.Resize(ref m_runs, runs * 2);
                m_runs[runs++] = new CanvasDrawItem { Texture = current, First = written };
            }
            Array.Copy(m_vertices, item.First, m_ordered, written, item.Count);
            written += item.Count;
            m_runs[runs - 1].Count = written - m_runs[runs - 1].First;
        }
        m_buffer.Draw(m_ordered.AsSpan(0, written), m_runs.AsSpan(0, runs));
        return runs;
    }
}
